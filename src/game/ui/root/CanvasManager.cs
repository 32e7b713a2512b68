/*
 * Switches the game between garage, mission map, driving, shops and car or arena selection by
 * turning whole screen objects on and off. Each SwitchTo method writes CurrentUIState, which
 * raises an event, and then sets the objects that belong to that screen; shared parts go through
 * ShowDrivingScreen and HideEndPopups. A running tutorial, seen as a non-null Tutorial, changes
 * which screens stay visible. One instance lives across scenes and is reached through the static
 * instance, which is set in OnCreate and so must not be used before that.
 */
using Kestrove;
using Kestrove.Zephrad.Tutorial;
using KV.DailyReward;
using KV.Utils;
using MultiPlayer;

/// <summary>The root of every screen. The game logic never switches screens itself; it asks this.</summary>
public sealed partial class CanvasManager : Component
{
    const float ApplyingChangesSeconds = 1;

    static readonly RuntimeLocal<CanvasManager> single = new();

    /// <summary>
    /// May be missing, as may countDownText, so both are reached with a null check. The fields set
    /// to null! must be assigned before a screen is switched.
    /// </summary>
    public SceneObject? guideArrow;
    public SceneObject topMenuUI = null!, garageUI = null!, inGameUI = null!, settingsUI = null!;
    public SceneObject popupAskGas = null!, popupAskRating = null!;
    public MissionScreen missionScreenUI = null!;
    public FadeOutText? countDownText;
    public LoadingScreenWithText loadingScreenWithText = null!;
    public PopupMissionFail missionFailPopUp = null!;
    public PopupMissionComplete missionCompletePopUp = null!;
    public PopupMessage popupMessage = null!;
    public CurrencyShop goldPopUp = null!;
    public GenericInfoManager genericInfoManager = null!;
    public OpponentSearchScreen opponentSearchScreen = null!;
    public SelectArenaTrackScreen selectArenaTrackScreen = null!;
    public MultiPlayerGameOverScreen multiPlayerGameOverScreen = null!;
    public SceneObject screenOverlay = null!;
    public UiRect highlightUnmask = null!;

    public static CanvasManager instance => single.Value;

    /// <summary>Every write is announced, also one that changes nothing.</summary>
    public UIState CurrentUIState
    {
        get;
        set
        {
            field = value;
            EventManager.Instance.PropagateEvent(EventType.UIStateChanged);
        }
    }

    /// <summary>What the overlay's cut-out was last put over.</summary>
    public UiRect? Highlighted { get; private set; }

    static GameplayManager Game => GameplayManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>The tutorial's manager, while the tutorial runs.</summary>
    static TutorialManager? Tutorial => Game.IsTutorialShown ? null : Game.tutorialManager;

    /// <summary>
    /// With showCarSelection set, the state is written twice, first GARAGE and then CAR_SELECTION,
    /// and listeners hear of both. OnGarageOpened runs between the two.
    /// </summary>
    public void SwitchToGarage(GameStateData? gameState, TutorialEventCallbakcs? callbacks = null)
    {
        CurrentUIState = UIState.GARAGE;
        garageUI.Active = topMenuUI.Active = true;
        Log.Info("Switched cameras");
        ShowDrivingScreen(false);
        missionScreenUI.Object.Active = false;
        HideEndPopups();
        callbacks?.OnGarageOpened();
        if (gameState is { showCarSelection: true })
            SwitchBackFromArenaSelection();
    }

    public void SwitchToMissionScreen(TutorialEventCallbakcs? callbacks = null)
    {
        CurrentUIState = UIState.MISSION_SCREEN;
        // During the tutorial the garage is left as it was and the top menu is hidden. Otherwise
        // the garage goes off and the menu comes on.
        if (Tutorial is null)
            garageUI.Active = false;
        topMenuUI.Active = Tutorial is null;
        ShowDrivingScreen(false);
        missionScreenUI.Object.Active = true;
        missionScreenUI.UpdateScreenStatus(callbacks);

        int zone = Player.CurrentZoneId;
        // Announces a cleared zone once the player is back from a mission. With zone id 2 and a
        // complete level of 2 it says "Zone 3" and raises the level to 3, so 2 >= 3 fails next
        // time. The level rises by one per message, so if it lagged at 1 the message would come
        // twice.
        if (Game.currentMissionData is not null && Player.IsZoneCleared(zone) && zone >= Player.PlayerZoneCompleteLevel)
        {
            ShowSimpleMessagePopup($"Zone {zone + 1} {C.MESSAGE_ZONE_COMPLETE}", "NEXT");
            Player.PlayerZoneCompleteLevel++;
        }

        callbacks?.OnMissionMapOpened();
    }

    public void SwitchToGameplay()
    {
        CurrentUIState = UIState.GAMEPLAY;
        topMenuUI.Active = garageUI.Active = missionScreenUI.Object.Active = false;
        ShowDrivingScreen(true);
    }

    public void SwitchToMoneyPurchase(CurrencyShop.ShopPanel targetPanel)
    {
        Log.Info($"money purchase : {targetPanel}");
        // Hidden while the shop is open; SwitchBackFromMoneyPurchase shows it again.
        Tutorial?.SetActiveOnScreenText(false);
        // These three panels are opened by goldPopUp, which is told the state it was opened from;
        // the state itself is not written here. Any other panel only changes the state.
        if (targetPanel is CurrencyShop.ShopPanel.Upgrade or CurrencyShop.ShopPanel.Coin or CurrencyShop.ShopPanel.Diamond)
            goldPopUp.OpenShop(targetPanel, CurrentUIState);
        else
            CurrentUIState = UIState.CURRENCY_SHOP;
    }

    public void SwitchBackFromMoneyPurchase(UIState previousState)
    {
        CurrentUIState = UIState.GARAGE;
        if (Tutorial is { } tutorial)
        {
            // The |= can turn the garage on but never off: in the second tutorial mission it is
            // shown, and in any other it stays as it was.
            garageUI.Active |= tutorial.currentMissionObject is TutorialMissionTwo;
            tutorial.SetActiveOnScreenText(true);
        }
        else if (previousState == UIState.GARAGE)
        {
            garageUI.Active = true;
        }
        else if (previousState == UIState.MISSION_SCREEN)
        {
            missionScreenUI.Object.Active = true;
        }
    }

    public void SwitchBackFromCarSelection()
    {
        CurrentUIState = UIState.GARAGE;
        CarShopController.Instance.SwitchBackFromCarSelection();
    }

    public void SwitchBackFromArenaSelection()
    {
        // This state survives the next call, because SetActiveArenaTrackScreen writes the state
        // only when it opens the screen.
        CurrentUIState = UIState.CAR_SELECTION;
        SetActiveArenaTrackScreen(false);
        CarShopController.Instance.SwitchToCarSelection();
    }

    /// <summary>
    /// Closing leaves CurrentUIState alone, so whoever closes the screen must set the state that
    /// follows.
    /// </summary>
    public void SetActiveArenaTrackScreen(bool isActive)
    {
        selectArenaTrackScreen.SetActive(isActive);
        if (isActive)
            CurrentUIState = UIState.ARENA_SELECTION;
    }

    /// <summary>Only an owned car can be upgraded, so for any other the garage turns to the player's own first.</summary>
    public void SetActiveUpgradeShop(bool isActive, UIState uIState)
    {
        var shop = CarShopController.Instance;
        // With no car selected in the shop, the player's current car is the one judged.
        int selected = shop.selectedCar?.carId ?? Player.CurrentCarId;
        bool isOwned = Player.OwnsCar(selected);
        Log.Info($"SetActiveUpgradeShop : {selected} : {isOwned}");
        // Closing comes before the ownership test, so it works whichever car is selected. The
        // uIState argument matters only here, as the screen to return to.
        if (!isActive)
        {
            SwitchBackFromMoneyPurchase(uIState);
        }
        else if (isOwned)
        {
            SwitchToMoneyPurchase(CurrencyShop.ShopPanel.Upgrade);
        }
        else
        {
            // The page must turn first, so that the queued upgrade window is for the player's
            // current car and not for the one that was being viewed.
            shop.SelectCarPage(Player.CurrentCarId);
            shop.QueueUpgradeWindow();
        }
    }

    public void SearchForOpponent() => opponentSearchScreen.SetActive(true);

    /// <summary>
    /// The cut-out is moved even when active is false, so a target is needed to switch the overlay
    /// off as well.
    /// </summary>
    public void HighlightUIElement(bool active, UiRect target)
    {
        Highlighted = target;
        highlightUnmask.ScreenPosition = target.Frame.ScreenCenter;
        screenOverlay.Active = active;
    }

    public void NotifyTopbarForOffer(bool isOfferActive) => topMenuUI.Require<TopMenuBar>().isOfferInGarage = isOfferActive;

    public void InitDailyRewards() => DailyRewards.Instance?.DailyRewardCheck();

    public void AdjustSfxVolume(float volume) => KVGameManager.Instance.SfxVolume = volume;

    public void AdjustMusicVolume(float volume) => KVGameManager.Instance.MusicVolume = volume;

    public void ChangeCar(int carId)
    {
        Player.CurrentCarId = carId;
        CarManager.Instance.SpawnCar(carId, false, null, false);
    }

    /// <summary>Restarts the game from its first scene, where the stored quality is applied. A second request replaces the first.</summary>
    public void UpdateQualitySetting()
    {
        loadingScreenWithText.SetActiveLoadingScreen(true, C.APPLYING_CHANGES);
        // Start and stop share one name as their key. Without the stop, a second change within the
        // waiting second would leave two restarts pending.
        StopRoutine(nameof(CoroutineForLoadingScreenWithText));
        StartRoutine(CoroutineForLoadingScreenWithText(ApplyingChangesSeconds), nameof(CoroutineForLoadingScreenWithText));
    }

    protected override void OnCreate()
    {
        // The first root stays. A later one removes itself and returns before it can take over the
        // static instance.
        if (instance is not null)
        {
            Remove();
            return;
        }

        single.Value = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame() => selectArenaTrackScreen.InitArenaItems();

    /// <summary>
    /// The managers that outlive scenes hold on to the garage and the city, so reloading the scenes alone would strand them:
    /// they go too, this root and its loading screen among them.
    /// </summary>
    static IEnumerator<Wait> CoroutineForLoadingScreenWithText(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Runtime.Current.Restart();
    }

    /// <summary>
    /// The arrow and the driving HUD go on and off together, which is why the other screens call
    /// this with false.
    /// </summary>
    void ShowDrivingScreen(bool shown)
    {
        guideArrow?.Active = shown;
        inGameUI.Active = shown;
    }
}
