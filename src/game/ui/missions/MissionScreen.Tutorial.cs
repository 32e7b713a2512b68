/*
 * Runs the mission map while the tutorial is unfinished, and the guide at the accept button.
 * UpdateScreenStatus calls ShowTutorialMap in place of UpdateZone, and OnTouched calls
 * OnTutorialSpotChosen once a spot is chosen. The guide depends on isMissionSelected, which is set
 * by that choice and cleared when the screen is disabled.
 */
using Kestrove.Zephrad.Tutorial;

public sealed partial class MissionScreen
{
    /// <summary>The guide that points at the accept button.</summary>
    public SceneObject missionAcceptArrow = null!, missionAcceptFinger = null!;

    public TutorialEventCallbakcs? tutorialEventCallbacks;
    public bool isTutorial, isMissionSelected, nextZoneTutorialActive;

    public void ShowNextZoneTutorialArrow()
    {
        nextZoneTutorialActive = true;
        UpdateArrowStatus();
    }

    protected override void OnDisable()
    {
        CancelAllCalls();
        // Cleared before UpdateArrows, which copies the flag to the guide.
        isMissionSelected = false;
        UpdateArrows();
    }

    /// <summary>The tutorial's steps are the stages of the Tutorial marker, and nothing else is on the map.</summary>
    void ShowTutorialMap()
    {
        missionInfoPanel.ResetPanelInfo(isLockedZone: false);
        zoneLockedImage.Active = false;
        HideSpots();
        foreach (var spot in missionSpots.Where(spot => spot.markerType == MissionMarkerType.Tutorial))
        {
            spot.IsReachable = true;
            // The global zone is tried only when the current zone has no missions for this marker;
            // the finger shows if either filled the spot.
            spot.fingerGuide.Active = Fill(spot, Player.CurrentZoneId, Player.PlayerTutorialLevel)
                || Fill(spot, MissionDataManager.GlobalZone, Player.PlayerTutorialLevel);
        }

        // A negative car id means no car is chosen yet, so the only way on from this popup is the
        // garage.
        if (Player.PlayerTutorialLevel == 1 && Player.CurrentCarId < 0)
        {
            Screens.ShowOKMessagePopup("Choose your first car to start playing Missions.", true, "OKAY",
                () => GameplayManager.Instance.ChangeState(GameState.IN_GARAGE));
        }
    }

    void OnTutorialSpotChosen()
    {
        isMissionSelected = true;
        UpdateArrows();
        tutorialEventCallbacks?.OnMissionSelected();
    }

    void UpdateArrows() => missionAcceptArrow.Active = missionAcceptFinger.Active = isMissionSelected;

    /// <summary>
    /// Each call flips the guide, so two calls in a row cancel out; without a selection nothing
    /// changes.
    /// </summary>
    void UpdateArrowStatus()
    {
        if (isMissionSelected)
            missionAcceptArrow.Active = missionAcceptFinger.Active = !missionAcceptArrow.Active;
    }
}
