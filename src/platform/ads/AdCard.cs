namespace Zephrad.Platform;

/// <summary>The root of an ad that covers the screen. Game time stands still for as long as it is up.</summary>
public sealed class AdCard : Component
{
    internal Action? Clicked { get; set; }
    internal Action? Closed { get; set; }
    internal Action? Left { get; set; }

    /// <summary>A click on the ad itself, as opposed to its close button. It closes the card too.</summary>
    public void Click()
    {
        if (this.IsAlive())
            Clicked?.Invoke();
        Close();
    }

    public void Close()
    {
        if (!this.IsAlive())
            return;

        Object.Active = false;
        Object.Destroy();
        Closed?.Invoke();
    }

    protected override void OnEnable() => Clock.IsHeld = true;

    protected override void OnDisable() => Clock.IsHeld = false;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            Left?.Invoke();
    }
}
