namespace KV.CsvToJsonConverter.CSV;

/// <summary>A row of the missions table. A condition is left out of the mission by giving it a negative value.</summary>
public sealed class MissionDataCSV
{
    public int Zone, MissionNumber, Passengers, TrackId, TutorialId, Traffic, Coin, Diamond;
    public string CostType = "";
    public int CostValue;
    public string OneTimeRewardType = "";
    public int OneTimeRewardValue, Tier, CarUpgradeRequirement, CarUpgradeRecommended;
    public float Time, RefreshTime = -1;
    public int Distance, Speed;

    /// <summary>Whole numbers with commas between them.</summary>
    public string NpcCarIds = "";

    public int PlayerCarId = -1, HidesUntil, UnlocksAt;
    public string MissionMarker = "", Type = "", TitleText = "", Description = "";
}
