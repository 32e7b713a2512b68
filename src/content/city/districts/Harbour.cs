/*
 * Fills harbour lots with a warehouse, a tank or container stacks, chosen at random in BuildYard.
 * A warehouse takes the lot alone, while the other two stand in a fenced yard that may have a
 * floodlight. Nothing here adds collision solids, because Blocks walls in the whole plot. A lot's
 * outline is read by index: corners 0 and 1 are the front, 2 and 3 the back.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>The yards behind the quay: container stacks, warehouses and tanks.</summary>
static class Harbour
{
    public const float BoxLength = 12.2f, BoxWidth = 2.5f, BoxHeight = 2.6f;

    public static readonly Color[] Liveries = Set(0xC5603F, 0x3F8C8C, 0x3F6A9A, 0xDDA84E, 0xE5E0D4, 0xA84C4C, 0x6F9677);

    static readonly Color[] Sheeting = Set(0xDDE4E4, 0xCC7A5C, 0x7FBAB8, 0xF0E0BC, 0xCC7A5C, 0xE6BE78);

    static readonly Prop Floodlight = Prop.Make((core, _) =>
    {
        core.Lathe(Steel, 5, new(0.45f, 0), new(0.2f, 24));
        core.Box(Slate, new(0, 24, 0), new(4.2f, 1.2f, 0.5f));
        foreach (float x in (float[])[-1.4f, 0, 1.4f])
            core.Box(new Surface(Cream, Glow: 0.8f), new(x, 24, 0), new(1, 0.8f, 0.7f));
    });

    public static void BuildYard(Site site, Lot lot)
    {
        // Corner lots never get a warehouse. An inner lot that misses the 42% chance has container
        // stacks, and a corner lot has a tank in 55% of cases and stacks in the rest.
        if (!lot.IsCorner && site.Random.Chance(0.42f))
        {
            Warehouse(site, lot);
            return;
        }

        Fences.Round(site, lot, Fences.Yard);
        if (site.Random.Chance(0.3f))
            site.Place(Floodlight, (lot.Outline[0] + lot.Inward * 2.5f).AtHeight(0), 1, lot.Inward.Heading);
        if (lot.IsCorner && site.Random.Chance(0.55f))
            Tank(site, lot.Middle + lot.Inward * 5);
        else
            Stacks(site, lot.Entrance + lot.Inward * (lot.IsCorner ? 14 : 4),
                lot.Inward, lot.IsCorner ? 1 : 2, rows: lot.IsCorner ? 3 : 5);
    }

    /// <summary>Rows of containers end to end, rising towards the back. Only the front row is ribbed.</summary>
    public static void Stacks(Site site, Vector2 front, Vector2 inward, int columns, int rows)
    {
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                // Columns are centred on the front point: with two of them the factor is -0.5 and
                // 0.5, which puts the boxes 6.7 to either side. With one it is 0.
                var middle =
                    front + inward.Right * (column - (columns - 1) / 2f) * (BoxLength + 1.2f) + inward * row * (BoxWidth + 0.5f);
                var box = House.Footprint(middle, inward, BoxLength, BoxWidth);
                // Integer division adds 0, 1, 1, 2, 2 for rows 0 to 4, which makes the stacks rise
                // in steps.
                int height = site.Random.Range(1, 3) + (row + 1) / 2;
                // Rows 0 and 1 get ribs, as row 1 can stand higher than row 0 and show above it.
                for (int level = 0; level < height; level++)
                    Container(site, box, Road.KerbHeight + level * BoxHeight, isRibbed: row < 2);
            }
        }
    }

    static void Container(Site site, Vector2[] box, float bottom, bool isRibbed)
    {
        var paint = site.Pick(Liveries);
        site.Shell.Walls(paint, box, bottom, bottom + BoxHeight, 0.88f);
        if (!isRibbed)
            return;

        var side = new Facade(box, 0);
        foreach (float x in side.Bays(0.85f, 0.3f))
            side.Panel(site.Trim, paint.Shaded(0.8f), x, 0.32f, bottom + 0.2f, bottom + BoxHeight - 0.2f, 0.04f);
    }

    static void Warehouse(Site site, Lot lot)
    {
        const float Eaves = 8.5f;
        Color sheeting = site.Pick(Sheeting), doors = site.Pick(Teal, Navy, Cream);
        var plan = lot.Outline;
        Vector2 front = (plan[0] + plan[1]) / 2, back = (plan[2] + plan[3]) / 2;
        site.Shell.Walls(sheeting, plan, 0, Eaves, 0.82f);
        // Two gabled roofs lie side by side and meet along the line from front to back. Both lists
        // keep the turning direction of the plan and begin with an edge that runs in depth.
        foreach (var shed in (Vector2[][])[[front, back, plan[3], plan[0]], [plan[1], plan[2], back, front]])
            site.GabledRoof(shed, Eaves, 3.6f, Slate.Shaded(1.25f), sheeting, 0.3f);

        var wall = new Facade(plan, 0);
        wall.Panel(site.Skin, Concrete, wall.Width / 2, wall.Width, 0, 1.3f, 0.06f);
        foreach (float x in wall.Bays(1.5f, 0))
            wall.Panel(site.Trim, sheeting.Shaded(0.86f), x, 0.16f, 1.3f, Eaves, 0.04f);
        foreach (float x in wall.Bays(9, 0))
        {
            wall.Panel(site.Skin, doors.Shaded(0.8f), doors, x, 5, 0, 4.6f, 0.12f);
            wall.Ledge(site.Props, Iron, x, 5.8f, 4.6f, 4.9f, 1.1f);
            // Slats begin at 0.8, 1.55, 2.3, 3.05 and 3.8. They stand out 0.16, beyond the door's
            // 0.12, so that they are not hidden in it.
            for (float slat = 0.8f; slat < 4.5f; slat += 0.75f)
                wall.Panel(site.Trim, doors.Shaded(0.68f), x, 5, slat, slat + 0.08f, 0.16f);
        }

        SignSheet.Show(site, wall, site.Pick(Sign.Freight), wall.Width / 2, 6.8f, 1.7f, 0.14f);
        foreach (int side in (int[])[1, 3])
        {
            var flank = new Facade(plan, side);
            foreach (float x in flank.Bays(5, 1))
                site.Glaze(flank, x, 3.6f, 5.6f, 7.2f);
        }
    }

    static void Tank(Site site, Vector2 middle)
    {
        const float Radius = 8.5f;
        float height = site.Random.Range(11f, 17f);
        var mesh = site.Shell;
        // Moves the mesh's origin to the tank's foot until the method returns, so the Lathe points
        // are pairs of radius and height.
        using var place = mesh.At(middle.AtHeight(0));
        mesh.Lathe(White, 16, new(Radius, 0), new(Radius, height - 3.5f));
        mesh.Lathe(site.Pick(Teal, Terracotta), 16, new(Radius, height - 3.5f), new(Radius, height - 1.8f));
        mesh.Lathe(White, 16, new(Radius, height - 1.8f), new(Radius, height));
        mesh.Lathe(Steel, 16, new(Radius, height), new(Radius / 2, height + 1.8f), new(0, height + 2.2f));
    }
}
