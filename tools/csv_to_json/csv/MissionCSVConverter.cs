/*
 * Turns the missions table into nested zones, markers and missions. GetMissionsJson sizes the
 * result from the first column, then reads the rows, during which ReadCell collects the zones into
 * zoneIds, and finally FillValues groups the rows by that list. The count and the list are made
 * separately and have to agree, which FillValues checks.
 */
using KV.CsvToJsonConverter.Json;

namespace KV.CsvToJsonConverter.CSV;

/// <summary>
/// Groups the missions by zone and marker. Zones are numbered in the order in which they first appear, and the game shows the
/// markers of number 0 in every zone.
/// </summary>
public sealed class MissionCSVConverter(TextWriter log) : TableReader<MissionDataCSV>(log)
{
    const string DefaultCostType = "Gas";

    readonly List<int> zoneIds = [];

    public MissionJson GetMissionsJson(string[,] missionsGrid)
    {
        // The list outlives a call, so zones of an earlier table would otherwise shift the
        // positions in this one.
        zoneIds.Clear();
        var root = new MissionJson([.. Enumerable.Range(0, GetTotalZones(missionsGrid)).Select(_ => new MissionData([]))]);
        // The argument is evaluated first, so all rows are read and zoneIds is complete before
        // FillValues starts.
        FillValues(root, GetMissions(missionsGrid));
        return root;
    }

    /// <exception cref="FormatException">A zone is not a whole number: its missions would have nowhere to go.</exception>
    protected override void ReadCell(MissionDataCSV record, string header, string cell)
    {
        // An empty cost type is read as Gas; this must happen before the base method stores the
        // cell.
        base.ReadCell(record, header, header == nameof(record.CostType) && cell.Length == 0 ? DefaultCostType : cell);
        if (header != nameof(record.Zone) || cell.Length == 0)
            return;

        if (!TryParseWhole(cell, out int zone))
            throw new FormatException($"The zone '{cell}' is not a whole number.");
        // Adding only unseen zones keeps the order of first appearance, which decides each zone's
        // position.
        if (!zoneIds.Contains(zone))
            zoneIds.Add(zone);
    }

    protected override string BadNumberMessage(string header)
    {
        string name = header switch
        {
            nameof(MissionDataCSV.OneTimeRewardValue) => "one time reward value",
            nameof(MissionDataCSV.CostValue) => "Cost",
            nameof(MissionDataCSV.PlayerCarId) => "Player Car Id",
            nameof(MissionDataCSV.RefreshTime) => "Refresh Time",
            _ => header,
        };
        return $"Value for {name} was not appropriate in CSV : ";
    }

    /// <summary>
    /// Skips the header row. Cells that are not whole numbers become -1 and drop out along with
    /// negative zones, so 3, 3, 7 and an empty cell count as 2.
    /// </summary>
    static int GetTotalZones(string[,] grid) => Enumerable.Range(1, grid.GetLength(1) - 1)
        .Select(row => TryParseWhole(grid[0, row], out int zone) ? zone : -1)
        .Where(zone => zone >= 0)
        .Distinct()
        .Count();

    static IEnumerable<string> GetMissionTypes(int zone, MissionDataCSV[] records) =>
        records.Where(row => row.Zone == zone).Select(row => row.MissionMarker).Distinct();

    static IEnumerable<MissionDataCSV> GetMissions(string marker, int zone, MissionDataCSV[] records) =>
        records.Where(row => row.Zone == zone && row.MissionMarker == marker);

    /// <summary>
    /// The marker was taken from these same records, so First finds a row. The first mission of a
    /// group sets the unlock for the whole marker.
    /// </summary>
    static int GetMissionMarkerUnlocksAt(int zone, string marker, MissionDataCSV[] records) =>
        GetMissions(marker, zone, records).First().UnlocksAt;

    static void FillMissionsZoneWiseAndMissiontypeWise(IEnumerable<MissionDataCSV> missions, ZoneData entry) =>
        entry.Missions.AddRange(missions.Select(Convert));

    /// <summary>
    /// The least value decides whether a 0 is written: a Time of 0 is kept, while 0 Passengers are
    /// left out. Empty NpcCarIds are handled apart because splitting an empty string gives one
    /// empty piece, not none.
    /// </summary>
    static Mission Convert(MissionDataCSV row) => new(
        row.MissionNumber, row.Type, row.TitleText, row.Description,
        NpcCarIds: row.NpcCarIds.Length == 0 ? [] : Array.ConvertAll(row.NpcCarIds.Split(','), CarId),
        row.CostType, row.CostValue,
        Conditions:
        [
            .. AtLeast(0, new("Distance", row.Distance), new("Time", row.Time), new("TrackId", row.TrackId), new("Traffic", row.Traffic)),
            .. AtLeast(1, new("Passengers", row.Passengers), new("Speed", row.Speed)),
            .. AtLeast(0, new("TutorialId", row.TutorialId), new("PlayerCarId", row.PlayerCarId), new("RefreshTime", row.RefreshTime)),
            .. AtLeast(1, new Item("HidesUntil", row.HidesUntil)),
        ],
        Rewards: AtLeast(1, new("Coin", row.Coin), new("Diamond", row.Diamond)),
        OneTimeRewards: AtLeast(1, new Item(row.OneTimeRewardType, row.OneTimeRewardValue)),
        Requires: AtLeast(0, new("Tier", row.Tier), new("Upgrade", row.CarUpgradeRequirement)),
        Recommends: AtLeast(0, new Item("Upgrade", row.CarUpgradeRecommended)));

    /// <summary>
    /// Keeps the items in the order given: with a least of 1, Coin 50 and Diamond 0 leave only
    /// Coin.
    /// </summary>
    static Item[] AtLeast(float least, params Item[] items) => Array.FindAll(items, item => item.value >= least);

    static int CarId(string text) =>
        TryParseWhole(text, out int id) ? id : throw new FormatException($"'{text}' in NpcCarIds is not a whole number.");

    MissionDataCSV[] GetMissions(string[,] grid) => ReadRecords(grid);

    void FillValues(MissionJson root, MissionDataCSV[] records)
    {
        // Zones -1 and 0 give a count of 1 but two entries in zoneIds; without this check the
        // second would index past the end of the array.
        if (zoneIds.Count > root.MissionData.Length)
            throw new FormatException("The zones must stand in the first column, and be 0 or more.");

        // The position, not the zone's own number, is used from here on: if zone 7 appears before
        // zone 3, 7 gets position 0 and 3 gets 1.
        foreach (var (position, zone) in zoneIds.Index())
        {
            foreach (string marker in GetMissionTypes(zone, records))
            {
                var entry = new ZoneData(position, GetMissionMarkerUnlocksAt(zone, marker, records), marker, []);
                FillMissionsZoneWiseAndMissiontypeWise(GetMissions(marker, zone, records), entry);
                root.MissionData[position].ZoneData.Add(entry);
            }
        }
    }
}
