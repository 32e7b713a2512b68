public sealed partial class CanvasManager
{
    const float RollOutSeconds = 1.5f;

    Routine? showGameEndProcessCoroutine;

    public void ShowMissionSuccess(
        MissionData mInfo, GameEndReason gameEndReason, bool isTutorial, float timeSpent, int passengers, float speed) =>
        StartRoutine(ShowGameEndProcess(mInfo, gameEndReason, isTutorial, timeSpent, passengers, speed));

    public void ShowMissionFail(
        MissionData mInfo, GameEndReason gameEndReason, bool isTutorial, float timeSpent, int numPassengers, float speed) =>
        showGameEndProcessCoroutine = StartRoutine(ShowGameEndProcess(mInfo, gameEndReason, isTutorial, timeSpent, numPassengers, speed));

    public void StopShowGameEndProcessCoroutine() => showGameEndProcessCoroutine?.Stop();

    /// <summary>A routine that asks for an interstitial and leaves it time to be seen. The ad manager decides whether one shows.</summary>
    public IEnumerator<Wait> ShowInterstitial()
    {
        const float ViewingSeconds = 5;
        Log.Info("Showing int");
        GameAdManager.Instance.showLoadedInterstitials(0);
        yield return Wait.Seconds(ViewingSeconds);
        Log.Info("done showing int");
    }

    public void OnGameEnd(GameStateData? gameStateData)
    {
        StopAllRoutines();
        if (Game.gameMode == GameMode.SinglePlayer && KVGameManager.Instance is { showAds: true })
            GameAdManager.instance?.showLoadedInterstitials(0);

        Clock.TimeScale = 1;
        HideEndPopups();
        if (Tutorial is null)
            Game.ChangeState(GameState.IN_GARAGE, gameStateData);
        else if (Player.PlayerTutorialLevel == 1 || (Player.PlayerTutorialLevel == 2 && gameStateData is { showUpgrade: true }))
            Game.ChangeState(GameState.IN_GARAGE, null);
        else
            Game.ChangeState(GameState.IN_MISSION_SCREEN, null);
        DrivingHUD.OnMissionEnd();
    }

    public void OnGameEndButtonClicked() => Game.ChangeState(GameState.GAME_END, null);

    public void PlayAgain() => HideEndPopups();

    void HideEndPopups() => missionFailPopUp.Object.Active = missionCompletePopUp.Object.Active = false;

    /// <summary>The result opens at once, or a frame later, while the car rolls out behind it.</summary>
    IEnumerator<Wait> ShowGameEndProcess(
        MissionData mission, GameEndReason reason, bool isTutorial, float time, int passengers, float speed)
    {
        var car = CarManager.Instance.currentCar;
        CarManager.Instance.StopCar(false);
        inGameUI.Active = false;

        // The frame of the finish has paid, saved and told the analytics, so the result's first showing and its texts come in
        // the next. A repeatable game keeps the frame it always had.
        if (!Runtime.Current.Options.IsRepeatable)
            yield return Wait.NextFrame;

        bool isWin = reason is GameEndReason.Success or GameEndReason.SuccessOneTimeReward;
        if (Game.gameMode == GameMode.MultiPlayer)
        {
            multiPlayerGameOverScreen.SetActive(true, isWin, time);
        }
        else if (isWin)
        {
            missionCompletePopUp.Object.Active = true;
            missionCompletePopUp.SetData(mission, reason, time, passengers, speed, Game.IsShowRateUsDialog());
        }
        else
        {
            missionFailPopUp.Object.Active = true;
            if (isTutorial)
                missionFailPopUp.SetTutorialData(mission, reason, time, passengers, speed);
            else
                missionFailPopUp.SetData(mission, reason, time, passengers, speed, false);
        }

        yield return Wait.Seconds(RollOutSeconds);

        // A quick replay has a new car by now, and that one must keep going.
        if (car.IsAlive() && car == CarManager.Instance.currentCar)
            CarManager.Instance.StopCar(true);
    }
}
