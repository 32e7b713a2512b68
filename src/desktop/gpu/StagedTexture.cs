using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zephrad.Desktop;

/// <summary>
/// A picture painted ahead, put on the card a band of rows a frame: the city's largest took a frame 16 ms longer in one go,
/// which a loading frame cannot spare.
/// </summary>
sealed class StagedTexture(GL gl, Picture picture, bool isAnisotropic) : IDisposable
{
    /// <summary>About a megabyte of pixels a frame.</summary>
    const int PixelsAFrame = 1 << 18;

    readonly SKBitmap[] levels = picture.PaintedAhead ?? throw new ArgumentException("The picture has not been painted ahead.");
    GpuTexture? texture;
    int level, row;

    public Picture Picture => picture;

    public bool IsDone => level == levels.Length;

    /// <summary>Takes in the next band of rows, going on to the next level when one is full.</summary>
    public void Continue()
    {
        texture ??= GpuTexture.EmptyFor(gl, levels);
        int pixelsLeft = PixelsAFrame;
        while (!IsDone && pixelsLeft > 0)
        {
            var pixels = levels[level];
            int rows = Math.Clamp(pixelsLeft / pixels.Width, 1, pixels.Height - row);
            texture.Fill(level, pixels, row, rows);
            (row, pixelsLeft) = (row + rows, pixelsLeft - rows * pixels.Width);
            if (row == pixels.Height)
                (level, row) = (level + 1, 0);
        }
    }

    /// <summary>The texture, once <see cref="IsDone"/>; it is then the caller's.</summary>
    public GpuTexture Finish()
    {
        var done = texture!.DressedForSurface(picture, isAnisotropic);
        texture = null;
        return done;
    }

    public void Dispose() => texture?.Dispose();
}
