/// <summary>Opens and closes the settings panel.</summary>
public sealed class SettingsButton : Component
{
    public SceneObject holder = null!;

    public void Pause() => Clock.TimeScale = 0;

    public void UnPause() => Clock.TimeScale = 1;

    public void ChangeState() => holder.Active = !holder.Active;

    public void PrivacyPolicy() => global::PrivacyPolicy.OpenPrivcacyPolicy();

    /// <summary>The game asks for a rating by itself, after the first win.</summary>
    public void Rating() { }

    /// <summary>The game sends nothing off the machine.</summary>
    public void Share() { }
}
