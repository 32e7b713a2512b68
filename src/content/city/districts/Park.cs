/*
 * Lays out the park at fixed places in the world: a pond with a ring path round it, a path from
 * each gate to the ring, a bandstand and a glasshouse. Build works out the paths first, because
 * the trees, flower beds and borders that follow are tested against them and dropped where they
 * would stand in the way. Blocks puts no wall round this plot, so the pond and the two buildings
 * add solids of their own, and those of lawn and paths carry their soil.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>Lawns, paths and groves round a pond. It is open, so a bold driver may cut across it.</summary>
static class Park
{
    const float Lawn = Road.KerbHeight, PathWidth = 6, RimHeight = 0.7f, BedHeight = 0.42f, TreeSpacing = 18;

    static readonly Vector2 PondMiddle = new(-190, 50), Bandstand = new(-290, -12), Glasshouse = new(-215, 205);
    static readonly Vector2[] Gates = [new(-125, -42), new(-96, 150), new(-450, -58), new(-476, 95), new(-290, 282), new(-235, -64)];

    static readonly Color[] Flowers = Set(0xE48F9E, 0xEDCB68, 0xAE9AD6, 0xF5ECE0);

    /// <summary>
    /// Static members are set in the order they are written, so this must stay below PondMiddle, or
    /// the oval would lie round the origin.
    /// </summary>
    public static Vector2[] Pond { get; } = Oval(0);

    /// <summary>The lawn lies a hair above the pavement, and the paths above it, so that a wheel finds what it is on.</summary>
    const float Hair = 0.01f;

    public static void Build(Site site, Block block)
    {
        site.Solids.AddRange(Solid.Filling(block.Outline(Road.PavementWidth), Lawn + Hair).Select(lawn => lawn with { Ground = Soils.Grass }));
        var ring = Oval(13);
        // The ring repeats its first point to close itself. Each gate is joined to whichever ring
        // point lies nearest.
        Polyline[] paths =
            [new([.. ring, ring[0]]), .. Gates.Select(gate => Wander(gate, ring.MinBy(point => Vector2.Distance(point, gate))))];
        foreach (var path in paths)
            Pave(site, path);

        DigPond(site.MoveTo(PondMiddle));
        BuildBandstand(site.MoveTo(Bandstand));
        BuildGlasshouse(site.MoveTo(Glasshouse));

        foreach (var place in Groves.Scatter(site, block.Plot, TreeSpacing, 7))
        {
            // Clearance is negative outside the ring, so this rejects its inside and a belt 16
            // wide round it, where the circle of trees below stands. The hall's corners are about
            // 30 from its middle, so 38 leaves some 8 clear.
            if (ring.Clearance(place) > -16 || paths.Any(path => path.DistanceTo(place) < 7)
                || Vector2.Distance(place, Bandstand) < 24 || Vector2.Distance(place, Glasshouse) < 38)
                continue;

            site.MoveTo(place);
            if (Groves.Density(place) > 0.38f)
                PlantTree(site, place, site.Random.Chance(0.6f) ? site.Pick(Trees.Broadleaves) : site.Pick(Trees.Garden));
            else if (site.Random.Chance(0.5f))
                FlowerBed(site, place);
        }

        foreach (var lot in Lot.Divide(block, 17, 4, site.Random).Where(lot => !lot.IsCorner))
        {
            // Leaves gaps in the border where the paths come in from the gates.
            if (paths.All(path => path.DistanceTo(lot.Middle) > 12))
                Border(site.MoveTo(lot.Middle), lot.Outline.Inset(0.8f));
        }

        // The index is taken before the filter, so blossom and broadleaf keep their alternate
        // places even where a path removes a tree.
        foreach (var (index, place) in Oval(23).Index().Where(tree => paths.All(path => path.DistanceTo(tree.Item) > 6)))
            PlantTree(site.MoveTo(place), place, index % 2 == 0 ? Trees.Blossom : Trees.Broadleaves[2]);
    }

    /// <summary>
    /// Gives 28 points without repeating the first. The margin is added to both half-axes, so 13
    /// turns 66 by 52 into 79 by 65.
    /// </summary>
    static Vector2[] Oval(float margin) => [.. Enumerable.Range(0, 28).Select(i =>
        PondMiddle + Shapes.Towards(i * 360f / 28) * new Vector2(66 + margin, 52 + margin))];

    /// <summary>
    /// The sine makes one full turn, so the path sways by 6% of its length to one side, then to the
    /// other, and is back on the straight line at both ends. A path of 100 sways by 6.
    /// </summary>
    static Polyline Wander(Vector2 from, Vector2 to) => new(Enumerable.Range(0, 13).Select(i =>
        Vector2.Lerp(from, to, i / 12f) + (to - from).Right * (0.06f * MathF.Sin(i / 12f * MathF.Tau))));

    static void Pave(Site site, Polyline path)
    {
        // Starts at 1, since each stretch runs from the point before. The drawn sand and its solid
        // both lie 0.02 above the lawn's level.
        for (int i = 1; i < path.Points.Count; i++)
        {
            float from = path.Distances[i - 1], to = path.Distances[i], half = PathWidth / 2;
            Vector2[] stretch = [path.At(from, -half), path.At(to, -half), path.At(to, half), path.At(from, half)];
            site.MoveTo(path.Points[i]).Ground.Flat(Sand, Lawn + 0.02f, stretch);
            site.Solids.Add(new Solid(stretch, Lawn + 2 * Hair) { Ground = Soils.Sand });
            if (i % 2 == 0)
                site.Place(site.Pick(Furniture.Bench, Furniture.Lantern),
                    path.At(from, -half - 0.6f).AtHeight(Lawn), 1, path.DirectionAt(from).Right.Heading, isInReach: true);
        }
    }

    static void PlantTree(Site site, Vector2 place, Prop tree) =>
        site.Plant(tree, place, site.Random.Range(1.1f, 1.6f), isInReach: true);

    static void FlowerBed(Site site, Vector2 place)
    {
        var bed = Shapes.Circle(place, site.Random.Range(3f, 5f), 9);
        site.Props.Band(Hedge, bed, Lawn, bed.Inset(0.5f), BedHeight);
        site.Props.HippedRoof(site.Pick(Flowers), bed.Inset(0.5f), BedHeight, 0.22f, 0.4f);
        site.Plant(site.Pick(Trees.Bushes), place, isInReach: true);
    }

    /// <summary>A long bed behind the pavement, low enough to be driven over.</summary>
    static void Border(Site site, Vector2[] bed)
    {
        var flowers = site.Pick(Flowers);
        site.Props.Prism(Hedge, bed, Lawn, BedHeight - 0.1f, 0.8f);
        // Eight clumps, at shares 0.07 to 0.91, along the middle line between the bed's short
        // ends.
        for (float share = 0.07f; share < 1; share += 0.12f)
        {
            var place = Vector2.Lerp((bed[0] + bed[3]) / 2, (bed[1] + bed[2]) / 2, share);
            site.Trim.HippedRoof(flowers.Shaded(site.Random.Range(0.92f, 1.08f)),
                Shapes.Circle(place, 0.95f, 5, share * 900), BedHeight - 0.1f, 0.38f, 0.45f);
        }
    }

    static void DigPond(Site site)
    {
        var water = Pond.Inset(0.8f);
        site.Shell.Walls(Stone, Pond, 0, RimHeight, 0.8f);
        site.Shell.Band(Cream, Pond, RimHeight, water, RimHeight);
        site.Ground.Flat(new Surface(Shallows.Shaded(0.9f), Gloss: 0.45f), RimHeight - 0.04f, water);
        // Reaches up to 3, far above the 0.7 rim, to keep cars out of the water.
        site.Solids.Add(new Solid(Pond, 3));
        Fountain.Build(site.Shell, PondMiddle.AtHeight(RimHeight), 15);
        foreach (var place in Shapes.Circle(PondMiddle, 36, 5, 20))
            Boats.Sailing(site.Shell, site.Random, place.AtHeight(RimHeight), 0.42f);
    }

    static void BuildBandstand(Site site)
    {
        var floor = Shapes.Circle(Bandstand, 7.5f, 8);
        site.Shell.Prism(Stone, floor, 0, 1.1f, 0.8f);
        // Columns start below the floor's top at 1.1 and end inside the cornice, which hides both
        // ends.
        foreach (var column in floor.Inset(0.6f))
            site.Shell.Beam(White, column.AtHeight(1), column.AtHeight(5.6f), 0.4f);
        site.Shell.Cornice(White, floor.Inset(0.8f), 5.2f, 6, 1.3f);
        site.Shell.HippedRoof(Teal, floor.Inset(-0.8f), 6, 3.8f, 0.04f);
        site.Solids.Add(new Solid(floor, 6));
    }

    static void BuildGlasshouse(Site site)
    {
        var glass = new Surface(Color.Hex(0x93C9C4), Gloss: 0.7f);
        var hall = Shapes.Rectangle(Glasshouse, Vector2.UnitX, 20, 56);
        var mesh = site.Shell;
        mesh.Walls(glass, hall, 0, 7, 0.7f);
        mesh.Cornice(White, hall, 6.6f, 7.2f, 0.3f);
        mesh.HippedRoof(glass.Color, hall, 7.2f, 4, 0.5f);
        // The shift covers the dome alone. Its foot at 7 sits just under the eaves at 7.2.
        using (mesh.At(Glasshouse.AtHeight(7)))
            mesh.Lathe(glass, 12, new(9, 0), new(9, 6), new(7.6f, 10), new(4.4f, 13), new(0.5f, 14.2f), new(0, 18));
        for (int side = 0; side < hall.Length; side++)
        {
            var wall = new Facade(hall, side);
            foreach (float x in wall.Bays(2.5f, 0))
                wall.Panel(site.Skin, White, x, 0.3f, 0, 7, 0.1f);
        }

        site.Solids.Add(new Solid(hall, 8));
    }
}
