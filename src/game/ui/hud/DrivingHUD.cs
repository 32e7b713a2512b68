/*
 * Runs the in-drive screen through a mission and passes input between the on-screen controls and
 * the game. OnMissionStart fills the panels, draws the gauges once and registers for game events;
 * OnMissionEnd hides the notices and takes the registration back. In between, OnEventHappend shows
 * near misses. The isListening flag carries the registration across restarts, so that a second
 * start in a row does not register again.
 */
using Kestrove;
using Zephrad.Vehicles;

/// <summary>The in-drive screen: clock, speed, boost, objective and progress, and the notice of a near miss.</summary>
public sealed partial class DrivingHUD : Component, IEventNotifiable
{
    const float NearMissSeconds = 3, NearMissSwell = 1.25f;

    public Label speedText = null!, timeText = null!, objectiveText = null!;
    public Image speedBar = null!, distanceGreenBar = null!, nosRing = null!, nosIcon = null!;
    public Image? distanceRedBar;
    public SceneObject? waypointTracking;
    public SceneObject steeringLeft = null!, steeringRight = null!, gasBrakePanel = null!, nosButton = null!;
    public SceneObject objectivePanel = null!, distancePanel = null!;
    public SceneObject pickUpMissionPanel = null!, pickUpToggle = null!, dropToggle = null!;
    public Pedal mobileGasButton = null!, mobileBrakeButton = null!;
    public Button brakeButton = null!;
    public Image gasImage = null!, brakeImage = null!;
    public PauseMenu pauseMenu = null!;
    public FadeOutText nosText = null!;

    bool isListening;

    static GameplayManager Game => GameplayManager.Instance;

    public void OnMissionStart()
    {
        // Without mission data the comparison is false, and the panel stays hidden.
        pickUpMissionPanel.Active = Game.currentMissionData?.mType == MissionType.PickUp;
        objectiveText.Text = Game.GetMissionObjective();
        // A mission with an empty objective text hides the panel instead of showing a blank one.
        objectivePanel.Active = objectiveText.Text.Length > 0;
        nosText.Object.Active = false;

        // The HUD is drawn once before its own first pass.
        OnInterfacePass();

        // A rematch starts a mission without the last one having been ended.
        if (!isListening)
            EventManager.Instance.AddListener(this);
        isListening = true;
    }

    public void OnPassengerPickup()
    {
        pickUpToggle.Active = true;
        // Asked for again here because the interface pass does not refresh the objective; the
        // panel's visibility stays as the mission's start left it.
        objectiveText.Text = Game.GetMissionObjective();
    }

    public void OnPassengerDelivered() => dropToggle.Active = true;

    public void OnMissionEnd()
    {
        pickUpToggle.Active = dropToggle.Active = nosText.Object.Active = false;
        EventManager.Instance.RemoveListener(this);
        isListening = false;
    }

    public void OnEventHappend(EventType eType)
    {
        // The registration lasts until the mission ends, even while the HUD is switched off, so
        // events arriving then are dropped here.
        if (eType != EventType.NearMiss || !Object.IsActiveInScene)
            return;

        // The button jumps to 1.25 times its size and shrinks back to 1 over the three seconds; a
        // t of 0.5 gives 1.125.
        nosButton.Tween("scaleNosButton", NearMissSeconds, t => nosButton.LocalScale = new(Maths.Lerp(NearMissSwell, 1, t)), Ease.Out);
        // Must come before ShowText, which returns without showing anything while its object is
        // inactive, as OnMissionStart leaves it.
        nosText.Object.Active = true;
        // The label's colour may still carry the low alpha of an earlier fade, so it is made
        // opaque again before the new one.
        nosText.ShowText("Near Miss \n NOS +5", NearMissSeconds, nosText.textElement.Color.WithAlpha(1));
    }

    public void PauseGame() => pauseMenu.UpdateSetActive(true);

    public void ShowGasBrakeControls(bool active) => gasBrakePanel.Active = active;

    public void ShowGasControls(bool active) => mobileGasButton.Enabled = gasImage.Enabled = active;

    public void ShowBrakeControls(bool active) => brakeButton.Enabled = brakeImage.Enabled = active;

    public void ShowSteeringControls(bool active)
    {
        // Only the button and image parts are switched; the arrow objects themselves stay active.
        foreach (var arrow in (ReadOnlySpan<SceneObject>)[steeringLeft, steeringRight])
            arrow.Require<Button>().Enabled = arrow.Require<Image>().Enabled = active;
    }

    public void PressBrakeUIButton(bool active, float input) => mobileBrakeButton.Value = input;

    public bool IsBrakeUIPress() => mobileBrakeButton.IsPressed;

    public float GetMobileGasInput() => mobileGasButton.Value;

    public float GetMobileBrakeInput() => mobileBrakeButton.Value;

    protected override void OnFirstFrame()
    {
        distanceRedBar?.Fill = 0;
        waypointTracking?.Active = false;
    }

    /// <summary>A race goes on behind the pause menu and can end there; the menu must not greet the next drive.</summary>
    protected override void OnDisable() => pauseMenu.Object.Active = false;
}
