/*
 * Lays the sea as one coarse grid of coloured water, then follows the coast to dress its edge.
 * BuildSea colours each grid point by its distance from the shore. BuildShore cuts the closed
 * shore line into strides; those by the open sea get a strip of beach or perhaps some rocks, and
 * then perhaps a ripple and a boat further out. Positive offsets from that line lead out to sea.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>The sea, and what lies between it and the sea wall: a beach below the old town, and rocks elsewhere.</summary>
static class Coast
{
    const float BeachWidth = 46, BeachTop = -0.2f, ShelfWidth = 240;

    /// <summary>The lines of the sea's grid on either axis: close together near the city, where its colour changes.</summary>
    static readonly float[] Grid = [-5200, -2600, -1600, .. Enumerable.Range(-12, 25).Select(i => i * 100f), 1600, 2600, 5200];

    public static void BuildSea(Site site)
    {
        var shore = Shore.Line.Simplified(5);
        var mesh = site.MoveTo(default).Horizon;
        float[,] offshore = new float[Grid.Length, Grid.Length];
        for (int x = 0; x < Grid.Length; x++)
        {
            for (int z = 0; z < Grid.Length; z++)
            {
                // Clearance is positive inside the outline, so its negative grows out to sea. At
                // 120 metres the colour is halfway from Shallows to Deep.
                offshore[x, z] = -shore.Clearance(new(Grid[x], Grid[z]));
                var water = new Surface(Color.Lerp(Shallows, Deep, offshore[x, z] / ShelfWidth), Glow: 0.55f);
                // Dry points get a vertex too, because the quads find their corners by counting:
                // corner - Grid.Length is the point with the same z on the previous x line.
                int corner = mesh.AddVertex(new(new(Grid[x], Shore.SeaLevel, Grid[z]), Vector3.UnitY, water));
                // The tests on x and z come first, as they guard the indices after them. IsSea is
                // asked 100 metres beyond the cell's corner of highest x and lowest z, so that
                // cells across the shore line are kept. The sum drops cells that lie 75 metres or
                // more inland on average: -100, -100, -50 and -40 make -290, which is just kept.
                bool isWet = x > 0 && z > 0 && Shore.IsSea(new(Grid[x] + 100, Grid[z - 1] - 100))
                    && offshore[x, z] + offshore[x - 1, z] + offshore[x, z - 1] + offshore[x - 1, z - 1] > -4 * 75;
                if (isWet)
                    mesh.AddQuad(corner - Grid.Length - 1, corner - Grid.Length, corner, corner - 1);
            }
        }

        // What shows of the city's ground beyond the distance at which its streets are drawn.
        mesh.Fill(Paving.Shaded(0.8f), -0.6f, Shore.Line.Simplified(0.3f).Inset(-0.4f).Reverse().ToArray());
    }

    public static void BuildShore(Site site)
    {
        const float Stride = 14;
        // The first corner is added again at the end to close the loop.
        var line = new Polyline([.. Shore.Line.Simplified(0.1f), Shore.Line[0]]);
        int strides = (int)(line.Length / Stride);
        for (int i = 0; i < strides; i++)
        {
            float from = line.Length * i / strides, to = line.Length * (i + 1) / strides;
            var place = line.At(from);
            if (!Shore.IsSea(place) || Shore.IsQuay(place))
                continue;

            site.MoveTo(place);
            if (place.X < 200)
                Beach(site, line, from, to);
            else if (site.Random.Chance(0.5f))
                Rocks(site, site.Shell, line.At(from, site.Random.Range(7f, 12f)), site.Random.Range(1.6f, 3.2f), 2);

            var outAtSea = line.At(from, site.Random.Range(80f, 300f));
            // Where the coast bends, a point 80 metres out from one stretch can be close to
            // another, or even on land.
            if (Shore.Line.Clearance(outAtSea) > -70)
                continue;
            Ripple(site, outAtSea, line.DirectionAt(from));
            if (i % 6 == 0)
                Boats.Sailing(site.Shell, site.Random, outAtSea.AtHeight(Shore.SeaLevel));
        }
    }

    public static void Rocks(Site site, MeshBuilder mesh, Vector2 place, float size, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The first rock stands at the place itself in full size; the others are 0.6 as large
            // and 0.8 of the size away. Their middles are at sea level, so the lower halves are
            // under water.
            var middle = place + Shapes.Towards(site.Random.Range(0f, 360f)) * (i == 0 ? 0 : size * 0.8f);
            Trees.Lobe(mesh, site.Random, Color.Hex(0xB5A796),
                middle.AtHeight(Shore.SeaLevel), new Vector3(1, 0.6f, 1) * size * (i == 0 ? 1 : 0.6f));
        }
    }

    static void Beach(Site site, Polyline line, float from, float to)
    {
        // The width eases from 1 metre at x = 100 to about 47 at x = -10, give or take 12 percent
        // of BeachWidth. It depends on the distance alone, so neighbouring strips agree where they
        // meet.
        float Width(float distance) =>
            1 + BeachWidth * Ease.InOut(Maths.InverseLerp(100, -10, line.At(distance).X)) * (1 + 0.12f * MathF.Sin(distance * 0.04f));
        // A share of 0 is at the wall, tucked 0.4 metres into its thickness, and 1 is at the
        // water's edge.
        Vector3 At(float distance, float share) =>
            line.At(distance, 0.4f + Width(distance) * share).AtHeight(Maths.Lerp(BeachTop, Shore.SeaLevel + 0.1f, share));

        site.Horizon.Blend(Sand, Sand.Shaded(0.95f), At(to, 0), At(to, 1), At(from, 1), At(from, 0));
        site.Ground.Blend(new Surface(White, Glow: 0.8f),
            new Surface(Shallows, Glow: 0.55f), At(to, 1), At(to, 1.25f), At(from, 1.25f), At(from, 1));
        if (Width(from) < BeachWidth / 2)
            return;

        for (int i = 0; i < 2; i++)
        {
            // The using ends with each pass, so the second parasol is not placed relative to the
            // first.
            using var stand =
                site.Props.At(At(site.Random.Range(from, to), site.Random.Range(0.15f, 0.7f)), Quaternion.FromEuler(8, i * 90, 0));
            Furniture.Parasol(site.Props, site.Pick(Accents), 1.7f);
        }

        if (site.Random.Chance(0.16f))
        {
            var hut = House.Footprint(At(from, 0.2f).XZ, line.DirectionAt(from).Right, 3, 3.4f);
            var paint = Color.Lerp(site.Pick(Accents), White, 0.25f);
            // The walls start well below the sand, which slopes away under the hut.
            site.Shell.Walls(paint, hut, -1, 2.2f);
            // Starting from the second corner puts the gables on the other pair of sides.
            site.GabledRoof([.. hut[1..], hut[0]], 2.2f, 1.1f, White, paint, 0.3f);
        }
    }

    /// <summary>A streak of lighter water; from a car it is seen so flat that it must be broad to show at all.</summary>
    static void Ripple(Site site, Vector2 place, Vector2 along)
    {
        // The streak is a diamond, 16 to 48 metres long and 10 across, raised 0.1 above the sea so
        // as not to flicker with it.
        Vector2 length = along * site.Random.Range(8f, 24f), breadth = along.Right * 5;
        site.Ground.Flat(new Surface(Color.Hex(0x9ADAD8), Glow: 0.55f),
            Shore.SeaLevel + 0.1f, place - length, place - breadth, place + length, place + breadth);
    }
}
