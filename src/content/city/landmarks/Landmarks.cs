/*
 * Builds the city's landmarks in two ways. Needle, ClockTower and Basilica are tied to fixed
 * points, and TryBuild, which Blocks calls for its lots, puts one up in place of the ordinary
 * building when the lot encloses its point. Monument and Lighthouse are given their place by the
 * caller. Nothing here calls MoveTo, so the site must already be in place. An origin shifted by At
 * stays so until its using ends, so drawing in world positions on the same mesh comes before it.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>The buildings by which a driver finds the way. Most of them close the view down a long street.</summary>
static class Landmarks
{
    static readonly Color Copper = Color.Hex(0x6DB3A4);
    static readonly Surface Gold = new(Color.Hex(0xF0C25A), Gloss: 0.5f, Glow: 0.3f);

    /// <summary>
    /// These are points in the world: if no lot that Blocks cuts encloses one, its landmark is not
    /// built.
    /// </summary>
    static readonly (Vector2 Place, Action<Site, Lot> Build)[] OnLots =
    [
        (new(281, 303), Needle), (new(-471, -413), ClockTower), (new(-648, -232), Basilica),
    ];

    /// <summary>Builds the landmark that has a claim on a lot, if one has.</summary>
    public static bool TryBuild(Site site, Lot lot)
    {
        // Find returns a default tuple when nothing matches, so Build is null and the lot is left
        // to the caller.
        var build = Array.Find(OnLots, landmark => lot.Outline.Encloses(landmark.Place)).Build;
        build?.Invoke(site, lot);
        return build is not null;
    }

    /// <summary>A column with a golden sail, in a fountain on the roundabout's island.</summary>
    public static void Monument(Site site, Vector2 middle)
    {
        const float Level = Road.KerbHeight, Radius = Junction.IslandRadius;
        Vector2[] island = Shapes.Circle(middle, Radius, 32), basin = Shapes.Circle(middle, 9, 16);
        site.Ground.Walls(Kerb, island, 0, Level);
        site.Ground.Band(Kerb, island, Level, island.Inset(1.2f), Level);
        site.Ground.Flat(Grass, Level, island.Inset(1.2f));
        site.Shell.Prism(Cream, basin, 0, 0.9f, 0.8f);
        site.Skin.Flat(Shallows, 0.94f, basin.Inset(0.7f));
        // A car can climb the island, which has grass under its wheels, but the basin's solid is 6
        // high, far above its 0.9 rim.
        site.Solids.AddRange(new Solid(island, Level) { Ground = Soils.Grass }, new Solid(basin, 6));
        foreach (var (index, place) in Shapes.Circle(middle, 10.4f, 24).Index())
            site.Plant(Trees.Bushes[index % 2 * 2], place, 0.6f, isInReach: true);

        float lane = (Radius + Junction.RoundaboutRadius) / 2;
        // Twenty-four dashes, each 7 degrees long in steps of 15, halfway between the island's
        // edge and the outer radius.
        for (float heading = 0; heading < 360; heading += 15)
        {
            Vector2 from = Shapes.Towards(heading), to = Shapes.Towards(heading + 7);
            site.Paint.Flat(WhiteLine, 0.02f, middle + from * lane,
                middle + from * (lane + 0.18f), middle + to * (lane + 0.18f), middle + to * lane);
        }

        using (site.Props.At(middle.AtHeight(0.9f)))
            Fountain.Jets(site.Props, 8, 3.6f, 2.8f);

        var mesh = site.Skyline;
        // From here to the end the origin is the column's foot, turned by 45 degrees, which is why
        // the plinth is centred on zero.
        using var foot = mesh.At(middle.AtHeight(0), 45);
        var plinth = Shapes.Rectangle(default, Vector2.UnitY, 4.6f, 4.6f);
        mesh.Walls(Stone, plinth, 0, 6, 0.8f);
        mesh.Cornice(Cream, plinth, 5.4f, 6.4f, 0.5f);
        mesh.Lathe(Cream, 10, new(1.9f, 6.4f), new(1.45f, 7.6f), new(1.15f, 27), new(2.1f, 28.6f));
        mesh.Prism(Cream, plinth.Inset(0.3f), 28.5f, 29.2f);
        mesh.Sphere(Gold, new(0, 30.3f, 0), 1.3f);
        mesh.Sheet(Gold, new(0.2f, 31.8f, 0), new(0.2f, 39, 0), new(2.6f, 35.4f, 0), new(3.6f, 31.8f, 0));
        mesh.Sheet(Gold, new(-0.2f, 31.8f, 0), new(-2.6f, 32.2f, 0), new(-0.2f, 37.6f, 0));
    }

    public static void Lighthouse(Site site, Vector2 place)
    {
        const float Band = 7, Top = 6 * Band + 2;
        // Rocks is given a world position, so it comes before the shift.
        Coast.Rocks(site, site.Skyline, place, 13, 7);
        var mesh = site.Skyline;
        using var foot = mesh.At(place.AtHeight(0));
        // Each band ends at the radius where the next begins: band 0 narrows from 5.4 to 5, band 1
        // from 5 to 4.6. The last ends at 3, the radius from which the gallery widens.
        for (int band = 0; band < 6; band++)
            mesh.Lathe(band % 2 == 0 ? White : Terracotta, 12,
                new(5.4f - band * 0.4f, 2 + band * Band), new(5 - band * 0.4f, 2 + (band + 1) * Band));
        mesh.Lathe(Iron, 12, new(3, Top - 1), new(4.6f, Top), new(4.6f, Top + 1.1f));
        mesh.Lathe(new Surface(Color.Hex(0xFFE9A8), Glow: 1), 8, new(2.3f, Top), new(2.3f, Top + 5));
        mesh.Lathe(Terracotta, 8, new(3.1f, Top + 5), new(0, Top + 8.5f));
    }

    static void Needle(Site site, Lot lot)
    {
        new Tower(site, lot).Build(0);
        var mesh = site.Skyline;
        using var foot = mesh.At((lot.Middle + lot.Inward * 18).AtHeight(0));
        mesh.Lathe(White, 10, new(13, 0), new(7, 40), new(4.4f, 95), new(4, 138), new(9, 146), new(18, 151));
        mesh.Lathe(new Surface(Teal, Gloss: 0.7f), 14, new(18, 151), new(19.5f, 158));
        mesh.Lathe(White, 14, new(21, 158), new(12, 163), new(5, 166), new(2, 178), new(1.2f, 196));
        // A flat ring that closes the underside of the roof where it juts out past the glass.
        mesh.Lathe(White, 14, new(18, 158), new(21, 158));
        mesh.Lathe(Terracotta, 6, new(1.2f, 196), new(0.3f, 218));
    }

    static void ClockTower(Site site, Lot lot)
    {
        const float Belfry = 36;
        Townhouse.Build(site, lot);
        var mesh = site.Skyline;
        // Half of the 8 by 8 plan is 4, so the tower's front stands 1.5 behind the entrance.
        var plan = Shapes.Rectangle(lot.Entrance + lot.Inward * 5.5f, lot.Inward, 8, 8);
        mesh.Walls(Color.Hex(0xD99C74), plan, 0, Belfry, 0.85f);
        mesh.Cornice(Cream, plan, Belfry - 10.6f, Belfry - 9.8f, 0.4f);
        mesh.Cornice(Cream, plan, Belfry - 0.6f, Belfry + 0.6f, 0.8f);
        mesh.Walls(Cream, plan.Inset(0.5f), Belfry, Belfry + 7);
        mesh.Cornice(Cream, plan.Inset(0.5f), Belfry + 6.4f, Belfry + 7.4f, 0.8f);
        mesh.HippedRoof(Copper, plan, Belfry + 7.4f, 13, 0.02f);
        mesh.Sphere(Gold, plan.Middle().AtHeight(Belfry + 20.8f), 0.8f, 6);
        for (int side = 0; side < plan.Length; side++)
        {
            var wall = new Facade(plan, side);
            // Centred at 31 with a radius of 3.1, the dial spans 27.9 to 34.1 and so fits between
            // the cornices, which leave 26.2 to 35.4 free.
            const float Dial = Belfry - 5;
            wall.Disc(mesh, Navy, 4, Dial, 3.1f, 0.15f);
            wall.Disc(mesh, new Surface(Cream, Glow: 0.6f), 4, Dial, 2.65f, 0.3f);
            site.Skin.Beam(Iron, wall.At(4, Dial, 0.4f), wall.At(4, Dial + 2.3f, 0.4f), 0.28f);
            site.Skin.Beam(Iron, wall.At(4, Dial, 0.4f), wall.At(4.85f, Dial - 1.45f, 0.4f), 0.36f);
            // The belfry's walls stand 0.5 behind this facade, so a depth of -0.35 puts the arches
            // 0.15 in front of them.
            foreach (float x in (float[])[2.5f, 5.5f])
                wall.Arch(mesh, Iron, x, 1.9f, Belfry + 1.2f, Belfry + 5.6f, -0.35f);
        }
    }

    static void Basilica(Site site, Lot lot)
    {
        const float Eaves = 15;
        var (plan, wall) = (lot.Outline, new Facade(lot.Outline, 0));
        site.Shell.Walls(Cream, plan, 0, Eaves, 0.85f);
        // The corners are shifted by one so that the list begins with a flank instead of the
        // front, as the warehouse roofs in Harbour also do.
        site.GabledRoof([.. plan[1..], plan[0]], Eaves, 4, Terracotta, Cream);
        wall.Ledge(site.Shell, White, wall.Width / 2, wall.Width, Eaves - 1.2f, Eaves, 0.9f);
        foreach (float share in (float[])[0.06f, 0.27f, 0.73f, 0.94f])
            wall.Pier(site.Shell, White, wall.Width * share, 1.1f, 0, Eaves - 1.2f, 0.5f);
        site.Door(wall, wall.Width / 2, Wood, Stone, 3, 6);
        wall.Disc(site.Skin, Stone, wall.Width / 2, 10.2f, 2.1f, 0.06f);
        wall.Disc(site.Skin, Navy, wall.Width / 2, 10.2f, 1.7f, 0.12f);

        var mesh = site.Skyline;
        var crossing = lot.Entrance + lot.Inward * 26;
        var drum = Shapes.Circle(crossing, 11, 12);
        mesh.Walls(Cream, drum, 0, 29, 0.8f);
        mesh.Cornice(White, drum, 28, 29.4f, 0.8f);
        // With 12 sides and a radius of 11 a side is about 5.7 long, so 2.85 is its middle.
        for (int side = 0; side < drum.Length; side++)
            new Facade(drum, side).Arch(mesh, Navy, 2.85f, 2.2f, 21, 26.8f, 0.2f);
        // Must follow the drum's walls, cornice and arches, which use world positions on the same
        // mesh.
        using var dome = mesh.At(crossing.AtHeight(29.4f));
        mesh.Lathe(Copper, 12, new(10.8f, 0), new(10.2f, 4.5f), new(8, 9), new(4.8f, 12), new(1.8f, 13.2f));
        mesh.Lathe(Cream, 8, new(1.8f, 13), new(1.8f, 17));
        mesh.Lathe(Gold, 8, new(2.3f, 17), new(0.4f, 19), new(0, 23));
    }
}
