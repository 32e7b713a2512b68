/*
 * Starts a mission whose data names a car and checks which car is driven. The name is written into
 * the mission's conditions before the mission is played, and the result is read once driving has
 * begun.
 */
using Zephrad.Playtest;

namespace Zephrad.Tests;

/// <summary>The car in which a mission is driven: the player's own, unless the mission names another that exists.</summary>
public sealed class MissionCarTests : GameTest
{
    const int OtherCar = 1, NoSuchCar = 999;

    [Theory, InlineData(OtherCar, OtherCar), InlineData(NoSuchCar, 0)]
    public void A_mission_is_driven_in_the_car_it_names_or_else_in_the_current_one(int named, int driven)
    {
        Player.GoToGarage();
        var mission = LumvaneMissionHandler.GetSinglePlayerMissionData();
        mission.conditions[ConditionType.PlayerCarId] = named;
        Profile.PlayMission(mission, MissionPlayableReason.Playable);
        CarShopController.LeaveForMission();
        Player.WaitUntil(() => Game.gameState == GameState.IN_PLAYING);

        Assert.Equal(CarDataManager.Instance.GetCarData(driven)!.PrefabName, Game.currentCar!.CarName);
        Assert.IsType<PassengerMission>(Game.currentMission);
        // RemoveAll both takes out and counts the errors that mention the missing id: exactly one
        // when the car does not exist, otherwise none.
        Assert.Equal(named == NoSuchCar ? 1 : 0, Player.Errors.RemoveAll(error => error.Contains($"{NoSuchCar}")));
    }
}
