namespace Zephrad.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// Lines up its active children, left to right or top to bottom, each at its own size. Children that stretch along the line
/// share what is left. Across the line each child keeps its own anchors.
/// </summary>
public sealed class StackLayout(Axis axis, float spacing = 0) : Component
{
    readonly HashSet<UiRect> flexible = [];

    /// <summary>Where the children gather when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Alignment { get; init; } = 0.5f;

    /// <summary>Makes the rectangle exactly as long as its children.</summary>
    public bool FitsChildren { get; init; }

    public void Arrange()
    {
        int along = (int)axis, shares = 0;
        float used = -spacing;
        var children = Object.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!TakesPart(children[i], out var rect))
                continue;

            if (rect.AnchorMin[along] != rect.AnchorMax[along])
                flexible.Add(rect);
            shares += flexible.Contains(rect) ? 1 : 0;
            used += spacing + (flexible.Contains(rect) ? 0 : rect.SizeDelta[along]);
        }

        if (FitsChildren)
            Object.Rect.SizeDelta = Object.Rect.SizeDelta.WithElement(along, MathF.Max(0, used));

        float spare = UiFrame.Of(Object).Size[along] - used;
        float start = shares > 0 ? 0 : spare * Alignment;
        for (int i = 0; i < children.Count; i++)
        {
            if (!TakesPart(children[i], out var rect))
                continue;

            float length = flexible.Contains(rect) ? spare / shares : rect.SizeDelta[along];
            Place(rect, start, length);
            start += length + spacing;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnInterfacePass() => Arrange();

    static bool TakesPart(SceneObject child, out UiRect rect)
    {
        rect = child.Rect;
        return child.Active && child.IsAlive();
    }

    void Place(UiRect rect, float start, float length)
    {
        int along = (int)axis;
        float anchor = axis == Axis.Horizontal ? 0 : 1;
        float lowEdge = axis == Axis.Horizontal ? start : -start - length;
        rect.AnchorMin = rect.AnchorMin.WithElement(along, anchor);
        rect.AnchorMax = rect.AnchorMax.WithElement(along, anchor);
        rect.SizeDelta = rect.SizeDelta.WithElement(along, length);
        rect.Position = rect.Position.WithElement(along, lowEdge + length * rect.Pivot[along]);
    }
}
