/// <summary>Lifts its panel above the space that a banner would take.</summary>
public sealed class AdPanel : Component
{
    const float BaseDpi = 160;

    /// <summary>What a desktop screen is taken to have.</summary>
    const float ScreenDpi = 96;

    public static int BannerHeight(float dpi, int screenHeight)
    {
        int scale = (int)MathF.Round(dpi / BaseDpi, MidpointRounding.ToEven);
        return scale * (screenHeight <= 400 * scale ? 32 : screenHeight <= 720 * scale ? 50 : 90);
    }

    protected override void OnFirstFrame() =>
        Require<UiRect>().Position += new Vector2(0, BannerHeight(ScreenDpi, Screen.Height) / Canvas.Scale);
}
