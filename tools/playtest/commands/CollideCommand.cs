/*
 * Crashes the starter car into one prop of each kind, then into a wall and along one, and sums up
 * how the runs ended. Run plays a single game through Seeds.Play; in it Play sets up one long
 * pickup and DriveInto makes the runs one after another, all with the same car and the same
 * growing list. Crashes carries that list back to Run, which counts the outcomes and hands them to
 * Report.
 */
using System.CommandLine;
using Zephrad.Desktop;

namespace Zephrad.Playtest;

static class CollideCommand
{
    /// <summary>The speeds of the runs, in km/h, each with its run-up in metres.</summary>
    static readonly (float Kmh, float RunUp)[] Speeds = [(40, 45), (80, 85)];

    /// <summary>Degrees between the car's way and a wall that it scrapes.</summary>
    const float ScrapeAngle = 20;

    /// <summary>Metres from the passenger within which no run ends, so that none stops to pick them up.</summary>
    const float PassengerBerth = 120;

    public static Command Create()
    {
        var pictures = new Option<DirectoryInfo>("--pictures")
        {
            Description = "In a real window, a PNG of each run just after the car gets there, in this folder",
            HelpName = "DIR",
        };
        var command = new Command("collide",
            "Drives the starter car into one of each kind of street prop at 40 and 80 km/h, then at a wall and along one")
        {
            pictures,
        };
        command.SetAction(arguments => Run(arguments.GetValue(pictures)));
        return command;
    }

    static int Run(DirectoryInfo? pictures)
    {
        // Only a picture run opens a window, so only then does a display problem end the command,
        // with exit code 1.
        if (pictures is not null && DisplayCheck.FindProblem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        pictures?.Create();
        var window = pictures is null ? null : WindowOptions.Unattended();
        // With one seed there is at most one result. A PlaytestException that escapes Play gives
        // none, and the figures then count no runs at all.
        var (results, errors) = Seeds.Play([1], (player, _) => Play(player, pictures), new PlayerOptions { Window = window });
        var runs = results.SelectMany(crashes => crashes.Runs).ToList();
        var props = runs.Where(run => !run.Target.IsWall).ToList();
        var scrapes = runs.Where(run => run.Run.KeptAlongWall is not null).ToList();
        // A run that never reached its target counts as an error on top of the player's own, so it
        // too makes the exit code 1.
        errors += runs.Count(run => !run.Run.Arrived);
        return Report.Print(new
        {
            kinds = props.Select(run => run.Target.Kind).Distinct().Count(),
            runs = runs.Count,
            stopped = runs.Count(run => run.Run.Stopped),
            knockedOver = runs.Count(run => run.Run.KnockedOver),
            passedThrough = runs.Count(run => run.Run is { PassedThrough: true, Stopped: false, KnockedOver: false }),
            speedKeptAlongWall = scrapes.Count > 0 ? Math.Round(scrapes.Average(run => run.Run.KeptAlongWall!.Value), 2) : null as double?,
            errors,
        }, errors);
    }

    static Crashes Play(Player player, DirectoryInfo? pictures)
    {
        player.GoToGarage();
        player.StartPickup();
        var game = GameplayManager.Instance;
        // The mission clock runs down, and the extra 3600 keeps it from ending the pickup between
        // crashes.
        game.gameTime += 3600;

        // Traffic would get in the way of the run-ups.
        TrafficAgentUpdateManager.Instance.maxVehicleDistance = 0;
        player.WaitFrames(2);
        // Without a mission this is the origin, and the berth is then kept around that point.
        var passenger = game.currentMission?.GetTargetPoint().XZ ?? default;

        var runs = new List<(CrashTarget, CrashRun)>();
        foreach (var kind in CrashTarget.Props())
        {
            var candidates = kind.Where(target => Vector2.Distance(target.Middle, passenger) > PassengerBerth).ToList();
            DriveInto(candidates, AllRound, scrapes: false);
        }

        var faces = Walls.Faces().Where(face => Vector2.Distance(face.Middle, passenger) > PassengerBerth).ToList();
        DriveInto(faces, face => Around(face.Along.Right.Heading, 10), scrapes: false);
        // A scrape has just one heading to try, 20 degrees off the line of the face, where a
        // head-on run has a fan of 21.
        DriveInto(faces, face => [face.Along.Heading + ScrapeAngle], scrapes: true);
        return new Crashes(runs);

        // Makes up to one run for each speed, at the first target with a clear run-up. Where none
        // has one, or the list is empty, it prints a line and goes on; that adds no error, only
        // one run fewer.
        void DriveInto(List<CrashTarget> targets, Func<CrashTarget, IEnumerable<float>> headings, bool scrapes)
        {
            foreach (var (kmh, runUp) in Speeds)
            {
                var found = targets
                    .Select(target => (Target: target, Way: Approach.Find(target.Collider, target.Middle, runUp, headings(target))))
                    .FirstOrDefault(pair => pair.Way is not null);
                if (found.Way is not { } approach)
                {
                    Console.Error.WriteLine($"No clear run-up of {runUp} m to any {targets.FirstOrDefault()?.Kind ?? "target"}.");
                    continue;
                }

                // The number counts runs made, so a skipped one leaves no gap: a first run at 40
                // km/h into a kind called "Park Bench" gives 01-park-bench-40.png.
                string? picture = pictures is null ? null
                    : Path.Combine(pictures.FullName, $"{runs.Count + 1:00}-{found.Target.Kind.ToLowerInvariant().Replace(' ', '-')}-{kmh:0}.png");
                var run = new CrashRun(player, found.Target, approach, kmh) { Picture = picture }.Drive(scrapes);
                Console.WriteLine(run);
                runs.Add((found.Target, run));
            }
        }
    }

    static IEnumerable<float> AllRound(CrashTarget _) => Enumerable.Range(0, 72).Select(step => step * 5f);

    /// <summary>
    /// Nearest headings come first: 90 with a spread of 2 gives 90, 91, 89, 92, 88. Distinct drops
    /// the second 90 of step 0. Values are not wrapped, so 359 leads on to 360.
    /// </summary>
    static IEnumerable<float> Around(float heading, float spread) =>
        Enumerable.Range(0, (int)spread + 1).SelectMany(step => (float[])[heading + step, heading - step]).Distinct();

    sealed record Crashes(List<(CrashTarget Target, CrashRun Run)> Runs)
    {
        /// <summary>
        /// Seeds.Play prints this as the seed's result line.
        /// </summary>
        public override string ToString() => $"{Runs.Count} runs";
    }
}
