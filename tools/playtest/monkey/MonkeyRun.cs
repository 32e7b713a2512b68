namespace Zephrad.Playtest;

/// <summary>What one monkey found. Exceptions and wrong states go to <see cref="Player.Errors"/>.</summary>
public sealed class MonkeyRun
{
    public float Seconds { get; internal set; }
    public int Wins { get; internal set; }
    public HashSet<string> ScreensSeen { get; } = [];
    public List<string> DeadEnds { get; } = [];

    /// <summary>For each kind of thing, the most by which it ever outnumbered the first count.</summary>
    public Dictionary<Census.Entry, int> Leaks { get; } = [];

    public override string ToString() => string.Join("\n    ",
    [
        $"{ScreensSeen.Count} screens, {Wins} wins",
        .. DeadEnds.Select(place => $"Dead end: {place}"),
        .. Leaks.Select(leak => $"Leaked {leak.Key.Kind}: {leak.Value} x {leak.Key.Name}"),
    ]);
}
