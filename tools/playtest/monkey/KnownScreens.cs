/*
 * Names the game's screens and tells which of them are up at the moment. Two tables hold them: one
 * whose checks need no CanvasManager, and one whose entries find a scene object through it. Up
 * asks both afresh on each call, while Names lists both whether or not a game is running, and
 * MonkeyCommand measures its coverage against that list.
 */
using KV.DailyReward;

namespace Zephrad.Playtest;

/// <summary>Every screen that a player can reach, and how to tell that it is up.</summary>
static class KnownScreens
{
    /// <summary>
    /// These can be up while there is no CanvasManager, so each has a check of its own.
    /// </summary>
    static readonly (string Name, Func<bool> IsUp)[] AtAnyTime =
    [
        ("splash", () => Stage.GetScene(Stage.FirstSceneName) is not null),
        ("consent", () => HasCanvas("Consent")),
        ("ad", () => HasCanvas("Ad")),
    ];

    /// <summary>
    /// An entry only finds the object; Up decides whether it is active. A null counts as not up,
    /// and without a CanvasManager none of these functions is called. Names must differ from those
    /// in the other table too, since screens are matched by name alone.
    /// </summary>
    static readonly (string Name, Func<CanvasManager, SceneObject?> Find)[] InTheGame =
    [
        ("loading", _ => LevelManager.Instance.loadingScene),
        ("daily reward", _ => DailyRewards.Instance?.mainPanel),
        ("mode choice", ui => Garage(ui).logoAndSelectModePanel),
        ("car selection", ui => Garage(ui).carSelectArea),
        ("upgrade guide", ui => Garage(ui).guideFinger),
        ("diamonds", ShopPanel(CurrencyShop.ShopPanel.Diamond)),
        ("coins", ShopPanel(CurrencyShop.ShopPanel.Coin)),
        ("offers", ShopPanel(CurrencyShop.ShopPanel.Offer)),
        ("race pass", ShopPanel(CurrencyShop.ShopPanel.RacePass)),
        ("upgrades", ShopPanel(CurrencyShop.ShopPanel.Upgrade)),
        ("gas", ui => ui.popupAskGas),
        ("settings", ui => ui.settingsUI),
        ("name", ui => ui.settingsUI.Require<SettingsMenu>().nameChangePanel),
        ("applying changes", ui => ui.loadingScreenWithText.Object),
        ("mission map", ui => ui.missionScreenUI.Object),
        ("all areas", ui => ui.Object.Child("Areas")),
        ("driving", ui => ui.inGameUI),
        ("pause", ui => ui.DrivingHUD.pauseMenu.Object),
        ("success", ui => ui.missionCompletePopUp.Object),
        ("failure", ui => ui.missionFailPopUp.Object),
        ("rating", ui => ui.popupAskRating),
        ("message", ui => ui.popupMessage.Object),
        ("arena selection", ui => ui.selectArenaTrackScreen.Object),
        ("opponent search", ui => ui.opponentSearchScreen.Object),
        ("arena result", ui => ui.multiPlayerGameOverScreen.Object),
        ("rematch invitation", ui => ui.multiPlayerGameOverScreen.invitationPanel),
        ("rematch request", ui => ui.multiPlayerGameOverScreen.waitingForResponsePanel),
        ("rematch accepted", ui => ui.multiPlayerGameOverScreen.requestAcceptedPanel),
        ("rematch denied", ui => ui.multiPlayerGameOverScreen.requestDeniedPanel),
    ];

    /// <summary>
    /// A screen added to either table shows up in MonkeyCommand's report as missed until some run
    /// sees it.
    /// </summary>
    public static IEnumerable<string> Names => AtAnyTime.Select(screen => screen.Name).Concat(InTheGame.Select(screen => screen.Name));

    /// <summary>The screens that are up now, covered or not.</summary>
    public static HashSet<string> Up() =>
    [
        .. AtAnyTime.Where(screen => screen.IsUp()).Select(screen => screen.Name),
        .. InTheGame.Where(screen => CanvasManager.instance is { } ui && screen.Find(ui) is { IsActiveInScene: true })
            .Select(screen => screen.Name),
    ];

    static bool HasCanvas(string name) => Interface.Canvases.Any(canvas => canvas.Object.Name == name);

    static CarShopController Garage(CanvasManager ui) => ui.garageUI.Require<CarShopController>();

    /// <summary>
    /// Returns a function because the table is built once, while the panel has to be looked up in
    /// the CanvasManager of the moment. The enum's number is the index into Panels, so the two must
    /// keep the same order.
    /// </summary>
    static Func<CanvasManager, SceneObject?> ShopPanel(CurrencyShop.ShopPanel panel) => ui => ui.goldPopUp.Panels[(int)panel];
}
