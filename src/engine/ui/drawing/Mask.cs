namespace Zephrad.Engine;

/// <summary>Hides, from the eye and the pointer, whatever of its object's children lies outside the rectangle.</summary>
public sealed class Mask : Component
{
    const int EdgesPerCorner = 10;

    /// <summary>Half the side of a square makes a circle. The cut is not smoothed, so lay a frame over it.</summary>
    public float CornerRadius { get; init; }

    internal void Clip(DrawList list, in UiFrame frame)
    {
        float radius = MathF.Min(CornerRadius, MathF.Min(frame.Size.X, frame.Size.Y) / 2);
        var core = frame.Size / 2 - new Vector2(radius);
        int edges = radius > 0 ? 4 * EdgesPerCorner : 4;
        for (int i = 0; i < edges; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / edges);
            var outward = new Vector2(cos, sin);
            list.Clip(frame, frame.Min + frame.Size / 2 + Vector2.CopySign(core, outward) + outward * radius, -outward);
        }
    }
}
