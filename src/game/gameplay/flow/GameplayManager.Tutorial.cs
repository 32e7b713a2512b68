using Assets.Scripts;
using Kestrove.Zephrad.Tutorial;

// The tutorial's variants of preparing, judging and failing a mission.
public sealed partial class GameplayManager
{
    /// <summary>True for every player. Only a host that wants to run the tutorial clears it.</summary>
    public bool IsTutorialShown { get; set; } = true;

    /// <summary>The step that wants to hear of the garage and the mission map opening; none outside the tutorial.</summary>
    TutorialMission? TutorialStep => IsTutorialShown ? null : tutorialManager?.currentMissionObject;

    public void InitTutorialPrefab() => tutorialManager = tutorialGameObject?.Invoke().Spawn().Require<TutorialManager>();

    public void PrepareTutorialMode()
    {
        SetClockFromMission();
        switch (PlayedMission.mType)
        {
            case MissionType.PickUp: PreparePassengerForTutorial(); break;
            case MissionType.Race: PrepareRaceForTutorial(); break;
            default: LogWrongMissionType(); break;
        }
    }

    public void PreparePassengerForTutorial()
    {
        if (PlayedMission.mType != MissionType.PickUp)
            return;

        var mission = PickDropOBJController.Instance.GetNewPickupTutorialMission();
        Begin(mission);
        GuideAlongStreets();
        mission.Show(true);
    }

    /// <summary>A tutorial race needs nothing here: its route is laid out by the scene that hosts it.</summary>
    public void PrepareRaceForTutorial()
    {
    }

    /// <summary>A finished step needs nothing here: the tutorial manager moves on by itself.</summary>
    public void OnTutorialMissionComplete()
    {
    }

    /// <summary>Fails the mission if it was lost, and otherwise leaves it running.</summary>
    public void OnTutorialRaceFinished(GameEndReason reason)
    {
        if (PlayedMission.mType == MissionType.Speed)
            JudgeSpeed();
        if (PlayedMission.mType != MissionType.Race)
            return;

        if (reason == GameEndReason.OpponentWon)
            StopOpponents();

        if (reason is GameEndReason.OpponentWon or GameEndReason.TutorialFailOffJump)
            FailTutorialMission(reason, SpeedMph);
        else if (!DrivenCar.Require<WayPointTracker>().HasCoveredAllWayPoints)
            FailTutorialMission(GameEndReason.WrongRoute, 0);
    }

    /// <summary>In the tutorial the first touch of the gas takes the place of the countdown.</summary>
    public void OnGetGasInput()
    {
        DrivenCar.CanControl = true;
        StartRoutine(CountDown(0));
        if (PlayedMission.mType == MissionType.Race)
            racingMode?.StartCountDown(0);
    }

    public void PauseTimer()
    {
        gameState = GameState.GAME_PAUSE;
        Clock.TimeScale = 0;
    }

    public void ResumeTimer()
    {
        gameState = GameState.IN_PLAYING;
        Clock.TimeScale = 1;
    }

    public bool IsMissionFailed() => currentMission is not null && gameTime <= 0;

    void StartTutorialGame()
    {
        PrepareTutorialMode();
        tutorialManager?.StartInGameTutorial(DrivenCar);
    }

    /// <summary>Pays nothing, unlike an ordinary failure.</summary>
    void FailTutorialMission(GameEndReason reason, float speed)
    {
        ChangeState(GameState.MISSION_FAIL);
        tutorialManager?.ChangeState(TutorialMissionThree.TutorialStages.MissionFailed);
        Minimap.OnRaceFinished();
        float timeSpent = TimeSpentOnTheClock;
        Screens.ShowMissionFail(PlayedMission, reason, true, timeSpent, numPassengersDelivered, speed);
        tutorialManager?.OnMissionFailed();
        SendLevelCompleteEvent(PlayerStat.MissionEndState.Fail);
    }
}
