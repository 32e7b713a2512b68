/*
 * Keeps the bar current in two ways. Every interface pass compares the balances with those last
 * written and sets the map and garage buttons from the game state, while events redraw the car
 * details and decide on the back button. The click handlers pick a destination from the current
 * screen and game state and leave the switch itself to CanvasManager or GameplayManager. The bar
 * listens for events from its creation until it is destroyed, so it also hears them while it is
 * switched off.
 */
using Assets.Scripts;
using Kestrove;

/// <summary>
/// The bar over the garage and the mission map: the player's balances and car, and the ways back and to the shop.
/// </summary>
public sealed class TopMenuBar : Component, IEventNotifiable
{
    public Label coinText = null!;

    /// <summary>Shows the trophies of all arenas together; diamonds are counted in the shop.</summary>
    public Label diamondText = null!;

    public Label carName = null!, totalStars = null!;
    public Image tierIcon = null!, zoneIcon = null!;

    /// <summary>By tier, and by zone.</summary>
    public Picture[] tierImages = [];

    public Image[] upgradeStars = [];
    public Picture fullStar = null!, emptyStar = null!;
    public SceneObject[] carInfoObjects = [];
    public Button shopButton = null!, backButton = null!;

    /// <summary>The ways from the garage to the mission map and back.</summary>
    public SceneObject mapButton = null!, garageButton = null!;

    /// <summary>Holds the back button, which has nothing to do outside the garage.</summary>
    public SceneObject garageOnly = null!;

    /// <summary>A zone's car offer is running; leaving the garage ends it.</summary>
    public bool isOfferInGarage;

    /// <summary>
    /// The balances last written to the labels; a text is formatted again only when ChangesTo
    /// reports a new value.
    /// </summary>
    Shown<int> coins, trophies;

    static UIState Screen => CanvasManager.instance.CurrentUIState;
    static bool IsInGarage => GameplayManager.Instance.gameState == GameState.IN_GARAGE;

    public void OnEventHappend(EventType eType)
    {
        if (eType == EventType.PlayerDataChanged)
            ShowProfile();
        else if (eType == EventType.UIStateChanged)
            ShowBackButton();
    }

    /// <summary>
    /// Outside the garage, or on a screen not named here, a click goes nowhere and only the shop
    /// button is refreshed.
    /// </summary>
    public void OnBackButtonClick()
    {
        if (IsInGarage && Screen == UIState.CAR_SELECTION)
            CanvasManager.instance.SwitchBackFromCarSelection();
        else if (IsInGarage && Screen == UIState.ARENA_SELECTION)
            CanvasManager.instance.SwitchBackFromArenaSelection();
        else if (IsInGarage && Screen == UIState.MISSION_SCREEN)
            GameplayManager.Instance.ChangeState(GameState.IN_MISSION_SCREEN, null);
        // Comes last because the calls above may have changed the screen that the shop button
        // depends on.
        UpdateShopButtonActiveStatus();
    }

    public void BackFromGarage()
    {
        if (!GameplayManager.Instance.IsTutorialShown)
            return;

        // Leaving would end the offer, so the player is warned first and the game state stays as
        // it is for now.
        if (isOfferInGarage)
            CanvasManager.instance.ShowOfferLeaveWarningPopup();
        else
            GameplayManager.Instance.ChangeState(GameState.IN_MISSION_SCREEN, null);
    }

    public void OnPurchaseButtonClick()
    {
        CanvasManager.instance.SwitchToMoneyPurchase(CurrencyShop.ShopPanel.Coin);
        PlayerStat.Of(ShopAnalytics.ShopView).SendEvent(AnalyticsEventName.CheckoutStart);
    }

    public void OnEnergyBarClick()
    {
        // With full energy there is nothing to refill, so the click is ignored.
        if (PlayerInfo.Instance.Energy < PlayerInfo.maxEnergy)
            CanvasManager.instance.ShowAdRewardPopup();
    }

    public void UpdateShopButtonActiveStatus() => shopButton.Object.Active = Screen != UIState.CURRENCY_SHOP;

    protected override void OnCreate()
    {
        // Hidden until a UIStateChanged event reaches ShowBackButton.
        backButton.Object.Active = false;
        EventManager.Instance.AddListener(this);
    }

    protected override void OnFirstFrame() => ShowProfile();

    protected override void OnInterfacePass()
    {
        var player = PlayerInfo.Instance;
        if (coins.ChangesTo(player.Coin))
            coinText.Text = player.Coin.Grouped();
        if (trophies.ChangesTo(player.GetTotalTrophies()))
            diamondText.Text = player.GetTotalTrophies().Grouped();
        // A zone without an image gives an empty picture here, whereas the tier lookup in
        // ShowProfile throws when the index is out of range.
        zoneIcon.Picture = tierImages.ElementAtOrDefault(player.CurrentZoneId);
        garageOnly.Active = IsInGarage;
        garageButton.Active = GameplayManager.Instance.gameState == GameState.IN_MISSION_SCREEN;

        // The map would come up under the arena selection.
        mapButton.Active = IsInGarage && Screen != UIState.ARENA_SELECTION;
    }

    protected override void OnDestroy() => EventManager.Instance?.RemoveListener(this);

    void ShowProfile()
    {
        var player = PlayerInfo.Instance;
        totalStars.Text = player.carUpgradeTotal.Plain();
        // A negative car id means that there is no current car, and hides all its details.
        foreach (var piece in carInfoObjects)
            piece.Active = player.CurrentCarId >= 0;
        // Without catalogue data the stars, tier and name keep their last values.
        if (CarDataManager.Instance.GetCarData(player.CurrentCarId) is not { } car)
            return;

        int stars = player.GetCarLevel(car.Id);
        // With 3 stars and 5 images, images 0 to 2 are full and 3 and 4 empty. A level above the
        // number of images just fills them all.
        for (int i = 0; i < upgradeStars.Length; i++)
            upgradeStars[i].Picture = i < stars ? fullStar : emptyStar;
        tierIcon.Picture = tierImages[car.Tier];
        carName.Text = car.DisplayName;
    }

    void ShowBackButton()
    {
        // The garage check covers all three screens, because "or" joins patterns and binds tighter
        // than the && before it. On any other screen the button keeps its last state. In the
        // garage itself it shows only outside game mode selection.
        if (IsInGarage && Screen is UIState.GARAGE or UIState.CAR_SELECTION or UIState.ARENA_SELECTION)
            backButton.Object.Active = Screen != UIState.GARAGE || !CarShopController.Instance.IsGameModeSelection();
    }
}
