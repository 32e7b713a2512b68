public sealed partial class PlayerInfo
{
    static MissionDataManager Missions => MissionDataManager.Instance;

    /// <summary>The stages of that marker which the player has completed.</summary>
    public int GetMissionProgress(int zoneIndex, MissionMarkerType mType) =>
        userData.gameProgress.GetMissionProgress(zoneIndex, (int)mType);

    /// <summary>
    /// Progress is a count of completed stages, so at 3 the missions numbered up to 3 are complete.
    /// </summary>
    public bool IsMissionComplete(MissionData mission) =>
        GetMissionProgress(mission.zoneId, mission.markerType) >= mission.MissionNumber;

    public bool CanPlayMission(MissionData mission) =>
        MissionDataManager.IsRepeatable(mission.markerType) || StagesLeft(mission.zoneId, mission.markerType) > 0;

    /// <summary>
    /// Looks at the marker's progress and not at the mission's own number, so it holds only once
    /// the last stage has been counted.
    /// </summary>
    public bool IsLastBossMission(int zoneIndex, MissionData missionData) => StagesLeft(zoneIndex, missionData.markerType) == 0;

    public bool UserCompletedAnyMissions(int zoneIndex) => Enum.GetValues<MissionMarkerType>()
        .Any(marker => marker != MissionMarkerType.Tutorial && GetMissionProgress(zoneIndex, marker) > 0);

    /// <summary>
    /// The answer changes as soon as the win is counted, so a one-time reward must be looked up
    /// before that.
    /// </summary>
    public Dictionary<ResourceType, int> GetMissionRewards(MissionData mission) =>
        mission.HasOneTimeReward && !IsMissionComplete(mission) ? mission.oneTimeRewards : mission.rewards;

    /// <summary>
    /// A mission that unlocks at boss level 2 stays locked while one boss stage is completed. No
    /// mission gives a threshold of 0, which is never locked.
    /// </summary>
    public bool IsMissionLocked(MissionData? mission, int zoneId) =>
        GetMissionProgress(zoneId, MissionMarkerType.Boss) < GetMissionUnlocksAtBoss(mission, zoneId);

    public int GetMissionUnlocksAtBoss(MissionData? mission, int zoneId) =>
        mission is null ? 0 : Missions.GetMissionMarkerUnlockAtBossLevel(zoneId, mission.markerType);

    public bool IsMissionOnCooldown(MissionData mission) => userData.gameProgress.IsMissionOnCooldown(mission);

    public DateTime GetNextMissionFreeTime(MissionData mission) => userData.gameProgress.GetMissionTimestamp(mission);

    /// <summary>
    /// Negative ids count as cleared, so a check on the zone before zone 0 passes. A zone without
    /// boss stages is cleared too.
    /// </summary>
    public bool IsZoneCleared(int zoneId) => zoneId < 0 || StagesLeft(zoneId, MissionMarkerType.Boss) <= 0;

    /// <summary>The first zone that is not cleared; the number of zones when all are.</summary>
    public int GetMaxPlayableZoneID() => Enumerable.Range(0, Missions.GetTotalZoneCount()).TakeWhile(IsZoneCleared).Count();

    /// <summary>Has no effect: only beating the boss opens a zone.</summary>
    public void UnlockCurrentZone() { }

    /// <summary>
    /// Can fall below 0, because completed stages are counted without an upper limit.
    /// </summary>
    int StagesLeft(int zoneId, MissionMarkerType marker) =>
        Missions.GetMaxMissionCount(zoneId, marker) - GetMissionProgress(zoneId, marker);
}
