/// <summary>A base for screens that can make room for a banner along their bottom edge.</summary>
public class ScreenController : Component
{
    const int DefaultBannerPixels = 130;
    const float PhoneMargin = 20;

    public Color bannerPlacementColor = Color.Black;
    public int bannerSize;

    SceneObject? bannerPlaceholder;

    public int BannerHeightInPixels => bannerSize == 0 ? DefaultBannerPixels : bannerSize;

    public void SetupScreenToShowBannerAds()
    {
        // The new parent joins the scene first: outside it, the children would be switched off and lose their state.
        SceneObject[] children = [.. Object.Children];
        Object.Add(new SceneObject("screen_content", UiRect.Stretched())).With(children);

        float height = BannerHeightInPixels / Canvas.Scale + (IOSDeviceInfo.IsIpad() ? 0 : PhoneMargin);
        bannerPlaceholder = new SceneObject("ad_placement",
            new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitX, SizeDelta = new(0, height) },
            new Image { Color = bannerPlacementColor });
        Object.With(bannerPlaceholder, new StackLayout(Axis.Vertical));
    }

    public void OnAdsRemoved() => bannerPlaceholder?.Destroy();

    protected virtual void Initialize() { }

    protected override void OnFirstFrame() => Initialize();
}
