/*
 * Tests of popups, run through the whole game from the garage, where the constructor puts the
 * player first. A dialog is opened by a call on the shared canvas manager or by a simulated click,
 * answered with keys or buttons, and then judged by what the player sees, the game state and the
 * log. The popups share one message panel, so several tests check what an earlier popup leaves
 * behind in it.
 */
using Zephrad.Platform;
using Zephrad.Playtest;

namespace Zephrad.Tests;

public sealed class DialogTests : GameTest
{
    public DialogTests() => Player.GoToGarage();

    static CanvasManager Screens => CanvasManager.instance;

    [Theory, InlineData(Key.Enter, "yes"), InlineData(Key.Escape, "no")]
    public void A_new_dialog_leaves_nothing_of_the_one_that_it_replaces(Key key, string answer)
    {
        // Both callbacks of the first dialog add "old", so a surviving handler on either button
        // would show up in this list next to, or instead of, the expected answer.
        List<string> answers = [];
        Screens.AskYesNoPopup("Old?", "A", () => answers.Add("old"), "B", () => answers.Add("old"));
        Screens.ShowSelectOtherMission();
        Screens.AskYesNoPopup("New?", "YES", () => answers.Add("yes"), "NO", () => answers.Add("no"));
        // The last dialog is a plain question, so the picture panel must be off whatever the
        // dialog before it did with the panel.
        Assert.False(Screens.popupMessage.genericPopupImagePanel.Object.Active);

        Player.Press(key);
        Assert.Equal([answer], answers);
        Assert.False(Player.Sees("New?"));
    }

    [Fact]
    public void Every_zone_has_its_pictures()
    {
        List<string> shown = [];
        for (int zone = 1; zone <= 5; zone++)
        {
            Profile.userData.currentZoneId = zone;
            foreach (var show in (Action[])[Screens.ShowBuyNewCarForZoneSecondDialog, Screens.ShowCarOnSalePopup])
            {
                show();
                // Single fails on no running picture as well as on two, so a picture left on by
                // the previous popup is caught here.
                var image = Assert.Single(Screens.popupMessage.genericPopupImagePanel.images, image => image.IsRunning);
                image.Picture!.Rasterise(64, 32).Dispose();
                shown.Add(image.Object.Name);
            }
        }

        // Zone n advertises tier n + 1, so zones 1 to 5 give Tier2LineUp, Tier2Sale, Tier3LineUp
        // and so on up to Tier6Sale, ten names in order.
        Assert.Equal(Enumerable.Range(2, 5).SelectMany(tier => (string[])[$"Tier{tier}LineUp", $"Tier{tier}Sale"]), shown);
    }

    [Fact]
    public void The_sale_picture_changes_once_its_car_is_owned()
    {
        Profile.userData.currentZoneId = 2;
        byte[] onSale = SalePicture();
        // Two equal renderings first prove that the drawing is repeatable; only then does a
        // difference after the purchase say anything about ownership.
        Assert.Equal(onSale, SalePicture());
        Profile.BuyCarForFree(CarShopController.FallbackOfferCar);
        Assert.NotEqual(onSale, SalePicture());

        byte[] SalePicture()
        {
            Screens.ShowCarOnSalePopup();
            var image = Assert.Single(Screens.popupMessage.genericPopupImagePanel.images, image => image.IsRunning);
            using var pixels = image.Picture!.Rasterise(536, 200);
            Player.Press(Key.Enter);
            return pixels.Bytes;
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_failure_popup_leads_to_the_upgrades_with_or_without_an_ad_between(bool isAdDue)
    {
        // An interval of 0 makes an ad due at once, and int.MaxValue keeps it from becoming due
        // during the test.
        KVGameManager.Instance.TimeBetweenInterstitials = isAdDue ? 0 : int.MaxValue;
        Player.StartPickup();
        Game.gameTime = 0;
        Player.Click("UPGRADE");
        Player.WaitUntil(() => Game.gameState == GameState.IN_GARAGE);
        Assert.Equal(isAdDue, AdClient.Instance.OpenCard is not null);
        Player.CloseAd();

        Player.WaitUntil(() => Screens.goldPopUp.Object.IsActiveInScene, 5);
        Assert.Equal(GameState.IN_GARAGE, Game.gameState);
    }

    [Theory]
    [InlineData(ResourceType.Coin, "YOUR COINS", "out_of_coins")]
    [InlineData(ResourceType.Diamond, "YOUR DIAMONDS", "out_of_diamonds")]
    public void A_second_try_that_cannot_be_paid_for_leads_to_what_is_missing(ResourceType missing, string offer, string report)
    {
        Player.StartPickup();
        // The price is set after the start, so the first try is not affected and only the second
        // one meets a cost of a million.
        Game.currentMissionData!.cost = new ResourceItem { rType = missing, value = 1_000_000 };
        Player.Press(Key.Escape);
        TryAgain("RESTART");
        Player.Click("RESUME");

        Game.gameTime = 0;
        TryAgain("RETRY");
        Assert.Equal(GameState.MISSION_FAIL, Game.gameState);

        void TryAgain(string button)
        {
            // Lines from the RESTART round are dropped, or they would satisfy the check in the
            // RETRY round.
            Player.Logged.Clear();
            Player.Click(button);
            Player.WaitToSee(offer, 2);
            Assert.Contains(Player.Logged, line => line.Contains(report));
            Player.Wait(0.5f);
            Player.Press(Key.Escape);
            Assert.Equal(UIState.GAMEPLAY, Screens.CurrentUIState);
            Assert.False(Screens.garageUI.Active || Screens.topMenuUI.Active);
        }
    }

    [Fact]
    public void A_toast_clears_itself_and_a_message_stays_until_the_state_changes()
    {
        Screens.ShowGenericText("", "Toasted", toast: true);
        // The toast must last more than 3 seconds and be gone by 4.
        Player.Wait(3);
        Assert.True(Player.Sees("Toasted"));
        Player.Wait(1);
        Assert.False(Player.Sees("Toasted"));

        Screens.ShowGenericText("Note", "Staying", toast: false);
        Player.Wait(10);
        Assert.True(Player.Sees("Staying"));
        Player.StartPickup(waitsForGo: false);
        Assert.False(Player.Sees("Staying"));
    }
}
