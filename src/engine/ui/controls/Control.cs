namespace Zephrad.Engine;

/// <summary>
/// Something in the interface that the pointer or a key can reach. Only controls stop the pointer; pictures and text let it
/// through. A plain one takes the pointer and does nothing with it, as a panel's back or a modal overlay does.
/// </summary>
public class Control : Component
{
    /// <summary>Keys that stand for a click. A key goes to the topmost control that has it and that nothing covers.</summary>
    public Key[] Keys { get; set; } = [];

    public bool IsHovered { get; private set; }

    /// <summary>The pointer went down on it and has not come up.</summary>
    public bool IsPressed { get; private set; }

    public UiRect Rect => Object.Rect;

    /// <summary>Whether it would answer a click now.</summary>
    public virtual bool Responds => true;

    public event Action<bool>? HoverChanged;
    public event Action<bool>? PressChanged;

    /// <summary>Whether the control takes the pointer at a window position.</summary>
    protected internal virtual bool Covers(in UiFrame frame, Vector2 screenPoint) => frame.Contains(screenPoint);

    protected internal virtual void OnClick() { }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        HoverChanged?.Invoke(hovered);
    }

    internal void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        PressChanged?.Invoke(pressed);
    }
}
