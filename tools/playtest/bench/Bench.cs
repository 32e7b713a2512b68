using System.Diagnostics;
using Zephrad.Content;
using Zephrad.Desktop;

namespace Zephrad.Playtest;

/// <summary>Times this process from its start to the garage and on to the countdown, then one drive at each quality.</summary>
static class Bench
{
    const float DriveSeconds = 30;

    /// <summary>Junctions among the towers, further than a drive gets.</summary>
    static readonly string[] Route = ["G3", "G4", "G5", "F5", "F6", "G6", "G7", "F7", "E7"];

    public static int Measure(string dataFolder)
    {
        using var process = Process.GetCurrentProcess();
        var options = new WindowOptions { TakesInput = false };
        using var player = new Player(new PlayerOptions { DataFolder = dataFolder, Window = options, IsRepeatable = false });
        var window = player.Window!;
        player.RunFrame = window.RunFrame;

        player.WaitUntil(() => Stories.IsInGarage && !IsLoading);
        double launchToGarageS = Math.Round((DateTime.Now - process.StartTime).TotalSeconds, 2);
        player.GoToGarage();
        double garageToCountdownS = Math.Round(TimeToCountdown(player).TotalSeconds, 2);
        player.WaitUntil(() => GameplayManager.Instance.gameState == GameState.IN_PLAYING);

        window.IsPaced = false;
        var (low, normal, high) =
            (Drive(player, GraphicsQuality.Low), Drive(player, GraphicsQuality.Normal), Drive(player, GraphicsQuality.High));
        List<FrameCost> all = [.. low, .. normal, .. high];
        process.Refresh();
        return Report.Print(new
        {
            simMsMedian = Report.Percentile(all.Select(frame => frame.SimulationMs), 0.5f),
            simMsP99 = Report.Percentile(all.Select(frame => frame.SimulationMs), 0.99f),
            bytesPerFrame = (int)all.Average(frame => frame.Bytes),
            frameMsP95Low = FrameMs(low, 0.95f),
            frameMsP95Normal = FrameMs(normal, 0.95f),
            frameMsP95High = FrameMs(high, 0.95f),
            launchToGarageS,
            garageToCountdownS,
            peakMb = process.PeakWorkingSet64 >> 20,
            errors = player.Errors.Count,
        }, player.Errors.Count);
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

    static List<FrameCost> Drive(Player player, GraphicsQuality quality)
    {
        var game = GameplayManager.Instance;
        var arms = StreetPlan.City.Route(Route);
        var start = arms[0].At(arms[0].Road.Length / 2, arms[0].Road.LaneOffset(0));
        Screen.Quality = quality;
        game.gameTime = 2 * DriveSeconds;
        player.PutCarAt(start.AtHeight(0), arms[0].Direction.Heading);

        var corners = new Queue<Vector3>(arms.Select(arm => arm.Far.Junction.Position.AtHeight(0)));
        List<FrameCost> frames = new((int)(DriveSeconds / Player.FrameSeconds) + 1);
        player.RunFrame = () => frames.Add(FrameCost.OfNextFrame(player.Window!));
        var autopilot = new Autopilot(player);
        float deadline = Clock.RealTime + DriveSeconds;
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
