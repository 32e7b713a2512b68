namespace Zephrad.Engine;

/// <summary>The opacity of its object and everything under it.</summary>
public sealed class Fade : Component
{
    public float Alpha { get; set; } = 1;
}
