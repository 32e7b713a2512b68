namespace Zephrad.Engine;

/// <param name="DataFolder">An existing folder for the save, the preferences and the log.</param>
public sealed record RuntimeOptions(string DataFolder)
{
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The source of wall time.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public string AppVersion { get; init; } = typeof(Runtime).Assembly.GetName().Version!.ToString(3);

    /// <summary>Frames wait for background work, so that the same seed and input give the same game on any machine.</summary>
    public bool IsRepeatable { get; init; }

    /// <summary>An exception in game code escapes from the frame instead of being logged.</summary>
    public bool StopsOnException { get; init; }
}
