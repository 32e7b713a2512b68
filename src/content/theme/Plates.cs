using SkiaSharp;
using static Zephrad.Content.Painting;

namespace Zephrad.Content;

/// <summary>The backs of panels and buttons. They stretch to any size; the white ones take their image's colour.</summary>
public static class Plates
{
    /// <summary>How far <see cref="Shadow"/> reaches beyond what casts it.</summary>
    public const float ShadowReach = 32;

    public static readonly Picture Panel = Box(16, new(Color.Hex(0x18264A), Color.Hex(0x0E1730)), Palette.Steel.WithAlpha(0.8f));
    public static readonly Picture Card = Box(12, new(Color.Hex(0x243562), Palette.NavyLight), Color.White.WithAlpha(0.08f));
    public static readonly Picture Well = Box(10, Palette.Night.WithAlpha(0.65f), Color.White.WithAlpha(0.06f));
    public static readonly Picture Glass = Box(14, Palette.Night.WithAlpha(0.84f), Color.White.WithAlpha(0.14f));
    public static readonly Picture Solid = Box(10, Color.White, Color.Clear);
    public static readonly Picture Outline = Box(12, Color.Clear, Color.White, 3);
    public static readonly Picture KeyCap = Box(5, Color.White.WithAlpha(0.14f), Color.White.WithAlpha(0.7f));

    /// <summary>For bars and badges up to 16 units high.</summary>
    public static readonly Picture Pill = Box(8, Color.White, Color.Clear);

    public static readonly Picture Disc = new(64, 64, canvas => canvas.Fill(Circle(32, 32, 31.5f), Color.White));

    public static readonly Picture Glow =
        new(64, 64, canvas => canvas.Fill(Circle(32, 32, 32), new Brush(Color.White, Color.White.WithAlpha(0), Brush.Flow.Outwards)));

    /// <summary>Solid at the top and clear at the bottom: a scrim behind text that lies on the scene.</summary>
    public static readonly Picture FadeDown = Scrim(new(Color.White, Color.White.WithAlpha(0)));

    public static readonly Picture FadeUp = Scrim(new(Color.White.WithAlpha(0), Color.White));
    public static readonly Picture FadeRight = Scrim(new(Color.White, Color.White.WithAlpha(0), Brush.Flow.Right));

    public static readonly Picture Shadow =
        new(128, 128, canvas =>
            canvas.Fill(Rounded(ShadowReach, ShadowReach + 6, 64, 64, 16), Color.Black.WithAlpha(0.5f), blur: 10))
        { Border = 62 };

    public static readonly Picture AmberButton = ButtonFace(Palette.Amber);
    public static readonly Picture GreenButton = ButtonFace(Color.Hex(0x25B866));
    public static readonly Picture RedButton = ButtonFace(Color.Hex(0xE2404D));
    public static readonly Picture BlueButton = ButtonFace(Palette.Steel);

    /// <summary>A white parallelogram that leans as the headings do, for ribbons, tabs and the segments of a meter.</summary>
    public static Picture Slanted(float width, float height) => new(width, height, canvas =>
        canvas.Fill(Polygon(new(height * 0.2f, 0), new(width, 0), new(width - height * 0.2f, height), new(0, height)), Color.White));

    public static Picture Box(float radius, Brush fill, Color edge, float edgeWidth = 1)
    {
        float side = 2 * radius + 40, inset = edgeWidth / 2;
        return new Picture(side, side, Paint) { Border = radius + 1 };

        void Paint(SKCanvas canvas)
        {
            canvas.Fill(Rounded(0, 0, side, side, radius), fill);
            canvas.Stroke(Rounded(inset, inset, side - edgeWidth, side - edgeWidth, radius - inset), edge, edgeWidth);
        }
    }

    /// <summary>
    /// Kept at the size last shown: stretched behind a whole panel, as the garage's is, a fade takes 10 ms to paint, which the
    /// garage's first frame after a drive would otherwise spend again.
    /// </summary>
    static Picture Scrim(Brush brush) => new(8, 8, canvas => canvas.Fill(Rounded(0, 0, 8, 8, 0), brush)) { IsKept = true };

    /// <summary>A lit face on a darker lip, so that it looks as if it can be pushed in.</summary>
    static Picture ButtonFace(Color color) => new(64, 64, canvas =>
    {
        canvas.Fill(Rounded(0, 4, 64, 60, 11), color.Shaded(0.58f));
        canvas.Fill(Rounded(0, 0, 64, 60, 11), new Brush(Color.Lerp(color, Color.White, 0.16f).Shaded(1.06f), color));
        canvas.Stroke(Rounded(0.5f, 0.5f, 63, 59, 10.5f), new Brush(Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0.03f)), 1);
    })
    { Border = 16 };
}
