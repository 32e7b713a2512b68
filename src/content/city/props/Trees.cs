/*
 * Builds trees and bushes once, when the class is initialised, as props to be stood about the city
 * many times over. Each maker that needs chance draws from a RandomSource with its own seed, so an
 * added or moved draw changes the shape of what follows it in that tree. What goes into the core
 * shows from afar, and the detail joins it nearby. Static fields are set in the order they are
 * written: the colours must stay above the props that use them, and the single trees above Distant
 * and Garden, or they would be read before they are set.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>Faceted trees. Their crowns start above the chase camera, so that it never looks through leaves.</summary>
static class Trees
{
    static readonly Color Bark = Color.Hex(0x86694F), Leaf = Color.Hex(0x77A857),
        DarkLeaf = Color.Hex(0x5A935C), Lime = Color.Hex(0x9DB958);
    static readonly Color Needles = Color.Hex(0x48795A), Pink = Color.Hex(0xEBA9B4), Amber = Color.Hex(0xDDAE58);

    public static readonly Prop[] Broadleaves = [Broadleaf(1, Leaf), Broadleaf(2, DarkLeaf), Broadleaf(3, Lime), Broadleaf(4, Leaf)];
    public static readonly Prop Blossom = Broadleaf(5, Pink), Golden = Broadleaf(6, Amber);
    public static readonly Prop[] Palms = [Palm(1, 8.5f), Palm(2, 10), Palm(3, 7.5f)];
    public static readonly Prop[] Bushes = [Bush(1, DarkLeaf), Bush(2, Leaf), Bush(3, Pink)];
    public static readonly Prop Bougainvillea = Bush(4, Color.Hex(0xCF6C9C));

    public static readonly Prop Cypress = Prop.Make("Cypress", Fixture.Post(0.22f), (core, _) =>
    {
        Trunk(core, 0.2f, 1.4f);
        Lobe(core, new RandomSource(1), Needles, new(0, 4.8f, 0), new(1.3f, 4.7f, 1.3f));
    });

    public static readonly Prop Pine = Prop.Make("Pine", Fixture.Post(0.3f), (core, _) =>
    {
        Trunk(core, 0.3f, 2.5f);
        for (int tier = 0; tier < 3; tier++)
        {
            // The radii are 3.1, 2.35 and 1.6. A turn of 30 degrees is half a side of a hexagon,
            // so the corners of one skirt fall between those of the next.
            var skirt = Shapes.Circle(default, 3.1f - tier * 0.75f, 6, tier * 30);
            for (int i = 0; i < skirt.Length; i++)
            {
                // Skirts start at 2, 4.5 and 7 and end at 6.8, 9.3 and 11.8, so each one covers
                // the top 2.3 metres of the one below.
                float bottom = 2 + tier * 2.5f;
                core.Face(Needles.Shaded(0.95f + tier * 0.1f), skirt[i].AtHeight(bottom),
                    skirt.Corner(i + 1).AtHeight(bottom), new(0, bottom + 4.8f, 0));
            }
        }
    });

    /// <summary>Without detail, for places that no road passes close by.</summary>
    public static readonly Prop[] Distant = [Plain(1, Leaf), Plain(2, DarkLeaf), Plain(3, Lime), Pine];

    public static readonly Prop[] Garden = [Broadleaves[1], Broadleaves[2], Blossom, Golden, Cypress, Pine];

    /// <summary>A rough ball of twenty faces, sunny on top and cool underneath.</summary>
    public static void Lobe(MeshBuilder mesh, RandomSource random, Color color, Vector3 middle, Vector3 radii)
    {
        const int Sides = 5;
        float turn = random.Range(0f, 72f);
        // The shift is added before the scaling, so it grows with the radii. Each corner is worked
        // out once and shared by the faces that meet there, so that no gaps open between them.
        Vector3 Rough(Vector3 unit) => middle + (unit + random.InsideUnitSphere() * 0.16f) * radii;
        Vector3[] Ring(float height, float heading) =>
            Array.ConvertAll(Shapes.Circle(default, 0.92f, Sides, heading), point => Rough(point.AtHeight(height)));

        // Corners in a ring are 72 degrees apart; the extra 36 puts each lower corner between two
        // upper ones.
        Vector3[] upper = Ring(0.45f, turn), lower = Ring(-0.42f, turn + 36);
        Vector3 top = Rough(Vector3.UnitY * 0.95f), bottom = Rough(Vector3.UnitY * -0.85f);
        for (int i = 0, next = 1; i < Sides; i++, next = (i + 1) % Sides)
        {
            mesh.Face(Foliage(1.12f), top, upper[i], upper[next]);
            mesh.Face(Foliage(1.02f), upper[i], lower[i], upper[next]);
            mesh.Face(Foliage(0.95f), upper[next], lower[i], lower[next]);
            // Next comes before i here, unlike at the top, because this face is seen from below
            // and must still look outward.
            mesh.Face(Foliage(0.86f), bottom, lower[next], lower[i]);
        }

        // Leaves let some light through, so they are never as dark as a wall in the shade.
        Surface Foliage(float shade) => new(color.Shaded(shade * random.Range(0.96f, 1.04f)), Glow: 0.16f);
    }

    static Prop Broadleaf(int seed, Color color) => Prop.Make("Tree", Fixture.Post(0.26f), (core, detail) =>
    {
        var random = new RandomSource(seed);
        Trunk(core, 0.24f, 4.6f);
        Lobe(core, random, color, new(0, 6.4f, 0), new(2.5f, 2.35f, 2.5f));
        // The three side lobes stand 120 degrees apart, so seeds 1 and 4, at 40 and 160, have them
        // in the same directions and differ by their random draws.
        foreach (var side in Shapes.Circle(default, 1.75f, 3, seed * 40))
        {
            var middle = side.AtHeight(random.Range(4.9f, 5.9f));
            Lobe(detail, random, color.Shaded(random.Range(0.92f, 1.08f)),
                middle, new Vector3(1.65f, 1.4f, 1.65f) * random.Range(0.9f, 1.1f));
            // The limb ends in the middle of its lobe, where the leaves hide it.
            detail.Rod(Bark, new(0, 3, 0), middle, 0.11f);
        }
    });

    /// <summary>
    /// One lobe with a radius of 3.9 does for the whole crown, since a Broadleaf's side lobes reach
    /// out to about 1.75 + 1.65 = 3.4.
    /// </summary>
    static Prop Plain(int seed, Color color) => Prop.Make((core, _) =>
    {
        Trunk(core, 0.35f, 4);
        Lobe(core, new RandomSource(seed), color, new(0, 6.4f, 0), new(3.9f, 4.1f, 3.9f));
    });

    /// <summary>
    /// A small prop is all detail, so it is missing from afar. Being loose, it goes into LooseProps
    /// rather than the meshes when Place is told that a car can reach it.
    /// </summary>
    static Prop Bush(int seed, Color color) =>
        Prop.Small("Bush", new Loose(new(1.9f, 1.5f, 1.9f), Mass: 25, Drag: Loose.LeafyDrag),
            mesh => Lobe(mesh, new RandomSource(seed), color, new(0, 0.7f, 0), new(1.15f, 1, 1.15f)));

    static Prop Palm(int seed, float height) => Prop.Make("Palm", Fixture.Post(0.4f), (core, detail) =>
    {
        const int Fronds = 11, Joints = 4;
        var random = new RandomSource(seed);
        // Squaring the share bends the stem: it leans 0.225 halfway up and 0.9 at the top.
        Vector3 Stem(float share) => new(share * share * 0.9f, share * height, 0);
        // The counter is a float so that joint / Joints keeps its fraction. Each joint starts a
        // little early, to overlap the one below.
        for (float joint = 0; joint < Joints; joint++)
            core.Beam(Wood.Shaded(1.1f + joint % 2 * 0.1f),
                Stem(joint / Joints - 0.005f), Stem((joint + 1) / Joints), 0.42f - joint * 0.05f);

        for (int i = 0; i < Fronds; i++)
        {
            var along = Shapes.Towards(i * 360f / Fronds + random.Range(-9f, 9f));
            // Even fronds droop, with tips 1.1 to 1.85 below the top of the stem; odd ones arch up
            // first and end between 0.35 below it and 0.4 above.
            float lift = i % 2 == 0 ? random.Range(0.1f, 0.6f) : random.Range(1.1f, 1.6f);
            Vector3 root = Stem(1), bend = root + (along * 1.9f).AtHeight(lift),
                tip = root + (along * 3.7f).AtHeight(lift * 1.5f - 2);
            var side = (along.Right * 0.58f).AtHeight(0);
            var green = new Surface((i % 2 == 0 ? DarkLeaf : Leaf).Shaded(random.Range(0.9f, 1.05f)), Glow: 0.25f);
            // The six even fronds are in the core, so that a distant palm still has a crown.
            var mesh = i % 2 == 0 ? core : detail;
            mesh.Sheet(green, root, bend - side, bend + side);
            mesh.Sheet(green, bend - side, tip, bend + side);
        }
    });

    /// <summary>
    /// The foot starts 0.6 below the ground, so that no gap shows under a tree on a slope.
    /// </summary>
    static void Trunk(MeshBuilder mesh, float radius, float height) =>
        mesh.Lathe(Bark, 5, new(radius, -0.6f), new(radius * 0.62f, height));
}
