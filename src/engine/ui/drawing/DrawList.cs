namespace Zephrad.Engine;

/// <summary>A corner in window pixels from the top left, and its place in the texture from the top left.</summary>
public readonly record struct DrawPoint(Vector2 Position, Vector2 Uv);

/// <summary>A picture at a size in pixels: the key under which a window keeps a texture.</summary>
public readonly record struct Raster(Picture Picture, int Width, int Height);

/// <summary>A convex polygon of either winding. Its colour has straight alpha and multiplies the texture, if there is one.</summary>
public readonly record struct DrawShape(Raster? Texture, Color Color, int FirstPoint, int PointCount);

/// <summary>One frame of the interface, back to front, already sliced, filled and masked: a window only draws the polygons.</summary>
public sealed class DrawList
{
    const int LargestTexture = 4096;
    const int MostCorners = 96;

    readonly List<(Vector2 Point, Vector2 Inward)> clips = [];

    public List<DrawShape> Shapes { get; } = [];
    public List<DrawPoint> Points { get; } = [];

    /// <summary>Setting it back to an earlier value drops the clips added since.</summary>
    internal int ClipCount
    {
        get => clips.Count;
        set => clips.RemoveRange(value, clips.Count - value);
    }

    internal void Clear()
    {
        Shapes.Clear();
        Points.Clear();
    }

    /// <summary>From now on keeps only what lies on the inward side of a line, given in a frame's own space.</summary>
    internal void Clip(in UiFrame frame, Vector2 point, Vector2 inward) =>
        clips.Add((Vector2.Transform(point, frame.ToScreen), Vector2.TransformNormal(inward, frame.ToScreen)));

    internal void AddPicture(Picture? picture, Color color, in UiFrame frame)
    {
        if (frame.Size.X <= 0 || frame.Size.Y <= 0)
            return;

        if (picture is { Border: > 0 })
        {
            AddSlices(picture, color, frame);
            return;
        }

        var area = OnWholePixels(frame);
        AddQuad(picture is null ? null : RasterOf(picture, frame.Size), color, area, area.Min, area.Max, Vector2.Zero, Vector2.One);
    }

    void AddSlices(Picture picture, Color color, in UiFrame frame)
    {
        var raster = RasterOf(picture, picture.Size);
        var area = OnWholePixels(frame);
        var rim = Vector2.Min(new Vector2(MathF.Round(picture.Border * Canvas.Scale) / Canvas.Scale), area.Size / 2);
        var uvRim = new Vector2(picture.Border) / picture.Size;
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, uvRim, Vector2.One - uvRim, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                AddQuad(raster, color, area, Cell(at, column, row), Cell(at, column + 1, row + 1), Cell(uv, column, row),
                    Cell(uv, column + 1, row + 1));
        }

        static Vector2 Cell(ReadOnlySpan<Vector2> lines, int column, int row) => new(lines[column].X, lines[row].Y);
    }

    static Raster RasterOf(Picture picture, Vector2 size)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size * Canvas.Scale), Vector2.One, new Vector2(LargestTexture));
        return new Raster(picture, (int)pixels.X, (int)pixels.Y);
    }

    /// <summary>What is neither turned nor scaled is nudged until its texels are the window's pixels, which keeps it sharp.</summary>
    static UiFrame OnWholePixels(in UiFrame frame)
    {
        float scale = Canvas.Scale;
        if (MathF.Abs(frame.ToScreen.M11 - scale) + MathF.Abs(frame.ToScreen.M22 - scale) + MathF.Abs(frame.ToScreen.M12) > 1e-4f)
            return frame;

        var corner = frame.ScreenPoint(Vector2.Zero);
        var size = Vector2.Max(Vector2.One, Vector2.Round(frame.Size * scale)) / scale;
        return frame with { Min = frame.Min + (Vector2.Round(corner) - corner) / scale, Size = size };
    }

    void AddQuad(Raster? texture, Color color, in UiFrame frame, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        Span<DrawPoint> polygon = stackalloc DrawPoint[MostCorners];
        Span<DrawPoint> spare = stackalloc DrawPoint[MostCorners];
        int count = 0;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
            polygon[count++] = new(Vector2.Transform(Vector2.Lerp(min, max, corner), frame.ToScreen), Vector2.Lerp(uvMin, uvMax, corner));

        foreach (var (point, inward) in clips)
        {
            count = Cut(polygon[..count], point, inward, spare);
            spare[..count].CopyTo(polygon);
        }

        if (count < 3)
            return;

        Shapes.Add(new DrawShape(texture, color, Points.Count, count));
        foreach (var (position, uv) in polygon[..count])
            Points.Add(new DrawPoint(position with { Y = Screen.Height - position.Y }, uv with { Y = 1 - uv.Y }));
    }

    static int Cut(ReadOnlySpan<DrawPoint> polygon, Vector2 point, Vector2 inward, Span<DrawPoint> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            DrawPoint a = polygon[i], b = polygon[(i + 1) % polygon.Length];
            float depthA = Vector2.Dot(a.Position - point, inward), depthB = Vector2.Dot(b.Position - point, inward);
            if (depthA >= 0)
                kept[count++] = a;
            if (depthA >= 0 != depthB >= 0)
            {
                float t = depthA / (depthA - depthB);
                kept[count++] = new DrawPoint(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t));
            }
        }

        return count;
    }
}
