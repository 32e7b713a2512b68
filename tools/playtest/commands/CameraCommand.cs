using System.CommandLine;
using MultiPlayer;
using Zephrad.Content;

namespace Zephrad.Playtest;

static class CameraCommand
{
    const float LongestRace = 150;

    /// <summary>Every third pick-up is given too little time, so that the camera is also watched after the time is up.</summary>
    const int TimeUpEvery = 3;

    const float SecondsForTimeUp = 25;

    /// <summary>In a race the player tries each view in turn, pressing the camera key this often.</summary>
    const float SecondsInAView = 12;

    public static Command Create()
    {
        var seeds = Seeds.Option(last: 6);
        var minutes = Seeds.Minutes("Minutes of driving to watch for each seed");
        var command = new Command("camera", "Pick-ups and races by the autopilot; tests the chase camera every frame")
        {
            seeds, minutes,
        };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(seeds), arguments.GetRequiredValue(minutes)));
        return command;
    }

    static int Run(int[] seeds, float minutes)
    {
        var (watches, errors) = Seeds.Play(seeds, (player, seed) => Watch(player, seed, minutes * 60));
        int frames = watches.Sum(watch => watch.Frames);
        return Report.Print(new
        {
            frames,
            clearShare = frames > 0 ? Math.Round((double)watches.Sum(watch => watch.ClearFrames) / frames, 4) : 0,
            longestBlockedS =
                Math.Round(watches.Select(watch => watch.LongestBlockedFrames).DefaultIfEmpty().Max() * Player.FrameSeconds, 2),
            errors,
        }, errors);
    }

    static Watched Watch(Player player, int seed, float seconds)
    {
        var watch = new CameraWatch { Report = fault => Console.WriteLine($"Seed {seed}, {fault}") };
        player.FramePassed += watch.Observe;
        player.GoToGarage();
        int pickups = 0, races = 0;
        // Half the time goes to pick-ups in the starter car, and the rest to races, where the garage then stays.
        while (watch.Seconds < seconds)
        {
            float left = seconds - watch.Seconds;
            if (watch.Seconds < seconds / 2)
                Pickup(player, left, isShort: ++pickups % TimeUpEvery == 0);
            else
                Race(player, seed + races++, left);
        }

        return new Watched(pickups, races, watch.Frames, watch.ClearFrames, watch.LongestBlockedFrames);
    }

    static void Pickup(Player player, float seconds, bool isShort)
    {
        player.StartPickup();
        if (isShort)
            GameplayManager.Instance.gameTime = SecondsForTimeUp;
        new Autopilot(player).DriveMission(seconds);
        Leave(player);
    }

    static void Race(Player player, int draw, float seconds)
    {
        var (arena, course) = ArenaTracks.All[(int)Maths.Repeat(draw, ArenaTracks.All.Count)];
        player.TakeCarFor(arena);
        PlayerInfo.Instance.Coin += ArenaDataReader.Instance.arenaInfos.ArenaItems[arena].Bet;
        player.EnterArena(arena);
        player.FixTheDraw(course);
        player.WaitUntil(() => GameplayManager.Instance.gameState == GameState.IN_PLAYING);
        float inView = 0;
        new Autopilot(player).DriveMissionUntil(() =>
        {
            // A key held for one frame is a press.
            inView += Player.FrameSeconds;
            player.Hold(Key.C, down: inView > SecondsInAView);
            inView %= SecondsInAView + Player.FrameSeconds;
            return false;
        }, MathF.Min(seconds, LongestRace));
        player.Release(Key.C);
        Leave(player);
    }

    /// <summary>Back to the garage, through the pause menu when the autopilot gave up before the end.</summary>
    static void Leave(Player player)
    {
        if (GameplayManager.Instance.gameState == GameState.IN_PLAYING)
        {
            player.Press(Key.Escape);
            player.Click("QUIT");
        }

        player.ReturnToGarage();
    }

    sealed record Watched(int Pickups, int Races, int Frames, int ClearFrames, int LongestBlockedFrames);
}
