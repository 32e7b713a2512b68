/*
 * Draws one room, 340 by 128 units, at the canvas's current origin. Paint lays the wall and floor,
 * furnishes four bays with a lamp over each, and ends with slanted light across the lot; Furnish
 * picks the pieces, and Box and Dot draw them. The caller must clip to the room and restore the
 * canvas afterwards, because the wash fills the whole clip, the floor runs past the bottom and the
 * skew is left in place.
 */
using SkiaSharp;
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>Paints a lit room as it is seen through a shop window.</summary>
sealed class InteriorPainter(SKCanvas canvas, SKPaint paint)
{
    public const int Width = 340, Height = 128;

    const float Floor = 112;

    static readonly Color Shadow = Color.Hex(0x4A4350), Lamplight = Color.Hex(0xFFF0C4);
    static readonly Color[] Wares = [.. Accents, Cream, Color.Hex(0xDD8A98)];

    /// <summary>
    /// The fixed seed makes the rooms come out alike on each run. One sequence serves all the rooms
    /// a painter draws, so an extra draw in one changes those painted after it.
    /// </summary>
    readonly RandomSource random = new(1);

    public void Paint(Interior interior)
    {
        var wall = Color.Hex(interior switch
        {
            Interior.Gallery or Interior.Boutique => 0xE6D6BE,
            Interior.Lobby => 0xA9B9B8,
            _ => 0xD9B078
        });
        Wash(Color.Lerp(wall, Navy, 0.6f), wall, Height * 0.55f);
        Box(Color.Lerp(wall, Shadow, 0.5f), 0, Floor, Width, Height);
        // Bay centres fall at 42.5, 127.5, 212.5 and 297.5, and pieces are placed by offsets from
        // them.
        for (float x = Width / 8f; x < Width; x += Width / 4f)
        {
            Furnish(interior, x);
            Box(Shadow, x - 0.7f, 0, 1.4f, 18);
            Dot(Lamplight.WithAlpha(0.25f), x, 22, 12);
            Dot(Lamplight, x, 21, 5.5f);
        }

        // Streaks of daylight on the pane.
        canvas.Skew(-0.5f, 0);
        // The skew moves a point left by half its depth, so the streak that starts at 70 reaches 6
        // at the bottom edge.
        foreach (var (x, width) in ((float, float)[])[(70, 34), (112, 9), (250, 46), (304, 8)])
            Box(Color.Hex(0xCFE6F5).WithAlpha(0.17f), x, 0, width, Height);
    }

    /// <summary>One of the room's four bays.</summary>
    void Furnish(Interior interior, float x)
    {
        switch (interior)
        {
            case Interior.Shelves:
                Box(Wood.Shaded(0.7f), x - 35, 38, 70, Floor - 38);
                for (float shelf = 56; shelf <= Floor; shelf += 18)
                {
                    // The negative height makes goods stand up from the shelf line. Nine fit a
                    // shelf, the last ending at x + 31.6, inside the 70-wide case.
                    for (float left = x - 32; left < x + 27; left += 7.2f)
                        Box(random.Pick(Wares), left, shelf, 6, -random.Range(8f, 15f));
                }

                break;
            case Interior.Cafe:
                Box(Shadow, x - 26, 38, 22, 26);
                Box(Shadow, x - 1.5f, 94, 3, 28);
                Box(Cream, x - 18, 91, 36, 4);
                Figure(x + random.Pick([-27f, 27]), 70);
                break;
            case Interior.Boutique:
                Box(Shadow, x - 2, 56, 40, 2);
                for (float left = x; left < x + 34; left += 9)
                    Box(random.Pick(Wares), left, 59, 7.5f, random.Range(26f, 42f));
                Figure(x - 22, 50);
                break;
            case Interior.Gallery:
                Box(Wood, x - 25, 42, 50, 42);
                Box(Color.Hex(0x9CC8D8), x - 21, 46, 42, 34);
                // The coloured band rises at most 20 from the picture's bottom, to 60, so it stays
                // below the disc, which ends at 59.5.
                Box(random.Pick(Accents), x - 21, 80, 42, -random.Range(9f, 20f));
                Dot(Cream, x + random.Range(-12f, 12f), 55, 4.5f);
                break;
            case Interior.Market:
                for (float shelf = 66; shelf < Height; shelf += 24)
                {
                    var produce = random.Pick([Terracotta, Ochre, Grass, Wine]);
                    // Produce is drawn before the crate front, which then hides the lower part of
                    // each piece.
                    for (float left = x - 28; left < x + 32; left += 9.4f)
                        Dot(produce.Shaded(random.Range(0.9f, 1.2f)), left, shelf - random.Range(0f, 3f), 6);
                    Box(Wood, x - 35, shelf, 70, 11);
                }

                break;
            default:
                Box(Cream.Shaded(0.85f), x - 42, 0, 9, Floor);
                Box(Wood, x - 14, 100, 42, 16);
                Box(Cream, x - 29, 102, 11, 16);
                Dot(Hedge, x - 23.5f, 93, 11);
                break;
        }
    }

    void Figure(float x, float head)
    {
        // The height cancels the head's position, so the feet end at Floor + 10, or 122, for a
        // head at 70 or at 50.
        Box(Shadow, x - 5, head + 20, 10, Floor - head - 10);
        Box(random.Pick(Accents), x - 8, head + 7, 16, 28);
        Dot(Color.Hex(0xC99874), x, head, 5.5f);
    }

    void Wash(Color top, Color bottom, float depth)
    {
        using var gradient =
            SKShader.CreateLinearGradient(default, new SKPoint(0, depth), [(SKColor)top, bottom], SKShaderTileMode.Clamp);
        // A paint of its own keeps the gradient off the shared one, which Box and Dot go on using.
        using var wash = new SKPaint { Shader = gradient };
        canvas.DrawPaint(wash);
    }

    void Box(Color color, float x, float y, float width, float height)
    {
        paint.Color = color;
        // Standardized swaps the edges of a rectangle with negative height, which the goods and
        // the gallery picture rely on.
        canvas.DrawRect(SKRect.Create(x, y, width, height).Standardized, paint);
    }

    void Dot(Color color, float x, float y, float radius)
    {
        paint.Color = color;
        canvas.DrawCircle(x, y, radius, paint);
    }
}
