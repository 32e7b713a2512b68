/*
 * Draws the pictures of the driving screen in code: the speedometer's dial, lit segments and
 * needle, the round buttons and pedals with their glows, and the clock's plate. The dial's parts
 * share one 200 by 200 square centred on 100, 100, so they line up when laid over each other.
 * DialStart and DialSweep also place the needle and the fill in HudLayout, so the scale must be
 * changed here and nowhere else.
 */
using SkiaSharp;
using static Zephrad.Content.Painting;

namespace Zephrad.Content;

static class HudArt
{
    /// <summary>The speedometer's scale, in degrees from twelve o'clock.</summary>
    public const float DialStart = -130, DialSweep = 260;

    const int Segments = 26;

    /// <summary>
    /// These stand ahead of the pictures because static fields are set in the order they are
    /// written, and the painting below reads them.
    /// </summary>
    static readonly Color Smoke = Palette.Night.WithAlpha(0.7f), Rim = Color.White.WithAlpha(0.22f);

    public static readonly Picture Dial = new(200, 200, canvas =>
    {
        canvas.Fill(Circle(100, 100, 99), new Brush(Palette.Night.WithAlpha(0.88f), Smoke, Brush.Flow.Outwards));
        canvas.Stroke(Circle(100, 100, 98.5f), Rim, 1.5f);
        PaintSegments(canvas, _ => Color.White.WithAlpha(0.13f));
        canvas.Stroke(Arc(100, 100, 70, DialStart, DialSweep), Color.White.WithAlpha(0.2f), 1.2f);
        canvas.Stroke(Arc(100, 100, 70, DialStart + DialSweep * 0.85f, DialSweep * 0.15f), Palette.Red, 2.5f);
    });

    /// <summary>
    /// The share runs from 0 at the first segment to 1 at the last. Segment 13 has 13 / 25 = 0.52,
    /// still in the first band and almost white.
    /// </summary>
    public static readonly Picture LitSegments = new(200, 200, canvas => PaintSegments(canvas, share =>
        share < 0.55f ? Color.Lerp(Palette.Sky, Color.White, share / 0.55f)
        : share < 0.75f ? Color.Lerp(Color.White, Palette.Amber, (share - 0.55f) / 0.2f)
        : Color.Lerp(Palette.Amber, Palette.Red, (share - 0.75f) / 0.2f)));

    public static readonly Picture Needle = new(200, 200, canvas =>
    {
        canvas.Stroke(Shape("M100 7v30"), Palette.Amber, 8, blur: 4);
        canvas.Fill("M97 5h6l-1.5 37h-3z", Color.White);
    });

    public static readonly Picture RoundButton = new(96, 96, canvas =>
    {
        canvas.Fill(Circle(48, 48, 47), Smoke);
        canvas.Stroke(Circle(48, 48, 46.8f), Rim, 1.5f);
    });

    /// <summary>
    /// Plain white, so that each user can tint it: sky blue for the boost, other colours for the
    /// ticks.
    /// </summary>
    public static readonly Picture Ring = new(96, 96, canvas => canvas.Stroke(Circle(48, 48, 39), Color.White, 7));
    public static readonly Picture RoundGlow = new(96, 96, canvas => PaintPressed(canvas, () => Circle(48, 48, 45.5f)));

    public static readonly Picture GasPedal = Pedal(64, 112), BrakePedal = Pedal(72, 80);

    /// <summary>A slab that leans as the headings do, wider at the top of the screen.</summary>
    public static readonly Picture ClockPlate = new(232, 64, canvas =>
    {
        const string outline = "M1-2h230l-17 58q-2 7-10 7H28q-8 0-10-7z";
        canvas.Fill(outline, new Brush(Palette.Night, Palette.Navy));
        canvas.Stroke(outline, Rim, 1.5f);
    });

    public static readonly Picture PedalGlow = Plates.Box(14, Palette.Amber.WithAlpha(0.4f), Palette.Amber, 2.5f);

    /// <summary>
    /// The shape is asked for twice, so that the fill and the stroke each get a path of their own.
    /// </summary>
    static void PaintPressed(SKCanvas canvas, Func<SKPath> shape)
    {
        canvas.Fill(shape(), Palette.Amber.WithAlpha(0.4f));
        canvas.Stroke(shape(), Palette.Amber, 3);
    }

    /// <summary>Grooved at the top, with room for its key at the bottom.</summary>
    static Picture Pedal(float width, float height) => new(width, height, canvas =>
    {
        canvas.Fill(Rounded(1, 1, width - 2, height - 2, 14), Smoke);
        canvas.Stroke(Rounded(1, 1, width - 2, height - 2, 14), Rim, 1.5f);
        // Grooves start every 11 units and stop 38 short of the bottom, where the key goes. The
        // gas pedal, 112 high, gets six, at 14 to 69; the brake, 80 high, gets three, at 14 to 36.
        for (float y = 14; y < height - 38; y += 11)
            canvas.Fill(Rounded(14, y, width - 28, 5, 2.5f), Color.White.WithAlpha(0.6f));
    });

    static void PaintSegments(SKCanvas canvas, Func<float, Color> colorAt)
    {
        const float Step = DialSweep / Segments;
        int saved = canvas.Save();
        // A step is 260 / 26 = 10 degrees. Half a step more centres each segment in its slot, so
        // the first lies at -125 and the last at 125.
        canvas.RotateDegrees(DialStart + Step / 2, 100, 100);
        for (int i = 0; i < Segments; i++, canvas.RotateDegrees(Step, 100, 100))
            canvas.Fill("M93.6 9h12.8l-1.1 15H94.7z", colorAt(i / (Segments - 1f)));
        // The loop turns the canvas a step further each time; this undoes all the turns, so
        // whatever is painted next stands upright.
        canvas.RestoreToCount(saved);
    }
}
