using System.Diagnostics;
using System.Runtime;
using Zephrad.Desktop;

namespace Zephrad.Playtest;

/// <summary>
/// Runs the frames at the game's own pace, as a player sees them, and keeps the slowest frame of each stretch of the road. A
/// stretch is told by the game's state at the end of the frame, so the frame that leaves one for the next counts for the next.
/// </summary>
sealed class RoadWatch
{
    readonly GameWindow window;
    readonly Stopwatch pace = Stopwatch.StartNew();
    readonly Dictionary<Stretch, (float Ms, string Where)> worst = [];
    readonly List<string> slow = [];
    Stretch stretch;
    TimeSpan due;

    public RoadWatch(GameWindow window) => this.window = window;

    public bool IsWatching { get; set; }

    public float WorstMs(Stretch of) => worst.TryGetValue(of, out var frame) ? MathF.Round(frame.Ms, 2) : 0;

    public void RunFrame()
    {
        due += TimeSpan.FromSeconds(Player.FrameSeconds);
        if (pace.Elapsed < due)
            Thread.Sleep(due - pace.Elapsed);
        else
            due = pace.Elapsed;

        var before = Work.Now;
        var frame = FrameCost.OfNextFrame(window);
        float showMs = ShowIfDue(), ms = frame.TotalMs + showMs;
        stretch = Next(stretch);
        if (!IsWatching)
            return;
        if (ms > WorstMs(stretch))
            worst[stretch] = (ms, Where());
        if (ms > SlowMs)
            slow.Add($"{stretch} {ms:0.0} ms in {Where()}: tick {frame.SimulationMs:0.0}, drawing {frame.TotalMs - frame.SimulationMs:0.0}, "
                + $"shown after {showMs:0.0}, {Work.Now - before}");
    }

    /// <summary>Made only for a frame that is kept, so that watching adds no garbage to the game's frames.</summary>
    static string Where() => $"{GameplayManager.Instance?.gameState} at {Clock.RealTime:0.0} s";

    /// <summary>
    /// Shows the frame when the game's own pacer would show it before the next tick, and counts that as the frame's. It shows it
    /// at once rather than after the wait, as the pacer does, so that the painting that the wait would hide counts as well.
    /// </summary>
    /// <returns>The milliseconds it took to show.</returns>
    float ShowIfDue()
    {
        var length = TimeSpan.FromSeconds(Player.FrameSeconds);
        if (!FrameShowing.IsAtOnce(due + length - pace.Elapsed, length))
            return 0;
        long start = Stopwatch.GetTimestamp();
        window.ShowDrawnFrame();
        return (float)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Print()
    {
        foreach (var (of, (ms, where)) in worst.OrderBy(pair => pair.Key))
            Console.Error.WriteLine($"{of}: slowest frame {ms:0.0} ms, in {where}");
        foreach (var frame in slow)
            Console.Error.WriteLine($"Over {SlowMs} ms: {frame}");
    }

    /// <summary>The budget of a frame on the road: the frames over it are listed with what they spent.</summary>
    const float SlowMs = 50;

    /// <summary>
    /// Work that the runtime did beside the game's own: collections of each generation and how long they stopped the game, and
    /// methods compiled and the time spent compiling them, on any thread. A collection counted in a frame may have stopped it for
    /// next to nothing, since most of a full one goes on beside the game.
    /// </summary>
    readonly record struct Work(int Young, int Middle, int Old, TimeSpan Paused, long Compiled, TimeSpan Compiling)
    {
        public static Work Now => new(GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration(),
            JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime());

        public static Work operator -(Work after, Work before) => new(after.Young - before.Young, after.Middle - before.Middle,
            after.Old - before.Old, after.Paused - before.Paused, after.Compiled - before.Compiled, after.Compiling - before.Compiling);

        public override string ToString() => $"collections {Young}/{Middle}/{Old} pausing the game {Paused.TotalMilliseconds:0.0} ms, "
            + $"{Compiled} methods compiled in {Compiling.TotalMilliseconds:0.0} ms";
    }

    static bool IsLoading => LevelManager.Instance?.loadingScene is { IsActiveInScene: true };

    static Stretch Next(Stretch stretch) => GameplayManager.Instance?.gameState switch
    {
        GameState.GAME_LOADING => Stretch.Loading,
        GameState.GAME_BEGIN => IsLoading ? Stretch.Loading : Stretch.Countdown,
        GameState.IN_PLAYING => Stretch.Race,
        GameState.MISSION_SUCCESS or GameState.MISSION_FAIL or GameState.GAME_END => Stretch.Result,
        GameState.IN_GARAGE when stretch == Stretch.Result && (IsLoading || !Stories.IsInGarage) => Stretch.Result,
        _ => Stretch.Menus,
    };
}
