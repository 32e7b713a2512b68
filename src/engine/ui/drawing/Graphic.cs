namespace Zephrad.Engine;

/// <summary>Something that the interface draws in its object's rectangle. Children are drawn over their parents.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A second multiplier, by which controls show their state without disturbing <see cref="Color"/>.</summary>
    public Color Tint { get; set; } = Color.White;

    public UiRect Rect => Object.Rect;

    internal abstract void Draw(DrawList list, in UiFrame frame, float alpha);
}
