namespace Zephrad.Engine;

/// <summary>
/// Makes its object a rectangle anchored in its parent's. Anchors and the pivot are fractions, from (0, 0) bottom left to (1, 1)
/// top right. The object's own local position, rotation and scale apply on top, about the pivot, which leaves them to animations.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's offset from its anchor.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size beyond what the anchors span: the whole size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The bottom-left corner's offset from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => Position - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public UiFrame Frame => UiFrame.Of(Object);

    public Vector2 Size => Frame.Size;

    /// <summary>Where the pivot is in the window, in pixels from the bottom-left corner.</summary>
    public Vector2 ScreenPosition
    {
        get => Frame.ToScreen.Translation;
        set
        {
            var parent = UiFrame.Of(Object.Parent);
            var move = parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
            if (float.IsFinite(move.X + move.Y))
                Position += move;
        }
    }

    /// <summary>A control's answer to the pointer: a scale that neither layout nor animation has to know of.</summary>
    internal float Emphasis { get; set; } = 1;

    public static UiRect Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        Position = min + SizeDelta * Pivot;
    }
}

public static class UiRects
{
    extension(SceneObject node)
    {
        /// <summary>The object's rectangle; one that fills the parent is added if it has none.</summary>
        public UiRect Rect => node.Get<UiRect>() ?? node.Add(UiRect.Stretched());
    }
}
