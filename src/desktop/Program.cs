/*
 * Turns the command line into a data folder, the usual one unless --data-dir names another, and
 * hands Play's result back as the exit code.
 */
using System.CommandLine;
using Zephrad.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for the save, the preferences and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => Launcher.UsualDataFolder,
};
var command = new RootCommand("Zephrad: buy and tune cars, deliver passengers through the city and race in the arena.") { dataDir };
command.SetAction(arguments => Launcher.Play(arguments.GetRequiredValue(dataDir)));
return command.Parse(args).Invoke();
