namespace Zephrad.Engine;

/// <summary>A movement written as a function.</summary>
/// <param name="Pose">Puts things where they are at a fraction (0 to 1) of the clip.</param>
public sealed record AnimationClip(string Name, float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The clip that follows this one; without it the last pose stays.</summary>
    public string? Next { get; init; }

    /// <summary>Calls made as the clip passes fractions of its length.</summary>
    public (float At, Action Call)[] Events { get; init; } = [];
}

/// <summary>Goes to a clip when all that is given holds: the clip now playing, a fired trigger and a test of the parameters.</summary>
public sealed record Transition(string To, string? Trigger = null, Func<Animator, bool>? When = null, string? From = null);
