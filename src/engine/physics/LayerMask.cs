namespace Zephrad.Engine;

/// <summary>A set of physics layers, named as in <see cref="SceneObject.Layer"/>. The default value holds every layer.</summary>
public readonly record struct LayerMask
{
    const int Capacity = 64;

    // Names are only ever added, so a mask means the same in every game and may be kept in a static field.
    static readonly Dictionary<string, int> Indices = [];

    readonly ulong excluded;

    LayerMask(ulong excluded) => this.excluded = excluded;

    public static LayerMask Of(params ReadOnlySpan<string> layers) => new(~Bits(layers));

    internal bool Holds(int layer) => (excluded >> layer & 1) == 0;

    internal static int IndexOf(string layer)
    {
        lock (Indices)
        {
            if (Indices.TryGetValue(layer, out int index))
                return index;
            if (Indices.Count == Capacity)
                throw new InvalidOperationException($"There is no room for the layer '{layer}'.");
            return Indices[layer] = Indices.Count;
        }
    }

    static ulong Bits(ReadOnlySpan<string> layers)
    {
        ulong bits = 0;
        foreach (string layer in layers)
            bits |= 1UL << IndexOf(layer);
        return bits;
    }
}
