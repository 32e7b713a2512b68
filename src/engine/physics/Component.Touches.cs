namespace Zephrad.Engine;

// These hooks reach the components of the collider's object and of its body's object after each physics step. They also reach
// a component whose own switch is off, so that every begin is matched by its end. As with the repeating hooks, an override
// never calls this class's own versions, which tell the object that the component wants that hook no more.
public abstract partial class Component
{
    /// <summary>The touch hooks, by <see cref="TouchHearers.HookOf"/>, whose empty versions have run.</summary>
    int deafHooks;

    protected virtual void OnContactBegin(Contact contact) => TurnDeafTo(TouchPhase.Begin, isTrigger: false);

    /// <summary>Every later step for as long as the two touch.</summary>
    protected virtual void OnContactStay(Contact contact) => TurnDeafTo(TouchPhase.Stay, isTrigger: false);

    /// <summary>Also when the pair becomes ignored, or one side is switched off or destroyed.</summary>
    protected virtual void OnContactEnd(Contact contact) => TurnDeafTo(TouchPhase.End, isTrigger: false);

    /// <summary>Both the trigger's side and the side that entered it hear of the other.</summary>
    protected virtual void OnTriggerEnter(Collider other) => TurnDeafTo(TouchPhase.Begin, isTrigger: true);

    /// <summary>Every later step for as long as the two overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) => TurnDeafTo(TouchPhase.Stay, isTrigger: true);

    /// <summary>Also when the pair becomes ignored, or one side is switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) => TurnDeafTo(TouchPhase.End, isTrigger: true);

    internal void Run(TouchPhase phase, bool isTrigger, in Contact contact)
    {
        if (!wasCreated || IsDestroyed)
            return;

        try
        {
            switch (phase, isTrigger)
            {
                case (TouchPhase.Begin, false): OnContactBegin(contact); break;
                case (TouchPhase.Stay, false): OnContactStay(contact); break;
                case (TouchPhase.End, false): OnContactEnd(contact); break;
                case (TouchPhase.Begin, true): OnTriggerEnter(contact.Collider); break;
                case (TouchPhase.Stay, true): OnTriggerStay(contact.Collider); break;
                case (TouchPhase.End, true): OnTriggerExit(contact.Collider); break;
            }
        }
        catch (Exception failure) when (Runtime.Current.Survives(failure))
        {
        }
    }

    internal bool IsDeafTo(int hook) => (deafHooks & 1 << hook) != 0;

    void TurnDeafTo(TouchPhase phase, bool isTrigger)
    {
        int hook = TouchHearers.HookOf(phase, isTrigger);
        deafHooks |= 1 << hook;
        owner?.TouchHearers?.Forget(hook);
    }
}

enum TouchPhase { Begin, Stay, End }
