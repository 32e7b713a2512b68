/// <summary>A spot on the mission map with its missions in stage order.</summary>
public sealed class MissionMarkerInfo
{
    public int zoneId;
    public MissionMarkerType missionMarker;
    public int unlocksAt;
    public List<MissionData> missions;

    public MissionMarkerInfo(MissionMarkerRawInfo raw, int zoneId)
    {
        missionMarker = GameData.ParseName<MissionMarkerType>(raw.MissionMarker, "mission marker");
        this.zoneId = zoneId;
        unlocksAt = raw.UnlocksAt;
        missions = [.. raw.Missions.Select(mission => new MissionData(mission) { zoneId = zoneId, markerType = missionMarker })];
    }
}
