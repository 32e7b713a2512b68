/*
 * Paints the city map from the same StreetPlan that CityModel builds from. Paint first sets the
 * canvas to plan coordinates, then lays everything down from back to front, so the order of the
 * calls decides what covers what. All shapes go through its local Draw, which shares one SKPaint,
 * and ColorOf gives each district its shade.
 */
using SkiaSharp;

namespace Zephrad.Content;

/// <summary>The city from above, north up, exactly covering <see cref="StreetPlan.Extent"/> on every side of the origin.</summary>
public static class CityMap
{
    const float Side = 1024;

    public static readonly Color Sea = Color.Hex(0x17466B);
    static readonly Color Hills = Color.Hex(0x1F3D3C), Roads = Color.Hex(0x8E9DBA), MainRoads = Color.Hex(0xC3CDE0);

    public static Picture Picture { get; } = new(Side, Side, Paint) { IsKept = true };

    static void Paint(SKCanvas canvas)
    {
        const float Extent = StreetPlan.Extent;
        // The fixed seed gives the same lots and shades each time the map is painted.
        var (plan, random) = (StreetPlan.City, new RandomSource(0));
        canvas.Translate(Side / 2, Side / 2);
        // The negative y scale puts north at the top: the plan's corner (Extent, Extent) lands on
        // pixel (1024, 0). Widths passed to Draw are scaled too, so they are in plan units.
        canvas.Scale(Side / 2 / Extent, -Side / 2 / Extent);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

        // A width of 0 closes the outline and fills it; anything above leaves it open and strokes
        // it.
        void Draw(IEnumerable<Vector2> points, Color color, float width = 0)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close: width == 0);
            using var path = builder.Detach();
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color, width > 0, width);
            canvas.DrawPath(path, paint);
        }

        Draw(Shapes.Rectangle(default, Vector2.UnitY, 2 * Extent, 2 * Extent), Sea);
        // Strokes are not closed, so the first point is repeated. The land drawn over it below
        // hides the inner half, leaving a band about 30 wide along the shore.
        Draw([.. Shore.Line, Shore.Line[0]], Sea.Shaded(1.2f), 60);
        Draw([new(-Extent, -640), new(-Extent, Extent), new(380, Extent), new(320, 820), new(-820, -560)], Hills);
        Draw(Shore.Line, ColorOf(District.Midtown));
        foreach (var block in plan.Blocks)
        {
            Draw(block.Kerb, ColorOf(block.District));
            if (block.District is District.Park or District.Greenbelt)
                continue;

            // A hint of buildings, coarse enough to read on the minimap.
            foreach (var lot in Lot.Divide(block, 38, 28, random))
                Draw(lot.Outline.Inset(2), ColorOf(block.District).Shaded(random.Range(1.15f, 1.35f)));
        }

        Draw(Park.Pond, Sea.Shaded(1.3f));
        // Roads with more lanes come last, so that they run unbroken over the smaller ones they
        // cross.
        foreach (var road in plan.Roads.OrderBy(road => road.LanesEachWay))
            Draw(road.Centre.Points, road.LanesEachWay > 1 ? MainRoads : Roads, road.HalfWidth * 2 + 3);

        // Drawn after the roads to cover their ends with a clean ring; the island then goes on
        // top.
        var roundabout = plan[StreetLayout.Roundabout].Position;
        Draw(Shapes.Circle(roundabout, Junction.RoundaboutRadius + 2, 32), MainRoads);
        Draw(Shapes.Circle(roundabout, Junction.IslandRadius, 32), ColorOf(District.Park));
    }

    /// <summary>
    /// Midtown, the base colour of the land, has no case of its own and takes the default.
    /// </summary>
    static Color ColorOf(District district) => Color.Hex(district switch
    {
        District.Downtown => 0x2F3F68,
        District.OldTown => 0x4A3C4E,
        District.Harbour => 0x343C4C,
        District.Seafront or District.Cape => 0x2B4A5E,
        District.Park => 0x2A6450,
        District.Suburbs => 0x2A4548,
        District.Greenbelt => 0x244A42,
        _ => 0x2B3653,
    });
}
