/*
 * Parses the arguments, runs the subcommand they name and hands its result back as the process's
 * exit code.
 */
using System.CommandLine;
using Zephrad.Playtest;

var commands = new RootCommand("Plays Zephrad as a player would, and prints what it measured as a last line of JSON.")
{
    PickupCommand.Create(),
    RaceCommand.Create(),
    TrafficCommand.Create(),
    MonkeyCommand.Create(),
    ScenarioCommand.Create(),
    TourCommand.Create(),
    CameraCommand.Create(),
    BenchCommand.Create(),
    CollideCommand.Create(),
};
return commands.Parse(args).Invoke();
