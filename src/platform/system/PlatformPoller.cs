namespace Zephrad.Platform;

/// <summary>Gives the clients that wait for something, a file or a time of day, their look once a second.</summary>
public sealed class PlatformPoller : Component
{
    const float Interval = 1;

    float nextLook;

    protected override void OnFrame()
    {
        if (Clock.RealTime < nextLook)
            return;

        nextLook = Clock.RealTime + Interval;
        PushClient.Instance.Poll();
        NotificationCenter.Instance.Poll();
    }
}
