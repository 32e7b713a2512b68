namespace Zephrad.Desktop;

public sealed record WindowOptions(int Width = 1280, int Height = 720)
{
    /// <summary>Frames come at the game's target rate, in step with the display; otherwise as fast as they can.</summary>
    public bool IsPaced { get; init; } = true;

    /// <summary>The keyboard, the mouse and the focus reach the game.</summary>
    public bool TakesInput { get; init; } = true;

    public bool PlaysSound { get; init; } = true;

    /// <summary>Opens at the size that suits the screen it is on, in place of <see cref="Width"/> by <see cref="Height"/>.</summary>
    public bool FitsScreen { get; init; }

    /// <summary>For a person at the desktop.</summary>
    public static WindowOptions ForPlayer => new() { FitsScreen = true };

    /// <summary>For a program that plays the game itself and only wants it shown.</summary>
    public static WindowOptions Unattended(int width = 1280, int height = 720) =>
        new(width, height) { IsPaced = false, TakesInput = false, PlaysSound = false };
}
