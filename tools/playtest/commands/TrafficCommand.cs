using System.CommandLine;
using GameObjectives;
using Zephrad.Content;

namespace Zephrad.Playtest;

static class TrafficCommand
{
    /// <summary>The share of the run in which the player's car is carried over the traffic, before it drives among it.</summary>
    const float CarriedShare = 0.5f;

    /// <summary>Km/h: a player who keeps up with the traffic and still gets somewhere.</summary>
    const float DrivingSpeed = 60;

    /// <summary>Seconds for which the car stands in its lane at the end of each leg, as if its driver were reading the map.</summary>
    const float StandingSeconds = 8;

    public static Command Create()
    {
        var seeds = Seeds.Option(last: 5);
        var minutes = Seeds.Minutes("Minutes of game time for each seed");
        var command = new Command("traffic", "Carries the player's car round the city, then drives it among the traffic, and watches")
        {
            seeds, minutes,
        };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(seeds), arguments.GetRequiredValue(minutes)));
        return command;
    }

    static int Run(int[] seeds, float minutes)
    {
        var (watches, errors) = Seeds.Play(seeds, (player, seed) => Watch(player, seed, minutes * 60));
        float watched = watches.Count * minutes, driven = watched * (1 - CarriedShare);
        return Report.Print(new
        {
            medianStepped = Report.Percentile(watches.SelectMany(watch => watch.SteppedCounts, (_, count) => (float)count), 0.5f),
            redLightRuns = watches.Sum(watch => watch.RedLightRuns),
            overlapsPerMinute = PerMinute(watches.Sum(watch => watch.Overlaps), watched),
            contactsPerMinute = PerMinute(watches.Sum(watch => watch.Contacts), watched),
            playerContactsPerMinute = PerMinute(watches.Sum(watch => watch.PlayerContacts), driven),
            stuck = watches.Sum(watch => watch.Stuck),
            errors,
        }, errors);
    }

    static double PerMinute(int count, float minutes) => minutes > 0 ? Math.Round(count / minutes, 2) : 0;

    static TrafficWatch Watch(Player player, int seed, float seconds)
    {
        player.GoToGarage();
        player.StartPickup();
        var game = GameplayManager.Instance;
        game.gameTime += seconds;

        var watch = new TrafficWatch { Report = fault => Console.WriteLine($"Seed {seed}, {fault}") };
        player.FramePassed += watch.Observe;
        float end = Clock.Time + seconds;
        Carry(player, new CityRound(seed), seconds * CarriedShare);
        Drive(player, new RandomSource(seed), end);
        return watch;
    }

    /// <summary>High over the roads, so that it touches nothing and sees all the traffic at its pace.</summary>
    static void Carry(Player player, CityRound round, float seconds)
    {
        var car = GameplayManager.Instance.currentCar!;
        car.Body.IsKinematic = true;
        void Step() => round.Carry(car.Object, Player.FrameSeconds);
        player.FramePassed += Step;
        player.Wait(seconds);
        player.FramePassed -= Step;
        car.Body.IsKinematic = false;
    }

    /// <summary>
    /// From a lay-by to one street after another, by the keys, stopping in the lane at each: queues form behind the car, and it
    /// shoves a car now and then.
    /// </summary>
    static void Drive(Player player, RandomSource dice, float until)
    {
        // Sets a case up: the markers would end the mission, and the traffic with it.
        foreach (var marker in Stage.FindAll<RangeSensor>())
            marker.Object.SetActive(false);

        var bay = dice.Pick(StreetPlan.City.LayBys);
        player.PutCarAt(bay.Position.AtHeight(0), bay.Heading);
        var autopilot = new Autopilot(player) { UsesBoost = false, SpeedLimit = DrivingSpeed };
        while (Clock.Time < until)
        {
            // The middle of a lane that leaves a junction, so that the car stands in the way of those who follow it.
            var arm = dice.Pick(StreetPlan.City.Arms);
            var lane = arm.At(arm.Road.Length / 2, arm.Road.LaneOffset(0)).AtHeight(0);
            if (autopilot.DriveTo(lane, until - Clock.Time))
                Stand(player, autopilot.Hands, MathF.Min(StandingSeconds, until - Clock.Time));
        }
    }

    static void Stand(Player player, IDrivingHands hands, float seconds)
    {
        const float Standing = 0.5f;
        var car = GameplayManager.Instance.currentCar!;
        for (float left = seconds; left > 0; left -= Player.FrameSeconds)
        {
            hands.Work(pedal: car.Chassis.ForwardSpeed > Standing ? -1 : 0, turn: 0, boost: false);
            player.WaitFrames();
        }

        hands.LetGo();
    }
}
