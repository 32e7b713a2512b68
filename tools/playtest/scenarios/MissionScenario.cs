namespace Zephrad.Playtest;

/// <summary>The catalogue's first mission of a type, in the starter car.</summary>
public class MissionScenario(Player player, MissionType type) : Scenario(player)
{
    /// <summary>Traffic can cost anybody a mission.</summary>
    const int MostTries = 3;

    protected override bool IsAtEnd => Game.gameState == GameState.MISSION_SUCCESS;

    /// <summary>Only the bonuses are ever paid, so a catalogue mission's promised coins become its win bonus.</summary>
    public static void PayAsPromised(MissionData mission) => mission.winBonus = mission.rewards.GetValueOrDefault(ResourceType.Coin);

    public override void Play()
    {
        Drive();
        for (int tries = 1; tries < MostTries && !IsAtEnd; tries++)
        {
            Note("lost");
            Player.Click("RETRY");
            Player.CloseAd();
            Drive();
        }

        Player.Wait(1.5f);
        Note("result");
        Player.ReturnToGarage();
    }

    protected override void SetUp()
    {
        Player.GoToGarage();
        var mission = MissionDataManager.Instance.missionData
            .SelectMany(zone => zone.Values)
            .SelectMany(marker => marker.missions)
            .First(mission => mission.mType == type);
        PayAsPromised(mission);
        mission.cost = new ResourceItem();
        PlayerInfo.Instance.PlayMission(mission, MissionPlayableReason.Playable);
        CarShopController.LeaveForMission();
        Player.WaitUntil(() => Game.gameState == GameState.GAME_BEGIN);
    }

    protected virtual void Drive()
    {
        Player.WaitUntil(() => Game.gameState == GameState.IN_PLAYING);
        Note("start");
        new Autopilot(Player).DriveMission();
    }
}
