/*
 * Pairs an iterator with the wait it last yielded. Step runs it to its next yield and notes the
 * time and frame, from which IsDue tells whether to step again.
 */
namespace Zephrad.Engine;

/// <summary>An iterator that the engine resumes over several frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    /// <summary>Lets thirty frames of a thirtieth count as one second despite rounding.</summary>
    const double Tolerance = 1e-5;

    readonly IEnumerator<Wait> steps;
    Wait wait;
    double dueTime;
    int waitingSinceFrame;
    bool isStepping;

    internal Routine(SceneNode owner, string? name, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Name = name;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal SceneNode Owner { get; }
    internal string? Name { get; }

    public void Stop()
    {
        IsRunning = false;
        // An iterator cannot be disposed from inside its own MoveNext, so a routine that stops
        // itself is disposed by Step afterwards.
        if (!isStepping)
            steps.Dispose();
    }

    internal bool IsDue(ResumePoint point, GameClock clock)
    {
        if (!IsRunning || wait.Point != point)
            return false;

        // Only frame waits look at time or another routine. The frame check makes a wait of zero
        // seconds last until the next frame.
        return point != ResumePoint.Frame
            || (clock.Frame > waitingSinceFrame && Now(clock) + Tolerance >= dueTime && wait.Other is not { IsRunning: true });
    }

    internal void Step(Runtime runtime)
    {
        // Stays false if the iterator throws and the runtime survives it, which ends the routine.
        bool goesOn = false;
        isStepping = true;
        try
        {
            goesOn = !Owner.IsDestroyed && steps.MoveNext();
        }
        catch (Exception failure) when (runtime.Survives(failure))
        {
        }

        isStepping = false;
        if (!goesOn || !IsRunning)
        {
            Stop();
            return;
        }

        wait = steps.Current;
        dueTime = Now(runtime.Clock) + wait.Duration;
        waitingSinceFrame = runtime.Clock.Frame;
    }

    double Now(GameClock clock) => wait.IsRealTime ? clock.ExactRealTime : clock.ExactTime;
}
