/// <summary>The success popup. The coins that it adds up have already been paid.</summary>
public sealed class PopupMissionComplete : PopupMissionEnd
{
    public Label missionTypeText = null!, missionProgressText = null!, timeBonus = null!, winBonus = null!;

    /// <summary>The replay button.</summary>
    public SceneObject rewardedVideoButton = null!;

    readonly RewardedVideoWatcher video;

    /// <summary>
    /// Ignores whether the reward was earned: a finished or failed video moves on just like the
    /// next button, and likewise only once the animation is over.
    /// </summary>
    public PopupMissionComplete() => video = new(_ => OnNextButtonClick());

    public override void SetData(MissionData? mData, GameEndReason reason, float time, int passengers, float speed, bool isShowRateDialog)
    {
        base.SetData(mData, reason, time, passengers, speed, isShowRateDialog);
        if (mData is null)
            return;

        // A mission type with a single stage shows no progress; with five stages and two done the
        // text is "2/5".
        int stages = MissionDataManager.Instance.GetMaxMissionCount(mData.zoneId, mData.markerType);
        missionTypeText.Text = mData.markerType.ToDisplayString();
        missionProgressText.Text = stages > 1 ? $"{Player.GetMissionProgress(mData.zoneId, mData.markerType)}/{stages}" : "";
        positionPanel.Active = mData.mType == MissionType.Race;
        positionText.Text = "1st";

        ShowResult(mData);
        winBonus.Text = Whole(mData.winBonus);
        timeBonus.Text = Whole(mData.timeBonus);
        // Adds the three bonuses only for display: 100, 50 and 25 give "175".
        totalCoins.Text = Whole(mData.levelBonus + mData.winBonus + mData.timeBonus);
        rewardedVideoButton.Active = Game.gameMode == GameMode.SinglePlayer && Game.IsTutorialShown;

        // Asks for a rating on the very first win, which means one single-player win and none in
        // the arena. This does not depend on isShowRateDialog, which is acted on when the
        // animation ends.
        if (Player.userData is { totalSinglePlayerWin: 1, totalArenaWin: 0 })
            Player.Rating();
    }

    /// <summary>
    /// Presses are ignored until OnMissionCompleteAnimationDone has set the flag, which each
    /// SetData resets.
    /// </summary>
    public void OnNextButtonClick()
    {
        if (isAnimationOver)
            EndGame();
    }

    public void OnRewardedButtonClick() => Game.PlayAgain();

    /// <summary>The event at the end of the opening animation.</summary>
    public void OnMissionCompleteAnimationDone()
    {
        isAnimationOver = true;
        if (isShowRateDialog)
            Player.Rating();
    }

    protected override void OnEnable() => video.Start();

    protected override void OnDisable() => video.Stop();
}
