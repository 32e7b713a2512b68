namespace Zephrad.Engine;

/// <summary>Seeded randomness. The rules draw from the runtime's; content that must always look the same makes its own.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>A whole number below <paramref name="max"/>; <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 OnUnitSphere()
    {
        float y = Range(-1f, 1f);
        float radius = MathF.Sqrt(1 - y * y);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector3(radius * cos, y, radius * sin);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);

    public Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
