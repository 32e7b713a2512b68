/*
 * Walks through the game in a real window and saves pictures of what it passes, leg by leg. Run
 * gives each chosen leg its own Player and a Tour that writes under the leg's name, then adds up
 * pictures and errors. A leg that breaks down does not stop those after it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Zephrad.Desktop;

namespace Zephrad.Playtest;

static class TourCommand
{
    /// <summary>Each leg gets a game of its own with a fresh profile, standing at the splash.</summary>
    static readonly (string Name, Action<Tour> Walk)[] Legs =
    [
        ("rewards", RewardsTour.Rewards),
        ("map", RewardsTour.Map),
        ("garage", GarageTour.Screens),
        ("cars", GarageTour.Cars),
        ("arena", RaceTour.Arena),
        ("top-arena", RaceTour.TopArena),
        ("menus", InterfaceTour.Menus),
        ("hud", InterfaceTour.Missions),
        ("drive", DrivingTour.Mission),
        ("city", DrivingTour.Districts),
        ("plates", PlateTour.Plates),
    ];

    public static Command Create()
    {
        var folder =
            new Option<DirectoryInfo>("--out") { Description = "The folder for the pictures", HelpName = "DIR", Required = true };
        var size = new Option<WindowOptions>("--size")
        {
            Description = "The window's size; 1280x720 unless given",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var only = new Option<string[]>("--only") { Description = "Walk just these legs", AllowMultipleArgumentsPerToken = true };
        // The names come from the table, so a leg added there can be chosen at once.
        only.AcceptOnlyFromAmong([.. Legs.Select(leg => leg.Name)]);

        var command =
            new Command("tour", "In a real window, a PNG of every screen, every car and each district") { folder, size, only };
        command.SetAction(arguments =>
            Run(
                arguments.GetRequiredValue(folder), arguments.GetValue(size) ?? WindowOptions.Unattended(),
                    arguments.GetValue(only) ?? []));
        return command;
    }

    static int Run(DirectoryInfo folder, WindowOptions window, string[] only)
    {
        // Every leg needs a window, so the display is checked before the folder is made or a game
        // opened.
        if (DisplayCheck.FindProblem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        folder.Create();
        int pictures = 0, errors = 0;
        // Legs run in the order of the table, whatever the order after --only, and a name given
        // twice is walked once. An empty list means all of them.
        foreach (var (name, walk) in Legs.Where(leg => only.Length == 0 || only.Contains(leg.Name)))
        {
            using var player = new Player(new PlayerOptions { Window = window });
            var tour = new Tour(player, Path.Combine(folder.FullName, name));
            try
            {
                walk(tour);
            }
            catch (PlaytestException failure)
            {
                player.Errors.Add(failure.Message);
                // Shows the screen on which the leg broke down, while its game is still open.
                tour.Snap("stuck");
            }

            pictures += tour.Pictures;
            errors += player.Errors.Count;
            foreach (string error in player.Errors.Distinct())
                Console.Error.WriteLine($"{name}: {error}");
        }

        return Report.Print(new { pictures, errors }, errors);
    }

    /// <summary>
    /// Takes 1280x720 but refuses 1280, 1280x720x2, 0x720 and a capital X. The error added here
    /// makes the parse fail, so the null does not reach Run as a missing size.
    /// </summary>
    static WindowOptions? ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
            && width > 0 && height > 0)
        {
            return WindowOptions.Unattended(width, height);
        }

        argument.AddError("--size takes a width and a height such as 1920x1080.");
        return null;
    }
}
