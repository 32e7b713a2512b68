/// <summary>Opens or closes a gap in a row.</summary>
public sealed class PreferredWidthLerp : Component
{
    const float OpenWidth = 50, Seconds = 0.1f;

    public void SwitchPreferredSize(bool toggled)
    {
        var rect = Object.Rect;
        float from = rect.SizeDelta.X, to = toggled ? OpenWidth : 0;
        Object.Tween("width", Seconds, t => rect.SizeDelta = rect.SizeDelta with { X = Maths.Lerp(from, to, t) });
    }
}
