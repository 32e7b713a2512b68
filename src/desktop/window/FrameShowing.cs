namespace Zephrad.Desktop;

/// <summary>
/// When a drawn frame is shown. Software GL paints it on its own threads, and showing it waits until they are done, so a frame
/// that is late is shown only after the next frame's tick, which the main thread runs meanwhile. One with time to spare is
/// shown when the wait for the next ends, on the beat: shown as soon as it was drawn instead, a cheap frame would be seen early
/// and the dear one after it late, and the picture would stand still for the two frames' slack and cost together.
/// </summary>
public static class FrameShowing
{
    /// <summary>
    /// Of a frame's length, how late a frame may be and still wait for the next tick. One later than that is a stumble already,
    /// which the wait would only make longer; a quarter of a frame is more than the tick that the wait hides.
    /// </summary>
    const double MostLateShare = 0.25;

    /// <summary>Whether the frame just drawn is shown before the next tick rather than after it.</summary>
    /// <param name="toSpare">Until the next frame was due when this one was drawn; less than nothing when it is late.</param>
    /// <param name="frameLength">Zero when the frames are not paced, and so never wait.</param>
    public static bool IsAtOnce(TimeSpan toSpare, TimeSpan frameLength) =>
        frameLength > TimeSpan.Zero && (toSpare > TimeSpan.Zero || -toSpare > frameLength * MostLateShare);
}
