/*
 * Draws the window's icon from vector shapes at run time and hands its pixels to raylib, whose
 * window must already be open.
 */
using SkiaSharp;

namespace Zephrad.Desktop;

static unsafe class WindowIcon
{
    const int Side = 64;

    public static void Apply()
    {
        using var bitmap = new Picture(Side, Side, Paint).Rasterise(Side, Side);
        // The image only points into the bitmap's memory, so the bitmap must outlive this call;
        // four bytes a pixel make 64 x 64 x 4 = 16384.
        Raylib_cs.Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
        });
    }

    /// <summary>A slanted amber Z on navy.</summary>
    static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0x14203F) };
        canvas.DrawRoundRect(0, 0, Side, Side, 14, 14, paint);
        using var letter = SKPath.ParseSvgPathData("M19 14H54L52 22L27 41H47L45 50H10L12 42L37 23H17Z");
        paint.Color = Color.Hex(0xFFB627);
        canvas.DrawPath(letter, paint);
    }
}
