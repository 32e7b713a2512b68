/*
 * Gives buttons and animation events parameterless methods that each play one sound through
 * AudioManager by name. All of them go through Play, which tolerates a missing manager. The end of
 * the garage camera's intro plays nothing and is passed on as an event.
 */
using Kestrove;

/// <summary>The sounds that buttons and animation events are bound to.</summary>
public sealed class ButtonAudio : Component
{
    /// <summary>
    /// Each name must equal the audioName of an entry in the AudioManager, or the upgrade that
    /// draws it is silent and logs an error.
    /// </summary>
    static readonly string[] UpgradeSounds = ["UpgradeSound_01", "UpgradeSound_02", "UpgradeSound_03"];

    public void ButtonSound_Basic() => Play("ButtonSound_Basic");

    public void ButtonSound_Cancel() => Play("ButtonSound_Cancel");

    public void ButtonSound_StartUpEngine() => Play("ButtonSound_StartUpEngine");

    public void ButtonSound_Buy() => Play("ButtonSound_Buy");

    public void ButtonSound_Upgrade() => Play(Rng.Pick(UpgradeSounds));

    public void ButtonSound_CloseDoor() => Play("ButtonSound_CloseDoor");

    public void Garage_Door() => Play("Opening_Garage");

    public void ButtonSound_Forward() => Play("ButtonSound_Forward");

    public void ButtonSound_Backward() => Play("ButtonSound_Backward");

    /// <summary>The animation event at the end of the garage camera's intro.</summary>
    public void OnCameraAnimationEnd() => EventManager.Instance.PropagateEvent(EventType.GarageCameraAnimationEnd);

    static void Play(string name)
    {
        // Checked here so that a scene without a manager logs a plain note, not the error for an
        // unknown sound.
        if (AudioManager.instance is null)
            Log.Info("Can't play Sound, AudioManager not instantiated");
        else
            AudioManager.PlaySFX(name);
    }
}
