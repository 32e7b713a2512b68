/*
 * Lays out a label once, in its constructor, and hands the finished painting routine to a Picture.
 * The text is parsed into pieces and measured at full size, then BreakLines and the shrink factor
 * are worked against each other until the block fits the room or the print gets too small. Widths,
 * lines and baselines stay in unshrunk units throughout; only the comparisons with the room, the
 * final Size and the canvas scale apply the factor. Size, Margin, shrink and the lines must
 * therefore be settled before Picture is made, because Paint reads them all.
 */
using SkiaSharp;

namespace Zephrad.Engine;

/// <summary>A label's text broken into lines, shrunk until it fits its rectangle, and painted as one picture.</summary>
sealed class TextBlock
{
    const float LineHeight = 1.22f, Baseline = 0.975f;
    const float SpriteHeight = 1.1f, SpriteDrop = 0.19f;
    const float OutlineWidth = 0.13f;
    /// <summary>
    /// The share is tested before each step, so the last step may pass below it: 0.93 to the 12th
    /// is about 0.419, still above 0.4, and the 13th step ends at about 0.389.
    /// </summary>
    const float ShrinkStep = 0.93f, SmallestShare = 0.4f;

    readonly Label.Look look;
    readonly List<TextPiece> pieces;
    readonly float[] widths;
    readonly List<Line> lines = [];
    readonly float shrink = 1;

    public TextBlock(Label.Look look)
    {
        this.look = look;
        pieces = RichText.Parse(look.Text, new TextPiece("", look.Color, look.Style, look.Size), look.IsMarkup);
        widths = [.. pieces.Select(Measure)];

        var natural = BreakLines();
        // The height may overrun by the line spacing beyond the letters. At size 40 one line is
        // 48.8 high and the allowance is 8.8, so it still fits a room 40 high without shrinking.
        while ((natural.X * shrink > look.Room.X || natural.Y * shrink > look.Room.Y + look.Size * (LineHeight - 1))
            && shrink > SmallestShare)
        {
            shrink *= ShrinkStep;
            // Smaller print lets more pieces onto a line, so the breaks must be found again for
            // each factor.
            natural = BreakLines();
        }

        // What is too long even in the smallest print is cut off at the rectangle's edge.
        Size = new Vector2(MathF.Min(natural.X * shrink, look.Room.X), natural.Y * shrink);
        Margin = MathF.Ceiling(look.Size * 0.2f) + 2;
        Picture = new Picture(Size.X + 2 * Margin, Size.Y + 2 * Margin, Paint);
    }

    public Vector2 Size { get; }

    /// <summary>Room around the text for slanted letters and the shadow.</summary>
    public float Margin { get; }

    public Picture Picture { get; }

    static float Measure(TextPiece piece)
    {
        // The width follows from the height that PaintPiece gives a sprite, which keeps its
        // proportions: a 64 by 32 sprite at size 20 is 20 * 1.1 * 2 = 44 wide.
        if (piece.Sprite is { } sprite)
            return piece.Size * SpriteHeight * sprite.Size.X / sprite.Size.Y;

        using var font = Fonts.Create(piece.Style, piece.Size);
        return font.MeasureText(piece.Text);
    }

    Vector2 BreakLines()
    {
        lines.Clear();
        var size = Vector2.Zero;
        for (int start = 0; start < pieces.Count;)
        {
            // The piece at end is the break itself and belongs to no line. Blanks beside a break
            // are trimmed, but those at the very start and very end of the text are kept.
            int end = LineEnd(start), first = start, last = end;
            while (first < last && pieces[first].IsBlank && start > 0)
                first++;
            while (last > first && pieces[last - 1].IsBlank && end < pieces.Count)
                last--;

            // A line with nothing on it still takes the height of the label's own size, so
            // consecutive line breaks leave a gap.
            float width = 0, tallest = first == last ? look.Size : 0;
            for (int i = first; i < last; i++)
                (width, tallest) = (width + widths[i], MathF.Max(tallest, pieces[i].Size));

            lines.Add(new Line(first, last, width, size.Y + tallest * Baseline));
            size = new Vector2(MathF.Max(size.X, width), size.Y + tallest * LineHeight);
            start = end + 1;
        }

        return size;
    }

    /// <summary>The piece at which a line is broken: a line break, or the last blank before the room runs out.</summary>
    int LineEnd(int start)
    {
        float width = 0;
        int lastBlank = -1;
        for (int i = start; i < pieces.Count; i++)
        {
            width += widths[i];
            if (pieces[i].IsBreak)
                return i;
            // Only blanks are break points, so a word made of several styled pieces stays whole,
            // and a single word wider than the room runs over. A blank at the start does not
            // count, as breaking there would give an empty line.
            if (pieces[i].IsBlank)
                lastBlank = i;
            else if (look.Wraps && width * shrink > look.Room.X && lastBlank > start)
                return lastBlank;
        }

        return pieces.Count;
    }

    void Paint(SKCanvas canvas)
    {
        canvas.Translate(Margin, Margin);
        // Translating before scaling keeps the margin at its full width while the text shrinks.
        canvas.Scale(shrink);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (var line in lines)
        {
            float x = MathF.Max(0, Size.X / shrink - line.Width) * look.AlignX;
            for (int i = line.First; i < line.End; x += widths[i++])
                PaintPiece(canvas, paint, pieces[i], SKRect.Create(x, line.Baseline, widths[i], 0));
        }
    }

    void PaintPiece(SKCanvas canvas, SKPaint paint, TextPiece piece, SKRect baseline)
    {
        // The sprite hangs a little below the baseline: at size 20 and baseline 100 it reaches
        // from 81.8 to 103.8.
        float foot = baseline.Top + piece.Size * SpriteDrop;
        piece.Sprite?.Paint(canvas, new SKRect(baseline.Left, foot - piece.Size * SpriteHeight, baseline.Right, foot));
        if (piece.IsBlank || piece.Text.Length == 0)
            return;

        using var font = Fonts.Create(piece.Style, piece.Size);
        if (look.Shadow.A > 0)
        {
            paint.Color = look.Shadow;
            canvas.DrawText(piece.Text, baseline.Left + piece.Size * 0.02f, baseline.Top + 1 + piece.Size * 0.04f, SKTextAlign.Left,
                font, paint);
        }

        // The stroke is centred on the letter's edge and the fill is drawn afterwards, covering
        // its inner half. The paint is shared by all pieces, so stroke mode must be switched off
        // again.
        if (look.Outline.A > 0)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (look.Outline, true, piece.Size * OutlineWidth);
            canvas.DrawText(piece.Text, baseline.Left, baseline.Top, SKTextAlign.Left, font, paint);
            paint.IsStroke = false;
        }

        using var gradient = look.Gradient is var (top, bottom)
            ? SKShader.CreateLinearGradient(
                new(0, baseline.Top - piece.Size * 0.7f), new(0, baseline.Top), [top * piece.Color, bottom * piece.Color],
                    SKShaderTileMode.Clamp)
            : null;
        paint.Color = piece.Color;
        // The shader is disposed when this method ends, so the shared paint must let go of it
        // first; otherwise the next piece's shadow would be drawn with it.
        paint.Shader = gradient;
        canvas.DrawText(piece.Text, baseline.Left, baseline.Top, SKTextAlign.Left, font, paint);
        paint.Shader = null;
    }

    /// <summary>
    /// First is inclusive and End exclusive; the two are equal for an empty line.
    /// </summary>
    readonly record struct Line(int First, int End, float Width, float Baseline);
}
