/*
 * Ends a running mission, settles what it pays and replays it. OnRaceFinished passes a reported
 * end to FailIfLost, or to the tutorial's own check, and completes the mission if that has not
 * failed it. OnMissionComplete and FailMission change the state first, then settle the arena or
 * the ordinary rewards, and show the result last. PlayAgain and Retry both end in Replay, which
 * loads the same mission again.
 */
using Assets.Scripts;

// The end of a mission: who won, what it pays, and playing it again.
public sealed partial class GameplayManager
{
    const int RatingTutorialLevel = 4;

    float SpeedMph => DrivenCar.SpeedMph;

    /// <summary>
    /// The clock stops a frame after it passes zero, so its overshoot is not time the player spent: nobody took 90.03 seconds
    /// over a 90-second mission.
    /// </summary>
    float TimeSpentOnTheClock => Condition(ConditionType.Time) - MathF.Max(gameTime, 0);

    /// <summary>Reported by the goal line and by the detectors of a fall or a missed jump. Only the first report counts.</summary>
    public void OnRaceFinished(GameEndReason gameEndReason)
    {
        PlayFinishCamera();
        if (!IsPlaying)
            return;

        if (IsTutorialShown)
            FailIfLost(gameEndReason);
        else
            OnTutorialRaceFinished(gameEndReason);

        // A failure has changed the state by now, so a mission still in play has been won.
        if (IsPlaying)
            OnMissionComplete();
    }

    public void OnMissionComplete()
    {
        Minimap.OnRaceFinished();
        // Read before the state changes, so that the result screen gets the speed at the finish.
        float speed = SpeedMph;
        ChangeState(GameState.MISSION_SUCCESS);
        if (PlayedMission.mType == MissionType.Race)
            StopOpponents();

        // An arena's clock starts at 0, so its reading is the time spent. Other clocks start at
        // the mission's time and run down: 30 left of 90 means 60 spent.
        float timeSpent = IsArena ? gameTime : TimeSpentOnTheClock;
        if (IsArena)
            SettleArenaWin();
        else
            PayBonuses(timeSpent);

        Screens.ShowMissionSuccess(PlayedMission, GameEndReason.Success, false, timeSpent, 0, speed);
        if (!IsTutorialShown)
            tutorialManager?.OnMissionComplete();
    }

    public void FailMission(GameEndReason gameEndReason, float speed)
    {
        // The tutorial has its own failure path, which must replace this one entirely, or the
        // state change and the result screen would come twice.
        if (!IsTutorialShown)
        {
            FailTutorialMission(gameEndReason, speed);
            return;
        }

        ChangeState(GameState.MISSION_FAIL);
        Minimap.OnRaceFinished();
        if (PlayedMission.mType == MissionType.Speed)
            speedCameraMode?.HideCurrentTrack();
        if (PlayedMission.mType == MissionType.Race)
            StopOpponents();

        if (IsArena)
        {
            SettleArenaLoss();
        }
        else
        {
            Player.AddFailureRewards(PlayedMission.levelBonus);
            SendLevelCompleteEvent(PlayerStat.MissionEndState.Fail);
        }

        float timeSpent = IsArena ? gameTime : TimeSpentOnTheClock;
        Screens.ShowMissionFail(PlayedMission, gameEndReason, false, timeSpent, numPassengersDelivered, speed);
    }

    /// <summary>Replays a mission that has ended. Its car and markers are cleared away when the new game starts.</summary>
    public void PlayAgain()
    {
        ShowInterstitial();
        Screens.PlayAgain();
        Replay();
    }

    public void Retry(MissionPlayableReason reason)
    {
        ShowInterstitial();
        Screens.DrivingHUD.OnMissionEnd();
        CleanUpGame();
        Replay();
        // A paused game has a time scale of 0, and the replay would start frozen if it stayed so.
        Clock.TimeScale = 1;
    }

    public bool IsShowRateUsDialog() =>
        Player.PlayerTutorialLevel == RatingTutorialLevel && Player.GetMissionProgress(0, MissionMarkerType.Story) == 0;

    static void ShowInterstitial()
    {
        if (KVGameManager.Instance is { showAds: true })
            GameAdManager.instance?.showLoadedInterstitials(0);
    }

    /// <summary>
    /// What counts as lost depends on the mission: a race is lost for three reasons only, an
    /// obstacle course for anything but Success. A speed mission ignores the reason and is judged
    /// by the car's speed, and the other types are not failed here.
    /// </summary>
    void FailIfLost(GameEndReason reason)
    {
        bool isLost = PlayedMission.mType switch
        {
            MissionType.Race => reason is GameEndReason.OpponentWon or GameEndReason.Fallen or GameEndReason.TutorialFailOffJump,
            MissionType.Obstacle => reason != GameEndReason.Success,
            _ => false,
        };

        if (isLost)
            FailMission(reason, 0);
        else if (PlayedMission.mType == MissionType.Speed)
            JudgeSpeed();
    }

    /// <summary>
    /// The speed must be above the condition: with 80 asked for, 80 fails and 80.5 passes. A pass
    /// only hides the track and leaves completion to the caller.
    /// </summary>
    void JudgeSpeed()
    {
        if (SpeedMph > Condition(ConditionType.Speed))
            speedCameraMode?.HideCurrentTrack();
        else
            FailMission(GameEndReason.LowSpeed, SpeedMph);
    }

    void StopOpponents() => racingMode?.currentTrack?.StopCar();

    void PayBonuses(float timeSpent)
    {
        var mission = PlayedMission;
        Screens.DrivingHUD.OnMissionEnd();
        // The first matching arm wins and its bound is included: 45 seconds earn timeBonus45, 45.2
        // earn timeBonus50 and 66 earn nothing. The result is stored on the mission because the
        // success screen is handed that same object afterwards.
        mission.timeBonus = timeSpent switch
        {
            <= 45 => mission.timeBonus45,
            <= 50 => mission.timeBonus50,
            <= 60 => mission.timeBonus60,
            <= 65 => mission.timeBonus65,
            _ => 0,
        };

        SendLevelCompleteEvent(PlayerStat.MissionEndState.Success);
        // The three bonuses are paid as one sum of coins: 100, 20 and 50 give 170.
        Dictionary<ResourceType, int> rewards =
            new() { [ResourceType.Coin] = mission.levelBonus + mission.timeBonus + mission.winBonus };
        Player.AddRewards(rewards, racePass: false, rewardedVideo: false);
    }

    /// <summary>An arena's stake is not paid again here.</summary>
    void Replay()
    {
        Player.PlayMission(PlayedMission, MissionPlayableReason.Playable, true, false, IsArena ? CurrentArena : null);
        ChangeState(GameState.GAME_LOADING);
    }
}
