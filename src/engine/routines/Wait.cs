namespace Zephrad.Engine;

enum ResumePoint { Frame, PhysicsStep, EndOfFrame }

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };
    public static Wait PhysicsStep => new() { Point = ResumePoint.PhysicsStep };

    internal ResumePoint Point { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Routine? Other { get; private init; }

    /// <summary>Seconds of game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait For(Routine other) => new() { Other = other };
}
