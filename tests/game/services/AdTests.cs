/*
 * Plays the game through its ads: interstitials on a restart, rewarded videos and diamonds as two
 * ways to gas, and banners. IsAdUp takes an open card of AdClient as the sign of an ad. The ad
 * units are put into AppSettings before the screen that needs them is opened.
 */
using Zephrad.Platform;
using Zephrad.Playtest;

namespace Zephrad.Tests;

public sealed class AdTests : GameTest
{
    static bool IsAdUp => AdClient.Instance.OpenCard is not null;

    [Fact]
    public void Interstitials_keep_their_distance_and_hold_the_game_still()
    {
        Player.GoToGarage();
        Player.StartPickup();
        Restart();
        Assert.False(IsAdUp);

        Player.Wait(15);
        Restart();
        // Ten seconds pass under the ad and the game is still at GAME_BEGIN, though it gets from
        // there to play within 3.2 seconds once the ad is closed. The start must therefore stand
        // still meanwhile.
        Player.Wait(10);
        Assert.True(IsAdUp);
        Assert.Equal(GameState.GAME_BEGIN, Game.gameState);

        // The key may only close the ad; if it also reached the game, the pause menu would open.
        Player.Press(Key.Escape);
        Assert.False(Player.Sees("PAUSED"));
        Player.WaitUntil(() => Game.gameState == GameState.IN_PLAYING, seconds: 3.2f);
        Restart();
        Assert.False(IsAdUp);

        Player.Wait(4);
        Restart();
        Assert.True(IsAdUp);
        Player.ClickAt(Screen.Size / 2);
        Assert.False(IsAdUp || Clock.IsHeld);
    }

    [Fact]
    public void With_ads_switched_off_none_is_shown()
    {
        Prefs.SetString("noads", "true");
        Player.GoToGarage();
        Player.StartPickup();
        // The same wait brings up an ad in the test above, so here only the preference can hold it
        // back.
        Player.Wait(15);
        Restart();
        Assert.False(IsAdUp);
    }

    [Theory, InlineData(true, 4), InlineData(false, 3)]
    public void A_rewarded_video_pays_one_unit_of_gas_if_there_is_a_unit_to_show(bool hasUnit, int gas)
    {
        if (hasUnit)
            AppSettings.Instance = AppSettings.Instance with { RewardedAdUnits = ["video"] };
        OpenGasPopup();
        Player.Click("WATCH AN AD FOR 1 GAS");
        Assert.Equal((hasUnit, !hasUnit), (IsAdUp, Player.Sees("Please try again momentarily.")));

        // The same key is pressed with and without an ad, so the gas alone tells them apart: 3 + 1
        // with a unit, 3 without.
        Player.Press(Key.Enter);
        Player.Wait(1);
        Assert.Equal(gas, Profile.Energy);
    }

    [Theory, InlineData(10, 0, 10), InlineData(9, 9, 3)]
    public void A_full_tank_costs_diamonds_and_too_few_lead_to_the_shop(int diamonds, int diamondsLeft, int gas)
    {
        OpenGasPopup();
        Profile.Diamond = diamonds;
        Player.Click("FILL THE TANK");

        Assert.Equal((diamondsLeft, gas), (Profile.Diamond, Profile.Energy));
        // Diamonds left over stand for a refusal here: 10 are spent to the last one, while 9 are
        // kept and open the shop.
        Assert.Equal(diamondsLeft > 0, CanvasManager.instance.goldPopUp.Object.IsActiveInScene);
    }

    [Fact]
    public void A_clicked_banner_is_refreshed_with_keywords_and_every_tenth_load_is_reported()
    {
        AppSettings.Instance = AppSettings.Instance with { BannerAdUnits = ["strip"] };
        // The first banner is load 9 and its refresh after the click is load 10, which is reported
        // and sets the count back to 0.
        Prefs.SetInt("bannerImpressions", 8);
        Player.GoToGarage();
        GameAdManager.Instance.showAvailableBanner();
        Player.Click("Banner ad");
        Player.Press(Key.Enter);
        Player.Wait(6);

        Assert.Single(Player.Logged, line => line.Contains("format:320x50"));
        Assert.Single(Player.Logged, line => line.Contains("request_ad_banner_loaded_50"));
        Assert.Equal(0, Prefs.GetInt("bannerImpressions"));
    }

    /// <summary>
    /// Must be called with no ad open, as Escape would then close the ad instead of leading to the
    /// button.
    /// </summary>
    void Restart()
    {
        Player.Press(Key.Escape);
        Player.Click("RESTART");
        Player.WaitFrames(2);
    }

    void OpenGasPopup()
    {
        Player.GoToGarage();
        Profile.Energy = 3;
        CanvasManager.instance.ShowAdRewardPopup();
    }
}
