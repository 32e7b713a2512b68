/*
 * Feeds raw key and pointer events between frames and checks what the game sees in each frame.
 * Events wait in order, and a frame stops where taking another would hide a press or a release.
 */
namespace Zephrad.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void Taps_shorter_than_a_frame_are_each_seen_held_and_released()
    {
        foreach (bool down in new[] { true, false, true, false })
            Input.FeedKey(Key.C, down);

        List<string> seen = [];
        for (int frame = 0; frame < 5; frame++)
        {
            RunFrames();
            seen.Add(Input.WasPressed(Key.C) && Input.IsHeld(Key.C) ? "press" : Input.WasReleased(Key.C) ? "release" : "-");
        }

        // Four events fed at once spread over four frames, and the fifth has nothing left to show.
        Assert.Equal(["press", "release", "press", "release", "-"], seen);
    }

    [Fact]
    public void A_press_is_seen_where_it_happened_although_the_pointer_has_moved_on()
    {
        Input.FeedPointer(new(10, 20));
        Input.FeedKey(Key.Pointer, down: true);
        Input.FeedPointer(new(500, 20));
        RunFrames();

        Assert.True(Input.WasPressed(Key.Pointer));
        Assert.Equal(new Vector2(10, 20), Input.PointerPosition);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_every_key()
    {
        Input.FeedKey(Key.W, down: true);
        RunFrames();
        // No release is ever fed, so the pause itself must let the key go.
        Runtime.SetPaused(true);
        RunFrames();

        Assert.False(Input.IsHeld(Key.W));
    }
}
