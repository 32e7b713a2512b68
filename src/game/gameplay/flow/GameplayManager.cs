using Kestrove;
using Kestrove.Zephrad.Tutorial;
using KV.Utils;
using MultiPlayer.OpponentProfileMatching;
using Zephrad.Vehicles;

/// <summary>Knows where the game stands, and leads from the garage into a mission and back. This file is the state machine.</summary>
public sealed partial class GameplayManager : Component, TutorialCallbacks
{
    const int StarterCarId = 0;
    const int CityLevel = 0;

    static readonly RuntimeLocal<GameplayManager?> instance = new();

    public int countDownTime = 3;
    public int maxMissions = 20;
    public int maxMissionsNearBy = 3;
    public int numPassengersDelivered;
    public int currentArenaID = -1;

    /// <summary>The mission clock: seconds left in single player, seconds gone in the arena.</summary>
    public float gameTime;

    /// <summary>The time allowed for a mission that names none.</summary>
    public float initialGameTime = 60;

    /// <summary>The player's car of the running game; between games it is absent or destroyed.</summary>
    public CarController? currentCar;

    public List<Mission> missions = [];
    public Mission? currentMission;
    public GameState gameState;
    public GameState prevGameState;

    /// <summary>Absent until the first mission is played.</summary>
    public MissionData? currentMissionData;

    public RacingMode? racingMode;
    public ObstacleMode? obstacleMode;
    SpeedCameraMode? speedCameraMode;
    SceneObject? freeRoamMode;
    public Template? tutorialGameObject;
    public GuideArrowControl guideArrowControl = null!;
    public TutorialManager? tutorialManager;
    bool showGuideArrow = true;
    bool showMinimap = true;
    public ArenaBossProfile? currentArenaBossProfile;
    public GameMode gameMode;
    GamePlayControls gameControls;

    public static GameplayManager Instance => instance.Value!;

    public GamePlayControls GameControls
    {
        get => gameControls;
        set
        {
            gameControls = value;
            C.SetGameControlPref(value);
        }
    }

    static CanvasManager Screens => CanvasManager.instance;

    static PlayerInfo Player => PlayerInfo.Instance;

    static CarManager Cars => CarManager.Instance;

    /// <summary>The mission of the game under way, which the garage or the map hands over before the city loads.</summary>
    MissionData PlayedMission => currentMissionData ?? throw new InvalidOperationException("No mission is being played.");

    /// <summary>The car of the game under way, spawned at its beginning; a game without one cannot go on.</summary>
    CarController DrivenCar => currentCar ?? throw new InvalidOperationException("No car is being driven.");

    static MapController Minimap => MapController.instance;

    bool IsArena => gameMode == GameMode.MultiPlayer;

    bool IsPlaying => gameState == GameState.IN_PLAYING;

    /// <summary>
    /// Enters a state and then announces it. Entering may itself change the state, and the inner change is announced first, so
    /// no listener ever reads GAME_END.
    /// </summary>
    public void ChangeState(GameState newState, GameStateData? gameStateData = null)
    {
        CanvasManager.instance?.ClearGenericText();
        prevGameState = gameState;
        gameState = newState;
        Enter(newState, gameStateData);
        EventManager.Instance.PropagateEvent(EventType.GameStateChanged);
    }

    /// <summary>The city hands over its tracks, which stay hidden until a mission picks one.</summary>
    public void SetTracksParents(
        RacingMode? racingMode, SpeedCameraMode? speedCameraMode, SceneObject? freeRoamMode, ObstacleMode? obstacleMode)
    {
        this.racingMode = racingMode;
        this.speedCameraMode = speedCameraMode;
        this.freeRoamMode = freeRoamMode;
        this.obstacleMode = obstacleMode;
        racingMode?.HideAllTracks();
        speedCameraMode?.HideAllTracks();
        obstacleMode?.HideAllTracks();
        freeRoamMode?.SetActive(false);
    }

    public void SetActiveGuideArrow(bool active) => guideArrowControl.SetActive(active);

    public void CleanUpGame()
    {
        StopAllRoutines();
        racingMode?.ResetCurrentTrack();
        speedCameraMode?.ResetCurrentTrack();
        freeRoamMode?.SetActive(false);
        obstacleMode?.ResetCurrentTrack();
        Cars.currentCar?.FinishRace();
        MapController.instance?.OnRaceFinished();
        TrafficSystem.Instance?.ResetTrafficVehicles();
        Cars.ResetCamera();
        currentCar?.Object.Destroy();

        // The missions stay listed until the next game, but their markers and passengers must not haunt the garage.
        foreach (var mission in missions)
            mission.CleanUp();
    }

    protected override void OnCreate()
    {
        if (instance.Value.IsAlive() && instance.Value != this)
        {
            Object.Destroy();
            throw new InvalidOperationException("An instance of this singleton already exists.");
        }

        instance.Value = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        if (!Player.OwnsCar(StarterCarId))
            Player.BuyCarForFree(StarterCarId);
        GameControls = C.GetGameControlPref();
        currentCar = FindPlayerCar();
        ChangeState(GameState.PRE_LOADING);
    }

    protected override void OnFrame()
    {
        if (gameState == GameState.PRE_LOADING)
        {
            ChangeState(GameState.IN_GARAGE);
            CanvasManager.instance?.InitDailyRewards();
        }

        if (gameState == GameState.GAME_LOADING && LevelManager.Instance.isLevelLoaded)
            ChangeState(GameState.GAME_BEGIN);
        else if (IsPlaying)
            RunClock();
    }

    static CarController? FindPlayerCar() => VehicleScene.CarsInPlay.FirstOrDefault(car => car.Object.Tag == C.TAG_PLAYER);

    void RunClock()
    {
        if (IsArena)
        {
            gameTime += Clock.DeltaTime;
        }
        else if (gameTime >= 0)
        {
            gameTime -= Clock.DeltaTime;
        }
        else
        {
            Clock.TimeScale = 1;
            FailMission(GameEndReason.TimeOver, 0);
        }
    }

    void Enter(GameState state, GameStateData? data)
    {
        switch (state)
        {
            case GameState.IN_GARAGE:
                LevelManager.Instance.LoadGarage(() => OpenGarage(data));
                break;
            case GameState.IN_MISSION_SCREEN:
                LevelManager.Instance.LoadLevel(CityLevel);
                Screens.SwitchToMissionScreen(TutorialStep);
                break;
            case GameState.GAME_LOADING:
                LoadCity();
                break;
            case GameState.GAME_BEGIN:
                BeginGame();
                break;
            case GameState.MISSION_SUCCESS or GameState.MISSION_FAIL:
                SetActiveGuideArrow(false);
                break;
            case GameState.GAME_END:
                EndGame(data);
                break;
            case GameState.MISSION_RESTART:
                data ??= new GameStateData(false, false, false, false);
                data.showMissionScreen = true;
                EndGame(data);
                break;
            case GameState.OPPONENT_SEARCH:
                Screens.SearchForOpponent();
                break;
        }
    }

    void OpenGarage(GameStateData? data)
    {
        Screens.SwitchToGarage(data, TutorialStep);
        if (data is null)
            return;

        if (data.showOffer)
            ShowCarOffers();
        else if (data.showUpgrade)
            CarShopController.Instance.QueueUpgradeWindow();
        else if (data.zoneId >= 0)
            CarShopController.Instance.SelectCarByZone(Player.CurrentZoneId);
    }

    static void ShowCarOffers()
    {
        var shop = CarShopController.Instance;
        shop.SwitchToTierByZone(Player.CurrentZoneId);
        shop.SelectCarByZone(Player.CurrentZoneId);
        shop.ShowOfferForCarByZone(Player.CurrentZoneId);
        Screens.ShowCarOnSalePopup();
        Screens.NotifyTopbarForOffer(true);
    }

    static void LoadCity()
    {
        var levels = LevelManager.Instance;
        levels.UnloadGarage();
        if (!levels.isLevelLoaded && !levels.isLevelLoading)
            levels.LoadLevel(CityLevel);
    }

    void EndGame(GameStateData? data)
    {
        Cars.ClearNPCs();
        Cars.ResetCar();
        Screens.OnGameEnd(data);
        CleanUpGame();
    }
}
