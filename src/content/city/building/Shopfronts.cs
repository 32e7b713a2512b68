using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>A ground floor of shops: painted joinery, lit windows with wares, a sign and often an awning.</summary>
static class Shopfronts
{
    public const float Height = 4.7f;

    const float ShopWidth = 8.5f, Head = 3.3f, SignHeight = 0.72f;

    static readonly Surface Lit = new(Color.Hex(0xE2B877), Gloss: 0.4f, Glow: 0.55f), Dim = new(Color.Hex(0x34485C), Gloss: 0.6f);

    public static void Line(Site site, Facade wall, float awningChance)
    {
        float[] shops = wall.Bays(ShopWidth, 0.3f);
        foreach (float x in shops)
            Shop(site, wall, x, (wall.Width - 0.6f) / shops.Length - 0.9f, site.Random.Chance(awningChance));
    }

    static void Shop(Site site, Facade wall, float x, float width, bool hasAwning)
    {
        var paint = site.Pick(Accents);
        var joinery = site.Random.Chance(0.3f) ? Cream : paint.Shaded(0.85f);
        wall.Panel(site.Skin, joinery, x, width, 0, Height - 0.35f, 0.06f);
        wall.Panel(site.Skin, Lit.Shaded(site.Random.Range(0.7f, 1)), Dim, x, width - 0.6f, 0.75f, Head, 0.12f);
        SignSheet.Show(site, wall, site.Pick(SignSheet.Shops), Color.Lerp(paint, Color.White, 0.72f), x, Head + 0.6f,
            MathF.Min(SignHeight, (width - 0.4f) / SignSheet.Aspect), 0.14f);

        int panes = Math.Max(3, (int)(width / 2)), door = site.Random.Range(0, panes);
        float pane = (width - 0.6f) / panes, first = x - pane * (panes - 1) / 2;
        for (int i = 0; i < panes; i++)
        {
            float middle = first + pane * i;
            if (i > 0)
                wall.Panel(site.Trim, joinery, middle - pane / 2, 0.14f, 0.75f, Head, 0.2f);
            if (i == door)
                wall.Panel(site.Trim, Dim.Shaded(0.8f), Dim, middle, pane - 0.3f, 0.15f, 2.7f, 0.17f);
            else
                wall.Panel(site.Trim, site.Pick(Accents), middle + site.Random.Range(-0.3f, 0.3f), 0.6f, 0.75f, site.Random.Range(1.2f, 1.9f), 0.16f);
        }

        if (hasAwning)
            Awning(site, wall, x, width, paint, site.Random.Chance(0.7f) ? Cream : paint);
        else
            HangingSign(site, wall, x + width / 2, paint);
    }

    static void Awning(Site site, Facade wall, float x, float width, Color first, Color second)
    {
        const float Reach = 1.7f, Top = Head + 0.15f, Hem = 2.75f, Valance = 0.28f, Stripe = 0.62f;
        int stripes = first == second ? 1 : (int)(width / Stripe) | 1;
        float left = x - width / 2, far = x + width / 2, step = width / stripes;
        for (int i = 0; i < stripes; i++)
        {
            var cloth = new Surface(i % 2 == 0 ? first : second, Glow: 0.15f);
            float from = left + step * i, to = from + step;
            site.Props.Face(cloth, wall.At(from, Hem, Reach), wall.At(from, Top), wall.At(to, Top), wall.At(to, Hem, Reach));
            wall.Panel(site.Props, cloth, from + step / 2, step, Hem - Valance, Hem, Reach);
        }

        site.Props.Face(first, wall.At(left, Top), wall.At(left, Hem, Reach), wall.At(far, Hem, Reach), wall.At(far, Top));
        foreach (float end in (ReadOnlySpan<float>)[left, far])
            site.Props.Sheet(first, wall.At(end, Hem - Valance), wall.At(end, Top), wall.At(end, Hem, Reach), wall.At(end, Hem - Valance, Reach));
    }

    static void HangingSign(Site site, Facade wall, float x, Color paint)
    {
        site.Props.Beam(Iron, wall.At(x, 4.5f), wall.At(x, 4.5f, 1.5f), 0.07f);
        site.Props.Sheet(new Surface(paint, Glow: 0.3f), Array.ConvertAll(Shapes.Circle(new(0.9f, 3.92f), 0.52f, 8), point => wall.At(x, point.Y, point.X)));
    }
}
