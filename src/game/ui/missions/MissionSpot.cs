/// <summary>A marker on the mission map, showing the mission of its current stage.</summary>
public sealed class MissionSpot : Component
{
    const float SelectedScale = 1.2f;
    const int FramesBetweenTimerUpdates = 10;

    public MissionMarkerType markerType;

    /// <summary>Indexed by <see cref="MissionType"/>.</summary>
    public Picture[] gameModeSprites = [];

    public Picture[] carTierImages = [];
    public Image gameModeIcon = null!, carTier = null!;
    public Button missionButton = null!;
    public Label coinAmount = null!, diamondAmount = null!;
    public SceneObject selectedEffect = null!, fingerGuide = null!, rewardBG = null!;
    public SceneObject coinRewardObj = null!, diamondRewardObj = null!;

    /// <summary>What marks a boss that the current car is ready for.</summary>
    public SceneObject[] PlayableMissionEffect = [];
    public SceneObject PlayableMissionUnselectedEffect = null!;

    /// <summary>Only a spot with a free-replay timer has a banner, and with it the fields below.</summary>
    public SceneObject? eventBanner;
    public SceneObject timerObject = null!, winOneTimeRewardsObject = null!;
    public SceneObject[] freeTryObject = [];
    public Label timerText = null!;

    public MissionScreen? missionScreen;
    public List<MissionData> missions = [];
    public MissionData? missionInfo;
    public int currentStage;
    public bool isSelected, isLocked, PlayableMissionBool;
    /// <summary>
    /// Stays at its default when there is no cooldown, which lies in the past and so counts as
    /// free.
    /// </summary>
    public DateTime freeAdmissionTime;

    bool isComplete;

    /// <summary>Off while the spot's zone is locked.</summary>
    public bool IsReachable { get; set; } = true;

    static PlayerInfo Player => PlayerInfo.Instance;

    public MissionData? GetMissionInfo() => missionInfo;

    /// <summary>
    /// The list must hold at least one mission, as the stage is clamped to its last index. A stage
    /// equal to the count means all are done.
    /// </summary>
    public void SetMissions(List<MissionData> allMissions, int stage)
    {
        missions = allMissions;
        currentStage = stage;
        UpdateMissionInfo();
    }

    public void PrevStage() => SetMissions(missions, Math.Max(currentStage - 1, 0));

    /// <summary>
    /// Stops at the last index, so stepping never reaches the count and never marks the spot
    /// complete.
    /// </summary>
    public void NextStage() => SetMissions(missions, Math.Min(currentStage + 1, missions.Count - 1));

    public void SetMissionInfo(MissionData mInfo, bool isComplete)
    {
        (missionInfo, this.isComplete) = (mInfo, isComplete);
        // With HidesUntil at 5 and an upgrade total of 4 the spot stays hidden; without the
        // condition the threshold is 0. This line is also what shows a spot again after HideSpots.
        Object.Active = Player.carUpgradeTotal >= (int)mInfo.conditions.GetValueOrDefault(ConditionType.HidesUntil);
        freeAdmissionTime = Player.IsMissionOnCooldown(mInfo) ? Player.GetNextMissionFreeTime(mInfo) : default;
        rewardBG.Active = mInfo.requires.ContainsKey(UpgradeType.Tier)
            || mInfo.rewards.GetValueOrDefault(ResourceType.Coin) > 0
            || mInfo.rewards.GetValueOrDefault(ResourceType.Diamond) > 0;

        // Needs freeAdmissionTime from above.
        UpdateTimer(mInfo);
        SetRewards(Player.GetMissionRewards(mInfo));
        SetClass(mInfo);
        SetButtonImage(mInfo);
        SetUpgradeLevel(mInfo);
        // Comes last because it reads PlayableMissionBool, which SetUpgradeLevel has just set, and
        // the new isComplete.
        OnSelect(isSelected);
    }

    /// <summary>
    /// Sets the look and the button only; it doesn't tell the screen, so the screen can call it
    /// without starting a loop.
    /// </summary>
    public void OnSelect(bool select)
    {
        isSelected = select;
        PlayableMissionUnselectedEffect.Active = PlayableMissionBool && !select;
        Array.ForEach(PlayableMissionEffect, effect => effect.Active = PlayableMissionBool && select);
        selectedEffect.Active = select;
        Object.LocalScale = new Vector3(select ? SelectedScale : 1);
        // A selected spot can't be pressed again until another is chosen, and a complete one or
        // one in a locked zone can't be pressed at all.
        missionButton.Interactable = IsReachable && !select && !isComplete;
    }

    public void OnTouch()
    {
        if (missionScreen is null)
            return;

        OnSelect(true);
        missionScreen.OnTouched(true, this);
        // Must follow OnTouched, which may have just turned this finger on for a new player's
        // Story spot.
        fingerGuide.Active = false;
    }

    protected override void OnFrame()
    {
        // At 60 frames a second the countdown is refreshed six times a second.
        if (Clock.Frame % FramesBetweenTimerUpdates == 0 && missionInfo is not null)
            UpdateTimer(missionInfo);
    }

    static void ShowAmount(SceneObject line, Label label, int amount)
    {
        line.Active = amount > 0;
        label.Text = $"{amount}";
    }

    /// <summary>Past its last stage a spot keeps showing that one: as complete, unless its kind can be played again.</summary>
    void UpdateMissionInfo()
    {
        // Worked out before the clamp, which would hide it: with 5 missions, stage 5 is finished
        // and then shows index 4. A repeatable marker shows index 4 too, but stays playable.
        bool isFinished = currentStage >= missions.Count && !MissionDataManager.IsRepeatable(markerType);
        currentStage = Math.Min(currentStage, missions.Count - 1);
        SetMissionInfo(missions[currentStage], isFinished);
    }

    void SetRewards(Dictionary<ResourceType, int> rewards)
    {
        ShowAmount(coinRewardObj, coinAmount, rewards.GetValueOrDefault(ResourceType.Coin));
        ShowAmount(diamondRewardObj, diamondAmount, rewards.GetValueOrDefault(ResourceType.Diamond));
    }

    void SetClass(MissionData mInfo)
    {
        carTier.Object.Active = mInfo.requires.TryGetValue(UpgradeType.Tier, out int tier);
        // Without a Tier entry the index is 0 and the image is hidden, so the array needs at least
        // one picture.
        carTier.Picture = carTierImages[tier];
    }

    void SetButtonImage(MissionData mInfo)
    {
        isLocked = Player.IsMissionLocked(mInfo, Player.CurrentZoneId);
        // Locked outranks completed, and both outrank the mission's own type.
        gameModeIcon.Picture =
            gameModeSprites[(int)(isLocked ? MissionType.Locked : isComplete ? MissionType.Completed : mInfo.mType)];
    }

    /// <summary>
    /// A boss without an Upgrade entry never gets the effect. The car's tier must equal the
    /// mission's zone number, so a level 3 car of tier 1 is ready for a 3-star boss in zone 1 but
    /// not in zone 2.
    /// </summary>
    void SetUpgradeLevel(MissionData mInfo) => PlayableMissionBool = markerType == MissionMarkerType.Boss
        && mInfo.requires.TryGetValue(UpgradeType.Upgrade, out int stars) && Player.GetCurrentCarLevel() >= stars
        && mInfo.zoneId == Player.GetCurrentCarTier();

    void UpdateTimer(MissionData mInfo)
    {
        if (eventBanner is null)
            return;

        var left = freeAdmissionTime - Clock.Now;
        // A time left of exactly zero already counts as free.
        bool isFree = left <= TimeSpan.Zero;
        foreach (var mark in freeTryObject)
            mark.Active = isFree;
        timerObject.Active = !isFree;
        winOneTimeRewardsObject.Active = !Player.IsMissionComplete(mInfo);
        if (!isFree)
            timerText.Text = CountdownText.Of(left);
    }
}
