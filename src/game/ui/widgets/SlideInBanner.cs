/// <summary>Slides its rectangle in from the left whenever it is shown over the city.</summary>
public sealed class SlideInBanner : Component
{
    const float Seconds = 0.3f;

    protected override void OnEnable() => Enter();

    protected override void OnFirstFrame() => Enter();

    void Enter()
    {
        var banner = Object.Rect;
        float width = banner.Size.X;
        Object.Tween("slide", LevelManager.Instance.isLevelLoaded ? Seconds : 0, t => banner.Position = new Vector2(width * (t - 1), 0));
    }
}
