namespace Zephrad.Engine;

/// <summary>Game time, which follows <see cref="TimeScale"/>; real time, which does not; and the wall clock.</summary>
public sealed class GameClock(TimeProvider wallClock)
{
    public const float PhysicsStep = 1f / 60;

    /// <summary>A longer frame slows the game down instead of making it jump.</summary>
    const float LongestFrame = 0.1f;

    /// <summary>Keeps rounding from giving a frame of exactly two steps now one and now three.</summary>
    const double StepTolerance = 1e-6;

    double time, realTime, physicsTime;
    float frameDelta;

    public float TimeScale { get; set; } = 1;

    /// <summary>Stops game time without touching <see cref="TimeScale"/>, for something that covers the whole game.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Stops game time while the player is in another window, so that no mission is lost unseen.</summary>
    public bool IsPlayerAway { get; set; }

    public int Frame { get; private set; }

    /// <summary>Game seconds since the last frame; inside a physics step, the length of that step.</summary>
    public float DeltaTime => InPhysicsStep ? PhysicsStep : frameDelta;

    public float RealDeltaTime { get; private set; }
    public bool InPhysicsStep { get; private set; }
    public float Time => (float)time;
    public float RealTime => (float)realTime;
    public float PhysicsTime => (float)physicsTime;

    /// <summary>How far (0 to 1) the frame is past the last physics step.</summary>
    public float StepFraction => Maths.Clamp01((float)(time - physicsTime) / PhysicsStep);

    public DateTime Now => DateTime.SpecifyKind(wallClock.GetLocalNow().DateTime, DateTimeKind.Local);
    public DateTime UtcNow => wallClock.GetUtcNow().UtcDateTime;

    internal double ExactTime => time;
    internal double ExactRealTime => realTime;

    internal void BeginFrame(float seconds)
    {
        Frame++;
        RealDeltaTime = MathF.Min(seconds, LongestFrame);
        frameDelta = IsHeld || IsPlayerAway ? 0 : RealDeltaTime * TimeScale;
        realTime += RealDeltaTime;
        time += frameDelta;
    }

    internal bool BeginPhysicsStep()
    {
        InPhysicsStep = physicsTime + PhysicsStep <= time + StepTolerance;
        if (InPhysicsStep)
            physicsTime += PhysicsStep;
        return InPhysicsStep;
    }
}
