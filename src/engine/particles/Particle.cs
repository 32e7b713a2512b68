namespace Zephrad.Engine;

/// <summary>One live particle, in the world or in its emitter's space (see <see cref="ParticleEmitter.IsLocal"/>).</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Radians about the line of sight.</summary>
    public float Angle;

    public float Spin;
    public float Age;
    public float Lifetime;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}
