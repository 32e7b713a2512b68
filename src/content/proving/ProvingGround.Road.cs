/*
 * Paints the land, the sea, the distant hills and the road into one flat mesh. Stretch turns each
 * corner into points along the middle of the road, and Middle joins them into a closed lap on
 * first use. PaintRoad lays bands between neighbouring points, whose edges come from Beside.
 * AddTrees uses the same points, so a change to the corners moves both the road and the clearing
 * around it.
 */
namespace Zephrad.Content;

// What lies flat. Each coat of paint is a little higher than the one under it.
public static partial class ProvingGround
{
    /// <summary>
    /// One coat is 12 mm. From the grass at -3 (-0.036) the layers rise through sand, apron,
    /// asphalt at 0 and lines to the start squares at 2 (0.024); surfaces at equal height would
    /// flicker.
    /// </summary>
    const float Coat = 0.012f, CornerLead = 17, StripeLength = 3;

    static readonly Color Grass = Color.Hex(0x93AE6B), Sand = Color.Hex(0xE2CFA4), Asphalt = Color.Hex(0x5F6470);
    static readonly Color Cream = Color.Hex(0xF3ECDC), Terracotta = Color.Hex(0xCB6446);
    static readonly Color Teal = Color.Hex(0x3E8F8C), Slate = Color.Hex(0x3C475C);

    /// <summary>The middle of the road, all the way round in steps of about one stripe.</summary>
    static readonly Lazy<List<(Vector3 Place, bool IsBend)>> Middle =
        new(() => [.. Enumerable.Range(0, Corners.Length).SelectMany(Stretch)]);

    /// <summary>A corner and the straight that follows it.</summary>
    static IEnumerable<(Vector3, bool)> Stretch(int index)
    {
        const int BendSteps = 12;
        Vector2 corner = Corners[index], before = Corners[(index + Corners.Length - 1) % Corners.Length];
        var next = Corners[(index + 1) % Corners.Length];
        // The bend begins and ends 17 m from the corner, so neighbouring corners must lie more
        // than 34 m apart.
        Vector2 entry = corner + (before - corner).Normalized * CornerLead, exit = corner + (next - corner).Normalized * CornerLead;
        for (int i = 0; i < BendSteps; i++)
        {
            float t = (float)i / BendSteps;
            // Two nested blends make a quadratic curve that is pulled towards the corner without
            // touching it. For the corner (0, 380), t = 0.5 gives (4.25, 375.75). The exit is left
            // out, as the straight begins there.
            yield return (Vector2.Lerp(Vector2.Lerp(entry, corner, t), Vector2.Lerp(corner, exit, t), t).AtHeight(0), true);
        }

        var end = next + (corner - next).Normalized * CornerLead;
        // Rounding down stretches the steps a little: 56 m gives 18 steps of 3.11 m. The end is
        // left out, because the next bend starts with it.
        int steps = (int)(Vector2.Distance(exit, end) / StripeLength);
        for (int i = 0; i < steps; i++)
            yield return (Vector2.Lerp(exit, end, (float)i / steps).AtHeight(0), false);
    }

    static void PaintLand(MeshBuilder mesh)
    {
        const float MownWidth = 10, SeaReach = 1500;
        for (float z = Land.Min.Z; z < Land.Max.Z; z += MownWidth)
            Patch(mesh, Grass.Shaded(z % (2 * MownWidth) == 0 ? 1 : 0.95f), new(Land.Min.X, z), new(Land.Max.X, z + MownWidth), -3);
        // Wider than the land by 15 m on each side and 1.2 m lower, so it shows as a beach.
        mesh.Box(Sand, Land.Center - Vector3.UnitY * 1.2f, Land.Size + new Vector3(30, 0, 30));
        // The surface lies at -3.5, below the beach at -1.2.
        mesh.Box(new Surface(Color.Hex(0x3F93AE), Gloss: 0.6f), Land.Center - Vector3.UnitY, new Vector3(2 * SeaReach, 1, 2 * SeaReach));

        var random = new RandomSource(4);
        // Hills stand only between bearings -25 and 200 and leave open sea on the other side. The
        // fixed seed keeps the skyline the same.
        for (float bearing = -25; bearing < 200; bearing += random.Range(9f, 16f))
        {
            var foot = Land.Center + Quaternion.FromHeading(bearing).Rotate(Vector3.UnitZ * random.Range(520f, 620f));
            float radius = random.Range(110f, 190f), height = random.Range(35f, 95f);
            using (mesh.At(foot))
            {
                mesh.Lathe(Color.Lerp(Grass, Teal, random.Range(0.1f, 0.5f)), 9,
                    new(radius, 0), new(radius * 0.55f, height * 0.55f), new(radius * 0.22f, height * 0.92f), new(0, height));
            }
        }
    }

    static void PaintRoad(MeshBuilder mesh)
    {
        const float Edge = RoadWidth / 2;
        var middle = Middle.Value;
        for (int i = 0; i < middle.Count; i++)
        {
            // Sand, asphalt and paint overlap here, and the coat numbers alone decide which one
            // shows.
            Band(i, Sand, -Edge - 3, Edge + 3, -2);
            Band(i, Asphalt.Shaded(i / 6 % 2 == 0 ? 1 : 0.975f), -Edge, Edge, 0);
            // One step painted and two left bare make the broken centre line.
            if (i % 3 == 0)
                Band(i, Cream, -0.1f, 0.1f, 1);
            foreach (float side in (ReadOnlySpan<float>)[-Edge, Edge])
            {
                Band(i, Cream, side * 0.95f - 0.1f, side * 0.95f + 0.1f, 1);
                // The kerb runs from 7.5 to 8.7 m, outwards from the edge of the asphalt.
                if (middle[i].IsBend)
                    Band(i, i % 2 == 0 ? Cream : Terracotta, side * 1.08f - 0.6f, side * 1.08f + 0.6f, 1);
            }
        }

        // 45 squares in 15 columns of 3. As 3 is odd, the plain alternation gives a chequered
        // pattern both ways.
        for (int square = 0; square < RoadWidth * 3; square++)
        {
            var corner = new Vector2(square / 3 - Edge, 8 + square % 3);
            Patch(mesh, square % 2 == 0 ? Cream : Slate, corner, corner + Vector2.One, 2);
        }

        void Band(int i, Color color, float left, float right, int coat) =>
            mesh.Face(color, Beside(i, left, coat), Beside(i + 1, left, coat), Beside(i + 1, right, coat), Beside(i, right, coat));
    }

    /// <summary>
    /// A point to the right of the given step, or to the left if "right" is negative. The direction
    /// comes from the points before and after, so two bands that meet share the same corners and
    /// leave no gap. Steps wrap past the end, which closes the lap, but must not be negative.
    /// Heading along +z, right = 7.5 moves the point 7.5 along +x.
    /// </summary>
    static Vector3 Beside(int step, float right, int coat = 0)
    {
        var middle = Middle.Value;
        var way = (middle[(step + 1) % middle.Count].Place - middle[(step + middle.Count - 1) % middle.Count].Place).Normalized;
        return middle[step % middle.Count].Place + new Vector3(way.Z * right, coat * Coat, -way.X * right);
    }

    /// <summary>
    /// Takes its corners in the same turn as Band, left side first and then back down the right, so
    /// both kinds of face point the same way.
    /// </summary>
    static void Patch(MeshBuilder mesh, Color color, Vector2 min, Vector2 max, int coat)
    {
        float y = coat * Coat;
        mesh.Face(color, min.AtHeight(y), new(min.X, y, max.Y), max.AtHeight(y), new(max.X, y, min.Y));
    }
}
