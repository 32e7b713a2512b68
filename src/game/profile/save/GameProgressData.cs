/*
 * Keeps, for each zone and marker, how many stages are completed and when the next free replay is
 * due, with a separate record for the global zone. HasSlot and HasTimer check the ids before
 * GetGameProgress and the arrays are indexed. Nothing here saves, so callers have to.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>
/// The stages completed and the free-replay times, by zone and marker. A slot that does not exist reads as untouched.
/// </summary>
[Serializable]
public sealed class GameProgressData
{
    public List<ZoneProgressData> zoneProgress =
        [.. Enumerable.Range(0, MissionDataManager.MaxZoneCount).Select(_ => new ZoneProgressData())];
    public ZoneProgressData globalProgress = new();

    /// <summary>
    /// Does not check the range: an id outside the list throws, so HasSlot must come first.
    /// </summary>
    public ZoneProgressData GetGameProgress(int zoneId) =>
        zoneId == MissionDataManager.GlobalZone ? globalProgress : zoneProgress[zoneId];

    public int GetMissionProgress(int zoneId, int missionId) =>
        HasSlot(zoneId, missionId) ? GetGameProgress(zoneId).missionProgress[missionId] : 0;

    public void MissionComplete(int zoneId, int missionId)
    {
        // Adds one without looking at the marker's number of stages; an unknown slot is ignored.
        if (HasSlot(zoneId, missionId))
            GetGameProgress(zoneId).missionProgress[missionId]++;
    }

    /// <summary>Has no effect: progress only ever moves by completing a stage.</summary>
    public void SetMissionProgress(int zoneId, int missionId, int stage)
    {
    }

    /// <summary>
    /// With a refresh time of 30 minutes, a free turn taken at 12:00 blocks the next until 12:30,
    /// when the comparison turns false.
    /// </summary>
    public bool IsMissionOnCooldown(MissionData mission) =>
        HasTimer(mission, out var times) && times[(int)mission.markerType] > Clock.Now;

    public void SetMissionTimestamp(MissionData mission)
    {
        if (HasTimer(mission, out var times))
            times[(int)mission.markerType] = Clock.Now.AddMinutes(mission.conditions[ConditionType.RefreshTime]);
    }

    public DateTime GetMissionTimestamp(MissionData mission) =>
        HasTimer(mission, out var times) ? times[(int)mission.markerType] : Clock.Now;

    /// <summary>
    /// Tests the list's real length, since a loaded record may hold fewer zones than a new one.
    /// </summary>
    bool HasSlot(int zoneId, int missionId) =>
        zoneId >= MissionDataManager.GlobalZone && zoneId < zoneProgress.Count
        && missionId is >= 0 and < ZoneProgressData.MarkerCount;

    /// <summary>
    /// True also promises that the RefreshTime entry exists, which SetMissionTimestamp relies on
    /// when it reads the minutes.
    /// </summary>
    bool HasTimer(MissionData mission, [NotNullWhen(true)] out DateTime[]? times)
    {
        bool hasTimer = mission.conditions.ContainsKey(ConditionType.RefreshTime)
            && HasSlot(mission.zoneId, (int)mission.markerType);
        times = hasTimer ? GetGameProgress(mission.zoneId).missionTimestamp : null;
        return hasTimer;
    }
}
