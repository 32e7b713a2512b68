using System.Runtime.CompilerServices;

namespace Zephrad.Engine;

/// <summary>A class-level variable of which each <see cref="Runtime"/> has its own copy. Keep it in a static readonly field.</summary>
public sealed class RuntimeLocal<T>(Func<T> initial)
{
    readonly int slot = RuntimeSlots.Next();

    /// <summary>A variable that starts at its type's default.</summary>
    public RuntimeLocal() : this(() => default!)
    {
    }

    /// <summary>Keeps its value through <see cref="Runtime.Restart"/>: for what the host has supplied.</summary>
    public bool OutlastsRestart { get; init; }

    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    StrongBox<T> Box
    {
        get
        {
            if (Runtime.Current.Local(slot, OutlastsRestart) is StrongBox<T> existing)
                return existing;

            var box = new StrongBox<T>(initial());
            Runtime.Current.Local(slot, OutlastsRestart) = box;
            return box;
        }
    }
}

file static class RuntimeSlots
{
    static int count;

    public static int Next() => Interlocked.Increment(ref count) - 1;
}
