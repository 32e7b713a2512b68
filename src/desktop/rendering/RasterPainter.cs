using System.Diagnostics;
using SkiaSharp;

namespace Zephrad.Desktop;

/// <summary>
/// Paints the interface's pictures on other threads, side by side, so that the game's own thread only puts them on the card. A
/// frame waits a little for those that it asked for first, so that a new screen comes up whole, but never for one slow picture,
/// and meanwhile paints the small ones that no other thread has taken up yet, so that a busy machine does not leave them out. A
/// picture known to be slow to paint is never painted here, however small.
/// </summary>
sealed class RasterPainter
{
    /// <summary>
    /// Up to this many pixels a picture paints here in a few milliseconds: a line of text or an icon, not a backdrop or a map.
    /// </summary>
    const int MostPixelsPaintedHere = 160_000;

    readonly Dictionary<Raster, Painting> painting = [];
    readonly List<Painting> startedThisFrame = [];

    /// <summary>Locked to mark a painting done, and told each time one is.</summary>
    readonly object finished = new();

    public int Count => painting.Count;

    /// <summary>Starts painting a picture at its size, unless it is already being painted.</summary>
    public void Start(Raster raster)
    {
        if (!painting.ContainsKey(raster))
            startedThisFrame.Add(PaintElsewhere(raster));
    }

    /// <summary>
    /// Waits for what was started since the last call, until all of it is done or the time is up. It waits to be told rather than
    /// on each painting's task, since waiting on a task may run it on this thread however large it is.
    /// </summary>
    public void WaitForNew(TimeSpan longest)
    {
        long start = Stopwatch.GetTimestamp();
        foreach (var paint in startedThisFrame)
        {
            if (Stopwatch.GetElapsedTime(start) >= longest)
                break;
            if (IsQuickToPaint(paint.Raster))
                paint.TryRun(finished);
        }

        lock (finished)
        {
            for (var left = longest; !AreDone(startedThisFrame) && left > TimeSpan.Zero; left = longest - Stopwatch.GetElapsedTime(start))
                Monitor.Wait(finished, left);
        }

        startedThisFrame.Clear();
    }

    /// <summary>
    /// Hands over a painting that is done, or, with <paramref name="waits"/>, once it is. Its pixels are null when the picture
    /// could not be painted away from the game's own thread, and are the caller's to dispose.
    /// </summary>
    public bool TryTake(Raster raster, bool waits, out SKBitmap? pixels)
    {
        pixels = null;
        if (!painting.TryGetValue(raster, out var paint))
            return false;

        lock (finished)
        {
            while (waits && !paint.IsDone)
                Monitor.Wait(finished);
            if (!paint.IsDone)
                return false;
        }

        painting.Remove(raster);
        pixels = paint.Pixels;
        return true;
    }

    /// <summary>
    /// Drops the paintings that were done by the last sweep and have not been shown since, such as a clock's text that changed
    /// while it was being painted.
    /// </summary>
    public void Sweep()
    {
        foreach (var (raster, paint) in painting)
        {
            bool isDone;
            lock (finished)
                isDone = paint.IsDone;
            if (!isDone)
                continue;

            if (paint.IsStale)
            {
                paint.Pixels?.Dispose();
                painting.Remove(raster);
            }

            paint.IsStale = true;
        }
    }

    /// <summary>
    /// A method of its own because its lambda holds on to the painting: the closure for a captured variable is made as the method
    /// is entered, and a method that looks at every shape of every frame would make one each time.
    /// </summary>
    Painting PaintElsewhere(Raster raster)
    {
        var paint = painting[raster] = new Painting(raster);
        Task.Run(() => paint.TryRun(finished));
        return paint;
    }

    static bool IsQuickToPaint(Raster raster) =>
        (long)raster.Width * raster.Height <= MostPixelsPaintedHere && !raster.Picture.IsKept;

    static bool AreDone(List<Painting> paintings)
    {
        foreach (var paint in paintings)
        {
            if (!paint.IsDone)
                return false;
        }

        return true;
    }

    sealed class Painting(Raster raster)
    {
        int isTaken;

        public Raster Raster => raster;

        /// <summary>Read and written under the lock.</summary>
        public bool IsDone { get; private set; }

        public SKBitmap? Pixels { get; private set; }

        /// <summary>Done by the last sweep, and not taken since.</summary>
        public bool IsStale { get; set; }

        /// <summary>Paints the picture, unless another thread has already taken it up.</summary>
        public void TryRun(object finished)
        {
            if (Interlocked.Exchange(ref isTaken, 1) == 1)
                return;

            SKBitmap? pixels = null;
            try
            {
                pixels = raster.Picture.Rasterise(raster.Width, raster.Height);
            }
            catch (Exception)
            {
                // Painted on the game's own thread instead, where the fault is seen.
            }

            lock (finished)
            {
                (Pixels, IsDone) = (pixels, true);
                Monitor.PulseAll(finished);
            }
        }
    }
}
