using SkiaSharp;

namespace Zephrad.Content;

/// <summary>Short ways to put paint on a Skia canvas. Shapes are SVG path data, so most pictures read as a list of strokes.</summary>
public static class Painting
{
    extension(SKCanvas canvas)
    {
        public void Fill(string shape, Brush brush) => canvas.Fill(Shape(shape), brush);

        /// <summary>Takes the path over and disposes of it. A blur makes a shadow or a glow.</summary>
        public void Fill(SKPath shape, Brush brush, float blur = 0)
        {
            using (shape)
            using (var paint = brush.ToPaint(shape.Bounds, blur))
                canvas.DrawPath(shape, paint);
        }

        public void Stroke(string shape, Brush brush, float width) => canvas.Stroke(Shape(shape), brush, width);

        public void Stroke(SKPath shape, Brush brush, float width, float blur = 0)
        {
            using (shape)
            using (var paint = brush.ToPaint(shape.Bounds, blur))
            {
                (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
                    (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
                canvas.DrawPath(shape, paint);
            }
        }

        /// <summary>Writes one line, centred on its capitals' height at <paramref name="y"/>.</summary>
        public void Write(
            string text, float x, float y, float size, Brush brush, FontStyle style = FontStyle.Display, SKTextAlign align =
                SKTextAlign.Center)
        {
            float capital = size * 0.727f;
            using var font = Fonts.Create(style, size);
            using var paint = brush.ToPaint(SKRect.Create(x, y - capital / 2, 1, capital), 0);
            canvas.DrawText(text, x, y + capital / 2, align, font, paint);
        }

        public void Draw(Picture picture, float x, float y, float width) =>
            picture.Paint(canvas, SKRect.Create(x, y, width, width * picture.Size.Y / picture.Size.X));
    }

    /// <summary>A shape inside another is a hole in it.</summary>
    public static SKPath Shape(string svg)
    {
        var path = SKPath.ParseSvgPathData(svg) ?? throw new ArgumentException($"Not a path: {svg}");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    public static SKPath Circle(float x, float y, float radius) => Rounded(x - radius, y - radius, 2 * radius, 2 * radius, radius);

    public static SKPath Rounded(float x, float y, float width, float height, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return path.Detach();
    }

    public static SKPath Polygon(params ReadOnlySpan<Vector2> corners)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(corners[0].X, corners[0].Y);
        foreach (var corner in corners[1..])
            path.LineTo(corner.X, corner.Y);
        path.Close();
        return path.Detach();
    }

    /// <summary>Degrees run clockwise from twelve o'clock.</summary>
    public static SKPath Arc(float x, float y, float radius, float start, float sweep)
    {
        using var path = new SKPathBuilder();
        path.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius), start - 90, sweep);
        return path.Detach();
    }
}
