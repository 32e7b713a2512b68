using SkiaSharp;
using static Zephrad.Content.Painting;

namespace Zephrad.Content;

/// <summary>The city across the bay at sundown, as seen from the showroom and behind the arena's screens.</summary>
static class EveningView
{
    const float Width = 2800, Height = 560, Shore = 470;
    const float SunX = 945, SunY = 392;

    /// <summary>
    /// Kept on the card through a drive, since taking it in again held the first frame back in the garage by 16 ms or more.
    /// </summary>
    public static readonly Picture Sharp = new(Width, Height, Paint) { IsKept = true };

    /// <summary>So few texels that the floor's reflection of it comes out soft.</summary>
    public static readonly Picture Blurred =
        new(Width / 20, Height / 20, canvas => canvas.Draw(Sharp, 0, 0, Width / 20)) { IsKept = true };

    static void Paint(SKCanvas canvas)
    {
        var random = new RandomSource(11);
        Color dusk = Color.Hex(0x7A5AA6), glow = Color.Hex(0xF08A78), horizon = Color.Hex(0xFFD08A);
        canvas.Fill(Rounded(0, 0, Width, 271, 0), new Brush(Color.Hex(0x232C6B), dusk));
        canvas.Fill(Rounded(0, 270, Width, 111, 0), new Brush(dusk, glow));
        canvas.Fill(Rounded(0, 380, Width, Shore - 379, 0), new Brush(glow, horizon));
        canvas.Fill(Circle(SunX, SunY, 230), new Brush(horizon.WithAlpha(0.8f), horizon.WithAlpha(0), Brush.Flow.Outwards));
        canvas.Fill(Circle(SunX, SunY, 26), Color.Hex(0xFFF4D2));
        for (int i = 0; i < 26; i++)
        {
            var cloud = Rounded(random.Range(0f, Width), random.Range(190f, 380), random.Range(90f, 260), random.Range(5f, 11), 6);
            canvas.Fill(cloud, Color.Hex(0xFFC0A8).WithAlpha(0.35f), blur: 2);
        }

        PaintTowers(canvas, random, Color.Hex(0xB4709A), tallest: 125, isLit: false);
        PaintTowers(canvas, random, Color.Hex(0x6A4F8F), tallest: 150, isLit: false);
        PaintTowers(canvas, random, Color.Hex(0x2F3168), tallest: 115, isLit: true);

        canvas.Fill(Rounded(0, Shore, Width, Height - Shore, 0), new Brush(Color.Hex(0xB9708E), Color.Hex(0x272F68)));
        for (int i = 0; i < 260; i++)
        {
            float x = i % 4 == 0 ? SunX + random.Range(-50f, 30) : random.Range(0f, Width);
            canvas.Fill(Rounded(x, Shore + random.Range(2f, 60), random.Range(10f, 36), 1.4f, 1), horizon.WithAlpha(0.4f));
        }
    }

    static void PaintTowers(SKCanvas canvas, RandomSource random, Color color, float tallest, bool isLit)
    {
        for (float x = 0, width; x < Width; x += width + random.Range(1f, 14))
        {
            // The skyline dips to let the sun through.
            width = random.Range(20f, 44);
            float height = tallest * random.Range(0.25f, 1) * Maths.Lerp(0.35f, 1, MathF.Abs(x - SunX) / 190), top = Shore - height;
            canvas.Fill(Rounded(x, top, width, height + 1, 0), color);
            if (random.Chance(0.5f))
                canvas.Fill(Rounded(x + width * 0.22f, top - 8, width * 0.56f, 9, 0), color);
            if (height > tallest * 0.8f)
                canvas.Fill(Rounded(x + width / 2 - 1, top - 26, 2, 27, 0), color);

            for (float y = top + 6; isLit && y < Shore - 5; y += 7)
            {
                for (float pane = x + 4; pane < x + width - 5; pane += 6)
                    canvas.Fill(Rounded(pane, y, 3, 3, 0), Color.Hex(0xFFD98F).WithAlpha(random.Chance(0.35f) ? 0.85f : 0.08f));
            }
        }
    }
}
