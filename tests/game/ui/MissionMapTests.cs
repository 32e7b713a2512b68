/*
 * Tests of the mission map: what it offers, why it refuses a mission and where each refusal leads.
 * A test first shapes the profile, through the progress array or Arrange, then opens the map and
 * works it by clicks and keys. Results are read from the visible texts, the info panel and the
 * logged analytics lines.
 */
using Zephrad.Playtest;
using static MissionMarkerType;

namespace Zephrad.Tests;

public class MissionMapTests : GameTest
{
    public MissionMapTests() => Player.GoToGarage();

    static MissionScreen Map => CanvasManager.instance.missionScreenUI;

    /// <summary>
    /// This is the live array of the first zone, indexed by marker type, so writing to it changes
    /// the player's progress directly.
    /// </summary>
    static int[] Progress => Profile.userData.gameProgress.zoneProgress[0].missionProgress;

    [Fact]
    public void A_new_player_is_shown_the_first_story_and_the_map_starts_nothing()
    {
        Player.GoToMissionMap();
        Player.WaitToSee("Welcome to Zone 1!");
        Assert.Contains("You have 90 seconds.", Map.missionInfoPanel.description.Text);
        Assert.False(Player.CanClick("Special Event") || Player.CanClick("NEXT ZONE"));

        Player.Click("ACCEPT");
        Player.Wait(1);
        // Accepting leaves the player on the map: a new player's first story is explained but no
        // drive begins.
        Assert.Equal(GameState.IN_MISSION_SCREEN, Game.gameState);

        Player.Click("Free Roaming");
        Assert.True(Player.Sees("Beat Boss 1/2 to Unlock"));
        Assert.False(Map.missionInfoPanel.acceptButton.Interactable);

        // The refusal covers the welcome text only for the life of a toast, after which the text
        // must be back.
        Player.Wait(GenericInfoManager.ToastSeconds);
        Assert.True(Player.Sees("Welcome to Zone 1!"));
        Player.Click("ALL AREAS");
        Player.Wait(0.5f);
        Assert.False(Player.Sees("Welcome to Zone 1!"));
        Player.Click("Next area");
        Assert.True(Player.Sees("Bellmarket") && Player.Sees("LOCKED"));

        // The first Escape is used up inside the map, and only the second one leaves for the
        // garage.
        Player.Press(Key.Escape);
        Assert.Equal(GameState.IN_MISSION_SCREEN, Game.gameState);
        Player.Press(Key.Escape);
        Player.WaitUntil(() => CanvasManager.instance.garageUI.Active);
        Assert.False(Player.Sees("Welcome to Zone 1!"));
    }

    [Theory]
    [InlineData(MissionPlayableReason.TutorialPickOtherMission, Boss, "SELECT ANOTHER MISSION", null)]
    [InlineData(MissionPlayableReason.UpgradeRequired, Boss, "This Mission requires a", "wrong_car_upgrade")]
    [InlineData(MissionPlayableReason.UpgradeRecommended, Grind, "TRY ANYWAY", null)]
    [InlineData(MissionPlayableReason.CarTierNotMatched, Story, "Car for this Mission.", "wrong_car_class")]
    [InlineData(MissionPlayableReason.AlreadyCleared, Story, "You already beat this Mission.", null)]
    [InlineData(MissionPlayableReason.NotEnoughCoin, Grind, "YOUR COINS", "out_of_coins")]
    [InlineData(MissionPlayableReason.NotEnoughDiamond, Event, "YOUR DIAMONDS", "out_of_diamonds")]
    public void Each_refusal_is_explained(MissionPlayableReason reason, MissionMarkerType marker, string shown, string? reported)
    {
        Arrange(reason);
        Player.GoToMissionMap();
        Map.HighlightMissionMarker(marker);
        // Opening the map and choosing a marker may log lines too, so the list is emptied to leave
        // only what ACCEPT causes.
        Player.Logged.Clear();

        Player.Click("ACCEPT");

        Player.WaitToSee(shown);
        // When reported is null the second search text shrinks to a single quote mark, which every
        // pinch line contains. Those cases therefore demand that no pinch line is logged at all.
        Assert.Equal(reported is not null, Player.Logged.Exists(line => line.Contains("\"pinch\"") && line.Contains($"\"{reported}")));
        Player.Press(Key.Escape);
        Player.Wait(0.5f);
        Assert.True(Player.CanClick("ACCEPT"));
    }

    [Fact]
    public void Agreeing_to_upgrade_leads_to_the_upgrade_panel()
    {
        Arrange(MissionPlayableReason.UpgradeRequired);
        Player.GoToMissionMap();
        Player.Click("ACCEPT");
        Player.Wait(0.5f);
        Player.Click("UPGRADE");

        Player.WaitUntil(() => CanvasManager.instance.goldPopUp.Panels[(int)CurrencyShop.ShopPanel.Upgrade].IsActiveInScene);
    }

    [Fact]
    public void Beating_the_boss_opens_the_next_zone_which_asks_for_its_own_car()
    {
        (Progress[(int)Boss], Progress[(int)Story], Progress[(int)Grind]) = (2, 3, 9);
        Player.GoToMissionMap();
        // With the boss beaten the map opens past the first zone, so the test has to page back
        // before it can look at that zone's markers.
        Player.Click("BACK TO ZONE 1");
        Player.Wait(1);

        Assert.Equal(0, Map.mapImageController.currentPage);
        Player.Click("Story");
        Assert.Equal(Boss, Map.currentMission!.markerType);
        Player.Click("Side Mission");
        Assert.Equal("2/2", Map.missionInfoPanel.progress.Text);

        Player.Click("NEXT ZONE");
        Player.WaitToSee("Welcome to Zone 2!");
        Player.Wait(1);
        // The second page lies one canvas width to the right, so the map itself has moved left by
        // that width. The comparison is exact, hence the wait for the slide to finish.
        Assert.Equal(-Canvas.ReferenceSize.X, Map.mapImageController.Object.Rect.Position.X);
    }

    /// <summary>
    /// Brings the profile into a state in which the map refuses with the given reason. Reasons
    /// without a case, such as UpgradeRecommended, are met by an untouched new profile.
    /// </summary>
    static void Arrange(MissionPlayableReason reason)
    {
        switch (reason)
        {
            case MissionPlayableReason.UpgradeRequired:
                Progress[(int)Story] = 1;
                break;
            case MissionPlayableReason.AlreadyCleared:
                Progress[(int)Story] = 3;
                break;
            case MissionPlayableReason.CarTierNotMatched:
                Profile.BuyCarForFree(3);
                break;
            case MissionPlayableReason.NotEnoughCoin:
                Profile.Coin = 0;
                break;
            // A new player cannot even click the special event, so the empty purse comes with ten
            // upgrades and a timestamp for the event's first mission.
            case MissionPlayableReason.NotEnoughDiamond:
                (Profile.Diamond, Profile.carUpgradeTotal) = (0, 10);
                Profile.userData.gameProgress.SetMissionTimestamp(MissionDataManager.Instance.globalMissionData[Event].missions[0]);
                break;
        }
    }
}
