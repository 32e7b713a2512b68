namespace Zephrad.Engine;

public enum ParticleLook
{
    /// <summary>A soft puff that hides what is behind it: smoke, dust.</summary>
    Puff,

    /// <summary>A soft spot that adds light: flames, sparks, speed lines.</summary>
    Glow,

    /// <summary>A tumbling, hard-edged slip: confetti.</summary>
    Flake,
}
