using SkiaSharp;

namespace Zephrad.Engine;

/// <summary>
/// A picture made in code. It is painted in its own units (y down, as Skia has it) whenever somebody needs it at a new size,
/// so it is sharp in any window. A picture never changes and may be shared between games.
/// </summary>
public sealed class Picture(float width, float height, Action<SKCanvas> paint)
{
    public Vector2 Size { get; } = new(width, height);

    /// <summary>When above zero, the interface keeps a rim of this width unstretched and stretches only the middle.</summary>
    public float Border { get; init; }

    /// <summary>So slow to paint that a window keeps it even while it is not shown.</summary>
    public bool IsKept { get; init; }

    public void Paint(SKCanvas canvas, SKRect area)
    {
        int saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>RGBA pixels with premultiplied alpha, top row first.</summary>
    public SKBitmap Rasterise(int pixelWidth, int pixelHeight)
    {
        var bitmap = new SKBitmap(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, SKRect.Create(pixelWidth, pixelHeight));
        return bitmap;
    }
}
