/*
 * Draws barriers along a Facade, one side of an outline at a time. The public methods that take a
 * site and a line fit Style, so Round can run one of them along the fronts of a lot. Low makes the
 * continuous base and Posts the uprights that several of them share.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>What stands on the building line where no building does, so that whatever stops the car can be seen.</summary>
static class Fences
{
    public delegate void Style(Site site, Facade line);

    public static void Round(Site site, Lot lot, Style style)
    {
        // Fences sides 0 to Fronts - 1 only, so the fronts must come first in the lot's outline.
        for (int side = 0; side < lot.Fronts; side++)
            style(site, new Facade(lot.Outline, side));
    }

    /// <summary>
    /// The colour needs its class name, as Hedge alone means this method here. The shade is drawn
    /// once a call, so it can differ from side to side.
    /// </summary>
    public static void Hedge(Site site, Facade line) =>
        Low(site, line, CityColors.Hedge.Shaded(site.Random.Range(0.95f, 1.2f)), 1.35f, 1.1f);

    public static void WhiteWall(Site site, Facade line)
    {
        Low(site, line, White, 1.15f, 0.5f);
        Posts(site, line, White, 6, 0.7f, 1.6f);
    }

    public static void LowWall(Site site, Facade line)
    {
        Low(site, line, Color.Hex(0xC58A6C), 0.95f, 0.45f);
        Posts(site, line, Cream, 5, 0.6f, 1.35f);
    }

    public static void Pickets(Site site, Facade line)
    {
        // The two rails lie 0.03 behind the pales, so the pales cover them.
        line.Panel(site.Skin, White, line.Width / 2, line.Width, 0.85f, 1, -0.03f);
        line.Panel(site.Skin, White, line.Width / 2, line.Width, 0.35f, 0.5f, -0.03f);
        foreach (float x in line.Bays(0.42f, 0))
            line.Panel(site.Props, White, x, 0.22f, 0, 1.25f, 0);
    }

    /// <summary>A steel rail on posts, for the highway.</summary>
    public static void GuardRail(Site site, Facade line)
    {
        line.Ledge(site.Shell, new Surface(Steel, Gloss: 0.3f), line.Width / 2, line.Width, 0.6f, 1, 0.12f);
        foreach (float x in line.Bays(4, 0))
            line.Pier(site.Props, Slate, x, 0.16f, 0, 0.95f, 0.08f);
    }

    /// <summary>A concrete kerb under open railings, through which a yard can be seen.</summary>
    public static void Yard(Site site, Facade line)
    {
        Low(site, line, Concrete.Shaded(1.1f), 0.9f, 0.5f);
        foreach (float height in (ReadOnlySpan<float>)[1.5f, 2.1f])
            site.Props.Rod(Ochre, line.At(0, height, -0.25f), line.At(line.Width, height, -0.25f), 0.06f);
        // The posts start at 0.9, the top of the kerb, and stand at the middle of its 0.5
        // thickness.
        foreach (float x in line.Bays(3.5f, 0))
            site.Props.Rod(Ochre, line.At(x, 0.9f, -0.25f), line.At(x, 2.15f, -0.25f), 0.08f);
    }

    static void Low(Site site, Facade line, Color color, float height, float thickness) => site.Shell.Prism(color,
        [line.At(line.Width, 0).XZ, line.At(0, 0).XZ, line.At(0, 0, -thickness).XZ, line.At(line.Width, 0, -thickness).XZ],
            0, height, 0.72f);

    static void Posts(Site site, Facade line, Color color, float spacing, float side, float height)
    {
        // Centred 0.24 behind the line, a post 0.7 wide reaches from 0.11 in front to 0.59 behind,
        // and so juts out on both sides of a wall 0.5 thick.
        foreach (float x in line.Bays(spacing, 0))
            site.Props.Prism(color, Shapes.Rectangle(line.At(x, 0, -0.24f).XZ, line.Outward.XZ, side, side), 0, height, 0.85f);
    }
}
