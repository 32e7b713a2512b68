/*
 * Pins the window's opening size: nine tenths of a small screen, at least 1280 by 720 once that
 * fits with room to spare, and two thirds of a large one.
 */
using Zephrad.Desktop;

namespace Zephrad.Tests;

public sealed class WindowFitTests
{
    /// <summary>
    /// At 3440 by 1440 the height decides: two thirds of 1440 is 960, and 960 × 16 / 9 = 1706.67 is
    /// cut to 1706.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 864, 486)]
    [InlineData(1024, 768, 921, 518)]
    [InlineData(1280, 720, 1152, 648)]
    [InlineData(1366, 768, 1228, 691)]
    [InlineData(1600, 900, 1280, 720)]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(2560, 1440, 1706, 960)]
    [InlineData(3440, 1440, 1706, 960)]
    public void A_window_opens_with_room_to_spare_on_a_small_screen_and_grows_with_a_large_one(
        int screenWidth, int screenHeight, int width, int height)
    {
        Assert.Equal((width, height), WindowFit.For(screenWidth, screenHeight));
    }
}
