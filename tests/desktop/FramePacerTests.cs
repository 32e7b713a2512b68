/*
 * Tests the rule that decides whether a finished frame is shown before or after the next tick,
 * then the pacer that does the waiting. The pacer gets two callbacks that write to a list, which
 * shows their order.
 */
using Zephrad.Desktop;

namespace Zephrad.Tests;

public sealed class FramePacerTests
{
    const double FrameMs = 1000.0 / 30;

    /// <summary>
    /// With a frame of about 33 ms, being 3 or 8 late waits for the tick and being 20 late does
    /// not. A frame length of 0 means unpaced, where lateness is no stumble.
    /// </summary>
    [Theory]
    [InlineData(5, FrameMs, true)]
    [InlineData(-3, FrameMs, false)]
    [InlineData(-8, FrameMs, false)]
    [InlineData(-20, FrameMs, true)]
    [InlineData(-3, 0, false)]
    [InlineData(-50, 0, false)]
    public void A_frame_is_shown_before_the_next_tick_when_it_has_time_to_spare_or_is_a_stumble_already_and_else_after_the_next_tick(
        double toSpareMs, double frameMs, bool isAtOnce)
    {
        Assert.Equal(isAtOnce, FrameShowing.IsAtOnce(TimeSpan.FromMilliseconds(toSpareMs), TimeSpan.FromMilliseconds(frameMs)));
    }

    [Fact]
    public void The_pacer_shows_a_frame_with_time_to_spare_when_its_wait_ends_and_an_unpaced_one_never()
    {
        List<string> happened = [];
        var pacer = new FramePacer(poll: () => happened.Add("poll"), showDrawnFrame: () => happened.Add("show"));

        // Ten frames a second leave about 100 ms to wait, so polling has time to happen before the
        // show that must come last.
        pacer.NextFrame(framesPerSecond: 10);
        Assert.Equal("show", happened[^1]);
        Assert.Contains("poll", happened);
        Assert.Single(happened, "show");

        happened.Clear();
        // A rate of 0 asks for no pacing, so the call neither polls nor shows.
        pacer.NextFrame(framesPerSecond: 0);
        Assert.Empty(happened);
    }
}
