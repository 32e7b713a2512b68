namespace Zephrad.Content;

/// <summary>The control behind a dialog, which takes the pointer from the whole screen under it.</summary>
sealed class Backdrop : Control
{
    /// <summary>No dialog reaches into the window's corner, so what lies on top there tells.</summary>
    public static bool IsUp => Interface.ControlAt(Vector2.One) is Backdrop;
}
