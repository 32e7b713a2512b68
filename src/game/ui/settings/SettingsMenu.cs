/*
 * Runs the settings panel: its buttons call the public methods, which write to the preferences,
 * the game or the player's profile and then refresh what is shown. OnCreate loads the stored sound
 * and quality once, and OnEnable refreshes the name and controls each time the panel is enabled.
 * Choosing a quality goes further than the rest: it is stored in the profile and then restarts the
 * game through CanvasManager.
 */
using System.Runtime.InteropServices;
using Assets.Scripts;
using KV.Utils;
using Zephrad.Platform;

/// <summary>Sound, steering, name and graphics quality, and the links to the makers.</summary>
public sealed class SettingsMenu : Component
{
    public float currentSoundVolume = 1;
    public Label muteText = null!;
    public Toggle graphicQualityLowToggle = null!, graphicQualityNormalToggle = null!, graphicQualityHighToggle = null!;
    public SceneObject graphicQualityPanel = null!, nameChangePanel = null!, controlChangePanel = null!;
    public TextField nameInputField = null!;
    public SceneObject pedalSelectedImage = null!, gyroSelectedImage = null!;

    static GameplayManager Game => GameplayManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    public void ToggleSound()
    {
        // Any volume other than 1 counts as muted, so a stored 0.5 goes to 1 on the first click
        // and to 0 on the next.
        currentSoundVolume = currentSoundVolume == 1 ? 0 : 1;
        ShowSoundState();
        Audio.MasterVolume = currentSoundVolume;
        Prefs.SetFloat(KVGameManager.SoundVolumeKey, currentSoundVolume);
    }

    public void UpdateControlsPanel()
    {
        gyroSelectedImage.Active = Game.GameControls == GamePlayControls.Gyro;
        // The pedal picture stands for every control other than Gyro, so exactly one of the two is
        // on.
        pedalSelectedImage.Active = !gyroSelectedImage.Active;
    }

    public void OpenControlPanel() => SetActiveControlPanel(true);

    public void CloseControlPanel() => SetActiveControlPanel(false);

    public void SetActiveControlPanel(bool active) => controlChangePanel.Active = active;

    public void OnControlSettingClick(int controlIndex)
    {
        // An index outside the enum changes nothing, but the event is still sent, with the control
        // that was already in use.
        if (Enum.IsDefined((GamePlayControls)controlIndex))
            Game.GameControls = (GamePlayControls)controlIndex;
        new PlayerStat { counter = "control_changed", end_state = Game.GameControls.ToString() }
            .SendEvent(AnalyticsEventName.Achievement);
        UpdateControlsPanel();
    }

    public void OpenNameChangePanel()
    {
        nameInputField.Text = Player.PlayerName;
        nameChangePanel.Active = true;
        nameInputField.Focus();
    }

    public void OnPlayerNameChanged() => Player.PlayerName = nameInputField.Text;

    /// <summary>
    /// Once OnCreate has attached its listeners, switching a toggle on from here counts as the
    /// player's choice, with the restart that follows.
    /// </summary>
    public void UpdateGraphicLowToggle(bool isOn) => graphicQualityLowToggle.IsOn = isOn;

    public void UpdateGraphicNormalToggle(bool isOn) => graphicQualityNormalToggle.IsOn = isOn;

    public void UpdateGraphicHighToggle(bool isOn) => graphicQualityHighToggle.IsOn = isOn;

    public void Privacy() => PrivacyPolicy.OpenPrivcacyPolicy();

    public void ContactUs()
    {
        string body = string.Join("\n\n",
            "Please Enter your message here\n\n\n\n________",
            "Please Do Not Modify This",
            $"App Version: {KVGameManager.CurrentVersion}",
            $"adid: {KVGameManager.Instance.adid}",
            $"Device ID: {AttributionClient.Instance.DeviceId}",
            $"language: {PlayerStat.SystemLanguage()}",
            $"Model: {RuntimeInformation.OSArchitecture} desktop",
            $"OS: {RuntimeInformation.OSDescription}",
            $"Push Token: {KVGameManager.Instance.fcmToken}",
            "________");
        string subject = SystemLinks.Escape("Zephrad Feedback/Suggestion");
        // Subject and body are escaped because the spaces, line breaks and punctuation in them
        // would otherwise break up the mailto address.
        SystemLinks.Open($"mailto:{AppSettings.Instance.ContactAddress}?subject={subject}&body={SystemLinks.Escape(body)}");
    }

    protected override void OnCreate()
    {
        currentSoundVolume = Prefs.GetFloat(KVGameManager.SoundVolumeKey, currentSoundVolume);
        ShowSoundState();
        graphicQualityPanel.Active = true;

        // A stored level above High selects the High toggle. While nothing is stored the value is
        // -1, and the toggles keep the state they came with.
        int stored = Math.Min(Player.userData.GraphicSetting, (int)GraphicsQuality.High);
        // The position in this array is the quality level that gets stored, so the order must
        // match GraphicsQuality.
        Toggle[] toggles = [graphicQualityLowToggle, graphicQualityNormalToggle, graphicQualityHighToggle];
        foreach (var (level, toggle) in toggles.Index())
        {
            // The state first and the listener after it, or setting the panel up would restart the game.
            if (stored >= 0)
                toggle.IsOn = level == stored;
            toggle.Changed += isOn => OnQualityToggled(level, isOn);
        }
    }

    protected override void OnEnable()
    {
        nameInputField.Text = Player.PlayerName;
        nameChangePanel.Active = false;
        UpdateControlsPanel();
    }

    static void OnQualityToggled(int level, bool isOn)
    {
        // Moving from one quality to another also switches the old toggle off; only the one
        // switched on may store a level and restart.
        if (!isOn)
            return;

        // Must be stored before the restart, because AutoQuality reads it when the game starts
        // again.
        Player.userData.GraphicSetting = level;
        CanvasManager.instance.UpdateQualitySetting();
    }

    void ShowSoundState() => muteText.Text = currentSoundVolume == 1 ? "MUTE" : "UNMUTE";
}
