/*
 * Builds the analytics events for a mission's end and for an arena entered without an opponent
 * search. SendLevelCompleteEvent fills the common fields, then DescribeRace adds an arena's
 * stakes, distances and collisions, while other missions report the route left to their target.
 * The arena's trophy figure relies on isBetTrophiesShouldBeRefunded and the stored balance, so a
 * settlement must report before it changes either.
 */
using Assets.Scripts;
using Zephrad.Vehicles;
using static Assets.Scripts.PlayerStat;

// What the game reports about a mission. These run in any state, so they take neither a car nor an arena for granted.
public sealed partial class GameplayManager
{
    /// <summary>
    /// The entry has already taken the stake from the balance: 100 trophies with a stake of 10 are
    /// stored as 90, and this gives 100 again.
    /// </summary>
    int TrophiesBeforeStake => Player.GetTrophies(currentArenaID) + StakedTrophies;

    /// <summary>
    /// A bet of 500 coins and 10 trophies reads "-500_-10".
    /// </summary>
    string StakeText => $"-{CurrentArena?.Bet ?? 0}_-{CurrentArena?.TrophyBet ?? 0}";

    public void SendLevelCompleteEvent(MissionEndState missionEndState)
    {
        // The application can be paused while no mission is chosen, and then there is nothing to
        // report.
        if (currentMissionData is null)
            return;

        var stat = PlayerStat.Of("game_completion", NameOf(missionEndState));
        stat.kingdom = TaxonomyUtils.Instance.GetKingdom();
        stat.score = TaxonomyUtils.Instance.GetScore(currentMissionData);
        if (IsArena)
        {
            DescribeRace(stat, missionEndState);
        }
        else
        {
            stat.end_state = "0_0";
            stat.moves = currentMission is not null && currentMission.targetObj.IsAlive() && currentCar.IsAlive()
                ? NavMeshController.LengthOf(currentMission.GetTargetCorners(currentCar.Object.Position))
                : 0;
        }

        stat.SendEvent(AnalyticsEventName.LevelComplete);
    }

    protected override void OnApplicationPause(bool paused) => SendLevelCompleteEvent(MissionEndState.Quit);

    static string NameOf(MissionEndState state)
    {
        // A number cast to the enum without a matching member would otherwise be sent as bare
        // digits.
        if (Enum.IsDefined(state))
            return state.ToString().ToLowerInvariant();

        Log.Info("Mission end state not specified in SendLevelCompleteEvent().");
        return "";
    }

    void DescribeRace(PlayerStat stat, MissionEndState state)
    {
        var player = currentCar.IsAlive() ? currentCar : null;
        var opponent = Cars.npcCars.Find(car => car.IsAlive());
        // The product binds tighter than the fallback, so a prize of 1000 and a trophy prize of 15
        // read "1000_30", and a missing arena reads "0_0".
        stat.end_state = state is MissionEndState.Success or MissionEndState.Rematch
            ? $"{CurrentArena?.Prize ?? 0}_{2 * CurrentArena?.TrophyPrize ?? 0}"
            : StakeText;

        // How far behind the loser was.
        stat.moves = state switch
        {
            MissionEndState.Success => RouteLeftFor(opponent),
            MissionEndState.Quit or MissionEndState.Fail => RouteLeftFor(player),
            _ => 0,
        };

        stat.currentLevel = TrophiesBeforeStake;
        stat.phylium = $"{player?.CollisionCount ?? 0}_{opponent?.CollisionCount ?? 0}";
        stat.grantBalance = player?.Get<NearMissedHandler>()?.nearMisses ?? 0;
    }

    /// <summary>
    /// Measured from the car through the waypoints, starting at the tracker's current one; a
    /// missing car, tracker or waypoint container gives 0.
    /// </summary>
    float RouteLeftFor(CarController? car) => car?.Get<WayPointTracker>() is { waypointsContainer: { } path } tracker
        ? NavMeshController.LengthOf(currentMission?.GetTargetCorners(car.Object.Position, path.Waypoints, tracker.currentWaypoint))
        : 0;

    void SendRematchEvents()
    {
        var stat = PlayerStat.Of("game", "retry");
        stat.kingdom = TaxonomyUtils.Instance.GetKingdom();
        if (IsArena)
            stat.currentLevel = TrophiesBeforeStake;
        stat.SendEvent(AnalyticsEventName.View);

        // The same object serves both events, and only these three fields are set anew for the
        // second.
        stat.counter = "currency_grant";
        stat.type = "mission_start";
        stat.end_state = IsArena ? StakeText : "0_0";
        stat.SendEvent(AnalyticsEventName.Search);
    }
}
