/*
 * Lets a random player loose on the game for each seed and adds up what the runs saw and left
 * behind. Seeds.Play returns one Monkey result for each seed that did not break down, and Run
 * merges these into one report.
 */
using System.CommandLine;

namespace Zephrad.Playtest;

static class MonkeyCommand
{
    public static Command Create()
    {
        var seeds = Seeds.Option(last: 4);
        var minutes = Seeds.Minutes("Minutes of play for each seed");
        var command =
            new Command("monkey", "Random clicks, keys and focus changes; then finds its way back to the garage") { seeds, minutes };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(seeds), arguments.GetRequiredValue(minutes)));
        return command;
    }

    static int Run(int[] seeds, float minutes)
    {
        var (runs, errors) = Seeds.Play(seeds, (player, seed) => new Monkey(player, seed).Play(minutes * 60));
        // One run that saw a screen is enough, and the list keeps the order of KnownScreens.Names.
        string[] seen = [.. KnownScreens.Names.Where(name => runs.Any(run => run.ScreensSeen.Contains(name)))];
        int deadEnds = runs.Sum(run => run.DeadEnds.Count);
        var (leakedObjects, leakedListeners, leakedBodies) =
            (Leaked(Census.Kind.Object), Leaked(Census.Kind.Listener), Leaked(Census.Kind.Body));
        // Dead ends and leaks fail the command just as errors do; missed screens are only listed.
        return Report.Print(new
        {
            minutes = Math.Round(runs.Sum(run => run.Seconds) / 60, 1),
            screensSeen = seen.Length,
            screens = seen,
            screensMissed = KnownScreens.Names.Except(seen),
            deadEnds,
            leakedObjects,
            leakedListeners,
            leakedBodies,
            errors,
        }, errors + deadEnds + leakedObjects + leakedListeners + leakedBodies);

        int Leaked(Census.Kind kind) => runs.SelectMany(run => run.Leaks).Where(leak => leak.Key.Kind == kind).Sum(leak => leak.Value);
    }
}
