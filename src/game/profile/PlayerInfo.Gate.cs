/*
 * Decides whether a mission can start and takes what starting it costs. The caller gets a reason
 * from GetMissionPlayableInfo and hands it back to PlayMission, where FreePlayable uses up the
 * free turn and any other reason spends the cost. PlayMission does not check the reason or the
 * balance again.
 */
using Assets.Scripts;
using MultiPlayer.OpponentProfileMatching;
using static MissionPlayableReason;

public sealed partial class PlayerInfo
{
    /// <summary>The mission gate: the first reason that applies is the answer. Gas never stops a mission.</summary>
    public MissionPlayableReason GetMissionPlayableInfo(MissionData mission)
    {
        // The tier must match exactly: a tier 3 car is turned away from a tier 2 mission. Without
        // a Tier entry any car passes.
        if (mission.requires.TryGetValue(UpgradeType.Tier, out int tier) && tier != GetCurrentCarTier())
            return CarTierNotMatched;
        // A missing entry reads as 0. A player who has completed nothing but tutorials in zone 0
        // is sent to another mission instead of being told to upgrade.
        if (GetCurrentCarLevel() < mission.requires.GetValueOrDefault(UpgradeType.Upgrade))
            return UserCompletedAnyMissions(0) ? UpgradeRequired : TutorialPickOtherMission;
        if (!CanPlayMission(mission))
            return AlreadyCleared;
        // Asked before the balances, so a free turn works with an empty purse. The key test
        // matters because a mission without a refresh time is never on cooldown and would
        // otherwise be free.
        if (mission.conditions.ContainsKey(ConditionType.RefreshTime) && !IsMissionOnCooldown(mission))
            return FreePlayable;
        if (mission.cost.rType == ResourceType.Diamond && !HasResource(mission.cost))
            return NotEnoughDiamond;
        if (mission.cost.rType == ResourceType.Coin && !HasResource(mission.cost))
            return NotEnoughCoin;
        // Comes last, when nothing else stands in the way. If 10 is required and 15 recommended,
        // level 12 ends here, while level 9 has already been refused above.
        if (GetCurrentCarLevel() < mission.recommends.GetValueOrDefault(UpgradeType.Upgrade))
            return UpgradeRecommended;
        return Playable;
    }

    public bool HasResource(ResourceItem resource)
    {
        switch (resource.rType)
        {
            case ResourceType.Coin:
                return Coin >= resource.value;
            case ResourceType.Diamond:
                return Diamond >= resource.value;
            case ResourceType.Gas:
                return true;
            default:
                Log.Error("Wrong reource type queried : " + resource.rType);
                return true;
        }
    }

    public void SpendResource(ResourceItem resource)
    {
        // A negative cost would otherwise add to the balance.
        if (resource.value <= 0)
            return;

        switch (resource.rType)
        {
            case ResourceType.Coin: Coin -= resource.value; break;
            case ResourceType.Diamond: Diamond -= resource.value; break;
            case ResourceType.Gas: ConsumeEnergy(resource.value); break;
        }
    }

    /// <summary>Makes the mission the current one and takes its entry cost, or its free turn.</summary>
    public void PlayMission(MissionData mission, MissionPlayableReason playableInfo, bool restart = false, bool isTutorial = false,
        ArenaInfo? arenaInfo = null)
    {
        var gameplay = GameplayManager.Instance;
        gameplay.currentMissionData = mission;
        var arena = gameplay.gameMode == GameMode.MultiPlayer ? arenaInfo : null;

        var stat = PlayerStat.Of("game", isTutorial ? "new" : restart ? "retry" : "mission_start");
        stat.kingdom = TaxonomyUtils.Instance.GetKingdom();

        // The stake has already been taken, and the event reports the trophies held before it.
        if (arena is not null && isBetTrophiesShouldBeRefunded)
            stat.currentLevel += arena.TrophyBet;
        stat.SendEvent(AnalyticsEventName.View);

        // The record already sent as a view is relabelled and goes out again as the start's cost.
        stat.counter = CurrencyGrant;
        stat.type = "mission_start";
        // A bet of 500 with 5 trophies staked reads "-500_-5".
        stat.end_state = arena is null ? "0_0" : $"-{arena.Bet}_-{arena.TrophyBet}";
        if (playableInfo == FreePlayable)
            userData.gameProgress.SetMissionTimestamp(mission);
        else
            SpendResource(mission.cost);
        stat.SendEvent(AnalyticsEventName.Search);

        // These fields, like the timestamp of a free turn, ask for no save themselves and are
        // written with the next one.
        userData.lastPlayedMissionNumber = mission.MissionNumber;
        userData.lastPlayedMissionMarkerType = mission.markerType;
    }
}
