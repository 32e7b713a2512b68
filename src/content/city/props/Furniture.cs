/*
 * Defines street furniture as shared props, each of which joins a name, a footing and a function
 * that builds its mesh around the prop's origin. A Fixture footing stops a car and a Loose one is
 * knocked over. The footing's size is written apart from the mesh, so a change to one usually
 * needs the same change to the other. Variants in several colours come from the private methods
 * further down.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>
/// What stands along the kerb, each with the road ahead of it (towards +z). Posts, columns and concrete stop a car; whatever a
/// person could carry is knocked over.
/// </summary>
static class Furniture
{
    /// <summary>
    /// Static fields are set in the order they are written, so these surfaces and Post must stay
    /// above the props; a lamp placed above Post would be given a null footing.
    /// </summary>
    static readonly Surface Bulb = new(Color.Hex(0xFFF1CC), Glow: 0.85f), Glass = new(Color.Hex(0x9CC3CE), Gloss: 0.8f);

    /// <summary>The foot of a lamp.</summary>
    static readonly Fixture Post = Fixture.Post(0.2f);

    /// <summary>
    /// Only the foot stops a car: the arm of the mast reaches past z = 3, far outside the footing's
    /// radius of 0.2.
    /// </summary>
    public static readonly Prop StreetLamp = Prop.Small("Lamp post", Post, mesh => Mast(mesh, Slate));

    public static readonly Prop[] BannerLamps = [BannerLamp(Teal), BannerLamp(Terracotta)];

    /// <summary>
    /// Each pair is a radius and a height. The glass ends at 4.62 and the lid starts at 4.6, so
    /// they overlap and leave no gap.
    /// </summary>
    public static readonly Prop Lantern = Prop.Small("Lantern", Post, mesh =>
    {
        mesh.Lathe(Iron, 5, new(0.19f, 0), new(0.15f, 0.9f), new(0.07f, 1.1f), new(0.055f, 3.9f), new(0.17f, 4.05f));
        mesh.Lathe(Bulb, 5, new(0.16f, 4.05f), new(0.3f, 4.62f));
        mesh.Lathe(Iron, 5, new(0.4f, 4.6f), new(0, 5));
    });

    /// <summary>
    /// The height of 0.97 is the top of the backrest, which is centred at 0.8 and is 0.34 tall.
    /// </summary>
    public static readonly Prop Bench = Prop.Small("Bench", new Loose(new(1.9f, 0.97f, 0.55f), Mass: 45), mesh =>
    {
        mesh.Box(Wood, new(0, 0.46f, 0), new(1.9f, 0.08f, 0.52f));
        mesh.Box(Wood, new(0, 0.8f, -0.26f), new(1.9f, 0.34f, 0.07f));
        foreach (float x in (float[])[-0.78f, 0.78f])
            mesh.Walls(Iron, Shapes.Rectangle(new(x, -0.03f), Vector2.UnitY, 0.08f, 0.52f), 0, 0.62f);
    });

    public static readonly Prop Bin = Prop.Small("Bin", new Loose(new(0.6f, 1.04f, 0.6f), Mass: 18), mesh =>
    {
        mesh.Lathe(Sage.Shaded(0.75f), 6, new(0.25f, 0), new(0.31f, 0.85f));
        mesh.Lathe(Iron, 6, new(0.34f, 0.83f), new(0.2f, 1.02f), new(0, 1.04f));
    });

    public static readonly Prop Hydrant = Prop.Small("Hydrant", Fixture.Post(0.2f, 0.85f), mesh =>
    {
        mesh.Lathe(Wine, 6, new(0.17f, 0), new(0.14f, 0.66f), new(0, 0.85f));
        mesh.Box(Wine, new(0, 0.5f, 0), new(0.48f, 0.13f, 0.13f));
    });

    public static readonly Prop Planter = Prop.Small("Planter", Fixture.Slab(2.2f, 0.95f, 0.8f), mesh =>
    {
        mesh.Prism(Cream, Shapes.Rectangle(default, Vector2.UnitY, 2.2f, 0.95f), 0, 0.5f, 0.8f);
        // The fixed seed gives the same leaves each time the mesh is built.
        Trees.Lobe(mesh, new RandomSource(1), Hedge.Shaded(1.15f), new(0, 0.7f, 0), new(1.15f, 0.5f, 0.5f));
    });

    public static readonly Prop PosterColumn = Prop.Small("Poster column", Fixture.Post(0.62f, 3), mesh =>
    {
        var drum = Shapes.Circle(default, 0.6f, 6);
        mesh.Walls(Iron, drum, 0, 0.5f);
        // Odd faces take Accents 1, 3 and 5, so that list must hold at least six colours.
        for (int i = 0; i < drum.Length; i++)
            mesh.Wall(i % 2 == 0 ? Cream : Accents[i], drum[i], drum.Corner(i + 1), 0.5f, 2.6f);
        mesh.Lathe(Teal.Shaded(0.7f), 6, new(0.8f, 2.55f), new(0.4f, 3), new(0, 3.4f));
    });

    /// <summary>
    /// The footing is one solid block as large as the roof, so a car can't drive in under it.
    /// </summary>
    public static readonly Prop BusShelter = Prop.Small("Bus shelter", Fixture.Slab(4.4f, 1.7f, 2.7f), mesh =>
    {
        mesh.Box(Teal, new(0, 2.65f, 0), new(4.4f, 0.16f, 1.7f));
        mesh.Box(Glass, new(0, 1.5f, -0.7f), new(3.9f, 1.8f, 0.05f));
        mesh.Box(Wood, new(0.3f, 0.5f, -0.4f), new(2.8f, 0.08f, 0.42f));
        mesh.Box(Iron, new(-2, 1.3f, -0.1f), new(0.12f, 2.6f, 1.3f));
        // This box and the next are each thicker than the one before (0.12, 0.16, 0.2), so each
        // shows on both faces of the panel.
        mesh.Box(new Surface(Ochre, Glow: 0.6f), new(-2, 1.5f, -0.1f), new(0.16f, 1.8f, 1.05f));
        mesh.Box(new Surface(Terracotta, Glow: 0.6f), new(-2, 1.25f, -0.1f), new(0.2f, 0.7f, 0.7f));
        mesh.Beam(Iron, new(2, 0, -0.7f), new(2, 2.6f, -0.7f), 0.12f);
    });

    /// <summary>
    /// The box is 3.1 wide and shifted by 0.3, so it spans x from -1.25 to 1.85: from the edge of
    /// the large crate to just past the barrel.
    /// </summary>
    public static readonly Prop Crates = Prop.Small("Crates", new Loose(new(3.1f, 0.9f, 1.1f), 60, new(0.3f, 0, 0)), mesh =>
    {
        mesh.Prism(Wood.Shaded(1.25f), Shapes.Rectangle(new(-0.7f, 0), Vector2.UnitY, 1.1f, 1.1f), 0, 0.9f, 0.8f);
        mesh.Prism(Wood.Shaded(1.4f), Shapes.Rectangle(new(0.5f, 0), Shapes.Towards(15), 0.8f, 0.8f), 0, 0.65f, 0.8f);
        mesh.Cylinder(Teal, new(1.5f, 0, -0.1f), new(1.5f, 0.95f, -0.1f), 0.33f, 0.33f, 7);
    });

    public static readonly Prop[] Signposts = [Signpost(Wine, White), Signpost(White, Navy)];

    public static readonly Prop[] CafeTables = [CafeTable(Wine), CafeTable(Teal), CafeTable(Ochre)];

    /// <summary>
    /// Stands on the mesh's current origin, so a caller sets the placement first. The hem needs an
    /// even number of sides, or two panels of the same colour would meet.
    /// </summary>
    public static void Parasol(MeshBuilder mesh, Color color, float radius)
    {
        mesh.Beam(White, default, new(0, 2.7f, 0), 0.06f);
        var hem = Shapes.Circle(default, radius, 8);
        for (int i = 0; i < hem.Length; i++)
            mesh.Sheet(new Surface(i % 2 == 0 ? color : Cream, Glow: 0.2f),
                hem[i].AtHeight(2.25f), hem.Corner(i + 1).AtHeight(2.25f), new(0, 2.8f, 0));
    }

    /// <summary>
    /// The box that is knocked over covers the table and its stools, but not the parasol: it ends
    /// at 0.78, while the parasol rises to 2.8.
    /// </summary>
    static Prop CafeTable(Color color) => Prop.Small("Cafe table", new Loose(new(2.2f, 0.78f, 0.96f), 30), mesh =>
    {
        Parasol(mesh, color, 1.2f);
        mesh.Prism(White, Shapes.Circle(default, 0.48f, 6), 0.7f, 0.76f);
        foreach (float x in (float[])[-0.85f, 0.85f])
            mesh.Prism(Wood, Shapes.Circle(new(x, 0), 0.24f, 4), 0, 0.46f);
    });

    static Prop BannerLamp(Color cloth) => Prop.Small("Banner lamp", Post, mesh =>
    {
        Mast(mesh, Iron);
        mesh.Sheet(new Surface(cloth, Glow: 0.3f), new(0, 4.4f, 0.15f), new(0, 6.6f, 0.15f), new(0, 6.6f, 1), new(0, 4.4f, 1));
        mesh.Sheet(new Surface(Cream, Glow: 0.3f), new(0, 4.4f, 0.15f), new(0, 4.4f, 1), new(0, 3.9f, 0.58f));
    });

    /// <summary>A round sign that faces the traffic of its own side of the road.</summary>
    static Prop Signpost(Color rim, Color face) => Prop.Small("Sign post", new Loose(new(0.3f, 3.2f, 0.3f), 20), mesh =>
    {
        var plate = new Facade([new(-0.06f, -0.5f), new(-0.06f, 0.5f)], 0);
        mesh.Beam(Steel, default, new(0, 3.1f, 0), 0.08f);
        plate.Disc(mesh, new Surface(rim, Glow: 0.3f), 0.5f, 2.8f, 0.42f, 0);
        plate.Disc(mesh, new Surface(face, Glow: 0.3f), 0.5f, 2.8f, 0.32f, 0.02f);
        plate.Panel(mesh, rim, 0.5f, 0.1f, 2.6f, 2.88f, 0.04f);
        mesh.Face(rim, plate.At(0.33f, 2.84f, 0.04f), plate.At(0.5f, 3.06f, 0.04f), plate.At(0.67f, 2.84f, 0.04f));
        // The same line with its points in reverse order faces +x, which gives the sign its plain
        // back.
        new Facade([new(-0.05f, 0.5f), new(-0.05f, -0.5f)], 0).Disc(mesh, Steel, 0.5f, 2.8f, 0.42f, 0);
    });

    static void Mast(MeshBuilder mesh, Color color)
    {
        mesh.Lathe(color, 5, new(0.19f, 0), new(0.12f, 1.2f), new(0.08f, 7.6f));
        // Starts just below the pole's top at 7.6, and the next rod starts just short of this
        // one's end, so the joints stay closed.
        mesh.Rod(color, new(0, 7.55f, 0), new(0, 8.4f, 1), 0.085f);
        mesh.Rod(color, new(0, 8.38f, 0.95f), new(0, 8.55f, 2.4f), 0.08f);
        mesh.Box(color, new(0, 8.56f, 2.8f), new(0.42f, 0.16f, 1.05f));
        // The underside of the lamp box is at 8.48, so the bulb at 8.46 hangs just clear of it and
        // can be seen from below.
        mesh.Face(Bulb, new(-0.17f, 8.46f, 2.4f), new(0.17f, 8.46f, 2.4f), new(0.17f, 8.46f, 3.25f), new(-0.17f, 8.46f, 3.25f));
    }
}
