/*
 * Checks which reason PlayerInfo gives for allowing or refusing a mission, and how MissionData
 * reads faulty raw data. The gate tests write straight into the fields of the live profile's
 * userData, build a mission from inline JSON through the Mission helper, and ask
 * GetMissionPlayableInfo for the answer. The parsing test calls the MissionData constructor itself
 * and compares the entire log with the expected messages, so it has to empty Logged first.
 */
using static MissionPlayableReason;

namespace Zephrad.Tests;

public class MissionGateTests : ProfileTest
{
    /// <summary>The player has a first-tier car of 5 stars, 100 coins, 4 diamonds and no gas.</summary>
    [Theory]
    [InlineData("""{"Requires":[{"key":"Tier","value":1}],"CostType":"Coin","CostValue":999}""", 0, CarTierNotMatched)]
    [InlineData("""{"Requires":[{"key":"Upgrade","value":6}]}""", 0, TutorialPickOtherMission)]
    [InlineData("""{"Requires":[{"key":"Upgrade","value":6}]}""", 1, UpgradeRequired)]
    [InlineData("""{"Requires":[{"key":"Tier","value":0},{"key":"Upgrade","value":5}]}""", 2, Playable)]
    [InlineData("""{"CostType":"Coin","CostValue":999}""", 3, AlreadyCleared)]
    [InlineData("""{"CostType":"Diamond","CostValue":5}""", 0, NotEnoughDiamond)]
    [InlineData("""{"CostType":"Diamond","CostValue":5,"Conditions":[{"key":"RefreshTime","value":30}]}""", 0, FreePlayable)]
    [InlineData("""{"CostType":"Coin","CostValue":101,"Recommends":[{"key":"Upgrade","value":6}]}""", 0, NotEnoughCoin)]
    [InlineData("""{"CostType":"Coin","CostValue":100,"Recommends":[{"key":"Upgrade","value":6}]}""", 0, UpgradeRecommended)]
    [InlineData("""{"CostValue":10}""", 0, Playable)]
    public void The_first_reason_that_applies_is_the_answer(string json, int storiesDone, MissionPlayableReason expected)
    {
        // Several rows break more than one demand, which pins the order of the checks. The first
        // row lacks the tier and also costs 999 coins against 100, yet the tier is named. A cost
        // of 101 coins hides the recommended upgrade, while a cost of exactly 100 is affordable
        // and lets it show.
        var data = Profile.userData;
        (data.coin, data.diamond, data.energy, data.currentCarId) = (100, 4, 0, Pipit);
        data.ownedCars.Add(new CarSaveData(Pipit, 1, ResourceType.Coin, CarDataManager.Instance.staticData.CarUpgrade));
        data.gameProgress.zoneProgress[0].missionProgress[(int)MissionMarkerType.Story] = storiesDone;

        Assert.Equal(expected, Profile.GetMissionPlayableInfo(Mission(json, MissionMarkerType.Story)));
    }

    [Fact]
    public void A_free_try_comes_back_after_its_cool_down_and_a_side_mission_is_never_cleared()
    {
        // The time stamp has to survive the relaunch. A mission with a RefreshTime and no stamp is
        // free at once, as a row of the test above shows, so a lost stamp would already fail the
        // assert at 29 minutes.
        var mission = Mission("""{"Conditions":[{"key":"RefreshTime","value":30}]}""", MissionMarkerType.Grind);
        // Three finished stories are enough for AlreadyCleared above, whereas 99 in the Grind slot
        // must not be.
        Profile.userData.gameProgress.zoneProgress[0].missionProgress[(int)MissionMarkerType.Grind] = 99;
        Profile.userData.gameProgress.SetMissionTimestamp(mission);
        Profile.IncreaseLevel();

        Relaunch(TimeSpan.FromMinutes(29));
        Assert.Equal(Playable, Profile.GetMissionPlayableInfo(mission));
        // 29 + 1 reaches the RefreshTime of 30 exactly, and that already counts as cooled down.
        WallClock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(FreePlayable, Profile.GetMissionPlayableInfo(mission));
    }

    [Fact]
    public void A_bad_name_reads_as_the_first_value_an_unknown_condition_is_left_out_and_a_repeated_key_is_skipped()
    {
        Logged.Clear();
        var mission = new MissionData(GameData.Parse<MissionRawData>("""
            { "Type": "race", "CostType": "1", "Conditions": [
              { "key": "Traffic", "value": 9 }, { "key": "Time", "value": 62.5 }, { "key": "Time", "value": 30 }] }
            """));

        // The cost type "1" ends up as Gas without a message of its own, and of the two Time
        // conditions the first, 62.5, wins over 30.
        Assert.Equal((MissionType.PickUp, ResourceType.Gas, "62.5 sec"),
            (mission.mType, mission.cost.rType, mission.GetGoalContentText()));
        Assert.Equal(
        [
            "Wrong mission type found in the mission data = race",
            "Wrong condition type found in the mission data = Traffic",
            "Repeated ConditionType skipped in the mission data = Time",
        ], Logged);
    }

    static MissionData Mission(string json, MissionMarkerType marker)
    {
        var raw = GameData.Parse<MissionRawData>(json);
        // The type is set after parsing, so the JSON of a test may leave it out, and one that it
        // does give is overwritten.
        raw.Type = "PickUp";
        return new MissionData(raw) { markerType = marker };
    }
}
