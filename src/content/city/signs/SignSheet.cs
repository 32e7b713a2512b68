/*
 * Paints the signs and rooms into one picture and puts pieces of it on walls as textured quads.
 * Both CellOf methods turn a sign or room into its rectangle on the sheet; Paint draws there and
 * Show reads from there, so the two agree as long as they share CellOf. The public Show methods
 * differ in how they give the size and in how strongly the quad glows.
 */
using SkiaSharp;

namespace Zephrad.Content;

/// <summary>The city's one texture: every sign, and under them the rooms behind the shop windows.</summary>
static class SignSheet
{
    /// <summary>A sign's width over its height.</summary>
    public const float Aspect = 8;

    /// <summary>
    /// Three rooms of 340 take 1020 of the 1024 across. Aspect must stay equal to SignWidth /
    /// SignHeight, 512 / 64, or names look stretched.
    /// </summary>
    const int Width = 1024, SignHeight = 64, SignWidth = Width / 2, RoomsTop = 20 * SignHeight, RoomsAcross = 3;

    public static Picture Picture { get; } = new(Width, RoomsTop + 2 * InteriorPainter.Height, Paint) { IsKept = true };

    /// <summary>A board on a wall, with its middle at x and y.</summary>
    public static void Show(Site site, Facade wall, Sign sign, float x, float y, float height, float proud) =>
        Show(site, wall, CellOf(sign), glow: 0.45f, x, height * Aspect, y - height / 2, y + height / 2, proud);

    public static void Show(Site site, Facade wall, Interior interior, float x, float width, float bottom, float top, float proud) =>
        Show(site, wall, CellOf(interior), glow: 0.75f, x, width, bottom, top, proud);

    static void Show(Site site, Facade wall, SKRect cell, float glow, float x, float width, float bottom, float top, float proud)
    {
        var mesh = site.Signs;
        int first = mesh.VertexCount;
        // Drawing in two pixels from the cell's edge keeps texture filtering from picking up the
        // neighbouring cell.
        cell.Inflate(-2, -2);
        // Corner y runs down as in the picture, so 0 goes to the top of the wall's quad and 1 to
        // the bottom.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 1), new(0, 0), new(1, 0), new(1, 1)])
        {
            var position = wall.At(x + (corner.X - 0.5f) * width, Maths.Lerp(top, bottom, corner.Y), proud);
            var uv = new Vector2(cell.Left + corner.X * cell.Width, cell.Top + corner.Y * cell.Height) / Picture.Size;
            mesh.AddVertex(new(position, wall.Outward, new Surface(Color.White, Glow: glow), uv));
        }

        mesh.AddQuad(first, first + 1, first + 2, first + 3);
    }

    static SKRect CellOf(Sign sign)
    {
        // The sign must be in All, since IndexOf gives -1 otherwise. Index 5 gives row 2, column
        // 1, and so the cell at (512, 128).
        var (row, column) = Math.DivRem(Array.IndexOf(Sign.All, sign), 2);
        return SKRect.Create(column * SignWidth, row * SignHeight, SignWidth, SignHeight);
    }

    static SKRect CellOf(Interior interior)
    {
        // The enum's order sets the place: Market, 4, gives row 1, column 1, at (340, 1408). The
        // sheet has two rows, enough for six rooms.
        var (row, column) = Math.DivRem((int)interior, RoomsAcross);
        return SKRect.Create(column * InteriorPainter.Width,
            RoomsTop + row * InteriorPainter.Height, InteriorPainter.Width, InteriorPainter.Height);
    }

    static void Paint(SKCanvas canvas)
    {
        canvas.Clear(CityColors.Slate);
        using var font = Fonts.Create(FontStyle.Bold, SignHeight * 0.7f);
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var sign in Sign.All)
        {
            var cell = CellOf(sign);
            paint.Color = sign.Board.Shaded(0.78f);
            canvas.DrawRect(cell, paint);
            paint.Color = CityColors.Cream;
            font.ScaleX = 1;
            // The scale is put back to 1 first so that the natural width is measured. A name 600
            // wide is squeezed to 0.768 to fit 460.8, while one 300 wide stops at 1.2.
            font.ScaleX = MathF.Min(1.2f, SignWidth * 0.9f / font.MeasureText(sign.Text));
            canvas.DrawText(sign.Text, cell.MidX, cell.Top + 0.755f * SignHeight, SKTextAlign.Center, font, paint);
        }

        var painter = new InteriorPainter(canvas, paint);
        foreach (var interior in Enum.GetValues<Interior>())
        {
            // Undoes the clip, the shift and the painter's skew before the next room. The clip
            // comes before the shift because the cell is in sheet coordinates.
            using var saved = new SKAutoCanvasRestore(canvas);
            var cell = CellOf(interior);
            canvas.ClipRect(cell);
            canvas.Translate(cell.Left, cell.Top);
            painter.Paint(interior);
        }
    }
}
