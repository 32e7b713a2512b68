using System.CommandLine;

namespace KV.CsvToJsonConverter;

public static class ConverterCommands
{
    /// <returns>The exit code: 0 only when the file was written, or help was asked for.</returns>
    public static int Run(string[] args, TextWriter log, TextWriter errors)
    {
        Option<FileInfo> cars = Table("cars"), upgrades = Table("upgrades"), missions = Table("missions");

        // No default: this tool's CarData is not in the game's schema, and must never land on the game's catalogue by accident.
        var folder = new Option<DirectoryInfo>("--out") { Description = "Write under DIR/Resources/", HelpName = "DIR", Required = true };

        var carsCommand = new Command("cars", "Joins the cars and their upgrades into CarData.json, which is not the game's catalogue")
        {
            cars, upgrades, folder,
        };
        carsCommand.SetAction(arguments => Converter(arguments).CreateCarDataJson() ? 0 : 1);

        var missionsCommand = new Command("missions", "Groups the missions by zone and marker into MissionData.json") { missions, folder };
        missionsCommand.SetAction(arguments => Converter(arguments).CreateMissionDataJson() ? 0 : 1);

        return new RootCommand("Turns CSV tables into JSON. There are small tables to try in samples/.") { carsCommand, missionsCommand }
            .Parse(args)
            .Invoke(new InvocationConfiguration { Output = log, Error = errors });

        CsvToJson Converter(ParseResult arguments) => new(arguments.GetRequiredValue(folder), log, errors)
        {
            carsCSV = arguments.GetValue(cars),
            upgradesCSV = arguments.GetValue(upgrades),
            missionsDataCSV = arguments.GetValue(missions),
        };
    }

    static Option<FileInfo> Table(string name) => new($"--{name}") { Description = $"The {name} table", HelpName = "FILE" };
}
