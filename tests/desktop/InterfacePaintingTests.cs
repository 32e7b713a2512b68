/*
 * Checks that pictures painted away from the game thread reach a frame in time, and which large
 * ones outlive the frames that showed them. Three tests drive a RasterPainter through Start, then
 * a WaitForNew with a time limit, then TryTake or Sweep. Their pictures block on a gate, sleep or
 * throw, so the test decides when and how a painting ends. The last test shows KeptRasters one
 * raster a frame and then asks what it spares within a number of bytes.
 */
using Zephrad.Desktop;

namespace Zephrad.Tests;

public sealed class InterfacePaintingTests
{
    static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(50), Second = TimeSpan.FromSeconds(1), Long = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_frame_waits_for_its_new_pictures_but_not_for_a_large_one_that_paints_slowly_which_shows_once_done()
    {
        // Until this is set the slow painting cannot end, so finding it unfinished below does not
        // rest on timing.
        using var gate = new ManualResetEventSlim();
        var slow = new Raster(new Picture(4, 4, _ => gate.Wait()), 800, 400);
        Raster[] quick = [.. Enumerable.Range(1, 8).Select(side => new Raster(new Picture(4, 4, _ => Thread.Sleep(5)), side, side))];
        var painter = new RasterPainter();

        painter.Start(slow);
        foreach (var raster in quick)
            painter.Start(raster);
        painter.WaitForNew(Second);

        // Nothing is waited for here, so WaitForNew must have seen all eight through. The widths
        // run from 1 to 8, which shows that each raster gets its own pixels.
        Assert.All(quick, raster => Assert.True(painter.TryTake(raster, waits: false, out var pixels) && pixels!.Width == raster.Width));
        Assert.False(painter.TryTake(slow, waits: false, out _));

        // Shown again in a later frame, it is not painted twice, and the frame does not wait for it.
        painter.Start(slow);
        painter.WaitForNew(Long);
        Assert.False(painter.TryTake(slow, waits: false, out _));

        gate.Set();
        Assert.True(painter.TryTake(slow, waits: true, out var slowPixels));
        Assert.Equal((800, 400), (slowPixels!.Width, slowPixels.Height));
        Assert.Equal(0, painter.Count);
    }

    [Fact]
    public void A_picture_that_fails_away_from_the_game_thread_is_handed_back_without_pixels_and_the_wait_ends_on_time()
    {
        using var gate = new ManualResetEventSlim();
        var failing = new Raster(new Picture(4, 4, _ => throw new InvalidOperationException("No font")), 8, 8);
        var stuck = new Raster(new Picture(4, 4, _ => gate.Wait()), 800, 400);
        var painter = new RasterPainter();

        painter.Start(stuck);
        painter.Start(failing);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        painter.WaitForNew(Moment);
        // The stuck picture is new, so the wait lasts its full 50 ms; the upper bound leaves room
        // for a busy machine.
        Assert.InRange(waited.Elapsed, Moment, Long);

        // True says that the painting is over, and null pixels say that it gave no picture.
        Assert.True(painter.TryTake(failing, waits: true, out var pixels));
        Assert.Null(pixels);
        gate.Set();
    }

    [Fact]
    public void A_painting_that_is_not_shown_again_once_done_is_dropped_at_the_second_sweep()
    {
        var painter = new RasterPainter();
        var clock = new Raster(new Picture(4, 4, _ => { }), 8, 8);
        painter.Start(clock);
        painter.WaitForNew(Long);

        painter.Sweep();
        Assert.Equal(1, painter.Count);
        painter.Sweep();
        Assert.Equal(0, painter.Count);
    }

    [Fact]
    public void Large_pictures_are_spared_the_most_lately_shown_first_within_the_bytes_and_small_ones_are_not()
    {
        var kept = new KeptRasters();
        // Each call is a frame of its own, so the order of the calls is the order in which the
        // rasters were last shown.
        Raster Shown(int width, int height)
        {
            var raster = new Raster(new Picture(1, 1, _ => { }), width, height);
            kept.Shown(raster);
            kept.EndFrame();
            return raster;
        }

        var (oldest, small, middle, newest) = (Shown(400, 400), Shown(100, 100), Shown(300, 300), Shown(400, 300));
        List<Raster> spared = [];
        // At 4 bytes a pixel the budget is 480,000 + 360,000 = 840,000, exactly the newest and the
        // middle one. The oldest would need 640,000 more.
        kept.Spare(4 * (400 * 300 + 300 * 300), spared.Add);
        Assert.Equal([newest, middle], spared);

        // What did not fit is forgotten, and comes back only when it is shown again.
        spared.Clear();
        kept.Spare(long.MaxValue, spared.Add);
        Assert.Equal([newest, middle], spared);
        Assert.DoesNotContain(small, spared);
        Assert.DoesNotContain(oldest, spared);
    }
}
