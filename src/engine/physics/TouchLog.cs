/*
 * Keeps one entry for each touching pair from its begin to its end. Note marks the pairs that a
 * step finds, and Report then compares the marks with what has already begun, runs the hooks and
 * clears the marks for the next step. EndBroken may end a pair between reports, even from within a
 * hook. The list of touches must not change while hooks run, so ended entries stay in it until
 * Report recycles them.
 */
namespace Zephrad.Engine;

/// <summary>Turns the pairs that each step finds touching into begin, stay and end hooks.</summary>
sealed class TouchLog
{
    static readonly Comparison<Touch> BuildOrder = (a, b) => a.Key.CompareTo(b.Key);

    readonly Dictionary<(long, long), Touch> byPair = [];
    readonly List<Touch> touches = [];
    readonly Stack<Touch> spare = [];
    bool isSorted = true;

    /// <summary>
    /// A pair that was only noted does not count until Report has begun it.
    /// </summary>
    public bool Holds(Collider a, Collider b) => byPair.TryGetValue(KeyOf(a, b), out var touch) && touch.HasBegun;

    public void Note(in Contact contact, bool isTrigger)
    {
        var key = KeyOf(contact.OwnCollider, contact.Collider);
        if (!byPair.TryGetValue(key, out var touch))
        {
            touch = spare.TryPop(out var used) ? used : new Touch();
            touch.Key = key;
            touch.IsTrigger = isTrigger;
            byPair[key] = touch;
            touches.Add(touch);
            isSorted = false;
        }

        // Keeps the contact from the side of the lower Order, so that the same side hears first
        // however the pair was noted: own 7 and other 3 give the key (3, 7) and a reversed
        // contact.
        touch.Contact = contact.OwnCollider.Order == key.Item1 ? contact : contact.Reversed;
        touch.IsCurrent = true;
    }

    /// <summary>Runs the hooks for the step that was just noted, ends first.</summary>
    public void Report()
    {
        if (!isSorted)
            touches.Sort(BuildOrder);
        isSorted = true;

        foreach (var touch in touches)
        {
            if (!touch.IsCurrent)
                Tell(touch, TouchPhase.End);
        }

        foreach (var touch in touches)
        {
            // An earlier hook of this very step may have parted the two.
            if (touch.IsCurrent && touch.CanLast)
                Tell(touch, touch.HasBegun ? TouchPhase.Stay : TouchPhase.Begin);
            touch.IsCurrent = false;
        }

        RecycleEnded();
    }

    /// <summary>Ends at once the touches of a collider that was switched off or made to ignore another.</summary>
    public void EndBroken()
    {
        foreach (var touch in touches)
        {
            if (touch.HasBegun && !touch.IsBeingTold && !touch.CanLast)
                Tell(touch, TouchPhase.End);
        }
    }

    static (long, long) KeyOf(Collider a, Collider b) => (Math.Min(a.Order, b.Order), Math.Max(a.Order, b.Order));

    static void Tell(Touch touch, TouchPhase phase)
    {
        // EndBroken may have told this end already. This also stops the recursion below when a
        // parted pair ends.
        if (phase == TouchPhase.End && !touch.HasBegun)
            return;

        var contact = touch.Contact;
        int change = phase switch { TouchPhase.Begin => 1, TouchPhase.End => -1, _ => 0 };
        // Counts and HasBegun change before the hooks run, so a hook that asks sees the new state.
        contact.Collider.TouchCount += change;
        contact.OwnCollider.TouchCount += change;
        touch.HasBegun = phase != TouchPhase.End;

        // An end that a hook causes waits until both sides have heard of the begin.
        touch.IsBeingTold = true;
        TellSide(phase, touch.IsTrigger, contact);
        TellSide(phase, touch.IsTrigger, contact.Reversed);
        touch.IsBeingTold = false;
        if (!touch.CanLast)
            Tell(touch, TouchPhase.End);
    }

    static void TellSide(TouchPhase phase, bool isTrigger, in Contact contact)
    {
        var (own, owner) = (contact.OwnCollider.Object, contact.OwnCollider.Owner);
        TouchHearers.Tell(own, phase, isTrigger, contact);
        if (owner != own)
            TouchHearers.Tell(owner, phase, isTrigger, contact);
    }

    void RecycleEnded()
    {
        // Closes the gaps in place, which keeps the order, so the list needs no new sort until a
        // pair is added.
        int kept = 0;
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.HasBegun)
            {
                touches[kept++] = touch;
                continue;
            }

            byPair.Remove(touch.Key);
            // A spare entry must not keep its old colliders alive.
            touch.Contact = default;
            spare.Push(touch);
        }

        touches.RemoveRange(kept, touches.Count - kept);
    }

    sealed class Touch
    {
        public (long, long) Key;
        public Contact Contact;
        public bool IsTrigger, IsCurrent, HasBegun, IsBeingTold;

        public bool CanLast =>
            Contact.Collider.IsRunning && Contact.OwnCollider.IsRunning && Contact.Collider.Ignored?.Contains(Contact.OwnCollider) != true;
    }
}
