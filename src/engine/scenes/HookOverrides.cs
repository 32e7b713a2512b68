using System.Collections.Concurrent;
using System.Reflection;

namespace Zephrad.Engine;

/// <summary>
/// Which repeating hooks a kind of component leaves to <see cref="Component"/>'s own empty versions. Knowing it from the type
/// keeps a new component off those hooks' lists from the start: a city brings tens of thousands of components to life at once,
/// and calling each empty version once to find it out used to cost that frame tens of milliseconds.
/// </summary>
static class HookOverrides
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.NonPublic;

    static readonly (Hook Hook, string Method)[] RepeatingHooks =
    [
        (Hook.PhysicsStep, "OnPhysicsStep"),
        (Hook.Frame, "OnFrame"),
        (Hook.Animate, "OnAnimate"),
        (Hook.LateFrame, "OnLateFrame"),
        (Hook.InterfacePass, "OnInterfacePass"),
    ];

    // Components are also made on the city's building thread.
    static readonly ConcurrentDictionary<Type, Hook> unused = new();

    public static Hook UnusedBy(Type kind) => unused.GetOrAdd(kind, Find);

    static Hook Find(Type kind)
    {
        Hook hooks = 0;
        foreach (var (hook, method) in RepeatingHooks)
        {
            if (kind.GetMethod(method, Instance, Type.EmptyTypes)!.DeclaringType == typeof(Component))
                hooks |= hook;
        }

        return hooks;
    }
}
