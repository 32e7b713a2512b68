/*
 * Walks a player through the menus and a mission by clicks, key presses and direct calls, taking a
 * named picture at each stop. Each step starts from the screen the step before it left, so moving
 * or dropping one changes what later pictures show. Zone, energy and remaining mission time are
 * written straight into the game's shared instances and are not put back afterwards.
 */
using Kestrove;
using Zephrad.Platform;

namespace Zephrad.Playtest;

static class InterfaceTour
{
    const float Eased = 0.5f;

    static CanvasManager Screens => CanvasManager.instance;

    /// <summary>The start, the settings, and the dialogs that open over the garage.</summary>
    public static void Menus(Tour tour)
    {
        var player = tour.Player;
        AppSettings.Instance = AppSettings.Instance with { BannerAdUnits = ["tour"] };
        player.WaitFrames();
        tour.Snap("splash");
        tour.Snap("consent", Eased);
        player.GoToGarage();

        player.Click("Settings");
        tour.Snap("settings", Eased);
        player.Click("CHANGE");
        tour.Snap("name", Eased);
        // One Escape for the name dialog and one for the settings under it.
        player.Press(Key.Escape);
        player.Press(Key.Escape);

        PlayerInfo.Instance.Energy = 6;
        Dialog("gas", Screens.ShowAdRewardPopup);
        Dialog("question", Screens.ShowOfferLeaveWarningPopup, answer: Key.Enter);
        Dialog("boss", Screens.ShowSelectOtherMission);
        PlayerInfo.Instance.CurrentZoneId = 2;
        // Opened without the local helper, so no key is pressed between this dialog and the sale
        // one.
        Screens.ShowBuyNewCarForZoneSecondDialog();
        tour.Snap("line-up", Eased);
        Dialog("sale", Screens.ShowCarOnSalePopup);

        Screens.ShowGenericText("Car Locked", "Collect <sprite=\"Currency_UI\" index=1> 12 more to Unlock!", toast: true);
        GameAdManager.Instance.showAvailableBanner();
        tour.Snap("toast-and-banner", Eased);
        player.Click("Banner ad");
        tour.Snap("ad", Eased);
        player.Press(Key.Escape);

        player.Click("Settings");
        // Clicks the quality that is not in use, so that there is a change to apply: LOW when on
        // High, otherwise HIGH.
        player.Click(Screen.Quality == GraphicsQuality.High ? "LOW" : "HIGH");
        tour.Snap("applying-changes", Eased);
        player.Wait(1);
        player.GoToGarage();
        tour.Snap("garage-after-restart", settle: 2);

        void Dialog(string name, Action open, Key answer = Key.Escape)
        {
            open();
            tour.Snap(name, Eased);
            player.Press(answer);
        }
    }

    /// <summary>What lies over a mission: loading, the HUD at its busiest, the pause menu and both endings.</summary>
    public static void Missions(Tour tour)
    {
        var player = tour.Player;
        player.GoToGarage();
        KVGameManager.Instance.showAds = false;
        // Stops pressing once the bar is past a tenth, so the picture, taken without settling,
        // catches it partly filled.
        player.PressUntil(Key.Enter, () =>
            LevelManager.Instance.loadingProgressBar!.progressFillingBar is { IsRunning: true, Fill: > 0.1f });
        tour.Snap("loading");
        player.WaitUntil(() => GameplayManager.Instance.gameState == GameState.IN_PLAYING);

        player.JumpToMarker();
        new Autopilot(player).DriveMission(seconds: 5);
        player.Hold(Key.W);
        // Leaves two seconds: the HUD picture uses half a second of them, and the 2.5 seconds
        // waited after the pause outlast the rest.
        GameplayManager.Instance.gameTime = 2;
        EventManager.Instance.PropagateEvent(EventType.NearMiss);
        tour.Snap("hud", Eased);
        player.Release(Key.W);
        player.Press(Key.Escape);
        tour.Snap("paused", Eased);
        player.Press(Key.Escape);
        tour.Snap("time-up", settle: 2.5f);

        player.Click("RETRY");
        player.WaitUntil(() => GameplayManager.Instance.gameState == GameState.IN_PLAYING);
        player.JumpToMarker();
        // This second jump takes the place of the autopilot's drive in the first run.
        player.JumpToMarker();
        tour.Snap("success", settle: 1.1f);
        player.WaitToSee("NOT NOW");
        player.Click("Star 4");
        tour.Snap("rating", Eased);
    }
}
