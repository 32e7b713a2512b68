/*
 * Puts up the obstacles of the test track: walls, lamps, a kerbed island, a ramp, cones, a gantry
 * and trees. Ground calls each method once with a shared MeshBuilder, so the fixed shapes end up
 * in one mesh, while their colliders are added to the ground separately. Only the cones are
 * objects with a body and a renderer of their own. AddTrees also reads the middle of the road, to
 * keep the verge clear.
 */
namespace Zephrad.Content;

// What stands up, and can be driven into or over.
public static partial class ProvingGround
{
    static readonly Color Concrete = Color.Hex(0xD9D2C4), Amber = Color.Hex(0xFFB020);

    static void AddWalls(SceneObject ground, MeshBuilder mesh)
    {
        // 7.5 + 3 = 10.5, the outer edge of the sand that PaintRoad lays beside the road.
        const float Beyond = RoadWidth / 2 + 3;
        // The outer walls stand 1 m inside the edge of the land.
        Vector2 min = Land.Min.XZ + Vector2.One, max = Land.Max.XZ - Vector2.One;
        Wall(new(-Beyond, -40), new(-Beyond, 330), Terracotta);
        Wall(min, new(min.X, max.Y), Teal);
        Wall(new(min.X, max.Y), max, Teal);
        Wall(max, new(max.X, min.Y), Teal);
        Wall(new(max.X, min.Y), min, Teal);

        for (float z = -30; z < 330; z += 30)
        {
            // The posts stand 1 m behind the wall, and their arms reach back over it to x = -9.
            // They have no collider.
            var top = new Vector3(-Beyond - 1, 8, z);
            mesh.Cylinder(Slate, top.WithY(0), top, 0.14f, 0.08f);
            mesh.Box(Slate, top + Vector3.UnitX * 1.2f, new Vector3(2.6f, 0.12f, 0.3f));
        }

        // One collider for all the blocks: a scraping car would catch on the seams between several.
        void Wall(Vector2 from, Vector2 to, Color stripe)
        {
            const float Block = 5, Height = 1.1f;
            float length = Vector2.Distance(from, to), heading = (to - from).AtHeight(0).Heading;
            // Reaches from 0.8 below the ground to 1.4 above it, so it is taller than the painted
            // blocks at 1.1.
            var wall = ground.Add(new SceneObject("Wall", new BoxCollider(new Vector3(0.7f, Height * 2, length), Vector3.UnitY * 0.3f)));
            wall.SetPose(((from + to) / 2).AtHeight(0), Quaternion.FromHeading(heading));
            // Puts z along the wall, so the blocks need only a distance from its start.
            using (mesh.At(from.AtHeight(0), heading))
            {
                // A part block at the end is drawn whole: 588 m / 5 = 117.6 gives 118 blocks.
                for (int i = 0; i < length / Block; i++)
                {
                    mesh.Box(Concrete, new Vector3(0, 0.15f, (i + 0.5f) * Block), new Vector3(0.7f, 0.3f, Block));
                    mesh.Box(i % 2 == 0 ? Cream : stripe,
                        new Vector3(0, Height / 2, (i + 0.5f) * Block), new Vector3(0.5f, Height, Block - 0.08f));
                }
            }
        }
    }

    static void AddApron(SceneObject ground, MeshBuilder flat, MeshBuilder standing)
    {
        // Coat -1 lies over the sand of the verge and under the asphalt, so the road keeps its
        // edge where they meet.
        Patch(flat, Asphalt.Shaded(1.25f), Apron.Min.XZ, Apron.Max.XZ, -1);

        var island = Bounds.Around(new Vector3(52, 0, 60), new Vector3(12, 0.3f, 40));
        ground.Add(new BoxCollider(island.Size, island.Center));
        standing.Box(Concrete, island.Center, island.Size);
        // Smaller by 0.5 m on each side and higher by 0.015, so the grass shows on top with a
        // concrete kerb around it.
        standing.Box(Grass, island.Center, island.Size + new Vector3(-1, 0.03f, -1));

        // A wedge 8 m wide that climbs 2 m in 12 towards +z and drops straight down at the lip.
        const float Left = 24, Right = 32, Foot = 90, Lip = 102, Rise = 2;
        // The faces below pick corners by index: 0 and 3 are the foot, 1 and 2 the lip, 4 and 5
        // the ground beneath the lip.
        Vector3[] ramp =
            [new(Left, 0, Foot), new(Left, Rise, Lip), new(Right, Rise, Lip), new(Right, 0, Foot), new(Left, 0, Lip), new(Right, 0, Lip)];
        ground.Add(new HullCollider(ramp));
        standing.Face(Slate, ramp[0], ramp[4], ramp[1]);
        standing.Face(Slate, ramp[3], ramp[2], ramp[5]);
        standing.Face(Slate, ramp[1], ramp[4], ramp[5], ramp[2]);
        // Eight stripes of 1.5 m along the ground. An eighth is exact in binary, so the remainder
        // test for every second stripe can compare with zero.
        for (float t = 0; t < 1; t += 0.125f)
        {
            standing.Face(t % 0.25f == 0 ? Amber : Slate,
                Vector3.Lerp(ramp[0], ramp[1], t), Vector3.Lerp(ramp[0], ramp[1], t + 0.125f),
                Vector3.Lerp(ramp[3], ramp[2], t + 0.125f), Vector3.Lerp(ramp[3], ramp[2], t));
        }

        var cone = new MeshBuilder();
        cone.Box(Slate, Vector3.UnitY * 0.03f, new Vector3(0.5f, 0.06f, 0.5f));
        cone.Cylinder(Color.Hex(0xFF6B2C), Vector3.Zero, Vector3.UnitY * 0.75f, 0.2f, 0.04f);
        // About 0.01 wider than the cone at both heights (0.125 at 0.35 and 0.093 at 0.5), so the
        // band is not hidden inside it.
        cone.Cylinder(Cream, Vector3.UnitY * 0.35f, Vector3.UnitY * 0.5f, 0.135f, 0.103f);
        var coneMesh = cone.Build();
        for (float z = 30; z < Apron.Max.Z - 10; z += 18)
        {
            var shape = new BoxCollider(new Vector3(0.4f, 0.75f, 0.4f), Vector3.UnitY * 0.375f);
            // Each cone has its own body and can be knocked over alone, while all share one mesh.
            ground.Add(new SceneObject("Cone", new Body { Mass = 4 }, shape, new MeshRenderer(coneMesh))
            { Position = new Vector3(15, 0, z) });
        }
    }

    static void AddGantry(SceneObject ground, MeshBuilder mesh)
    {
        const float Span = RoadWidth + 4, Height = 6.5f, Z = 22;
        // The posts stand at x = -9.5 and 9.5, 2 m clear of the road on either side.
        foreach (float x in (ReadOnlySpan<float>)[-Span / 2, Span / 2])
        {
            var post = Bounds.Around(new Vector3(x, Height / 2, Z), new Vector3(0.6f, Height, 0.6f));
            mesh.Box(Slate, post.Center, post.Size);
            ground.Add(new BoxCollider(post.Size, post.Center));
        }

        mesh.Box(Amber, new Vector3(0, Height, Z), new Vector3(Span + 1, 1.5f, 0.7f));
        // Two rows of 38 squares cover the span of 19 m. Whole-number division by 2 gives the
        // column and the remainder gives the row.
        for (int square = 0; square < Span * 4; square++)
        {
            var place = new Vector3(square / 2 * 0.5f + 0.25f - Span / 2, Height - 0.25f + square % 2 * 0.5f, Z);
            // Adding the column to the number turns the pattern over in every column: squares 0
            // and 1 are cream and slate, 2 and 3 slate and cream. The depth of 0.76 beats the
            // beam's 0.7, so the squares show on both faces.
            mesh.Box((square + square / 2) % 2 == 0 ? Cream : Slate, place, new Vector3(0.5f, 0.5f, 0.76f));
        }
    }

    static void AddTrees(SceneObject ground, MeshBuilder mesh)
    {
        const int Tries = 420;
        const float Verge = 15;
        // The fixed seed plants the same wood each time. Another draw in the loop would move the
        // trees that follow.
        var random = new RandomSource(7);
        for (int i = 0; i < Tries; i++)
        {
            var foot = new Vector3(random.Range(Land.Min.X + 6, Land.Max.X - 6), 0, random.Range(Land.Min.Z + 6, Land.Max.Z - 6));
            // Spots near the apron or within 15 m of the road's middle are dropped and not tried
            // again, so fewer than 420 trees may stand.
            if (Apron.DistanceTo(foot) < 6 || Middle.Value.Exists(point => Vector3.Distance(point.Place, foot) < Verge))
                continue;

            float size = random.Range(0.8f, 1.4f);
            var leaves = Color.Lerp(Color.Hex(0x4F8A5B), Color.Hex(0x8FAE58), random.Value);
            // Runs from 1 m below the ground to 5 m above it, whatever the size of the tree.
            ground.Add(new CapsuleCollider(0.3f, 6, foot + Vector3.UnitY * 2));
            using var placed = mesh.At(foot, random.Range(0f, 360f));
            // Scaling inside the frame at the foot lets the tree grow from the ground. Both frames
            // also close at the "continue" below.
            using var scaled = mesh.Scaled(new Vector3(size));
            mesh.Cylinder(Color.Hex(0x7A5B45), Vector3.Zero, Vector3.UnitY * 3.2f, 0.26f, 0.16f, 6);
            if (random.Chance(0.35f))
            {
                mesh.Lathe(leaves.Shaded(0.8f), 7, new(0, 1), new(1.1f, 2), new(1.2f, 4), new(0.7f, 7), new(0, 9));
                continue;
            }

            mesh.Sphere(leaves, Vector3.UnitY * 4.6f, 2.1f, 7);
            mesh.Sphere(leaves.Shaded(0.9f), new Vector3(1.5f, 3.8f, 0.3f), 1.4f, 6);
            mesh.Sphere(leaves.Shaded(1.08f), new Vector3(-1.2f, 4, -0.8f), 1.5f, 6);
        }
    }
}
