using System.CommandLine;

namespace Zephrad.Playtest;

static class TrafficCommand
{
    public static Command Create()
    {
        var seeds = Seeds.Option(last: 5);
        var minutes = new Option<float>("--minutes")
        {
            Description = "Minutes of game time for each seed",
            DefaultValueFactory = _ => 5,
        };
        var command = new Command("traffic", "Carries the player's car round the city, touching nothing, and watches")
        {
            seeds, minutes,
        };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(seeds), arguments.GetRequiredValue(minutes)));
        return command;
    }

    static int Run(int[] seeds, float minutes)
    {
        var (watches, errors) = Seeds.Play(seeds, (player, seed) => Watch(player, seed, minutes * 60));
        float watched = watches.Count * minutes;
        return Report.Print(new
        {
            medianStepped = Report.Percentile(watches.SelectMany(watch => watch.SteppedCounts, (_, count) => (float)count), 0.5f),
            redLightRuns = watches.Sum(watch => watch.RedLightRuns),
            overlapsPerMinute = watched > 0 ? Math.Round(watches.Sum(watch => watch.Overlaps) / watched, 2) : 0,
            stuck = watches.Sum(watch => watch.Stuck),
            errors,
        }, errors);
    }

    static TrafficWatch Watch(Player player, int seed, float seconds)
    {
        player.GoToGarage();
        player.StartPickup();
        var game = GameplayManager.Instance;
        game.gameTime += seconds;
        game.currentCar!.Body.IsKinematic = true;

        var round = new CityRound(seed);
        var watch = new TrafficWatch { Report = fault => Console.WriteLine($"Seed {seed}, {fault}") };
        player.FramePassed += watch.Observe;
        player.FramePassed += () => round.Carry(game.currentCar!.Object, Player.FrameSeconds);
        player.Wait(seconds);
        return watch;
    }
}
