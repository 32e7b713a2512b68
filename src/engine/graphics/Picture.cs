using SkiaSharp;

namespace Zephrad.Engine;

/// <summary>
/// A picture made in code. It is painted in its own units (y down, as Skia has it) whenever somebody needs it at a new size,
/// so it is sharp in any window. A picture never changes and may be shared between games.
/// </summary>
public sealed class Picture(float width, float height, Action<SKCanvas> paint)
{
    Task<SKBitmap[]>? ownSize;

    public Vector2 Size { get; } = new(width, height);

    /// <summary>When above zero, the interface keeps a rim of this width unstretched and stretches only the middle.</summary>
    public float Border { get; init; }

    /// <summary>So slow to paint that a window keeps it even while it is not shown.</summary>
    public bool IsKept { get; init; }

    /// <summary>Lettering on a small surface that is read at a slant, such as a number plate: a window keeps it sharp then.</summary>
    public bool IsReadAtAngles { get; init; }

    public void Paint(SKCanvas canvas, SKRect area)
    {
        int saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Starts painting the picture at one pixel to its unit, as the world's surfaces wear it, with its halvings down to a single
    /// pixel for surfaces far away. This is for the few pictures too dear to paint in a frame: it is done on another thread and
    /// kept, since a texture freed while out of sight is wanted again. Asking again answers the same painting.
    /// </summary>
    public Task PaintAhead()
    {
        var painting = new Task<SKBitmap[]>(() => Halvings(Rasterise((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y))));
        if (Interlocked.CompareExchange(ref ownSize, painting, null) is not { } earlier)
        {
            painting.Start();
            return painting;
        }

        return earlier;
    }

    /// <summary>Whether <see cref="PaintAhead"/> has been asked and is done, so that <see cref="PaintedAhead"/> will not wait.</summary>
    public bool IsPaintedAhead => Volatile.Read(ref ownSize) is { IsCompletedSuccessfully: true };

    /// <summary>What <see cref="PaintAhead"/> painted, once it is done; null if it was never asked. Read the pixels only.</summary>
    public SKBitmap[]? PaintedAhead => Volatile.Read(ref ownSize)?.Result;

    /// <summary>RGBA pixels with premultiplied alpha, top row first.</summary>
    public SKBitmap Rasterise(int pixelWidth, int pixelHeight)
    {
        var bitmap = new SKBitmap(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, SKRect.Create(pixelWidth, pixelHeight));
        return bitmap;
    }

    /// <summary>Each a quarter of the one before, every pixel the mean of four.</summary>
    static SKBitmap[] Halvings(SKBitmap full)
    {
        List<SKBitmap> levels = [full];
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
        {
            var last = levels[^1];
            var half = new SKImageInfo(Math.Max(1, last.Width / 2), Math.Max(1, last.Height / 2), SKColorType.Rgba8888, SKAlphaType.Premul);
            levels.Add(last.Resize(half, new SKSamplingOptions(SKFilterMode.Linear)));
        }

        return [.. levels];
    }
}
