using System.Diagnostics;

namespace Zephrad.Engine;

/// <summary>
/// Tells a scene builder made of many small pieces when it has worked long enough for one frame, so that the loading screen
/// keeps moving instead of stopping while everything is built at once.
/// </summary>
public sealed class StepBudget(double milliseconds)
{
    readonly bool isRepeatable = Runtime.Current.Options.IsRepeatable;
    long start = Stopwatch.GetTimestamp();

    /// <summary>
    /// True once this frame's share is spent; the share of the next frame starts at once. A repeatable game must take the same
    /// frames on any machine, so its share is never spent.
    /// </summary>
    public bool IsSpent
    {
        get
        {
            if (isRepeatable || Stopwatch.GetElapsedTime(start).TotalMilliseconds < milliseconds)
                return false;
            start = Stopwatch.GetTimestamp();
            return true;
        }
    }

    /// <summary>Starts the share again, for a builder that has just come back from waiting for its frame.</summary>
    public void Restart() => start = Stopwatch.GetTimestamp();
}
