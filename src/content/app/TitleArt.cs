using SkiaSharp;
using static Zephrad.Content.Painting;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The logo over the city at dusk. The splash and the loading screens share it, so they read as one.</summary>
static class TitleArt
{
    const float Width = 1760, Height = 400, Shore = 250, DipReach = 400;

    static readonly Color Zenith = Color.Hex(0x0B1233), Dusk = Color.Hex(0x3A2F78), Rose = Color.Hex(0xD9628A), Gold = Color.Hex(0xFFB86B);

    /// <summary>Kept, like the waterfront, for the loading screens that follow the splash.</summary>
    static readonly Picture UpperSky =
        new(8, 8, canvas => canvas.Fill(Rounded(0, 0, 8, 8, 0), new Brush(Zenith, Dusk))) { IsKept = true };

    /// <summary>
    /// Kept from one showing to the next: the frame that puts the loading screen up on the way back to the garage spent 15 to 20
    /// ms painting it again.
    /// </summary>
    static readonly Picture Waterfront = new(Width, Height, canvas =>
    {
        var random = new RandomSource(7);
        canvas.Fill(Rounded(0, 0, Width, 161, 0), new Brush(Dusk, Rose));
        canvas.Fill(Rounded(0, 160, Width, Shore - 159, 0), new Brush(Rose, Gold));
        canvas.Fill(Circle(Width / 2, Shore - 20, 225), new Brush(Gold.WithAlpha(0.85f), Gold.WithAlpha(0), Brush.Flow.Outwards));
        canvas.Fill(Circle(Width / 2, Shore - 40, 74), new Brush(Color.Hex(0xFFF3CF), Gold));
        PaintTowers(canvas, random, Color.Hex(0x7B4586), tallest: 210, litShare: 0);
        PaintTowers(canvas, random, Color.Hex(0x1D1C4E), tallest: 160, litShare: 0.3f);

        canvas.Fill(Rounded(0, Shore, Width, Height - Shore, 0), new Brush(Color.Hex(0x2A2460), Palette.Night));
        for (int ripple = 0; ripple < 9; ripple++)
        {
            float length = 190 - ripple * 17 + random.Range(-24f, 24), x = (Width - length) / 2 + random.Range(-14f, 14);
            canvas.Fill(Rounded(x, Shore + 3 + ripple * 5.5f, length, 2, 1), Gold.WithAlpha(0.7f - ripple * 0.075f));
        }
    })
    { IsKept = true };

    /// <summary>Fills the screen, and takes the pointer and the keys.</summary>
    public static SceneObject Backdrop() => Group("Title", new Control(),
        Plate(UpperSky, Color.White).Stretched(0, 0, 0, Height - 2),
        Skyline(),
        Icon(Brand.Logo, 152).At(Anchor.Center, -44, 150),
        Heading("DRIVE  ·  DELIVER  ·  RACE", 20).Colored(Color.Hex(0xF3D9E8)).Sized(400, 28).At(Anchor.Center, 0, 60));

    /// <summary>Cut off by a narrow window rather than squeezed, so that the sun stays round.</summary>
    static SceneObject Skyline()
    {
        var skyline = Plate(Waterfront, Color.White).Sized(Width, Height).At(Anchor.Bottom);
        return skyline.With(new WhileShown(() => skyline.Rect.SizeDelta = new Vector2(MathF.Max(Width, Canvas.Size.X), Height)));
    }

    /// <summary>The skyline dips in the middle, where the sun goes down.</summary>
    static void PaintTowers(SKCanvas canvas, RandomSource random, Color color, float tallest, float litShare)
    {
        for (float x = -10, width; x < Width; x += width - 0.5f)
        {
            width = random.Range(26f, 58);
            float fromSun = MathF.Abs(x + width / 2 - Width / 2);
            float height = 10 + tallest * random.Range(0.35f, 1) * Ease.InOut(Maths.Clamp01(fromSun / DipReach)), top = Shore - height;
            canvas.Fill(Rounded(x, top, width, height + 1, 0), color);
            if (height > 70 && random.Chance(0.55f))
                canvas.Fill(Rounded(x + width * 0.2f, top - 9, width * 0.6f, 10, 0), color);
            if (height > 110 && random.Chance(0.5f))
                canvas.Fill(Rounded(x + width / 2 - 1, top - 28, 2, 29, 0), color);

            for (float y = top + 8; y < Shore - 8; y += 10)
            {
                for (float pane = x + 6; pane < x + width - 8; pane += 8)
                {
                    if (random.Chance(litShare))
                        canvas.Fill(Rounded(pane, y, 3.5f, 4, 0), Gold.WithAlpha(random.Range(0.35f, 0.9f)));
                }
            }
        }
    }
}
