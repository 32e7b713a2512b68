using Kestrove;
using Kestrove.Zephrad.Tutorial;
using KV.Utils;
using MultiPlayer.OpponentProfileMatching;

namespace Zephrad.Playtest;

/// <summary>
/// Carries a player from one step of the tutorial to the next, and lays out each step's race on the tutorial's own courses.
/// Between drives, and once the tutorial is over or gone, the city's tracks and the arena's opponent are the game's again.
/// </summary>
public sealed class TutorialHost : Component, IEventNotifiable
{
    /// <summary>The km/h of every rival but the one that is meant to win.</summary>
    public float easyRivalSpeed = 95;

    TutorialManager manager = null!;

    /// <summary>The tutorial's own courses; a mission's TrackId is the level of its track.</summary>
    RacingMode tracks = null!;

    RacingMode? cityTracks;

    /// <summary>A tutorial race's rival, lent the arena opponent's place for one drive, and whoever held that place before.</summary>
    ArenaBossProfile? rival, arenaOpponent;

    bool hasAskedForUpgrade;

    /// <summary>A race adds listeners to the event bus, so it cannot be laid out from inside an event.</summary>
    bool isDriveDue;

    static GameplayManager Game => GameplayManager.Instance;

    static CanvasManager Screens => CanvasManager.instance;

    static int Level => PlayerInfo.Instance.PlayerTutorialLevel;

    static bool IsAtRest => Game.gameState switch
    {
        GameState.IN_GARAGE => Screens.CurrentUIState is UIState.GARAGE or UIState.CAR_SELECTION,
        GameState.IN_MISSION_SCREEN => true,
        _ => false,
    };

    /// <summary>Starts the tutorial from the garage, at the step that the profile has reached.</summary>
    public static void Begin(Template tutorial)
    {
        Game.IsTutorialShown = false;
        Game.tutorialGameObject = () => tutorial().With(new TutorialHost());
        Game.InitTutorialPrefab();
        Game.tutorialManager!.SetCallBacks(Game);
        Game.tutorialManager.StartTutorial();
        if (Game.gameState != GameState.IN_MISSION_SCREEN)
            Game.ChangeState(GameState.IN_MISSION_SCREEN);
    }

    public void OnEventHappend(EventType eType)
    {
        if (eType != EventType.GameStateChanged || Game.IsTutorialShown)
            return;

        if (Game.gameState == GameState.GAME_LOADING && Game.currentMissionData?.npcCarIds is [var carId, ..])
            LendOpponentPlace(new ArenaBossProfile { CarId = carId });
        isDriveDue = Game.gameState == GameState.GAME_BEGIN;
    }

    protected override void OnCreate()
    {
        manager = Require<TutorialManager>();
        tracks = Object.GetInChildren<RacingMode>(includeInactive: true) ?? throw new InvalidOperationException("The tutorial has no courses.");
        EventManager.Instance.AddListener(this);
    }

    protected override void OnFrame()
    {
        Game.IsTutorialShown = Level >= C.TOTAL_TUTORIAL_LEVELS;
        if (isDriveDue)
            PrepareDrive();
        if (!IsAtRest)
            return;

        // The drive has been cleaned up by now, on the tutorial's courses, whichever way it ended.
        GiveBackTheArena();
        if (Game.IsTutorialShown)
            HandBack();
        else if (manager.currentMissionObject != manager.tutorialMissions[Level])
            manager.StartTutorial();
        else if (manager.currentMissionObject is TutorialMissionThree step && Game.gameState == GameState.IN_GARAGE)
            LeadToUpgrade(step);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance?.RemoveListener(this);
        if (GameplayManager.Instance is not null)
            GiveBackTheArena();
    }

    /// <summary>A learner has the streets to themselves: in the first step they cannot even steer.</summary>
    void PrepareDrive()
    {
        isDriveDue = hasAskedForUpgrade = false;
        TrafficSystem.Instance?.ResetTrafficVehicles();
        MapController.instance.ShowMinimap(true);
        if (Game.currentMissionData is not { mType: MissionType.Race } mission)
            return;

        if (Game.racingMode != tracks)
            (cityTracks, Game.racingMode) = (Game.racingMode, tracks);
        Game.PrepareRace((int)mission.conditions[ConditionType.TrackId]);
        Game.UpdateMissionObjective();
        Screens.OnMissionStart();
        if (manager.currentMissionObject is not TutorialMissionThree)
            CarManager.Instance.npcCars.ForEach(rival => rival.TopSpeed = easyRivalSpeed);
    }

    void LendOpponentPlace(ArenaBossProfile tutorialRival)
    {
        if (rival is null)
            arenaOpponent = Game.currentArenaBossProfile;
        Game.currentArenaBossProfile = rival = tutorialRival;
    }

    /// <summary>
    /// The arena picks its races among the game's tracks, and the tutorial's courses are not among them; its result screen, its
    /// trophies and its analytics read the opponent, and the tutorial's rival is none of theirs.
    /// </summary>
    void GiveBackTheArena()
    {
        if (Game.racingMode == tracks)
            Game.racingMode = cityTracks;
        if (rival is not null && Game.currentArenaBossProfile == rival)
            Game.currentArenaBossProfile = arenaOpponent;
        (rival, arenaOpponent) = (null, null);
    }

    /// <summary>The lost race is completed by the upgrade that it leads to.</summary>
    void LeadToUpgrade(TutorialMissionThree step)
    {
        if (step.tutorialStages == TutorialMissionThree.TutorialStages.Upgraded)
        {
            manager.OnMissionComplete();
        }
        else if (step.tutorialStages == TutorialMissionThree.TutorialStages.MissionFailed && !hasAskedForUpgrade)
        {
            hasAskedForUpgrade = true;
            Screens.ShowUpgradeCarToBeatTutorialThreePopup();
        }
    }

    void HandBack()
    {
        Game.tutorialManager = null;
        Object.Destroy();
    }
}
