/*
 * Fills the failure popup in one of two layouts, ordinary or tutorial, and handles the buttons
 * that lead out of it. SetData shows informationPanel with the result and the upgrade offer, while
 * SetTutorialData shows tutorialInformationPanel with a message chosen by the reason. Both store
 * the mission through the base class, and OnRetyButtonClick reads it from there. The other buttons
 * change the state to GAME_END, with the upgrade flag set only from the upgrade button.
 */
using Assets.Scripts;
using KV.Utils;

/// <summary>The failure popup. It nudges towards an upgrade for as long as there is one to buy.</summary>
public sealed class PopupMissionFail : PopupMissionEnd
{
    /// <summary>
    /// The tutorial level at which the player is offered the upgrade button instead of the continue
    /// button.
    /// </summary>
    const int UpgradeTutorialLevel = 2;

    public Label titleText = null!, tutorialMissionFailResult = null!;
    public UIInfoPanel[] infoPanel = [];
    public EntryPanel retryCost = null!;
    public MissionMarkerAll tutorialCurrentMissionMarker = null!;
    public SceneObject? tipText;
    public SceneObject carSection = null!, upgradeButton = null!, mainMenuButton = null!;
    public SceneObject informationPanel = null!, playerTimePanel = null!;
    public SceneObject tutorialInformationPanel = null!, tutorialUpgradeButton = null!, tutorialContinueButton = null!;

    public override void SetData(MissionData? mData, GameEndReason reason, float time, int passengers, float speed, bool isShowRateDialog)
    {
        base.SetData(mData, reason, time, passengers, speed, isShowRateDialog);
        titleText.Text = "TIME UP";
        (informationPanel.Active, tutorialInformationPanel.Active) = (true, false);
        if (mData is null)
            return;

        ShowResult(mData);
        totalCoins.Text = Whole(mData.levelBonus);
        retryCost.SetEntry(mData);
        retryCost.Object.Active = Game.gameMode == GameMode.SinglePlayer;

        // A condition can demand a certain car, whose id is held as a float; without one the
        // current car counts.
        int missionCar = mData.conditions.TryGetValue(ConditionType.PlayerCarId, out float car) ? (int)car : Player.CurrentCarId;
        bool canImprove = !Player.IsFullyUpgraded(Player.CurrentCarId);
        carSection.Active = Player.OwnsCar(missionCar);
        upgradeButton.Active = carSection.Active && canImprove;
        // Exactly one of the two buttons shows, so the player is left with a way out when there is
        // no upgrade to offer.
        mainMenuButton.Active = !upgradeButton.Active;
        tipText?.Active = canImprove;

        bool isRace = mData.mType == MissionType.Race;
        positionText.Text = "2nd";
        positionPanel.Active = isRace && reason == GameEndReason.OpponentWon;
        // The "or" belongs to the pattern, so both reasons apply to races only. A race lost to the
        // opponent or on time hides the player's time; a taxi mission that ran out of time still
        // shows it.
        playerTimePanel.Active = !(isRace && reason is GameEndReason.OpponentWon or GameEndReason.TimeOver);
    }

    public void SetTutorialData(MissionData mData, GameEndReason reason, float time, int passengers, float speed)
    {
        Reset();
        titleText.Text = reason == GameEndReason.TimeOver ? "TIME UP" : "MISSION FAILED";
        (informationPanel.Active, tutorialInformationPanel.Active) = (false, true);
        // Calls the base version on purpose: this class's own SetData would bring the ordinary
        // panel back. It must come before the switch below, whose last case reads GoalTitle from
        // the stored mission.
        base.SetData(mData, reason, time, passengers, speed, false);
        tutorialMissionFailResult.Text = reason switch
        {
            GameEndReason.TimeOver => C.TUTORIAL_MISSION_FAIL_TIME_OVER,
            GameEndReason.OpponentWon or GameEndReason.WrongRoute => C.TUTORIAL_MISSION_FAIL_MESSAGE_BOSS,
            GameEndReason.TutorialFailOffJump => C.TUTORIAL_MISSION_FAIL_MESSAGE_BUSTED,
            _ => GoalTitle,
        };

        // For other reasons both tutorial buttons keep the state they had.
        if (reason is GameEndReason.TimeOver or GameEndReason.OpponentWon)
        {
            tutorialUpgradeButton.Active = Player.PlayerTutorialLevel == UpgradeTutorialLevel;
            tutorialContinueButton.Active = !tutorialUpgradeButton.Active;
        }

        retryCost.SetEntry(mData);
        upgradeButton.Active = false;
        tipText?.Active = false;
        tutorialCurrentMissionMarker.SetMissionInfo(mData, false);
    }

    public void Reset() => Array.ForEach(infoPanel, line => line.Object.Active = false);

    public void OnMainMenuBtnClicked() => EndGame();

    public void OnTutorialMainMenuBtnClicked() => Game.ChangeState(GameState.GAME_END, null);

    public void OnUpgradeButtonClick()
    {
        Object.Active = false;
        EndGame(showUpgrade: true);
    }

    /// <summary>
    /// Does nothing without a stored mission. If the player cannot pay the cost, the missing
    /// resource is offered and the popup stays open. Otherwise the end-of-game coroutine is stopped
    /// before the retry, so that it does not run on into the new attempt.
    /// </summary>
    public void OnRetyButtonClick()
    {
        if (missionData is not { } mission)
            return;

        if (!Player.HasResource(mission.cost))
        {
            CanvasManager.instance.OfferMissingResource(mission.cost.rType);
            return;
        }

        CanvasManager.instance.StopShowGameEndProcessCoroutine();
        var reason = Player.GetMissionPlayableInfo(mission);
        Object.Active = false;
        Game.Retry(reason);
        InterfaceStats.SendWithCar(AnalyticsEventName.View, "game", "restart");
    }
}
