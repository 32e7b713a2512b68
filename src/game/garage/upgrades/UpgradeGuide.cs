/// <summary>
/// The pointing finger of the first upgrade. While it shows, the screen is darkened around its target; any click or menu key
/// sends it away, so it never stands between the player and what they want to do instead.
/// </summary>
public sealed class UpgradeGuide(UiRect target) : Component
{
    /// <summary>Seconds that a screen gets to settle before the guide appears on it.</summary>
    public const float Delay = 0.5f;

    protected override void OnEnable() => CanvasManager.instance.HighlightUIElement(true, target);

    protected override void OnFrame()
    {
        if (Input.WasAnyPressed(Key.Pointer, Key.Enter, Key.Escape, Key.Left, Key.Right, Key.A, Key.D, Key.M))
            Object.Active = false;
        else
            CanvasManager.instance.HighlightUIElement(true, target);
    }

    protected override void OnDisable() => CanvasManager.instance?.HighlightUIElement(false, target);
}
