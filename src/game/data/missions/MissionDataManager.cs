/*
 * Builds the mission catalogue from its JSON resource when the singleton is created, and answers
 * lookups by zone, marker type and stage. OnCreate sorts the markers into one map per zone, with a
 * separate map for the global ones. Lookups by marker go through Marker, so an unknown zone,
 * marker or stage yields null or 0 and not an exception.
 */
using MarkerMap = System.Collections.Generic.Dictionary<MissionMarkerType, MissionMarkerInfo>;

/// <summary>The mission catalogue, by zone and marker.</summary>
public sealed class MissionDataManager : Singleton<MissionDataManager>
{
    public const string ResourceName = "MissionData";
    public const int MaxZoneCount = 5;

    /// <summary>The zone of the markers that show in every zone.</summary>
    public const int GlobalZone = -1;

    public List<MarkerMap> missionData = [];
    public MarkerMap globalMissionData = [];

    public static bool IsRepeatable(MissionMarkerType mType) =>
        mType is MissionMarkerType.FreeRoam or MissionMarkerType.Grind or MissionMarkerType.Event;

    public int GetTotalZoneCount() => missionData.Count;

    public int MaxZone() => missionData.Count;

    /// <summary>A zone's markers; none for a zone that does not exist.</summary>
    public MarkerMap GetMissionData(int zoneId) =>
        zoneId == GlobalZone ? globalMissionData : missionData.ElementAtOrDefault(zoneId) ?? [];

    /// <summary>
    /// The stage index counts from 0, so the first stage is 0 although MissionNumber starts at 1.
    /// </summary>
    public MissionData? GetMissionData(int zoneIndex, MissionMarkerType mType, int stageIndex) =>
        Marker(zoneIndex, mType)?.missions.ElementAtOrDefault(stageIndex);

    /// <summary>
    /// An absent marker gives 0, the same answer as one that needs no Boss stage beaten.
    /// </summary>
    public int GetMissionMarkerUnlockAtBossLevel(int zoneIndex, MissionMarkerType mType) =>
        Marker(zoneIndex, mType)?.unlocksAt ?? 0;

    public int GetMaxMissionCount(int zoneIndex, MissionMarkerType mType) => Marker(zoneIndex, mType)?.missions.Count ?? 0;

    protected override void OnCreate()
    {
        foreach (var zone in GameData.Load<MissionDataInfo>(ResourceName)?.MissionData ?? [])
        {
            MarkerMap markers = [];
            foreach (var raw in zone.ZoneData)
            {
                // The JSON counts zones from 1 and the lists from 0: zone 3 becomes 2, and 0
                // becomes -1, which is GlobalZone.
                var marker = new MissionMarkerInfo(raw, raw.ZoneId - 1);
                GameData.AddOnce(marker.zoneId == GlobalZone ? globalMissionData : markers, marker.missionMarker, marker);
            }

            // An entry with only global markers gets no map of its own and does not add to the
            // zone count.
            if (markers.Count > 0)
                missionData.Add(markers);
        }
    }

    MissionMarkerInfo? Marker(int zoneIndex, MissionMarkerType mType) => GetMissionData(zoneIndex).GetValueOrDefault(mType);
}
