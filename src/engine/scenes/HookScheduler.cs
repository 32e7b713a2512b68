using System.Runtime.InteropServices;

namespace Zephrad.Engine;

/// <summary>Keeps, for each repeating hook, the components that want it, in the order in which they were built.</summary>
sealed class HookScheduler
{
    const int RepeatingHooks = 5;

    static readonly Comparison<Component> BuildOrder = (a, b) => a.Order.CompareTo(b.Order);
    static readonly IComparer<Component> InBuildOrder = Comparer<Component>.Create(BuildOrder);

    readonly List<Component>[] lists = [.. Enumerable.Range(0, RepeatingHooks).Select(_ => new List<Component>())];
    readonly List<Component> awaitingFirstFrame = [];
    List<Component>? held, unlisted;
    Hook unsorted;
    long lastOrder;

    public long NextOrder() => ++lastOrder;

    /// <summary>
    /// Runs a step that brings components to life, and keeps their first-frame hooks back in <paramref name="waiting"/> for
    /// <see cref="Release"/>: a scene whose coming to life fills a frame, or several, leaves them to the frame after.
    /// </summary>
    public bool HoldingFirstFrames(List<Component> waiting, Func<bool> bringToLife)
    {
        held = waiting;
        try
        {
            return bringToLife();
        }
        finally
        {
            held = null;
        }
    }

    /// <summary>Lets components held back have their first frame at the next pass.</summary>
    public void Release(List<Component> components) => awaitingFirstFrame.AddRange(components);

    /// <summary>
    /// Runs the first frames of components held back, and of those that they bring to life, in the order of a pass, giving way
    /// whenever the budget is spent. None of them has a repeating hook before the last has had its first frame, as in one pass.
    /// What has had its first frame leaves <paramref name="waiting"/>, also when the caller gives up half way.
    /// </summary>
    public IEnumerable<bool> RunFirstFramesGivingWay(List<Component> waiting, StepBudget budget)
    {
        List<Component> listed = [];
        int done = 0;
        try
        {
            while (done < waiting.Count)
            {
                waiting.Sort(done, waiting.Count - done, InBuildOrder);
                for (int count = waiting.Count; done < count; done++)
                {
                    (held, unlisted) = (waiting, listed);
                    try
                    {
                        waiting[done].RunFirstFrame();
                    }
                    finally
                    {
                        (held, unlisted) = (null, null);
                    }

                    if (done + 1 < waiting.Count && budget.IsSpent)
                        yield return true;
                }
            }
        }
        finally
        {
            waiting.RemoveRange(0, done);
            foreach (var component in listed)
                Enlist(component, hadFirstFrame: true);
        }
    }

    public void Enlist(Component component, bool hadFirstFrame)
    {
        if (!hadFirstFrame)
        {
            (held ?? awaitingFirstFrame).Add(component);
            return;
        }

        if (unlisted is not null)
        {
            unlisted.Add(component);
            return;
        }

        for (int i = 0; i < RepeatingHooks; i++)
        {
            var hook = (Hook)(1 << i);
            if (!component.Wants(hook) || (component.ListedHooks & hook) != 0)
                continue;

            lists[i].Add(component);
            component.ListedHooks |= hook;
            unsorted |= hook;
        }
    }

    /// <summary>Components that a first-frame hook brings to life have theirs in the same pass.</summary>
    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.Count > 0)
        {
            awaitingFirstFrame.Sort(BuildOrder);
            int count = awaitingFirstFrame.Count;
            for (int i = 0; i < count; i++)
                awaitingFirstFrame[i].RunFirstFrame();
            awaitingFirstFrame.RemoveRange(0, count);
        }
    }

    public void Run(Hook hook)
    {
        var list = lists[BitOperations.TrailingZeroCount((int)hook)];
        if ((unsorted & hook) != 0)
            SortIn(list);
        unsorted &= ~hook;

        bool hasUnwilling = false;
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i].Wants(hook))
                list[i].Run(hook);
            else
                hasUnwilling = true;
        }

        if (hasUnwilling)
            DropUnwilling(list, hook);
    }

    /// <summary>Nearly every frame adds a few components to a long list that is otherwise in order.</summary>
    static void SortIn(List<Component> list)
    {
        var components = CollectionsMarshal.AsSpan(list);
        for (int i = 1; i < components.Length; i++)
        {
            var newcomer = components[i];
            int place = i;
            while (place > 0 && components[place - 1].Order > newcomer.Order)
                place--;
            if (place == i)
                continue;

            components[place..i].CopyTo(components[(place + 1)..]);
            components[place] = newcomer;
        }
    }

    static void DropUnwilling(List<Component> list, Hook hook)
    {
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Wants(hook))
                list[kept++] = list[i];
            else
                list[i].ListedHooks &= ~hook;
        }

        list.RemoveRange(kept, list.Count - kept);
    }
}
