/*
 * Raises a hotel from the lot's outline: pastel walls, a white penthouse set back 3.2 on the roof,
 * then details wall by wall. Build sorts the sides by index: those below Fronts face a street and
 * go to Front, the first after them and the last go to Flank, and others stay bare. Upper floors
 * start at Shopfronts.Height, so changing that constant moves this building too.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>Pastel walls behind long white balconies, with a penthouse and sometimes a name on the roof.</summary>
static class SeasideHotel
{
    const float Storey = 3.2f;

    static readonly Color[] Pastels = Set(0xF6EFE2, 0xF0B9A0, 0x9FD0C8, 0xF4DCA4, 0xF6EFE2, 0xA9C6DC, 0xEFC9B8);

    public static void Build(Site site, Lot lot)
    {
        var outline = lot.Outline;
        Color color = site.Pick(Pastels), accent = site.Pick(Teal, Terracotta, Navy, Ochre);
        int storeys = site.Pick(2, 2, 3, 4, 5, 7);
        float roof = Shopfronts.Height + storeys * Storey + 0.4f;

        site.Shell.Walls(color, outline, 0, roof, 0.86f);
        site.Shell.Cornice(White, outline, roof - 0.2f, roof + 0.4f, 0.9f);
        var penthouse = outline.Inset(3.2f);
        site.Shell.Walls(White, penthouse, roof, roof + 3.4f);
        site.Shell.Cornice(accent, penthouse, roof + 3.2f, roof + 3.7f, 1);

        for (int side = 0; side < outline.Length; side++)
        {
            var wall = new Facade(outline, side);
            // With four sides and one front, side 0 is the front, 1 and 3 are flanks and 2 stays
            // plain.
            if (side < lot.Fronts)
                Front(site, wall, storeys, accent);
            else if (side == lot.Fronts || side == outline.Length - 1)
                Flank(site, wall, storeys);
        }

        var main = new Facade(outline, 0);
        if (storeys > 3 && main.Width > 16)
        {
            // Lettering 1.75 high is 8 * 1.75 = 14 wide, which fits the 14.6 board. It stands 0.5
            // out against the board's 0.4, or the board would hide it.
            main.Ledge(site.Shell, White, main.Width / 2, 14.6f, roof + 0.4f, roof + 2.7f, 0.4f);
            SignSheet.Show(site, main, site.Pick(Sign.Hotels), main.Width / 2, roof + 1.55f, 1.75f, 0.5f);
        }
    }

    static void Front(Site site, Facade wall, int storeys, Color accent)
    {
        Shopfronts.Line(site, wall, 0.8f);
        float[] bays = wall.Bays(4.2f, 1);
        for (int storey = 0; storey < storeys; storey++)
        {
            float floor = Shopfronts.Height + storey * Storey;
            wall.Ledge(site.Shell, White, wall.Width / 2, wall.Width - 1.6f, floor, floor + 1.05f, 1.3f);
            // At 1.35 the stripe stands just past the balcony's 1.3, so it shows on the front of
            // the parapet.
            wall.Panel(site.Trim, accent, wall.Width / 2, wall.Width - 1.6f, floor + 0.66f, floor + 0.86f, 1.35f);
            foreach (float x in bays)
            {
                site.Glaze(wall, x, 2.9f, floor + 0.9f, floor + 2.85f);
                wall.Panel(site.Trim, White, x, 0.1f, floor + 0.9f, floor + 2.85f, 0.14f);
                if (site.Random.Chance(0.3f))
                    wall.Ledge(site.Trim, accent, x, 3, floor + 2.45f, floor + 2.95f, 0.6f);
            }
        }
    }

    /// <summary>The side that shows above a lower neighbour.</summary>
    static void Flank(Site site, Facade wall, int storeys)
    {
        // The lowest two storeys stay blank, where a neighbour may cover them, so a hotel of two
        // storeys gets no flank windows.
        for (int storey = 2; storey < storeys; storey++)
        {
            foreach (float x in wall.Bays(5, 1))
                site.Glaze(wall, x, 1.6f, Shopfronts.Height + storey * Storey + 1.1f, Shopfronts.Height + storey * Storey + 2.6f);
        }
    }
}
