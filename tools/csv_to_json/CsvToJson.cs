/*
 * Runs the two conversions, from CSV tables to CarData.json and MissionData.json. The caller
 * assigns the tables a conversion needs and then calls its Create method, which checks them,
 * builds the data and saves it through TryCreate. Failures come back as false with a line in the
 * error writer.
 */
using KV.CsvToJsonConverter.CSV;
using KV.CsvToJsonConverter.Json;

namespace KV.CsvToJsonConverter;

/// <summary>The two conversions. Each reads its tables afresh, and writes its file whole or not at all.</summary>
public sealed class CsvToJson(DirectoryInfo dataFolder, TextWriter log, TextWriter errors)
{
    public FileInfo? carsCSV, upgradesCSV, missionsDataCSV;

    public bool CreateCarDataJson()
    {
        if (carsCSV is not { Exists: true } cars)
            return Fail("Cars csv file is not assigned.");
        if (upgradesCSV is not { Exists: true } upgrades)
            return Fail("Cars Upgrades csv file is not assigned.");

        // The tables are read inside the lambda, so an unreadable or malformed one is reported by
        // TryCreate instead of escaping as an exception.
        return TryCreate("CarData", () => new CarsCSVConverter(log).GetCarsData(CSVReader.ImportCSV(cars), CSVReader.ImportCSV(upgrades)));
    }

    public bool CreateMissionDataJson() => missionsDataCSV is { Exists: true } missions
        ? TryCreate("MissionData", () => new MissionCSVConverter(log).GetMissionsJson(CSVReader.ImportCSV(missions)))
        : Fail("Mission csv file is not assigned.");

    /// <summary>Writes beside the file and then renames, so that a full disk leaves the earlier file as it was.</summary>
    public void SaveJsonFile(string json, string fileName)
    {
        string folder = Directory.CreateDirectory(Path.Combine(dataFolder.FullName, "Resources")).FullName;
        // The draft is in the target's own folder, so the move stays on one volume and need not
        // copy.
        string path = Path.Combine(folder, fileName + ".json"), draft = path + ".new";
        try
        {
            File.WriteAllText(draft, json);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            // After a successful move there is no draft left, and File.Delete accepts a missing
            // file; after a failure this clears the partial one.
            File.Delete(draft);
        }
    }

    bool TryCreate(string fileName, Func<object> buildRoot)
    {
        try
        {
            SaveJsonFile(JsonText.Of(buildRoot()), fileName);
            return true;
        }
        catch (Exception failure)
        {
            return Fail("Exception while creating json : " + failure.Message);
        }
    }

    bool Fail(string message)
    {
        errors.WriteLine(message);
        return false;
    }
}
