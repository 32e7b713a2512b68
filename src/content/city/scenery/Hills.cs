/*
 * Raises the land as a sheet of triangles along the landward part of the wall, and sets islands in
 * the sea. Build turns that part of the wall into a line and has Section work out a row of points
 * outward from it for each column. Slope then fills the cells between neighbouring rows, colours
 * them and plants trees. The rows are all made first, because they hold random shifts and the
 * cells on both sides of a row must share it. Island works apart from this, from rings of points.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>The land that rises behind the wall to the west and north, and the islands out at sea.</summary>
static class Hills
{
    const float Stride = 42, Foot = 1.2f;

    /// <summary>Each contour's distance from the wall, and about how high the land stands there.</summary>
    static readonly (float Distance, float Height)[] Contours =
        [(0, Foot), (16, 4), (45, 12), (90, 27), (150, 44), (230, 70), (340, 92), (500, 160), (720, 225), (1000, 340), (1400, 150)];

    static readonly Color Woods = Color.Hex(0x5F8F60), Heights = Color.Hex(0x6E8F8E), Straw = Color.Hex(0xBDB874);

    /// <summary>Placed so that a street that runs out to sea has land at its end.</summary>
    static readonly (Vector2 Place, float Radius, float Height)[] Islands =
    [
        (new(-420, -1900), 380, 95), (new(60, -2500), 520, 150), (new(480, -1850), 330, 105), (new(1900, -1700), 330, 70),
        (new(1750, -560), 400, 165), (new(2200, 250), 460, 130), (new(1650, 820), 300, 140), (new(1750, 1350), 300, 80),
    ];

    public static void Build(Site site)
    {
        // Start from the sea, so that the land's stretch of the wall is in one piece.
        var wall = Shore.Line.Simplified(0.1f).Inset(0.6f);
        // At least one corner must be on the quay: otherwise FindIndex gives -1, and the ranges
        // below throw.
        int start = Array.FindIndex(wall, Shore.IsQuay);
        var line = new Polyline(wall[start..].Concat(wall[..start]).Where(point => !Shore.IsSea(point)));
        int columns = (int)(line.Length / Stride);
        Vector3[][] land =
            [.. Enumerable.Range(0, columns + 1).Select(column => Section(site, line, line.Length * column / columns))];
        for (int column = 0; column < columns; column++)
        {
            Vector3[] near = land[column], far = land[column + 1];
            site.MoveTo(near[0].XZ);
            for (int contour = 1; contour < Contours.Length; contour++)
            {
                // The two triangles share the diagonal from near[contour - 1] to far[contour], so
                // the cell has no gap.
                Slope(site, near[contour - 1], far[contour - 1], far[contour], contour);
                Slope(site, near[contour - 1], far[contour], near[contour], contour);
            }

            // Columns 4, 13, 22 and so on may have a turbine; near[5] is the point on the contour
            // at 230 metres.
            if (column % 9 == 4 && near[0].Z > 300 && near[5].Y > 30)
                WindTurbine.Build(site, near[5]);
        }

        foreach (var (place, radius, height) in Islands)
            Island(site.MoveTo(place), place, radius, height);
    }

    static Vector3[] Section(Site site, Polyline line, float distance)
    {
        var foot = line.At(distance);
        // The hills swell from nothing at either end of the line to full height 520 metres along
        // it. The end rows themselves dip below the sea, so that the land has no floating edge.
        float fromEnd = MathF.Min(distance, line.Length - distance), inland = Ease.InOut(Maths.Clamp01(fromEnd / 520));
        return Array.ConvertAll(Contours, contour =>
        {
            // The direction is outward from the origin, which must therefore lie inside the city.
            // A shift of 7 percent is too small for two contours to change places.
            var place = foot + foot.Normalized * contour.Distance * site.Random.Range(0.93f, 1.07f);
            if (contour.Distance == 0)
                return place.AtHeight(fromEnd < 1 ? Shore.SeaLevel - 1 : Foot);

            // Dividing by the distance makes the swells broader further out. With a density of 0.5
            // and no random part, swell is 0.825, so the contour of height 70 stands at 1.2 +
            // 57.75 = 58.95 where inland is 1.
            float swell = 0.35f + 0.95f * Groves.Density(place * (110 / (contour.Distance + 200))) + site.Random.Range(-0.05f, 0.05f);
            return place.AtHeight(fromEnd < 1 ? Shore.SeaLevel - 1 : Foot + contour.Height * swell * inland);
        });
    }

    static void Slope(Site site, Vector3 a, Vector3 b, Vector3 c, int contour)
    {
        var middle = (a + b + c) / 3;
        float wooded = Groves.Density(middle.XZ * 0.45f);
        // The blend towards Heights starts after contour 6 and is complete at contour 9.
        var color = Color.Lerp(wooded > 0.5f ? Color.Lerp(Grass, Woods, contour / 5f) : Color.Lerp(Grass, Straw, contour / 7f),
            Heights, (contour - 6) / 3f);
        site.Horizon.Face(color.Shaded(site.Random.Range(0.96f, 1.04f)), a, b, c);

        // Trees stop after contour 4 and keep off ground lower than 2 metres. A wooded slope has
        // two, another one at most.
        int trees = contour > 4 || middle.Y < 2 ? 0 : wooded > 0.5f ? 2 : site.Random.Chance(0.3f) ? 1 : 0;
        for (int i = 0; i < trees; i++)
        {
            // Both ends of the blend lie in the triangle, so root.Y is the height of the ground
            // there.
            var root = Vector3.Lerp(middle, site.Pick(a, b, c), site.Random.Range(0.1f, 0.7f));
            site.Plant(site.Pick(Trees.Pine, Trees.Cypress, site.Pick(Trees.Distant)), root.XZ, 1.1f + contour * 0.12f, root.Y);
        }
    }

    static void Island(Site site, Vector2 place, float radius, float height)
    {
        // A rise of 0 cancels the random height, so the outermost ring lies exactly at sea level.
        Vector3[] Ring(float share, float rise) => Array.ConvertAll(Shapes.Circle(default, radius * share, 11), point =>
            (place + point * site.Random.Range(0.75f, 1.2f)).AtHeight(Shore.SeaLevel
                + height * rise * site.Random.Range(0.6f, 1.2f)));

        // The peak is repeated 11 times so that the last ring pairs up with the one below; of each
        // two triangles there, the second has no area.
        Vector3[][] rings = [Ring(1, 0), Ring(0.6f, 0.45f), Ring(0.28f, 0.85f), [.. Enumerable.Repeat(place.AtHeight(height), 11)]];
        foreach (var (low, high) in rings.Zip(rings[1..]))
        {
            for (int i = 0, next = 1; i < low.Length; i++, next = (i + 1) % low.Length)
            {
                site.Horizon.Face(Heights, low[i], low[next], high[next]);
                site.Horizon.Face(Heights, low[i], high[next], high[i]);
            }
        }
    }
}
