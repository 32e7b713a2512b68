/*
 * Fills the map's spots for the current zone and keeps the info panel in step with the chosen one.
 * UpdateScreenStatus picks the tutorial map or UpdateZone, which hides the spots, slides the map,
 * refills the spots and touches one of them. A touch runs from MissionSpot.OnTouch to OnTouched,
 * which shows the mission and deselects the other spots. The zone itself lives in PlayerInfo, so
 * the zone buttons change it there first and then call UpdateZone.
 */
using Kestrove.Zephrad.Tutorial;

/// <summary>The mission map: one zone at a time, with a spot for each kind of marker and the info panel beside it.</summary>
public sealed partial class MissionScreen : Component
{
    const float LockedZoneDimming = 0.5f;

    public MissionSpot[] missionSpots = [];
    public MissionInfoPanel missionInfoPanel = null!;
    public MissionMapZoneScroller mapImageController = null!;
    public Label zoneNameText = null!;
    public Image zoneOverlayColor = null!;
    public SceneObject zoneLockedImage = null!, zoneSelect = null!, prevZoneSelect = null!, nextZoneSelect = null!;

    public MissionSpot? currentMissionSpot;
    /// <summary>
    /// Outlives a change of zone, so TouchFirstSpot can pick the same kind of marker again.
    /// </summary>
    public MissionData? currentMission;

    /// <summary>The number of zones.</summary>
    public int maxLevel;

    /// <summary>
    /// The running slide, kept so that a quick second change of zone can stop it.
    /// </summary>
    Routine? slide;

    static PlayerInfo Player => PlayerInfo.Instance;

    static CanvasManager Screens => CanvasManager.instance;

    public void UpdateScreenStatus(TutorialEventCallbakcs? tutorialEventCallbakcs)
    {
        tutorialEventCallbacks = tutorialEventCallbakcs;
        isTutorial = !GameplayManager.Instance.IsTutorialShown;
        zoneSelect.Active = !isTutorial;
        if (isTutorial)
        {
            ShowTutorialMap();
            return;
        }

        UpdateZone();
        // Zone 0 is exempt; in later zones a player without a car of that tier is asked to go
        // back.
        if (Player.CurrentZoneId != 0 && !Player.GetOwnsCarInTier(Player.CurrentZoneId))
            Screens.ShowReturnToPreviousZoneDialog();
    }

    public void UpdateZone()
    {
        int zone = Player.CurrentZoneId;
        HideSpots();
        // Stopped first, or two slides would both write the map's position.
        slide?.Stop();
        slide = StartRoutine(mapImageController.SlideToPage());
        zoneNameText.Text = $"Zone {zone + 1}";
        prevZoneSelect.Active = zone > 0;
        // Zones count from zero, so with 4 zones number 4 is already past the end. The spots stay
        // hidden in that case.
        if (zone >= MissionDataManager.Instance.MaxZone())
        {
            Log.Error("No More missions for the current Player Level. Check Mission Screen.");
            return;
        }

        // A zone opens when the one before it is cleared: zone 2 needs zone 1. For zone 0 the
        // question is asked about -1.
        bool isUnlocked = Player.IsZoneCleared(zone - 1);
        zoneLockedImage.Active = !isUnlocked;
        zoneOverlayColor.Color = zoneOverlayColor.Color.WithAlpha(isUnlocked ? 0 : LockedZoneDimming);
        foreach (var spot in missionSpots)
        {
            // Set before Fill, because the spot's OnSelect reads it to decide whether its button
            // works.
            spot.IsReachable = isUnlocked;
            // Zone missions come first and global ones fill the gaps; a Tutorial spot takes only
            // global ones. A spot that finds neither stays hidden.
            if (spot.markerType == MissionMarkerType.Tutorial || !Fill(spot, zone))
                Fill(spot, MissionDataManager.GlobalZone);
        }

        if (!isUnlocked)
        {
            missionInfoPanel.ResetPanelInfo(isLockedZone: true);
            return;
        }

        // Comes after the filling, since touching a spot shows the mission it holds.
        TouchFirstSpot(zone);
        nextZoneSelect.Active = Player.IsZoneCleared(zone);
        if (nextZoneSelect.Active)
            ShowNextZoneTutorialArrow();
    }

    public void OnNextZoneClick()
    {
        if (Player.CurrentZoneId >= maxLevel - 1)
            return;

        Player.CurrentZoneId++;
        UpdateZone();
        Screens.ShowBuyNewCarForZoneSecondDialog();
    }

    public void OnPreviousZoneClick()
    {
        if (Player.CurrentZoneId <= 0)
            return;

        Player.CurrentZoneId--;
        UpdateZone();
    }

    /// <summary>
    /// Selecting shows the touched spot's mission and clears the look of the others. It doesn't
    /// give the touched spot its own look; OnTouch does that beforehand.
    /// </summary>
    public void OnTouched(bool isSelected, MissionSpot touch)
    {
        if (!isSelected)
        {
            touch.OnSelect(false);
            currentMission = null;
            return;
        }

        currentMissionSpot = touch;
        if (isTutorial)
            OnTutorialSpotChosen();
        ShowMissionOf(touch);

        // Until a mission in zone 0 is completed, any selection points the finger at the Story
        // spot.
        bool isNewPlayer = !Player.UserCompletedAnyMissions(0);
        foreach (var spot in missionSpots)
        {
            if (isNewPlayer && spot.markerType == MissionMarkerType.Story)
                spot.fingerGuide.Active = true;
            if (spot != touch && spot.Object.Active)
                spot.OnSelect(false);
        }
    }

    /// <summary>
    /// Goes through OnTouch, so the spot also gets the selected look, unlike SelectMission.
    /// </summary>
    public void HighlightMissionMarker(MissionMarkerType mType) => SpotOf(mType)?.OnTouch();

    /// <summary>Shows that marker's mission without giving its spot the selected look.</summary>
    public void SelectMission(MissionMarkerType mType)
    {
        if (SpotOf(mType) is { } spot)
            OnTouched(true, spot);
    }

    public void OnPrevMissionStageButtonClick()
    {
        currentMissionSpot?.PrevStage();
        ShowMissionOf(currentMissionSpot);
    }

    public void OnNextMissionStageButtonClick()
    {
        currentMissionSpot?.NextStage();
        ShowMissionOf(currentMissionSpot);
    }

    protected override void OnCreate()
    {
        // The screen starts at the furthest zone the player can play, whatever zone was current
        // before.
        Player.CurrentZoneId = Player.GetMaxPlayableZoneID();
        prevZoneSelect.Active = nextZoneSelect.Active = false;
    }

    protected override void OnFirstFrame() => maxLevel = MissionDataManager.Instance.MaxZone();

    /// <summary>
    /// Returns false and leaves the spot as it was when the zone has no missions for its marker.
    /// Without a stage, the player's progress in that zone is used.
    /// </summary>
    static bool Fill(MissionSpot spot, int zone, int? stage = null)
    {
        var markers = MissionDataManager.Instance.GetMissionData(zone);
        if (markers.GetValueOrDefault(spot.markerType) is not { missions.Count: > 0 } marker)
            return false;

        // Clears the old selection first, because SetMissions ends by applying the stored one
        // again.
        spot.OnSelect(false);
        spot.SetMissions(marker.missions, stage ?? Player.GetMissionProgress(zone, spot.markerType));
        return true;
    }

    void HideSpots()
    {
        foreach (var spot in missionSpots)
        {
            // Without this link OnTouch returns at once, so spots must pass through here before
            // they can be touched.
            spot.missionScreen = this;
            spot.Object.Active = false;
        }
    }

    void TouchFirstSpot(int zone)
    {
        if (zone == 0 && Player.GetMissionProgress(0, MissionMarkerType.Story) == 0)
        {
            HighlightMissionMarker(MissionMarkerType.Story);
            Screens.ShowGenericText("Welcome to Zone 1!", "Click on the first Story mission to start", toast: false);
        }
        else
        {
            // After a Story mission the next zone opens on Story as well; with no earlier mission,
            // or a Tutorial one, it opens on Boss.
            var last = currentMission?.markerType ?? MissionMarkerType.Boss;
            HighlightMissionMarker(last == MissionMarkerType.Tutorial ? MissionMarkerType.Boss : last);
        }
    }

    void ShowMissionOf(MissionSpot? spot)
    {
        // A null spot gives a null mission, which resets the panel.
        currentMission = spot?.GetMissionInfo();
        missionInfoPanel.SetMissionData(currentMission, spot?.currentStage ?? 0);
    }

    MissionSpot? SpotOf(MissionMarkerType marker) => Array.Find(missionSpots, spot => spot.markerType == marker);
}
