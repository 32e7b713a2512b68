namespace Zephrad.Engine;

/// <summary>
/// The components of one object that may want each touch hook. Most want none: the city hangs thousands of colliders on one
/// object, and asking every one of them at each step of each touch was the largest part of the physics' time. A component
/// leaves a hook's list once that hook's own empty version has run, which no override calls.
/// </summary>
sealed class TouchHearers
{
    const int TouchHooks = 6;

    /// <summary>Objects that carry no more components than this are simply asked whole, and need no lists.</summary>
    const int FewComponents = 16;

    readonly Component[]?[] byHook = new Component[TouchHooks][];
    int version = -1;

    public static int HookOf(TouchPhase phase, bool isTrigger) => (int)phase * 2 + (isTrigger ? 1 : 0);

    /// <summary>Runs the hook on each component of the object that may want it, in the order in which they were added.</summary>
    public static void Tell(SceneObject target, TouchPhase phase, bool isTrigger, in Contact contact)
    {
        if (target.Components.Count <= FewComponents)
        {
            TellFrom(target, 0, phase, isTrigger, contact);
            return;
        }

        var hearers = target.TouchHearers ??= new TouchHearers();
        int hook = HookOf(phase, isTrigger), version = target.ComponentsVersion;
        var components = hearers.For(target, hook);
        for (int i = 0; i < components.Length; i++)
        {
            components[i].Run(phase, isTrigger, contact);

            // A hook that added a component to its own object hands the rest over to the object's list as it now stands.
            if (target.ComponentsVersion != version)
            {
                TellFrom(target, PlaceOf(components[i], target.Components) + 1, phase, isTrigger, contact);
                return;
            }
        }
    }

    /// <summary>A component has run a hook's empty version, so it wants that hook no more.</summary>
    public void Forget(int hook) => byHook[hook] = null;

    Component[] For(SceneObject target, int hook)
    {
        if (version != target.ComponentsVersion)
        {
            Array.Clear(byHook);
            version = target.ComponentsVersion;
        }

        return byHook[hook] ??= Gather(target.Components, hook);
    }

    static Component[] Gather(IReadOnlyList<Component> components, int hook) =>
        [.. components.Where(component => !component.IsDeafTo(hook))];

    static int PlaceOf(Component component, IReadOnlyList<Component> components)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] == component)
                return i;
        }

        return -1;
    }

    static void TellFrom(SceneObject target, int start, TouchPhase phase, bool isTrigger, in Contact contact)
    {
        for (int i = start; i < target.Components.Count; i++)
            target.Components[i].Run(phase, isTrigger, contact);
    }
}
