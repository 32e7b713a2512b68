using SkiaSharp;
using static Zephrad.Content.Painting;

namespace Zephrad.Content;

/// <summary>
/// Paints solids seen from above one corner, measured in tiles from <paramref name="origin"/>: x runs down to the right, y down to
/// the left and z up. The sun stands to the left, so of the two walls that show, the front one is lit and the side one shaded.
/// </summary>
readonly struct Isometric(SKCanvas canvas, Vector2 origin)
{
    /// <summary>Half a tile's width in the picture.</summary>
    public const float Unit = 36;

    static readonly Color Shade = Color.Hex(0x3B3F8C), Sun = Color.Hex(0xFFF3D6);

    public SKCanvas Canvas => canvas;

    public static Color Lit(Color color) => Color.Lerp(color, Sun, 0.24f);

    public static Color Shaded(Color color) => Color.Lerp(color, Shade, 0.36f);

    public Vector2 Point(float x, float y, float z = 0) => origin + new Vector2(x - y, (x + y) / 2 - z) * Unit;

    public Isometric Moved(float x, float y, float z = 0) => new(canvas, Point(x, y, z));

    /// <summary>The hairline closes the cracks that smoothing leaves between neighbours.</summary>
    public void Face(Brush brush, params ReadOnlySpan<Vector2> corners)
    {
        canvas.Fill(Polygon(corners), brush);
        if (brush.From.A == 1)
            canvas.Stroke(Polygon(corners), brush, 0.5f);
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width) => canvas.Stroke(Polygon(from, to), color, width);

    public Vector2[] Square(float x, float y, float width, float depth, float z = 0) =>
        [Point(x, y, z), Point(x + width, y, z), Point(x + width, y + depth, z), Point(x, y + depth, z)];

    public void Floor(float x, float y, float width, float depth, Color color, float z = 0) =>
        Face(color, Square(x, y, width, depth, z));

    public void FrontWall(float x, float y, float z, float width, float height, Brush brush) =>
        Face(brush, Point(x, y, z), Point(x + width, y, z), Point(x + width, y, z + height), Point(x, y, z + height));

    public void SideWall(float x, float y, float z, float depth, float height, Brush brush) =>
        Face(brush, Point(x, y, z), Point(x, y + depth, z), Point(x, y + depth, z + height), Point(x, y, z + height));

    /// <summary>A box centred on the origin and standing on it; the result is the middle of its top.</summary>
    public Isometric Box(float width, float depth, float height, Color color)
    {
        float x = width / 2, y = depth / 2;
        FrontWall(-x, y, 0, width, height, new Brush(color, color.Shaded(0.9f)));
        SideWall(x, -y, 0, depth, height, new Brush(Shaded(color), Shaded(color).Shaded(0.88f)));
        Floor(-x, -y, width, depth, Lit(color), height);
        return Moved(0, 0, height);
    }

    /// <summary>A grid of panes on both walls of a <see cref="Box"/>.</summary>
    public void Windows(float width, float depth, float height, int columns, int storeys, Color glass, float share = 0.5f)
    {
        float storey = height / storeys;
        for (int row = 0; row < storeys; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                float start = (column + (1 - share) / 2) / columns - 0.5f, z = (row + 0.28f) * storey;
                FrontWall(start * width, depth / 2, z, width * share / columns, storey * 0.48f, glass);
                SideWall(width / 2, start * depth, z, depth * share / columns, storey * 0.48f, Shaded(glass));
            }
        }
    }

    /// <summary>A pitched roof whose ridge runs along x, with its gable in the wall's colour.</summary>
    public void Roof(float width, float depth, float rise, Color tiles, Color wall)
    {
        const float Eaves = 0.04f;
        float x = width / 2 + Eaves, y = depth / 2 + Eaves;
        Face(Shaded(tiles), Point(-x, -y), Point(x, -y), Point(x, 0, rise), Point(-x, 0, rise));
        Face(Shaded(wall), Point(width / 2, -depth / 2), Point(width / 2, depth / 2), Point(width / 2, 0, rise));
        Face(new Brush(Lit(tiles), tiles), Point(-x, y), Point(x, y), Point(x, 0, rise), Point(-x, 0, rise));
    }

    public void Pyramid(float width, float rise, Color color)
    {
        float half = width / 2;
        var tip = Point(0, 0, rise);
        Face(Shaded(color), Point(half, -half), Point(-half, -half), tip);
        Face(Lit(color), Point(-half, -half), Point(-half, half), tip);
        Face(new Brush(Lit(color), color), Point(-half, half), Point(half, half), tip);
        Face(Shaded(color), Point(half, half), Point(half, -half), tip);
    }

    public void Disc(float radius, Brush brush)
    {
        using var oval = new SKPathBuilder();
        oval.AddOval(SKRect.Create(origin.X - radius * Unit, origin.Y - radius * Unit / 2, 2 * radius * Unit, radius * Unit));
        canvas.Fill(oval.Detach(), brush);
    }

    /// <summary>A cylinder, or with a narrower top a cone; the result is the middle of its top.</summary>
    public Isometric Drum(float radius, float topRadius, float height, Color color)
    {
        var round = new Brush(Lit(color), Shaded(color), Brush.Flow.Right);
        var top = Moved(0, 0, height);
        Vector2 foot = new(radius * Unit, 0), head = new(topRadius * Unit, 0);
        Disc(radius, round);
        Face(round, origin - foot, origin + foot, top.Point(0, 0) + head, top.Point(0, 0) - head);
        top.Disc(topRadius, Lit(color));
        return top;
    }

    public void Ball(float radius, Color color)
    {
        canvas.Fill(Circle(origin.X, origin.Y, radius * Unit), Color.Lerp(color, Shade, 0.26f));
        canvas.Fill(Circle(origin.X - radius * Unit * 0.14f, origin.Y - radius * Unit * 0.16f, radius * Unit * 0.79f),
            new Brush(Lit(color), color));
    }

    /// <summary>The shadow on the ground of something that size.</summary>
    public void Shadow(float width, float depth, float height) => canvas.Fill(
        Polygon(Square(-width / 2, -depth / 2, width + MathF.Min(height * 0.6f, 0.9f), depth)), Shade.WithAlpha(0.26f), blur: 1.5f);
}
