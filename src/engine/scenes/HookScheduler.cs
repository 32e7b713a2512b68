using System.Runtime.InteropServices;

namespace Zephrad.Engine;

/// <summary>Keeps, for each repeating hook, the components that want it, in the order in which they were built.</summary>
sealed class HookScheduler
{
    const int RepeatingHooks = 5;

    static readonly Comparison<Component> BuildOrder = (a, b) => a.Order.CompareTo(b.Order);

    readonly List<Component>[] lists = [.. Enumerable.Range(0, RepeatingHooks).Select(_ => new List<Component>())];
    readonly List<Component> awaitingFirstFrame = [];
    List<Component>? held;
    Hook unsorted;
    long lastOrder;

    public long NextOrder() => ++lastOrder;

    /// <summary>
    /// Runs an action that brings components to life, and keeps their first-frame hooks back for <see cref="Release"/>: a scene
    /// whose coming to life fills a frame leaves them to the next.
    /// </summary>
    public List<Component> HoldingFirstFrames(Action bringToLife)
    {
        held = [];
        try
        {
            bringToLife();
            return held;
        }
        finally
        {
            held = null;
        }
    }

    /// <summary>Lets components held back have their first frame at the next pass.</summary>
    public void Release(List<Component> components) => awaitingFirstFrame.AddRange(components);

    public void Enlist(Component component, bool hadFirstFrame)
    {
        if (!hadFirstFrame)
        {
            (held ?? awaitingFirstFrame).Add(component);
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
