/*
 * Builds two kinds of house on a lot by adding shapes to the meshes of a site. BuildSuburban and
 * BuildVilla both draw sizes and colours at random, lay out two overlapping blocks with Footprint,
 * and put walls, roofs and openings on them. Windows fills whole walls storey by storey, and
 * Garden and a fence finish the lot. A hand of -1 or 1 mirrors the plan, so the sideways offsets
 * have to carry it. Sides of a footprint count from the street: 0 is the front, 2 the rear, 1 and
 * 3 the flanks.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>A home in its garden: a gabled house with a porch in the suburbs, or a white villa on the cape.</summary>
static class House
{
    const float Storey = 3, Lawn = Road.KerbHeight + 0.02f;

    static readonly Color[] Sidings = Set(0xF5EEDF, 0xEBD3A0, 0xB4CCC4, 0xE6B79C, 0xB2C2D2, 0xF5EEDF, 0xD9957A);
    static readonly Color[] Roofs = [Terracotta, Slate, Color.Hex(0xA9604C), Color.Hex(0x6D7585), Color.Hex(0xCB8058)];
    static readonly Color Aegean = Color.Hex(0x3F7FB5);

    public static void BuildSuburban(Site site, Lot lot)
    {
        Color siding = site.Pick(Sidings), tiles = site.Pick(Roofs), accent = site.Pick(Accents);
        var (front, inward) = (lot.Entrance + lot.Inward * site.Random.Range(5.5f, 7.5f), lot.Inward);
        int storeys = site.Pick(1, 2, 2), hand = site.Pick(-1, 1);
        // Two storeys put the eaves at 2 * 3 + 0.7 = 6.7, which leaves 0.9 of wall above the upper
        // windows.
        float width = site.Random.Range(10.5f, 12.5f), eaves = storeys * Storey + 0.7f;

        var main = Footprint(front + inward * 1.6f, inward, width, 8);
        site.Shell.Walls(siding, main, 0, eaves, 0.82f);
        site.GabledRoof(main, eaves, 3.2f, tiles, siding);
        site.Chimney(main.Middle() + inward.Right * hand * -3.5f, inward, eaves, eaves + 4.3f, Terracotta);
        Windows(site, new Facade(main, 1), storeys, accent);
        Windows(site, new Facade(main, 3), storeys, accent);
        var rear = new Facade(main, 2);
        // Measuring down from the eaves glazes the top storey alone: with eaves at 6.7 the panes
        // run from 4.3 to 5.8, level with the upper windows on the other sides.
        foreach (float x in rear.Bays(4))
            site.Glaze(rear, x, 1.4f, eaves - 2.4f, eaves - 0.9f);

        // The wing starts 1.6 nearer the street than the main block. At a width of 12 its middle
        // is 3.7 off centre, so it covers 1.2 to 6.2 and passes the main flank at 6 by 0.2, which
        // keeps the two walls out of one plane.
        var wing = Footprint(front + inward.Right * hand * (width / 2 - 2.3f), inward, 5, 5);
        site.Shell.Walls(siding, wing, 0, eaves, 0.82f);
        // The roof takes its direction from the order of the corners, so starting at the second
        // one turns this ridge a quarter turn from the main one.
        site.GabledRoof([.. wing[1..], wing[0]], eaves, 2.2f, tiles, siding, 0.45f);
        Windows(site, new Facade(wing, 0), storeys, accent);

        var wall = new Facade(main, 0);
        // Subtracting hand keeps both on the half that the wing leaves open: at width 12 and hand
        // 1 the door is at 5.2 and the window at 1.7.
        float door = width / 2 - hand * 0.8f, window = width / 2 - hand * (width / 2 - 1.7f);
        site.Door(wall, door, accent, White, 1.15f, 2.6f);
        wall.Ledge(site.Props, White, door, 2.8f, 2.9f, 3.15f, 1.6f);
        site.Props.Beam(White, wall.At(door - hand * 1.25f, 0, 1.45f), wall.At(door - hand * 1.25f, 2.9f, 1.45f), 0.18f);
        for (int storey = 0; storey < storeys; storey++)
            site.Window(wall, window, 1.2f, storey * Storey + 1.3f, storey * Storey + 2.8f, White, accent);
        if (storeys > 1)
            site.Window(wall, door, 1, Storey + 1.3f, Storey + 2.8f, White);

        Garden(site, lot, wall.At(door, 0).XZ, site.Pick(Trees.Garden));
        Fences.Round(site, lot, site.Pick<Fences.Style>(Fences.Hedge, Fences.Hedge, Fences.Pickets, Fences.LowWall));
    }

    public static void BuildVilla(Site site, Lot lot)
    {
        var (front, inward) = (lot.Entrance + lot.Inward * site.Random.Range(5f, 7f), lot.Inward);
        int hand = site.Pick(-1, 1), storeys = site.Pick(2, 2, 3);
        var low = Footprint(front, inward, 16, 10);
        var high = Footprint(front + inward * 1.5f + inward.Right * hand * 3, inward, 9, 9);
        site.Shell.Prism(White, low, 0, 4.2f, 0.86f);
        site.Shell.Prism(White, high, 4.2f, storeys * Storey + 1.6f);

        var wall = new Facade(low, 0);
        // The door takes the second bay, and the garden path below looks up that bay again, so
        // spacing and index must agree in both places.
        foreach (var (index, x) in wall.Bays(3.6f).Index())
        {
            if (index == 1)
                site.Door(wall, x, Aegean, White);
            else
                site.Window(wall, x, 1.2f, 1.3f, 3, White, Aegean);
        }

        // The upper block starts at 4.2, so storey 0 is skipped, and the lift puts the first sills
        // at 3 + 1.3 + 0.7 = 5, clear of the lower roof.
        foreach (int side in (int[])[0, 1, 3])
            Windows(site, new Facade(high, side), storeys, Aegean, from: 1, lift: 0.7f);
        Windows(site, new Facade(low, 1), 1, Aegean);
        Windows(site, new Facade(low, 3), 1, Aegean);

        float roof = storeys * Storey + 1.6f;
        // The second chance counts only when the first fails: a dome at 25%, a tiled roof at 0.75
        // * 0.6 = 45%, and a flat top for the remaining 30%.
        if (site.Random.Chance(0.25f))
            site.Shell.Sphere(Aegean, high.Middle().AtHeight(roof), 3.4f, 10);
        else if (site.Random.Chance(0.6f))
            site.Shell.HippedRoof(Terracotta, high.Inset(-0.5f), roof, 2.2f, 0.05f);

        site.Place(Trees.Bougainvillea, wall.At(8 - hand * 6.5f, 3.5f, -0.4f), 1.3f);
        Garden(site, lot, wall.At(wall.Bays(3.6f)[1], 0).XZ, site.Pick(Trees.Cypress, Trees.Cypress, Trees.Palms[0]));
        Fences.Round(site, lot, Fences.WhiteWall);
    }

    /// <summary>A rectangle whose first side faces the street.</summary>
    public static Vector2[] Footprint(Vector2 front, Vector2 inward, float width, float depth) =>
        Shapes.Rectangle(front + inward * depth / 2, -inward.Right, depth, width);

    /// <summary>
    /// The storeys argument is the number to stop before, not a count: from 1 with 3 storeys gives
    /// storeys 1 and 2.
    /// </summary>
    static void Windows(Site site, Facade wall, int storeys, Color shutters, int from = 0, float lift = 0)
    {
        for (int storey = from; storey < storeys; storey++)
        {
            foreach (float x in wall.Bays(4))
                site.Window(wall, x, 1.3f, storey * Storey + 1.3f + lift, storey * Storey + 2.8f + lift, White, shutters);
        }
    }

    static void Garden(Site site, Lot lot, Vector2 door, Prop tree)
    {
        // Only the distance along Inward counts, so the path runs straight out from the door even
        // when that is to one side of the entrance: 8 in and 3 across gives a path of 8.
        float path = Vector2.Dot(door - lot.Entrance, lot.Inward);
        site.Trim.Flat(WarmPaving, Lawn, Shapes.Rectangle(door - lot.Inward * path / 2, lot.Inward, 1.5f, path));
        var corner = Vector2.Lerp(lot.Outline[0], lot.Outline[^1], 0.25f);
        site.Plant(tree, corner);
        site.Plant(site.Pick(Trees.Bushes), door - lot.Inward * 2.6f + lot.Inward.Right * site.Pick(-2.4f, 2.4f));
        site.Plant(site.Pick(Trees.Distant), (lot.Outline[^1] + lot.Outline[^2]) / 2 + lot.Inward * site.Random.Range(0f, 8f));
    }
}
