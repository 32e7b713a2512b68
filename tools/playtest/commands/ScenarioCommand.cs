/*
 * Plays the scenarios filed under one name, in order, either by themselves or in a window with a
 * person at the keys. Run opens a new Player for each, gathers the errors and stops at the first
 * scenario that is not completed; HandOver decides when a person's turn ends.
 */
using System.CommandLine;
using Zephrad.Desktop;

namespace Zephrad.Playtest;

public static class ScenarioCommand
{
    /// <summary>How long a person looks at a finished scenario before the next of the same name opens.</summary>
    const float LingerSeconds = 4;

    public static Command Create()
    {
        var name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. Scenario.All.Keys]);
        var window = new Option<bool>("--window") { Description = "Play it yourself; close the window when you are done" };
        var command = new Command("scenario", "A mode or scene that no menu starts, played to its end") { name, window };
        command.SetAction(arguments =>
        {
            if (arguments.GetValue(window) && DisplayCheck.FindProblem() is { } problem)
            {
                Console.Error.WriteLine(problem);
                return 1;
            }

            var (completed, errors) = Run(arguments.GetRequiredValue(name), arguments.GetValue(window), Console.WriteLine);
            foreach (string error in errors.Distinct())
                Console.Error.WriteLine(error);
            // An unfinished scenario gives exit code 1 even when no error was recorded.
            return Report.Print(new { completed, errors = errors.Count }, completed ? errors.Count : 1);
        });
        return command;
    }

    public static (bool Completed, List<string> Errors) Run(string name, bool byHand, Action<string> onMoment)
    {
        List<string> errors = [];
        foreach (var create in Scenario.All[name])
        {
            using var player = new Player(new PlayerOptions { Window = byHand ? WindowOptions.ForPlayer : null });
            var scenario = create(player);
            // Subscribed before Begin, so that moments reached while the scene is being set up are
            // passed on too.
            scenario.Reached += onMoment;
            try
            {
                scenario.Begin();
                if (byHand)
                    HandOver(player, scenario, isLast: create == Scenario.All[name][^1]);
                else
                    scenario.Play();
            }
            catch (PlaytestException failure)
            {
                // A breakdown becomes one more error, and WasCompleted alone decides whether the
                // next scenario opens.
                player.Errors.Add(failure.Message);
            }

            errors.AddRange(player.Errors);
            if (!scenario.WasCompleted)
                return (false, errors);
        }

        return (true, errors);
    }

    static void HandOver(Player player, Scenario scenario, bool isLast)
    {
        float lingered = 0;
        // The time adds up only once the scenario is completed, since the earlier conditions cut
        // the sum short. For the last scenario the condition stays false, so it is left to the
        // person to close the window.
        player.HandToPerson(until: () => !isLast && scenario.WasCompleted && (lingered += Clock.RealDeltaTime) > LingerSeconds);
    }
}
