namespace Zephrad.Engine;

public enum FillDirection { Rightwards, Upwards, Clockwise }

/// <summary>
/// A picture, or without one a plain colour. The picture is painted anew for each size that the rectangle takes, so what grows
/// from frame to frame uses <see cref="Fill"/>, the object's scale or a picture with a border.
/// </summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>Keeps the picture's shape, as large as fits, instead of stretching it.</summary>
    public bool KeepsAspect { get; init; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; init; }

    /// <summary>For a clockwise fill: where it starts, in degrees from twelve o'clock, and how far a whole fill goes.</summary>
    public (float Start, float Sweep) FillArc { get; init; } = (0, 360);

    internal override void Draw(DrawList list, in UiFrame frame, float alpha)
    {
        var color = Color * Tint * Color.White.WithAlpha(alpha);
        if (Fill <= 0 || color.A <= 0)
            return;

        var area = frame;
        if (KeepsAspect && Picture is not null)
        {
            var fitted = Picture.Size * MathF.Min(frame.Size.X / Picture.Size.X, frame.Size.Y / Picture.Size.Y);
            area = frame with { Min = frame.Min + (frame.Size - fitted) / 2, Size = fitted };
        }

        if (Fill >= 1)
            list.AddPicture(Picture, color, area);
        else if (FillDirection == FillDirection.Clockwise)
            DrawWedges(list, area, color);
        else
            DrawBar(list, area, color);
    }

    void DrawBar(DrawList list, in UiFrame area, Color color)
    {
        var direction = FillDirection == FillDirection.Rightwards ? Vector2.UnitX : Vector2.UnitY;
        int clips = list.ClipCount;
        list.Clip(area, area.Min + area.Size * Fill, -direction);
        list.AddPicture(Picture, color, area);
        list.ClipCount = clips;
    }

    /// <summary>Two edges can cut out less than half a circle, so a longer arc is drawn in pieces.</summary>
    void DrawWedges(DrawList list, in UiFrame area, Color color)
    {
        const float WidestWedge = 170;
        var center = area.Min + area.Size / 2;
        float end = FillArc.Start + FillArc.Sweep * Fill;
        for (float from = FillArc.Start; from < end; from += WidestWedge)
        {
            int clips = list.ClipCount;
            list.Clip(area, center, ClockwiseOf(from));
            list.Clip(area, center, -ClockwiseOf(MathF.Min(end, from + WidestWedge)));
            list.AddPicture(Picture, color, area);
            list.ClipCount = clips;
        }

        static Vector2 ClockwiseOf(float degrees) => new(MathF.Cos(degrees * Maths.DegToRad), -MathF.Sin(degrees * Maths.DegToRad));
    }
}
