/*
 * Paints plants, hills, fields, beaches and ripples, and holds the colour lists and the Near
 * jitter that buildings use too. Grove takes the plant as a delegate, so trees and pines share one
 * arrangement. Sizes, colours and places come from the painter's shared random source, in the
 * order of the calls.
 */
namespace Zephrad.Content;

sealed partial class IslandPainter
{
    static readonly Color Bark = Color.Hex(0x8A5F44);
    static readonly Color[] Leaves = Colors(0x4FA85C, 0x6DBB5A, 0x3F9A68, 0x8CC455, 0x4FA85C, 0xF0A8B8);
    /// <summary>
    /// Order matters: callers slice this list or index its first four, relying on the pale colour
    /// being last.
    /// </summary>
    static readonly Color[] Brights = Colors(0xF0544F, 0xFFB627, 0x2FA9E0, 0x2FBFA0, 0xF4F1EA);

    static Color[] Colors(params int[] colors) => Array.ConvertAll(colors, Color.Hex);

    static void Ripple(Isometric here) =>
        here.Line(here.Point(-0.15f, 0.15f), here.Point(0.05f, -0.05f), Color.White.WithAlpha(0.5f), 1.4f);

    /// <summary>
    /// The axes are drawn separately, so the result lies in a square, not a circle, and each call
    /// uses two draws.
    /// </summary>
    Isometric Near(Isometric here, float reach) => here.Moved(random.Range(-reach, reach), random.Range(-reach, reach));

    void Grove(Isometric here, Action<Isometric> plant)
    {
        // Places go from back to front (x + y of -0.4, 0.1 and 0.16) so that nearer plants overlap
        // farther ones.
        plant(Near(here.Moved(-0.2f, -0.2f), 0.08f));
        if (random.Chance(0.7f))
            plant(Near(here.Moved(0.26f, -0.16f), 0.08f));
        plant(Near(here.Moved(-0.08f, 0.24f), 0.1f));
    }

    void Tree(Isometric here)
    {
        float size = random.Range(0.22f, 0.31f);
        here.Shadow(size, size, 0.45f);
        here.Line(here.Point(0, 0), here.Point(0, 0, 0.3f), Bark, 2.6f);
        // Adding the radius to the height keeps the crown's underside at 0.16 for every size,
        // below the trunk's end at 0.3.
        here.Moved(0, 0, 0.16f + size).Ball(size, random.Pick(Leaves));
    }

    void Pine(Isometric here)
    {
        var needles = Color.Hex(0x2E8B66).Shaded(random.Range(0.85f, 1.15f));
        float size = random.Range(0.8f, 1.15f);
        here.Shadow(0.2f, 0.2f, 0.6f);
        here.Line(here.Point(0, 0), here.Point(0, 0, 0.2f), Bark, 2.4f);
        here.Moved(0, 0, 0.16f).Pyramid(0.3f * size, 0.56f * size, needles);
        // At size 1 the lower tier ends at 0.72 and this one starts at 0.42, so it covers the
        // lower tip.
        here.Moved(0, 0, 0.42f * size).Pyramid(0.22f * size, 0.5f * size, needles.Shaded(1.08f));
    }

    void Hill(Isometric here)
    {
        var slope = Color.Lerp(zone.Grass, Color.Hex(0x4C8F72), 0.65f);
        here.Moved(-0.2f, -0.2f).Pyramid(1.35f, random.Range(1.2f, 1.8f), slope);
        here.Moved(0.1f, 0.15f).Pyramid(0.8f, random.Range(0.55f, 0.85f), slope.Shaded(1.1f));
    }

    void Flowers(Isometric here)
    {
        var petals = random.Pick(Brights);
        // A count of zero leaves the tile as plain grass.
        for (int i = random.Range(0, 6); i > 0; i--)
            Near(here, 0.36f).Disc(0.05f, Isometric.Lit(petals));
    }

    void Field(Isometric here)
    {
        var crop = random.Pick(Colors(0xEBC75B, 0xB79BE0, 0xEBC75B));
        here.Floor(-0.45f, -0.45f, 0.9f, 0.9f, crop.Shaded(0.85f));
        for (float row = -0.36f; row < 0.4f; row += 0.18f)
            here.Line(here.Point(-0.38f, row, 0.03f), here.Point(0.38f, row, 0.03f), Isometric.Lit(crop), 3);
    }

    void Beach(Isometric here)
    {
        // Towel and parasol share this one jitter, so they move together.
        var spot = Near(here, 0.2f);
        spot.Floor(0.1f, 0.05f, 0.14f, 0.3f, random.Pick(Brights));
        spot.Shadow(0.2f, 0.2f, 0.2f);
        spot.Line(spot.Point(0, 0), spot.Point(0, 0, 0.3f), Cream, 1.2f);
        spot.Moved(0, 0, 0.28f).Drum(0.24f, 0, 0.15f, random.Pick(Brights));
    }
}
