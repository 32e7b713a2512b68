namespace KV.CsvToJsonConverter.Json;

/// <summary>The root of the mission file, in the schema of the game's own catalogue.</summary>
public sealed record MissionJson(MissionData[] MissionData);

/// <summary>One zone.</summary>
public sealed record MissionData(List<ZoneData> ZoneData);

/// <summary>One marker of a zone.</summary>
public sealed record ZoneData(int ZoneId, int UnlocksAt, string MissionMarker, List<Mission> Missions);

public sealed record Mission(
    int MissionNumber, string Type, string TitleText, string Description, int[] NpcCarIds, string CostType, int CostValue,
    Item[] Conditions, Item[] Rewards, Item[] OneTimeRewards, Item[] Requires, Item[] Recommends);

public sealed record Item(string key, float value);
