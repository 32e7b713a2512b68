/*
 * Builds one house from the ground up: bare walls round the whole lot, then shopfronts, ledges,
 * windows and balconies on its street sides only, then one of two roofs. Build settles the storeys
 * and the roof height first, and the helpers measure from these. Everything lands in the chunk
 * that the site last moved to, so the caller chooses it beforehand. The choices come from the
 * site's seeded random source, so an added or reordered draw changes all that follows it.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>Stone or brick over a floor of shops, under a cornice and a mansard or a cluttered flat roof.</summary>
static class ApartmentHouse
{
    const float Storey = 3.2f;

    static readonly Color[] Walls = Set(0xE9D9BB, 0xC47A5E, 0xF1E8D8, 0xD9B48C, 0xB56A58, 0x9FB2B8, 0xE3C9A0);

    public static void Build(Site site, Lot lot)
    {
        var (outline, random) = (lot.Outline, site.Random);
        var color = site.Pick(Walls);
        // The upper bound is exclusive, so a house has 3 to 5 storeys, or 4 to 6 on a corner.
        int storeys = random.Range(3, 6) + (lot.IsCorner ? 1 : 0);
        // The extra 1.1 holds the cornice, 0.9 deep, whose foot thus stays 0.2 above the top
        // storey.
        float roof = Shopfronts.Height + storeys * Storey + 1.1f;
        bool hasPilasters = random.Chance(0.4f), hasBalconies = !hasPilasters && random.Chance(0.7f);

        site.Shell.Walls(Color.Lerp(color, Stone, 0.7f), outline, 0, Shopfronts.Height, 0.8f);
        site.Shell.Walls(color, outline, Shopfronts.Height, roof, 0.92f);
        site.Shell.Cornice(Cream, outline, roof - 0.9f, roof, 0.65f);
        for (int side = 0; side < lot.Fronts; side++)
        {
            var wall = new Facade(outline, side);
            Shopfronts.Line(site, wall, 0.5f);
            wall.Ledge(site.Props, Cream, wall.Width / 2, wall.Width, Shopfronts.Height - 0.2f, Shopfronts.Height + 0.2f, 0.3f);
            // This works out as the floor of the top storey, Shopfronts.Height + (storeys - 1) *
            // Storey, where the pilasters end; change both together.
            wall.Sill(site.Skin, Cream, wall.Width / 2, wall.Width, roof - Storey - 1.1f, roof - Storey - 0.85f, 0.2f);
            Floors(site, wall, storeys, hasPilasters, hasBalconies);
        }

        if (random.Chance(0.45f))
            Mansard(site, lot, roof, color);
        else
            RoofClutter(site, lot, roof, color);
    }

    static void Floors(Site site, Facade wall, int storeys, bool hasPilasters, bool hasBalconies)
    {
        float[] bays = wall.Bays(3.5f, 0.7f);
        for (int i = 0; i < bays.Length; i++)
        {
            // Pilasters stand midway between neighbouring bays, so n bays get n - 1 of them.
            if (hasPilasters && i > 0)
                wall.Pier(site.Props, Cream, (bays[i - 1] + bays[i]) / 2,
                    0.55f, Shopfronts.Height, Shopfronts.Height + (storeys - 1) * Storey, 0.19f);

            for (int storey = 0; storey < storeys; storey++)
            {
                float floor = Shopfronts.Height + storey * Storey;
                site.Window(wall, bays[i], 1.6f, floor + 0.8f, floor + 2.7f, Cream);
                // Counting from the nearer end keeps the front symmetrical: of 7 bays, those at 1,
                // 3 and 5 get balconies, and with fewer than 3 bays none does.
                if (hasBalconies && storey is 1 or 2 && Math.Min(i, bays.Length - 1 - i) % 2 == 1)
                    site.Balcony(wall, bays[i], 2.7f, floor + 0.5f, Cream);
            }
        }
    }

    static void Mansard(Site site, Lot lot, float roof, Color color)
    {
        Vector2[] knee = lot.Outline.Inset(1.3f);
        var slates = site.Pick(Slate, Slate, Color.Hex(0x5E9490));
        site.Shell.Band(slates, lot.Outline, roof, knee, roof + 3.2f, 0.85f);
        site.Shell.HippedRoof(slates, knee, roof + 3.2f, 1.4f, 0.3f);
        site.Chimney(Vector2.Lerp(lot.Middle, lot.Outline[0], 0.7f), lot.Inward, roof, roof + 5.6f, color);
        for (int side = 0; side < lot.Fronts; side++)
        {
            var wall = new Facade(knee, side);
            foreach (float x in wall.Bays(3.5f, 0.2f))
            {
                // The dormers stand out from the knee line, 1.3 inside the eaves. At 1.15 they
                // come out of the slope about 0.37 above the roof line, below the pane that starts
                // at 0.7.
                wall.Pier(site.Skin, Cream, x, 1.5f, roof, roof + 2.4f, 1.15f);
                wall.Panel(site.Skin, Navy, x, 1, roof + 0.7f, roof + 2.15f, 1.22f);
            }
        }
    }

    static void RoofClutter(Site site, Lot lot, float roof, Color color)
    {
        // The lid lies at roof + 0.9, so that much of the stair box and the tank's legs is hidden
        // beneath it.
        site.Shell.Prism(color, lot.Outline, roof, roof + 0.9f);
        site.Shell.Prism(Concrete,
            Shapes.Rectangle(Vector2.Lerp(lot.Middle, lot.Outline[1], 0.3f), lot.Inward, 4, 4), roof, roof + 3.8f);
        if (site.Random.Chance(0.5f))
            return;

        // Until the method returns, heights in Shell count from the roof, so anything drawn there
        // later would be shifted too.
        using var tank = site.Shell.At(Vector2.Lerp(lot.Middle, lot.Outline[0], 0.6f).AtHeight(roof));
        site.Shell.Lathe(Iron, 4, new(1.3f, 0), new(1, 2.6f));
        site.Shell.Lathe(Wood, 8, new(1.5f, 2.6f), new(1.5f, 5.2f));
        site.Shell.Lathe(Slate, 8, new(1.7f, 5.1f), new(0, 6.4f));
    }
}
