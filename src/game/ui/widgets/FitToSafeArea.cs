/// <summary>Keeps its panel clear of a notch, on the devices that have one.</summary>
public sealed class FitToSafeArea : Component
{
    public void ApplySafeArea(Vector2 position, Vector2 size) =>
        (Object.Rect.AnchorMin, Object.Rect.AnchorMax) = (position / Screen.Size, (position + size) / Screen.Size);

    protected override void OnFirstFrame()
    {
        // All of a window is safe.
        if (IOSDeviceInfo.IsIphoneXAndAbove())
            ApplySafeArea(Vector2.Zero, Screen.Size);
    }
}
