/*
 * Draws the game's wordmark and its square emblem from one table of SVG outlines. Each picture
 * moves the origin and then skews the canvas, so the coordinates that follow are in leaned letter
 * space. Both use the first outline, so an edit to it changes both.
 */
using SkiaSharp;
using static Zephrad.Content.Painting;

namespace Zephrad.Content;

public static class Brand
{
    /// <summary>The letters, drawn upright on a 60-unit height and 56 units apart; the logo leans them.</summary>
    static readonly string[] Letters =
    [
        "M0 0h50v12L21 46h29v14H0V48l29-34H0z",
        "M0 0h49v14H16v9h28v14H16v9h33v14H0z",
        "M0 0h37q13 0 13 13v16q0 13-13 13H16v18H0zM16 13v16h15q4 0 4-4v-8q0-4-4-4z",
        "M0 0h16v23h18V0h16v60H34V37H16v23H0z",
        "M0 0h37q13 0 13 13v13q0 10-9 12l10 22H33l-8-20h-9v20H0zM16 13v14h15q4 0 4-4v-6q0-4-4-4z",
        "M13 0h24q13 0 13 13v47H34V44H16v16H0V13Q0 0 13 0zM20 13q-4 0-4 4v14h18V17q0-4-4-4z",
        "M0 0h35q15 0 15 15v30q0 15-15 15H0zM16 14v32h13q5 0 5-5V19q0-5-5-5z",
    ];

    /// <summary>The game's name, with the wind that it is named after streaming off it.</summary>
    public static readonly Picture Logo = new(500, 100, canvas =>
    {
        canvas.Translate(100, 10);
        // The skew moves x by -0.24 for each unit of y, so a letter's foot at y 60 lands 14.4 to
        // the left of its top.
        canvas.Skew(-0.24f, 0);
        PaintWind(canvas);
        canvas.Fill(Rounded(0, 70, 386, 7, 0), new Brush(Palette.Amber.WithAlpha(0), Palette.Amber, Brush.Flow.Right));
        // The moves add up: seven steps of 56, less the last gap of 6, span the 386 units of the
        // underline.
        for (int i = 0; i < Letters.Length; i++, canvas.Translate(56, 0))
        {
            canvas.Translate(1, 3);
            canvas.Fill(Shape(Letters[i]), Palette.Night.WithAlpha(0.55f), blur: 2);
            canvas.Translate(-1, -3);
            canvas.Fill(Letters[i], i == 0 ? Brush.Lit(Palette.Amber) : new Brush(Color.White, Color.Hex(0xC9D8F5)));
        }
    });

    /// <summary>The first letter alone, for the window's icon and small places.</summary>
    public static readonly Picture Emblem = new(100, 100, canvas =>
    {
        canvas.Fill(Rounded(0, 0, 100, 100, 22), new Brush(Palette.NavyLight, Palette.Night));
        // Leaning spreads the 50-unit letter from 17.6 to 82, so a start at 32 centres it.
        canvas.Translate(32, 20);
        canvas.Skew(-0.24f, 0);
        canvas.Fill(Letters[0], Brush.Lit(Palette.Amber));
    });

    static void PaintWind(SKCanvas canvas)
    {
        var streak = new Brush(Palette.Amber.WithAlpha(0), Palette.Amber, Brush.Flow.Right);
        canvas.Fill(Rounded(-90, 0, 84, 14, 0), streak);
        // Ends at 4 rather than -6, in the hollow beside the first letter's diagonal.
        canvas.Fill(Rounded(-52, 23, 56, 14, 0), streak);
        canvas.Fill(Rounded(-72, 46, 66, 14, 0), streak);
    }
}
