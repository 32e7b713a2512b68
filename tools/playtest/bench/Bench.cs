using System.Diagnostics;
using Zephrad.Content;
using Zephrad.Desktop;

namespace Zephrad.Playtest;

/// <summary>
/// Walks the main road twice in this process, from the consent to a delivery and back to the garage, at the game's own pace,
/// then drives once at each quality as fast as the frames go.
/// </summary>
static class Bench
{
    const float DriveSeconds = 30, PassSeconds = 10;

    /// <summary>Long enough to leave the start behind and meet the traffic, short of a whole delivery.</summary>
    const float RoadDriveSeconds = 12;

    /// <summary>The share of the frames whose passes are shown apart, as the frames that make the 95th percentile.</summary>
    const float SlowShare = 0.05f;

    /// <summary>Junctions among the towers, further than a drive gets.</summary>
    static readonly string[] Route = ["G3", "G4", "G5", "F5", "F6", "G6", "G7", "F7", "E7"];

    public static int Measure(string dataFolder)
    {
        using var process = Process.GetCurrentProcess();
        var options = new WindowOptions { TakesInput = false };
        using var player = new Player(new PlayerOptions { DataFolder = dataFolder, Window = options, IsRepeatable = false });
        var window = player.Window!;
        var road = new RoadWatch(window);
        player.RunFrame = road.RunFrame;

        player.WaitUntil(() => player.Sees("I AGREE"));
        road.IsWatching = true;
        player.GoToDailyReward();
        player.Wait(1);
        player.GoToGarage();
        double launchToGarageS = Math.Round((DateTime.Now - process.StartTime).TotalSeconds, 2);
        double garageToCountdownS = Math.Round(TimeToCountdown(player).TotalSeconds, 2);
        Deliver(player);
        player.StartPickup(waitsForGo: false);
        Deliver(player);
        road.IsWatching = false;
        road.Print();

        player.StartPickup();
        window.IsPaced = false;
        player.RunFrame = window.RunFrame;
        var (low, normal, high) =
            (Drive(player, GraphicsQuality.Low), Drive(player, GraphicsQuality.Normal), Drive(player, GraphicsQuality.High));
        List<FrameCost> all = [.. low, .. normal, .. high];
        TimePasses(player, window.Timer);
        process.Refresh();
        return Report.Print(new
        {
            simMsMedian = Report.Percentile(all.Select(frame => frame.SimulationMs), 0.5f),
            simMsP99 = Report.Percentile(all.Select(frame => frame.SimulationMs), 0.99f),
            bytesPerFrame = (int)all.Average(frame => frame.Bytes),
            frameMsP95Low = FrameMs(low, 0.95f),
            frameMsP95Normal = FrameMs(normal, 0.95f),
            frameMsP95High = FrameMs(high, 0.95f),
            worstMsMenus = road.WorstMs(Stretch.Menus),
            worstMsLoading = road.WorstMs(Stretch.Loading),
            worstMsCountdown = road.WorstMs(Stretch.Countdown),
            worstMsRace = road.WorstMs(Stretch.Race),
            worstMsResult = road.WorstMs(Stretch.Result),
            launchToGarageS,
            garageToCountdownS,
            peakMb = process.PeakWorkingSet64 >> 20,
            errors = player.Errors.Count,
        }, player.Errors.Count);
    }

    /// <summary>From the countdown through the start and into the traffic, then on to the passenger, the drop-off and the garage.</summary>
    static void Deliver(Player player)
    {
        var game = GameplayManager.Instance;
        player.WaitUntil(() => game.gameState == GameState.IN_PLAYING);
        var autopilot = new Autopilot(player);
        autopilot.DriveMissionUntil(() => false, RoadDriveSeconds);
        // The drive may already have picked the passenger up, so the markers left to jump to are one or two.
        while (game.gameState == GameState.IN_PLAYING)
            player.JumpToMarker();
        player.WaitUntil(() => game.gameState == GameState.MISSION_SUCCESS);
        player.Wait(2);
        player.ReturnToGarage();
    }

    /// <summary>
    /// A drive at Low and one at Normal quality in which each pass waits for the last, to show where the time of a frame goes,
    /// how much of it the main thread spends before the painting is left to the other threads, and what the slowest
    /// twentieth of the frames spend it on.
    /// </summary>
    static void TimePasses(Player player, PassTimer timer)
    {
        foreach (var quality in (GraphicsQuality[])[GraphicsQuality.Low, GraphicsQuality.Normal])
        {
            timer.IsOn = true;
            var simulation = Drive(player, quality, PassSeconds).Select(frame => frame.SimulationMs).ToList();
            timer.IsOn = false;
            var passes = timer.Passes.Select(pass => $"{pass.Key} {Report.Percentile(pass.Value, 0.5f)} "
                + $"({Report.Percentile(timer.OnMainThread[pass.Key], 0.5f)} on the main thread)");
            Console.Error.WriteLine(
                $"{quality}, median ms a pass: simulation {Report.Percentile(simulation, 0.5f)}, {string.Join(", ", passes)}");
            Console.Error.WriteLine($"{quality}, mean ms a pass in the slowest twentieth of frames: {SlowestFrames(timer)}");
            timer.Clear();
        }
    }

    /// <summary>Each pass's mean over the frames whose passes together took longest: what makes a slow frame slow.</summary>
    static string SlowestFrames(PassTimer timer)
    {
        int frames = timer.Passes.Values.Min(times => times.Count);
        var slowest = Enumerable.Range(0, frames)
            .OrderByDescending(frame => timer.Passes.Values.Sum(times => times[frame]))
            .Take(Math.Max(1, (int)(frames * SlowShare)))
            .ToList();
        var means = timer.Passes.Select(pass => $"{pass.Key} {slowest.Average(frame => pass.Value[frame]):0.00}");
        return string.Join(", ", means);
    }

    static bool IsLoading => LevelManager.Instance.loadingScene is { IsActiveInScene: true };

    static double? FrameMs(List<FrameCost> frames, float share) => Report.Percentile(frames.Select(frame => frame.TotalMs), share);

    /// <summary>From the last press in the garage until the countdown has been shown.</summary>
    static TimeSpan TimeToCountdown(Player player)
    {
        var game = GameplayManager.Instance;
        var watch = new Stopwatch();
        for (int presses = 0; presses < 12 && !player.TryWaitUntil(() => game.gameState != GameState.IN_GARAGE, 0.6f); presses++)
        {
            watch.Restart();
            player.Press(Key.Enter);
        }

        player.WaitUntil(() => game.gameState == GameState.GAME_BEGIN && !IsLoading);
        player.WaitFrames();
        return watch.Elapsed;
    }

    static List<FrameCost> Drive(Player player, GraphicsQuality quality, float seconds = DriveSeconds)
    {
        var game = GameplayManager.Instance;
        var arms = StreetPlan.City.Route(Route);
        var start = arms[0].At(arms[0].Road.Length / 2, arms[0].Road.LaneOffset(0));
        Screen.Quality = quality;
        game.gameTime = 2 * seconds;
        player.PutCarAt(start.AtHeight(0), arms[0].Direction.Heading);

        var corners = new Queue<Vector3>(arms.Select(arm => arm.Far.Junction.Position.AtHeight(0)));
        List<FrameCost> frames = new((int)(seconds / Player.FrameSeconds) + 1);
        player.RunFrame = () => frames.Add(FrameCost.OfNextFrame(player.Window!));
        var autopilot = new Autopilot(player);
        float deadline = Clock.RealTime + seconds;
        while (corners.TryDequeue(out var corner) && Clock.RealTime < deadline)
            autopilot.DriveTo(corner, deadline - Clock.RealTime, within: 25);
        player.RunFrame = player.Window!.RunFrame;

        Console.Error.WriteLine(
            $"{quality}: {frames.Count} frames, {Route.Length - 2 - corners.Count} junctions passed, "
            + $"median {FrameMs(frames, 0.5f)} ms, slowest {FrameMs(frames, 1)} ms");
        if (game.gameState != GameState.IN_PLAYING)
            throw new PlaytestException("The mission ended during the drive.");
        return frames;
    }
}
