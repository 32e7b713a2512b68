/// <summary>The panel beside the mission map: what the touched mission is, asks and pays.</summary>
public sealed partial class MissionInfoPanel : Component
{
    public MissionData? mission;
    public Label markerType = null!, progress = null!, titleText = null!, description = null!;

    /// <summary>Boss, Story, Side Mission, other.</summary>
    public SceneObject[] missionBanner = [];

    /// <summary>Boss, Story, other.</summary>
    public Color[] titleColor = [];

    public RewardsPanel rewards = null!;
    public EntryPanel entry = null!;
    public Image carTier = null!, tierRecommendationCheck = null!, upgradeRecommendationCheck = null!;

    /// <summary>Stands in for the tier's picture when any car will do.</summary>
    public SceneObject carTierText = null!;

    public Picture[] carTierImages = [];
    public Label recommendationText = null!, upgradeRequiredText = null!;
    public Picture recommendationMetIcon = null!, recommendationNotMetIcon = null!;
    public SceneObject SectionCarTier = null!, SectionRequired = null!;
    public Button acceptButton = null!;

    /// <summary>Debug buttons, which players never see.</summary>
    public SceneObject? prevMissionStage, nextMissionStage, unlockCurrentZoneBtn;

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Judges the mission field against the zone on view, so the field must be set before this is
    /// read.
    /// </summary>
    bool IsLocked => Player.IsMissionLocked(mission, Player.CurrentZoneId);

    /// <summary>
    /// The stage counts from zero and only feeds the progress text. A null mission puts the panel
    /// back to its prompt.
    /// </summary>
    public void SetMissionData(MissionData? mData, int stage)
    {
        // Stored first because IsLocked and OnInterfacePass read the field, not the parameter.
        mission = mData;
        if (mData is null)
        {
            ResetPanelInfo(isLockedZone: false);
            return;
        }

        var catalogue = MissionDataManager.Instance;
        if (IsLocked)
        {
            int zone = Player.CurrentZoneId, bossStages = catalogue.GetMaxMissionCount(zone, MissionMarkerType.Boss);
            progress.Text = "Locked";
            // A mission that opens at boss 3 in a zone with 5 boss stages reads "Beat Boss 3/5 to
            // Unlock".
            description.Text = $"Beat Boss {Player.GetMissionUnlocksAtBoss(mData, zone)}/{bossStages} to Unlock";
        }
        else
        {
            // Stage 2 of 10 reads "3/10", as stages are numbered from zero.
            progress.Text = $"{stage + 1}/{catalogue.GetMaxMissionCount(mData.zoneId, mData.markerType)}";
            description.Text = mData.GetFormattedDescription();
        }

        ShowHeading(mData);
        rewards.SetRewards(Player.GetMissionRewards(mData));
        entry.SetEntry(mData);
        ShowTier(mData);
        ShowStars(mData);
        // Called by hand so that the accept button matches the new mission at once, without
        // waiting for the next interface pass.
        OnInterfacePass();
    }

    public void ResetPanelInfo(bool isLockedZone)
    {
        titleText.Object.Active = !isLockedZone;
        // Clearing the mission is also what disables the accept button at the next interface pass
        // and makes StartMission return early.
        mission = null;
        if (isLockedZone)
        {
            description.Text = "Beat the boss in the previous zone to unlock this area.";
            return;
        }

        markerType.Text = titleText.Text = progress.Text = "";
        description.Text = "Touch a mission you want to play";
        rewards.SetRewards(null);
        entry.SetEntry(null);
        // ShowTier and ShowStars turn these on again when the next mission is set.
        carTier.Object.Active = SectionRequired.Active = false;
    }

    public void DebugUnlockCurrentZone() => Player.UnlockCurrentZone();

    protected override void OnCreate()
    {
        prevMissionStage?.Active = false;
        nextMissionStage?.Active = false;
        unlockCurrentZoneBtn?.Active = false;
    }

    /// <summary>
    /// Forgets the mission on closing, so a reopened panel can't start one chosen earlier.
    /// </summary>
    protected override void OnDisable() => ResetPanelInfo(isLockedZone: false);

    protected override void OnInterfacePass() => acceptButton.Interactable = mission is not null && !IsLocked;

    void ShowHeading(MissionData shown)
    {
        int banner = shown.markerType switch
        {
            MissionMarkerType.Boss => 0,
            MissionMarkerType.Story => 1,
            MissionMarkerType.Grind => 2,
            _ => 3,
        };
        for (int i = 0; i < missionBanner.Length; i++)
            missionBanner[i].Active = i == banner;

        markerType.Text = shown.markerType.ToDisplayString().ToUpperInvariant();
        titleText.Object.Active = true;
        // With three colours, Grind (2) and the rest (3) both end at index 2. The array needs at
        // least one entry, or the index becomes -1.
        titleText.Color = titleColor[Math.Min(banner, titleColor.Length - 1)];
        titleText.Text = string.IsNullOrEmpty(shown.titleText) ? shown.mType.ToString() : shown.titleText;
    }

    void ShowTier(MissionData shown)
    {
        // Without a Tier entry the out value is 0, so the picture below is still looked up, at
        // index 0, but stays hidden behind the text. The images must therefore never be empty.
        bool needsTier = shown.requires.TryGetValue(UpgradeType.Tier, out int tier);
        SectionCarTier.Active = true;
        carTierText.Active = !needsTier;
        carTier.Object.Active = needsTier;
        carTier.Picture = carTierImages[tier];
        // The tier must match exactly: a car of a higher tier gets the not-met icon too.
        tierRecommendationCheck.Picture = CheckIcon(!needsTier || tier == Player.GetCurrentCarTier());
    }

    void ShowStars(MissionData shown)
    {
        // A requirement wins over a recommendation. With nothing required and 3 stars recommended,
        // the out value replaces the 0, and a level 2 car gets "RECOMMENDED", "3" and the not-met
        // icon. With neither, stars ends as 0.
        int stars = shown.requires.GetValueOrDefault(UpgradeType.Upgrade);
        if (stars > 0)
            recommendationText.Text = "REQUIRED";
        else if (shown.recommends.TryGetValue(UpgradeType.Upgrade, out stars))
            recommendationText.Text = "RECOMMENDED";

        SectionRequired.Active = true;
        upgradeRecommendationCheck.Picture = CheckIcon(Player.GetCurrentCarLevel() >= stars);
        upgradeRequiredText.Text = $"{stars}";
    }

    Picture CheckIcon(bool isMet) => isMet ? recommendationMetIcon : recommendationNotMetIcon;
}
