/*
 * Fills the ground floor of a wall with shops, for any building that passes a Facade to Line. Line
 * divides the wall into bays and hands each to Shop, which stacks flat panels at growing distances
 * from the wall and then adds either an Awning or a HangingSign. The distances are the drawing
 * order in effect: a panel set no further out than the one behind it would be hidden or flicker.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>A ground floor of shops: painted joinery, lit windows with wares, a sign and often an awning.</summary>
static class Shopfronts
{
    public const float Height = 4.7f;

    const float ShopWidth = 8.5f, Stall = 0.7f, Head = 3.3f, SignHeight = 0.78f;
    const int Panes = 4;

    static readonly Surface Lit = new(Color.Hex(0xB99670), Gloss: 0.4f, Glow: 0.6f), Dim = new(Color.Hex(0x34485C), Gloss: 0.6f);

    public static void Line(Site site, Facade wall, float awningChance)
    {
        float[] shops = wall.Bays(ShopWidth, 0.3f);
        // The 0.6 is the margin of 0.3 at both ends, and 0.9 is kept free between shops: two shops
        // on a wall of 17.6 are 17 / 2 - 0.9 = 7.6 wide.
        foreach (float x in shops)
            Shop(site, wall, x, (wall.Width - 0.6f) / shops.Length - 0.9f, site.Random.Chance(awningChance));
    }

    static void Shop(Site site, Facade wall, float x, float width, bool hasAwning)
    {
        var sign = site.Pick(Sign.Shops);
        var paint = sign.Board;
        var joinery = site.Random.Chance(0.25f) ? Cream : paint.Shaded(0.9f);
        wall.Panel(site.Skin, joinery, x, width, 0, Height - 0.35f, 0.06f);
        wall.Panel(site.Skin, Lit, Dim, x, width - 0.6f, Stall, Head, 0.12f);
        SignSheet.Show(site, wall, sign.Interior, x, width - 0.6f, Stall, Head, 0.15f);
        // A sign is eight times as wide as high, so a narrow shop limits its height: a width of 5
        // gives 4.6 / 8 = 0.575 instead of 0.78.
        SignSheet.Show(site, wall, sign, x, Head + 0.6f, MathF.Min(SignHeight, (width - 0.4f) / SignSheet.Aspect), 0.14f);

        // An offset of 1.5 panes is the middle of an outermost pane. The three bars below at -1, 0
        // and 1 likewise assume four panes, so a change to Panes means changing both.
        float pane = (width - 0.6f) / Panes, door = x + site.Pick(-1.5f, 1.5f) * pane, leaf = MathF.Min(pane - 0.3f, 1);
        for (int i = -1; i <= 1; i++)
            wall.Panel(site.Trim, joinery, x + i * pane, 0.1f, Stall, Head, 0.2f);
        wall.Panel(site.Trim, joinery.Shaded(0.82f), door, leaf + 0.3f, 0, 2.65f, 0.2f);
        wall.Panel(site.Trim, Lit, Dim.Shaded(1.5f), door, leaf, 0.5f, 2.5f, 0.23f);

        if (hasAwning)
            Awning(site, wall, x, width, paint, site.Random.Chance(0.7f) ? Cream : paint);
        else
            HangingSign(site, wall, x + width / 2, paint);
    }

    static void Awning(Site site, Facade wall, float x, float width, Color first, Color second)
    {
        const float Reach = 1.7f, Top = Head + 0.15f, Hem = 2.75f, Valance = 0.28f, Stripe = 0.62f;
        // Setting the lowest bit makes the count odd, so both edges get the first colour: 7.6 /
        // 0.62 gives 12, which becomes 13. Equal colours need one stripe only.
        int stripes = first == second ? 1 : (int)(width / Stripe) | 1;
        float left = x - width / 2, far = x + width / 2, step = width / stripes;
        for (int i = 0; i < stripes; i++)
        {
            var cloth = new Surface(i % 2 == 0 ? first : second, Glow: 0.15f);
            float from = left + step * i, to = from + step;
            site.Props.Face(cloth, wall.At(from, Hem, Reach), wall.At(from, Top), wall.At(to, Top), wall.At(to, Hem, Reach));
            wall.Panel(site.Props, cloth, from + step / 2, step, Hem - Valance, Hem, Reach);
        }

        // The corners run the opposite way round from the stripes above, so this face looks down
        // and forms the underside.
        site.Props.Face(first, wall.At(left, Top), wall.At(left, Hem, Reach), wall.At(far, Hem, Reach), wall.At(far, Top));
        foreach (float end in (ReadOnlySpan<float>)[left, far])
            site.Props.Sheet(first, wall.At(end, Hem - Valance),
                wall.At(end, Top), wall.At(end, Hem, Reach), wall.At(end, Hem - Valance, Reach));
    }

    static void HangingSign(Site site, Facade wall, float x, Color paint)
    {
        site.Props.Rod(Iron, wall.At(x, 4.5f), wall.At(x, 4.5f, 1.5f), 0.05f);
        // An outline of two points has two sides, out and back, so the loop yields two boards back
        // to back that can be read from both directions along the street.
        Vector2[] line = [wall.At(x, 0, 0.4f).XZ, wall.At(x, 0, 1.4f).XZ];
        for (int side = 0; side < line.Length; side++)
        {
            var board = new Facade(line, side);
            board.Disc(site.Props, Cream, 0.5f, 3.98f, 0.48f, 0.02f, sides: 8);
            board.Disc(site.Trim, paint, 0.5f, 3.98f, 0.38f, 0.04f, sides: 8);
            board.Disc(site.Trim, Cream, 0.5f, 3.98f, 0.2f, 0.06f, sides: 4);
        }
    }
}
