namespace Zephrad.Desktop;

/// <summary>
/// The large pictures that the interface spares while they are not shown, such as the loading screen's backdrop and a car's
/// photograph: each took a frame or more to paint, and the screen that shows it comes back. The most lately shown are spared
/// first, up to a number of bytes, so that a long game does not hoard them.
/// </summary>
sealed class KeptRasters
{
    /// <summary>A picture this large costs several milliseconds to paint even when it is plain.</summary>
    public const int LargePixels = 40_000;

    const int BytesAPixel = 4;

    readonly Dictionary<Raster, long> lastShown = [];
    readonly List<(Raster Raster, long Frame)> byAge = [];
    long frame;

    public static bool IsLarge(Raster raster) => (long)raster.Width * raster.Height >= LargePixels;

    public void EndFrame() => frame++;

    /// <summary>Notes that a raster was shown in this frame; a small one is not kept.</summary>
    public void Shown(Raster raster)
    {
        if (IsLarge(raster))
            lastShown[raster] = frame;
    }

    /// <summary>Names the rasters to spare, the most lately shown first, within the bytes; it forgets the rest.</summary>
    public void Spare(long bytes, Action<Raster> keep)
    {
        byAge.Clear();
        foreach (var (raster, shown) in lastShown)
            byAge.Add((raster, shown));
        byAge.Sort((a, b) => b.Frame.CompareTo(a.Frame));

        foreach (var (raster, _) in byAge)
        {
            bytes -= (long)raster.Width * raster.Height * BytesAPixel;
            if (bytes >= 0)
                keep(raster);
            else
                lastShown.Remove(raster);
        }
    }
}
