/*
 * Builds a terraced house up from its outline: walls first, then for each street side a ground
 * floor and the storeys above it, and lastly the roof and chimney. The ground floor is either
 * Shopfronts.Line or HomeFront, and both end at Shopfronts.Height, where UpperFloors begins. A
 * corner lot gets shops, an extra storey and a hipped roof, while other lots vary. The storey
 * number counts only the floors above the ground floor, and null shutters mean a house without
 * any.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>The old town's house: coloured stucco, shutters, and a tiled roof with its eaves or its gable to the street.</summary>
static class Townhouse
{
    const float Storey = 3.1f;

    static readonly Color[] Stucco = Set(0xF3E2C0, 0xEDC488, 0xE5A27E, 0xF5EBDA, 0xD98A6C, 0xE9CFA2, 0xA9C7BB, 0xEBB9A2, 0xF2D795);
    static readonly Color[] Tiles = Set(0xC56B4A, 0xB85E44, 0xCF7D55, 0xAE5A48);
    static readonly Color[] Shutters = [Teal, Sage, Navy, Teal, Wood];

    public static void Build(Site site, Lot lot)
    {
        var (outline, random) = (lot.Outline, site.Random);
        Color stucco = site.Pick(Stucco), tiles = site.Pick(Tiles);
        Color? shutters = random.Chance(0.8f) ? site.Pick(Shutters) : null;
        int storeys = site.Pick(1, 2, 2, 2, 3) + (lot.IsCorner ? 1 : 0);
        // Two upper storeys give 4.7 + 6.2 = 10.9 plus 0.3 to 1, so neighbours of equal storeys
        // still differ in height.
        float eaves = Shopfronts.Height + storeys * Storey + random.Range(0.3f, 1f);
        bool hasShops = lot.IsCorner || random.Chance(0.62f);

        site.Shell.Walls(stucco, outline, 0, eaves, 0.84f);
        for (int side = 0; side < lot.Fronts; side++)
        {
            var wall = new Facade(outline, side);
            if (hasShops)
                Shopfronts.Line(site, wall, 0.75f);
            else
                HomeFront(site, wall, shutters);
            wall.Sill(site.Trim, Cream, wall.Width / 2, wall.Width, Shopfronts.Height - 0.25f, Shopfronts.Height, 0.2f);
            UpperFloors(site, wall, storeys, shutters);
        }

        if (lot.IsCorner)
        {
            site.Shell.Cornice(Cream, outline, eaves - 0.5f, eaves + 0.1f, 0.55f);
            site.Shell.HippedRoof(tiles, outline.Inset(-0.7f), eaves + 0.1f, 5.2f, 0.25f);
        }
        else if (random.Chance(0.35f))
        {
            // Starting at the second corner turns the ridge so that a gable faces the street,
            // which gives the round window below a wall to sit on. The plain order in the last
            // branch puts the eaves there instead.
            site.GabledRoof([.. outline[1..], outline[0]], eaves, 4.4f, tiles, stucco, 0.45f);
            var gable = new Facade(outline, 0);
            gable.Disc(site.Trim, Cream, gable.Width / 2, eaves + 1.3f, 0.8f, 0.05f);
            gable.Disc(site.Skin, Navy, gable.Width / 2, eaves + 1.3f, 0.58f, 0.1f);
        }
        else
        {
            site.GabledRoof(outline, eaves, 4.8f, tiles, stucco);
            Dormers(site, new Facade(outline, 0), eaves, stucco, tiles);
        }

        // Corners 0 and 1 are the ends of the first street side, so the chimney leans to the left
        // or right of the front half. Its 5.6 tops the highest ridge, the hipped one at 5.3.
        site.Chimney(Vector2.Lerp(lot.Middle, outline[random.Range(0, 2)], 0.45f), lot.Inward, eaves, eaves + 5.6f, stucco);
    }

    static void HomeFront(Site site, Facade wall, Color? shutters)
    {
        float[] bays = wall.Bays(3.3f);
        // The upper end is left out, so the draw is a valid index and exactly one bay becomes the
        // door. It needs at least one bay.
        int door = site.Random.Range(0, bays.Length);
        wall.Panel(site.Skin, Stone.Shaded(0.85f), wall.Width / 2, wall.Width, 0, 0.95f, 0.03f);
        for (int i = 0; i < bays.Length; i++)
        {
            if (i == door)
            {
                site.Door(wall, bays[i], site.Pick(Accents), Cream, 1.6f, 3.3f);
                continue;
            }

            site.Window(wall, bays[i], 1.2f, 1.5f, 3.4f, Cream, shutters);
            site.FlowerBox(wall, bays[i], 1.3f, 1.5f);
        }
    }

    static void UpperFloors(Site site, Facade wall, int storeys, Color? shutters)
    {
        // This is the spacing used by HomeFront, so upper windows stand over those of the ground
        // floor.
        float[] bays = wall.Bays(3.3f);
        // With no balcony the index is -1, which matches no bay. Otherwise it is the middle one,
        // such as 2 of 5.
        int balcony = site.Random.Chance(0.5f) ? bays.Length / 2 : -1;
        for (int storey = 0; storey < storeys; storey++)
        {
            float floor = Shopfronts.Height + storey * Storey;
            for (int i = 0; i < bays.Length; i++)
            {
                bool opens = i == balcony && storey == 0;
                // The balcony's window starts lower, at 0.3, to serve as a door, but keeps its top
                // at 2.6 in line with the rest.
                site.Window(wall, bays[i], 1.15f, floor + (opens ? 0.3f : 0.85f), floor + 2.6f, Cream, shutters);
                if (opens)
                    site.Balcony(wall, bays[i], 2.6f, floor + 0.2f, Cream);
                else if (storey == 0 && site.Random.Chance(0.3f))
                    site.FlowerBox(wall, bays[i], 1.3f, floor + 0.85f);
            }
        }
    }

    static void Dormers(Site site, Facade wall, float eaves, Color stucco, Color tiles)
    {
        // The empty list makes the loop do nothing, so half of these roofs have no dormers.
        foreach (float x in site.Random.Chance(0.5f) ? wall.Bays(5.5f, 1) : [])
        {
            var box = Shapes.Rectangle(wall.At(x, 0, -2).XZ, wall.Outward.XZ, 1.7f, 2.8f);
            site.Props.Walls(stucco, box, eaves, eaves + 2.3f);
            site.Props.HippedRoof(tiles, box.Inset(-0.25f), eaves + 2.25f, 0.9f, 0.05f);
            // Side 1 of the box faces the street and is 1.7 wide, so 0.85 centres the window.
            new Facade(box, 1).Panel(site.Props, Navy, 0.85f, 0.95f, eaves + 1, eaves + 2, 0.05f);
        }
    }
}
