/// <summary>A bar that fills, with arrows that ride on its leading edge.</summary>
public sealed class LoadingProgressBar : Component
{
    public Image? progressFillingBar;
    public UiRect? progressArrows, barMask;

    float barMaskWidth;

    public void UpdateProgress(float progress)
    {
        if (progressFillingBar is null || progressArrows is null || barMaskWidth == 0)
            return;

        progressFillingBar.Fill = progress;
        progressArrows.Position = new Vector2(barMaskWidth * progress, 0);
    }

    protected override void OnFirstFrame() => barMaskWidth = barMask?.Size.X ?? 0;
}
