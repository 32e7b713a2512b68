/// <summary>A spinner with a message.</summary>
public sealed class LoadingScreenWithText : Component
{
    const float DegreesPerFrame = -1;

    public UiRect imageTransform = null!;
    public Label textBox = null!;

    public void SetActiveLoadingScreen(bool isActive, string text)
    {
        textBox.Text = isActive ? text : "";
        Object.Active = isActive;
    }

    protected override void OnFrame() => imageTransform.Angle += DegreesPerFrame;
}
