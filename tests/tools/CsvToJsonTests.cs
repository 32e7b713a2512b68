/*
 * Tests the converter from CSV tables to the game's JSON files, from cutting text into cells up to
 * loading the result in the game. Most tests write small tables into the temporary folder, run the
 * command through ConvertCars or ConvertMissions, and read the file that it leaves under
 * Resources. Exit code 0 means success and 1 failure; remarks go to one writer and the reasons for
 * a failure to another. Both writers collect the output of all runs within a test.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using KV.CsvToJsonConverter;
using KV.CsvToJsonConverter.CSV;

namespace Zephrad.Tests;

public sealed class CsvToJsonTests : EngineTest
{
    readonly StringWriter log = new(), errors = new();

    /// <summary>
    /// The file is read anew at each use, so a test that compares two conversions must keep the
    /// first text in a variable before it runs the second.
    /// </summary>
    string CarFile => File.ReadAllText(Folder["Resources/CarData.json"]);

    string MissionFile => File.ReadAllText(Folder["Resources/MissionData.json"]);

    static string Sample(string name) => Path.Combine(AppContext.BaseDirectory, "samples", name + ".csv");

    /// <summary>
    /// Each expected cell ends in a bar, and short rows are padded to the width of the grid: "a"
    /// above "b,c" prints as "a||" and "b|c|". A comma at the very end opens no further cell, a
    /// doubled quote inside a quoted cell stands for one, and a quote in the middle of an unquoted
    /// cell is kept as it is.
    /// </summary>
    [Theory]
    [InlineData("a,\"b,c\",d", "a|b,c|d|")]
    [InlineData("a,,b,", "a||b|")]
    [InlineData("\"x\"\"y\",5\" rim", "x\"y|5\" rim|")]
    [InlineData("\"\",a,\"\"", "|a||")]
    [InlineData("\"\"\"\",\"\"\",\"", "\"|\",|")]
    [InlineData("a,\"b\"\r\nc,\"\"\r", "a|b||\nc|||")]
    [InlineData("a\nb,c", "a||\nb|c|")]
    [InlineData("a,\"b\nc\",d\ne", "a|b\nc|d|\ne|||")]
    [InlineData("\"x\"\"\r\n\"\"y\"\r\nz", "x\"\n\"y||\nz||")]
    public void Text_is_cut_into_cells(string text, string cells)
    {
        CSVReader.DebugOutputGrid(CSVReader.SplitCsvGrid(text), log);
        // Line ends are made equal because the writer uses those of the platform. Trimming removes
        // only the last line end, since each row closes with a bar.
        Assert.Equal(cells, log.ToString().ReplaceLineEndings("\n").TrimEnd());
    }

    /// <summary>
    /// The doubled line end puts a blank line after each row, which must not become a car.
    /// </summary>
    [Theory, InlineData("en-US", "\n"), InlineData("de-DE", "\r\n"), InlineData("tr-TR", "\n\n")]
    public void The_sample_cars_are_joined_with_their_upgrades_in_any_culture_and_with_any_line_ends(string culture, string lineEnd)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        Assert.Equal(0, ConvertCars(SampleText("cars"), SampleText("upgrades")));

        Assert.StartsWith(
            """{"MaxLevel":5,"MaxTier":5,"UpgradeCost":{"CoinCar":[{"Cost":[0,200,400,700,1100]},{"Cost":[500,900,1400,2000,2800]}],"""
            + """
            "DiamondCar":[{"Cost":[0,2,4,7,11]},{"Cost":[5,9,0,20,28]}]},"CarsData":[{"PrefabName":"Pipit",
            """, CarFile);
        Assert.EndsWith(
            """{"PrefabName":"Sorrelle","DisplayName":"Sorrelle","Description":"The \"Sunday\" coupé","Id":4,"Tier":1,"Coin":9000,"""
            + """
            "Diamond":90,"Sell":3600,"Mass":1350,"StatInfo":[{"TopSpeed":118,"Mass":1350,"EngineTorque":1300,"BrakeTorque":2600,
            "MaxSpeed":190,"Acceleration":5.4,"Braking":29,"Grip":0.9,"ExtremumSlip":0.4,"ExtremumValue":1.1,"AsymptoteSlip":0.8,
            "AsymptoteValue":0.6,"SExtremumSlip":0.2,"SExtremumValue":1.2,"SAsymptoteSlip":0.5,"SAsymptoteValue":0.8}]}]}
            """.ReplaceLineEndings(""), CarFile);
        // The Pipit gets two StatInfo entries from the upgrade table, where the Sorrelle above has
        // one, so both joins are covered.
        var pipit = JsonNode.Parse(CarFile)!["CarsData"]![0]!;
        Assert.Equal((1380, 2), ((int)pipit["Mass"]!, pipit["StatInfo"]!.AsArray().Count));
        // The complaints about unusable cells contain the word CSV, as the next test shows, so
        // this means that no sample cell was refused.
        Assert.DoesNotContain("CSV", log.ToString());

        string SampleText(string name) => File.ReadAllText(Sample(name)).ReplaceLineEndings(lineEnd);
    }

    /// <summary>
    /// The values are ones that a lax parser would accept: 4294967296 is 2 to the power 32 and
    /// would wrap to 0 in 32 bits, NaN is a valid float to .NET, and "0,9" becomes 9 if commas
    /// count as thousands separators. The names in the messages are not always the headers; the
    /// column Coin is reported as Coins.
    /// </summary>
    [Theory]
    [InlineData("cars", "Coin", "lots", "Value for Coins was not appropriate in CSV : lots")]
    [InlineData("cars", "Sell", "INCLUDED", "Value for Sell was not appropriate in CSV : INCLUDED")]
    [InlineData("cars", "DiamondUpgrade3", "2.5", "Value for Upgrade3 was not appropriate in CSV : 2.5")]
    [InlineData("cars", "Id", "4294967296", "Value for Id was not appropriate in CSV : 4294967296")]
    [InlineData("cars", "Color", "red", "Column : Color is in CSV but not in Cars Json.")]
    [InlineData("upgrades", "EngineTorque", "x", "Value for engineTorque was not appropriate in Upgrade CSV : x")]
    [InlineData("upgrades", "Grip", "\"0,9\"", "Value for Grip was not appropriate in Upgrade CSV : 0,9")]
    [InlineData("missions", "Time", "NaN", "Value for Time was not appropriate in CSV : NaN")]
    [InlineData("missions", "PlayerCarId", "?", "Value for Player Car Id was not appropriate in CSV : ?")]
    public void A_cell_that_cannot_be_used_is_logged_and_counts_as_empty(string table, string header, string cell, string message)
    {
        // Both runs write the same file, so the texts are compared, not the files. Equal texts
        // mean that the bad cell left no trace in the output.
        Assert.Equal(Output(""), Output(cell));
        // The line end closes the match, so the message must stop right after the cell's value.
        Assert.Contains(message + log.NewLine, log.ToString());

        string Output(string value)
        {
            // The exit code must stay 0: an unusable cell is logged but does not fail the
            // conversion.
            Assert.Equal(0, table switch
            {
                "cars" => ConvertCars($"PrefabName,{header}\nPipit,{value}", "Name"),
                "upgrades" => ConvertCars("PrefabName\nPipit", $"Name,{header}\nPipit,{value}"),
                _ => ConvertMissions($"Zone,{header}\n0,{value}"),
            });
            return table == "missions" ? MissionFile : CarFile;
        }
    }

    [Fact]
    public void The_game_loads_the_sample_missions()
    {
        Assert.Equal(0, Run("missions", "--missions", Sample("missions"), "--out", Folder.Path));
        // The resource is registered before the manager is spawned, so that the mission data can
        // be found when the manager asks for it.
        Resources.Add(MissionDataManager.ResourceName, () => MissionFile);
        var catalogue = Spawn(new MissionDataManager());

        // An empty Traffic cell becomes a condition that the game does not know; the mission's clock must not suffer for it.
        Assert.Equal((2, 1, ""), (catalogue.GetTotalZoneCount(), Log.ErrorCount, log.ToString()));
        // The engine's messages arrive in Logged, while the lower-case log holds only what the
        // converter wrote, which was nothing.
        Assert.Contains("Wrong condition type found in the mission data = Traffic", Logged);
        var special = catalogue.GetMissionData(MissionDataManager.GlobalZone, MissionMarkerType.Event, 0)!;
        Assert.Equal((70, 240), (special.conditions[ConditionType.Speed], special.conditions[ConditionType.RefreshTime]));
        Assert.Equal((5, false), (special.oneTimeRewards[ResourceType.Diamond], special.requires.ContainsKey(UpgradeType.Tier)));
        var boss = catalogue.GetMissionData(0, MissionMarkerType.Boss, 0)!;
        Assert.Equal([12, 13], boss.npcCarIds);
        Assert.Equal(("They call him \"Low Tide\".", ResourceType.Coin, 250), (boss.description, boss.cost.rType, boss.cost.value));
        var firstFare = catalogue.GetMissionData(0, MissionMarkerType.Story, 0)!;
        // A fraction and a line break inside a quoted cell must both survive the way through JSON
        // into the game.
        Assert.Equal((92.5f, "Fetch a passenger,\nand keep the coffee in its cup."),
            (firstFare.conditions[ConditionType.Time], firstFare.description));
        // Missions are numbered from 0 within a zone and marker, so index 1 is the last of these
        // two.
        Assert.Equal(2, catalogue.GetMaxMissionCount(0, MissionMarkerType.Story));
        Assert.Equal(MissionType.Taxi, catalogue.GetMissionData(0, MissionMarkerType.Story, 1)!.mType);
    }

    [Fact]
    public void Zones_are_numbered_as_they_appear_and_empty_cells_become_the_defaults()
    {
        // Zone 1 comes first in the table and so becomes ZoneId 0, and zone 0 becomes ZoneId 1.
        // That second zone has two missions and unlocks at 2, from its first row; the 5 in its
        // later row is not used. The blank line adds no mission.
        ConvertMissions("Zone,MissionMarker,UnlocksAt,Type,CostType\n1,Boss,,Race,\n\n0,Grind,2\n0,Grind,5\n");

        // Each entry of MissionData wraps a ZoneData array, and Single both checks that it holds
        // exactly one zone and hands that zone over.
        var zones = JsonNode.Parse(MissionFile)!["MissionData"]!.AsArray()
            .Select(zone => Assert.Single(zone!["ZoneData"]!.AsArray())!).ToList();
        Assert.Equal([(0, 0, 1), (1, 2, 2)],
            zones.Select(zone => ((int)zone["ZoneId"]!, (int)zone["UnlocksAt"]!, zone["Missions"]!.AsArray().Count)));
        // Columns that the table lacks get the same defaults as empty cells. Numbers become 0 and
        // the cost type becomes Gas; conditions and requirements are still listed with the value
        // 0, while rewards stay empty lists.
        Assert.Equal(
            """
            {"MissionNumber":0,"Type":"Race","TitleText":"","Description":"","NpcCarIds":[],"CostType":"Gas","CostValue":0,"Conditions":[
            {"key":"Distance","value":0},{"key":"Time","value":0},{"key":"TrackId","value":0},{"key":"Traffic","value":0},
            {"key":"TutorialId","value":0}],"Rewards":[],"OneTimeRewards":[],
            "Requires":[{"key":"Tier","value":0},{"key":"Upgrade","value":0}],"Recommends":[{"key":"Upgrade","value":0}]}
            """.ReplaceLineEndings(""), zones[0]["Missions"]![0]!.ToJsonString());
    }

    [Theory]
    [InlineData(null, "Mission csv file is not assigned.")]
    [InlineData("Zone,NpcCarIds\n0,\"32,x\"", "Exception while creating json : 'x'")]
    [InlineData("Type,Zone\nRace,0", "Exception while creating json : The zones")]
    [InlineData("Zone,Type\n0,Race\nx,Race", "Exception while creating json : The zone 'x' is not a whole number.")]
    [InlineData("Zone,Description\n0,\"never closed\n1,b", "Exception while creating json : The quoted cell that opens in line 2")]
    public void A_failed_conversion_says_why_and_leaves_the_earlier_file_alone(string? table, string message)
    {
        ConvertMissions("Zone\n0");
        // The text is kept now, because MissionFile would read whatever the failed run left
        // behind.
        string earlier = MissionFile;

        Assert.Equal(1, table is null ? Run("missions", "--missions", Folder["absent.csv"], "--out", Folder.Path) : ConvertMissions(table));
        // Matching from the start also shows that the successful first run wrote nothing to the
        // errors.
        Assert.StartsWith(message, errors.ToString());
        // Single fails if the broken run left a second file, such as a half-written one, beside
        // the earlier result.
        Assert.Equal(earlier, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder["Resources"]))));
    }

    [Theory]
    [InlineData("--cars", "Cars csv file is not assigned.")]
    [InlineData("--upgrades", "Cars Upgrades csv file is not assigned.")]
    [InlineData("--out", "--out")]
    public void The_cars_need_both_tables_and_a_folder(string omitted, string message)
    {
        string[][] options = [["--cars", Sample("cars")], ["--upgrades", Sample("upgrades")], ["--out", Folder.Path]];
        // One pair of option and value is dropped, and the other two are flattened into the
        // argument list.
        Assert.Equal(1, Run(["cars", .. options.Where(option => option[0] != omitted).SelectMany(option => option)]));
        Assert.Contains(message, errors.ToString());
        // The check for missing options must come before any output, so not even the directory may
        // exist.
        Assert.False(Directory.Exists(Folder["Resources"]));
    }

    int Run(params string[] args) => ConverterCommands.Run(args, log, errors);

    int ConvertCars(string cars, string upgrades) =>
        Run("cars", "--cars", Write("cars", cars), "--upgrades", Write("upgrades", upgrades), "--out", Folder.Path);

    int ConvertMissions(string missions) => Run("missions", "--missions", Write("missions", missions), "--out", Folder.Path);

    /// <summary>
    /// Tables go into the root of the folder, not into Resources, so they do not disturb the count
    /// of output files. A second table of the same name overwrites the first.
    /// </summary>
    string Write(string name, string text)
    {
        File.WriteAllText(Folder[name], text);
        return Folder[name];
    }
}
