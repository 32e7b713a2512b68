using System.Diagnostics;

namespace Zephrad.Desktop;

/// <summary>
/// Keeps the frame rate, and listens for input all the while it waits, since a tap can be shorter than a frame. It shows the
/// frame drawn last at the end of the wait when <see cref="FrameShowing"/> says so.
/// </summary>
sealed class FramePacer(Action poll, Action showDrawnFrame)
{
    /// <summary>A frame this close to its due length counts as exactly that, so that the timer's noise stays out of the motion.</summary>
    const double Tolerance = 0.003;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double due, last;

    /// <summary>Returns the seconds that the frame stands for. A rate of zero does not wait.</summary>
    public float NextFrame(int framesPerSecond)
    {
        double length = framesPerSecond > 0 ? 1.0 / framesPerSecond : 0;
        double next = due + length;
        var toSpare = TimeSpan.FromSeconds(next - clock.Elapsed.TotalSeconds);
        due = Math.Max(next, clock.Elapsed.TotalSeconds);
        while (clock.Elapsed.TotalSeconds < due)
        {
            Thread.Sleep(1);
            poll();
        }

        if (FrameShowing.IsAtOnce(toSpare, TimeSpan.FromSeconds(length)))
            showDrawnFrame();

        double now = clock.Elapsed.TotalSeconds, passed = now - last;
        last = now;
        return (float)(length > 0 && Math.Abs(passed - length) < Tolerance ? length : passed);
    }
}
