/// <summary>The root of the resource "MissionData".</summary>
public sealed class MissionDataInfo
{
    public MissionZoneInfo[] MissionData = [];
}

public sealed class MissionZoneInfo
{
    public MissionMarkerRawInfo[] ZoneData = [];
}

public sealed class MissionMarkerRawInfo
{
    /// <summary>Counted from 1; 0 for a marker that shows in every zone.</summary>
    public int ZoneId;

    public string? MissionMarker;

    /// <summary>The zone's Boss stages to beat before the marker opens.</summary>
    public int UnlocksAt;

    public MissionRawData[] Missions = [];
}
