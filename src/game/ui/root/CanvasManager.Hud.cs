public sealed partial class CanvasManager
{
    /// <summary>
    /// Looked up on first use and then kept, so inGameUI must be assigned before any member here is
    /// called. Assigning another inGameUI later would leave the calls going to the old HUD.
    /// </summary>
    public DrivingHUD DrivingHUD => field ??= inGameUI.Require<DrivingHUD>();

    /// <summary>
    /// Its counterpart, OnMissionEnd, is called by OnGameEnd after the state has changed.
    /// </summary>
    public void OnMissionStart() => DrivingHUD.OnMissionStart();

    public void OnPassengerPickedUp() => DrivingHUD.OnPassengerPickup();

    public void OnPassengerDroppedOff() => DrivingHUD.OnPassengerDelivered();

    /// <summary>
    /// The countdown label is optional, and without one the call does nothing.
    /// </summary>
    public void ShowCountDownText(string message, float time, Color color) => countDownText?.ShowText(message, time, color);

    public void ShowGenericText(string title, string info, bool toast) => genericInfoManager.ShowGenericText(title, info, toast);

    public void ClearGenericText() => genericInfoManager.ClearGenericTextAndPlayNext();

    public void ShowGasBrakeControls(bool active) => DrivingHUD.ShowGasBrakeControls(active);

    public void ShowGasControls(bool active) => DrivingHUD.ShowGasControls(active);

    public void ShowBrakeControls(bool active) => DrivingHUD.ShowBrakeControls(active);

    public void ShowSteeringControls(bool active) => DrivingHUD.ShowSteeringControls(active);

    public void PressBrakeUIButton(bool active, float input) => DrivingHUD.PressBrakeUIButton(active, input);

    public bool IsBrakeUIPress() => DrivingHUD.IsBrakeUIPress();

    public float GetMobileGasInput() => DrivingHUD.GetMobileGasInput();

    public float GetMobileBrakeInput() => DrivingHUD.GetMobileBrakeInput();
}
