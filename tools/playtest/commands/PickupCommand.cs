/*
 * Plays one whole pickup for each seed, with the Autopilot at the wheel, and reports how many were
 * won and how fast. Play turns a game into a Delivery, and Run takes its times from the won ones
 * alone, so a lost mission lowers the count without raising the exit code.
 */
using System.CommandLine;

namespace Zephrad.Playtest;

static class PickupCommand
{
    public static Command Create()
    {
        var seeds = Seeds.Option(last: 8);
        var command =
            new Command("pickup", "From the splash to a delivered passenger and back to the garage, in the starter car") { seeds };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(seeds)));
        return command;
    }

    static int Run(int[] seeds)
    {
        var (runs, errors) = Seeds.Play(seeds, (player, _) => Play(player));
        var times = runs.Where(run => run.Won).Select(run => run.Seconds).ToList();
        var (medianSeconds, bestSeconds) = (Report.Percentile(times, 0.5f), Report.Percentile(times, 0));
        return Report.Print(new { runs = seeds.Length, won = times.Count, medianSeconds, bestSeconds, errors }, errors);
    }

    static Delivery Play(Player player)
    {
        player.GoToGarage();
        player.StartPickup();
        var game = GameplayManager.Instance;
        // The clock runs down, so its first value is kept: 120 at the start and 45 at the end make
        // 75 seconds.
        float allowed = game.gameTime, metres = 0;
        var car = game.currentCar!;
        // Km/h over 3.6 is metres a second, so 36 km/h adds 10 metres for each second of play.
        player.FramePassed += () => metres += game.gameState == GameState.IN_PLAYING ? car.Speed / 3.6f * Player.FrameSeconds : 0;

        new Autopilot(player).DriveMission();
        var delivery =
            new Delivery(game.gameState == GameState.MISSION_SUCCESS, allowed - game.gameTime, (int)metres, car.CollisionCount);
        player.ReturnToGarage();
        return delivery;
    }

    sealed record Delivery(bool Won, float Seconds, int Metres, int Collisions);
}
