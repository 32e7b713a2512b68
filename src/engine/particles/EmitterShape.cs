namespace Zephrad.Engine;

/// <summary>Where, in the emitter's space, particles are born and which way they leave.</summary>
public abstract record EmitterShape
{
    internal abstract (Vector3 Position, Vector3 Direction) Sample(RandomSource random);

    static Vector3 AroundZ(RandomSource random)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
        return new Vector3(cos, sin, 0);
    }

    /// <summary>From a disc along the forward axis, up to <paramref name="Spread"/> degrees off it; 180 is every way.</summary>
    public sealed record Cone(float Spread, float Radius = 0) : EmitterShape
    {
        internal override (Vector3, Vector3) Sample(RandomSource random)
        {
            var outward = AroundZ(random);
            float forward = random.Range(MathF.Cos(Spread * Maths.DegToRad), 1);
            var direction = outward * MathF.Sqrt(MathF.Max(0, 1 - forward * forward)) + Vector3.UnitZ * forward;
            return (outward * Radius * MathF.Sqrt(random.Value), direction);
        }
    }

    /// <summary>From a flat band around the forward axis, along that axis.</summary>
    public sealed record Ring(float InnerRadius, float OuterRadius) : EmitterShape
    {
        internal override (Vector3, Vector3) Sample(RandomSource random) =>
            (AroundZ(random) * random.Range(InnerRadius, OuterRadius), Vector3.UnitZ);
    }

    /// <summary>From anywhere in a box, along the forward axis.</summary>
    public sealed record Box(Vector3 Size) : EmitterShape
    {
        internal override (Vector3, Vector3) Sample(RandomSource random) =>
            (Size * (new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f)), Vector3.UnitZ);
    }
}
