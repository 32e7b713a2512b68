/// <summary>A spinner with a message.</summary>
public sealed class LoadingScreenWithText : Component
{
    static readonly Quaternion Step = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -1 * Maths.DegToRad);

    public UiRect imageTransform = null!;
    public Label textBox = null!;

    public void SetActiveLoadingScreen(bool isActive, string text)
    {
        textBox.Text = isActive ? text : "";
        Object.Active = isActive;
    }

    /// <summary>
    /// Each frame adds one Step of minus one degree, so a full turn takes 360 frames, or six
    /// seconds at 60 frames a second.
    /// </summary>
    protected override void OnFrame() => imageTransform.Object.LocalRotation *= Step;
}
