using Assets.Scripts;
using Kestrove;
using KV.Utils;

// From the mode choice through the car selection to the road, and back.
public sealed partial class CarShopController
{
    public bool IsGameModeSelection() => logoAndSelectModePanel.Active;

    public void OnSelectMode(int index)
    {
        GameplayManager.Instance.gameMode = index == 0 ? GameMode.SinglePlayer : GameMode.MultiPlayer;
        UpdateCarInfo(isUpdateScrollPanel: false);
        SwitchToCarSelection();
    }

    public void SwitchToCarSelection()
    {
        updateSelectedCar.InitializeScrollSnap();
        if (selectedCar is not null)
            updateSelectedCar.ChangeCarPage(selectedCar.carId);
        ShowCarSelection(true);
        CanvasManager.instance.CurrentUIState = UIState.CAR_SELECTION;
        if (C.GetUpgradeGuideShown() == 0)
            CallLater(nameof(ShowUpgradeGuide), ShowUpgradeGuide, UpgradeGuide.Delay);
    }

    public void SwitchBackFromCarSelection()
    {
        HideUpgradeGuide(false);
        ShowCarSelection(false);
    }

    /// <summary>The main button: drives the selected car, or buys it if it is not the player's yet.</summary>
    public void DriveCar()
    {
        if (selectedCar is null)
            return;

        if (!PlayerInfo.Instance.OwnsCar(selectedCar.carId))
        {
            BuyWithCoins(selectedCar.carId);
            return;
        }

        HideUpgradeGuide(false);
        if (!GameplayManager.Instance.IsTutorialShown)
        {
            // The tutorial's missions are taken on the map.
            PlayerInfo.Instance.CurrentCarId = selectedCar.carId;
            GameplayManager.Instance.ChangeState(GameState.IN_MISSION_SCREEN);
            return;
        }

        if (GameplayManager.Instance.gameMode == GameMode.MultiPlayer)
        {
            CanvasManager.instance.SetActiveArenaTrackScreen(true);
            return;
        }

        var mission = LumvaneMissionHandler.GetSinglePlayerMissionData();
        PlayerInfo.Instance.PlayMission(mission, MissionPlayableReason.Playable, false, false, null);
        LeaveForMission();
    }

    /// <summary>Starts loading the current mission. A running offer ends here.</summary>
    public static void LeaveForMission()
    {
        GameplayManager.Instance.ChangeState(GameState.GAME_LOADING, null);
        CanvasManager.instance.NotifyTopbarForOffer(false);
        if (LevelManager.Instance.isLevelLoaded)
            EventManager.Instance.PropagateEvent(EventType.LevelLoaded);
    }

    /// <summary>
    /// Also calls off a guide that is about to appear, which would otherwise darken whatever screen comes next.
    /// </summary>
    public void HideUpgradeGuide(bool isSetUpgradeShown)
    {
        CancelCall(nameof(ShowUpgradeGuide));
        guideFinger.Active = false;
    }

    public void OnBackButtonClick()
    {
        var game = GameplayManager.Instance;
        if (game.gameState is not (GameState.IN_GARAGE or GameState.IN_MISSION_SCREEN))
            return;

        bool inGarage = game.gameState == GameState.IN_GARAGE;
        if (CanvasManager.instance.CurrentUIState is UIState.GARAGE or UIState.MISSION_SCREEN)
            game.ChangeState(inGarage ? GameState.IN_MISSION_SCREEN : GameState.IN_GARAGE, null);
        else if (CanvasManager.instance.CurrentUIState == UIState.CURRENCY_SHOP)
            CanvasManager.instance.SwitchBackFromMoneyPurchase(inGarage ? UIState.GARAGE : UIState.MISSION_SCREEN);
    }

    public void OnPurchaseButtonClick()
    {
        CanvasManager.instance.SwitchToMoneyPurchase(CurrencyShop.ShopPanel.Coin);
        new PlayerStat { counter = ShopAnalytics.ShopView }.SendEvent(AnalyticsEventName.CheckoutStart);
    }

    /// <summary>A binding for the tutorial's third step; the garage has nothing to do at that point.</summary>
    public void TutorialThreeCarUpgradeDone() { }

    static void BuyWithCoins(int carId)
    {
        if (PlayerInfo.Instance.CanBuyCar(carId, ResourceType.Coin))
        {
            PlayerInfo.Instance.BuyCar(carId, ResourceType.Coin, false);
            return;
        }

        CanvasManager.instance.SwitchToMoneyPurchase(CurrencyShop.ShopPanel.Coin);
        ShopAnalytics.Shortfall("buy_car");
    }

    void ShowUpgradeGuide() => guideFinger.Active = true;

    void ShowCarSelection(bool show)
    {
        carSelectArea.Active = carInfoPanel.Object.Active = bottomPanel.Active = show;
        logoAndSelectModePanel.Active = !show;
        if (this.IsAlive())
            EventManager.Instance?.PropagateEvent(EventType.UIStateChanged);
    }
}
