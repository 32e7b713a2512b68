namespace Zephrad.Playtest;

/// <summary>A wall clock that moves only when it is told to. It keeps universal time.</summary>
public sealed class SteppedClock : TimeProvider
{
    DateTimeOffset now = new(2030, 6, 15, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
