namespace Zephrad.Engine;

public enum GraphicsQuality { Low, Normal, High }

/// <summary>What the game and its window tell each other about the picture.</summary>
public sealed class ScreenSettings
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;

    public int TargetFrameRate { get; set; } = 30;
    public GraphicsQuality Quality { get; set; } = GraphicsQuality.Normal;

    /// <summary>The graphics driver's name for itself; empty without a window.</summary>
    public string RendererName { get; set; } = "";
}
