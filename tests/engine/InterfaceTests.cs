/*
 * Lays out real widgets on a canvas and works them through fed input, as a player would. Show
 * spawns the contents and runs a frame, so that they have their places before a test reads or
 * clicks them. Tap and Drag feed events and run the frames that take them in, and the buttons
 * write to a shared list of clicks, whose order is checked too.
 */
using Zephrad.Content;
using static Zephrad.Content.Widgets;

namespace Zephrad.Tests;

public sealed class InterfaceTests : EngineTest
{
    readonly List<string> clicks = [];

    /// <summary>
    /// The expected point is the button's centre, with y counted up from the bottom. At 1280 by 720
    /// it is 1280 - 16 - 100 = 1164 and 16 + 20 = 36. Other windows scale by the smaller of their
    /// two ratios: 1.5 at 2560 by 1080, 0.8 at 1024 by 768.
    /// </summary>
    [Theory, InlineData(1280, 720, 1164, 36), InlineData(2560, 1080, 2386, 54), InlineData(1024, 768, 931.2f, 28.8f)]
    public void A_button_stays_in_its_corner_and_is_clicked_there_in_any_window(int width, int height, float x, float y)
    {
        (Screen.Width, Screen.Height) = (width, height);
        var button = SecondaryButton("GO", () => clicks.Add("go")).Sized(200, 40).At(Anchor.BottomRight, 16, 16);
        Show(button);

        Assert.True(Vector2.Distance(new(x, y), button.Rect.Frame.ScreenCenter) < 0.1f);
        Drag(new(x, y), new(x, y));
        Assert.Equal(["go"], clicks);
    }

    [Fact]
    public void A_dialog_keeps_the_pointer_and_the_keys_from_what_it_covers()
    {
        var under = PrimaryButton("DRIVE", () => clicks.Add("drive")).Sized(200, 56).At(Anchor.Bottom).Keyed(Key.Enter, Key.Escape);
        var dialog = Dialog("Sure?", 400, PrimaryButton("YES", () => clicks.Add("yes")));
        Show(under, dialog);

        dialog.Active = true;
        Tap(Key.Escape);
        Tap(Key.Enter);
        Drag(under.Rect.Frame.ScreenCenter, under.Rect.Frame.ScreenCenter);
        dialog.Active = false;
        Tap(Key.Enter);
        // Escape and the click on the covered button leave no trace, Enter answers the dialog, and
        // once that is closed Enter drives again.
        Assert.Equal(["yes", "drive"], clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_to_its_end_and_clicks_nothing()
    {
        var list = Scroller(Axis.Horizontal, 0,
            [.. Enumerable.Range(0, 5).Select(i => SecondaryButton($"{i}", () => clicks.Add($"{i}")).Sized(100, 50))]).Sized(300, 50);
        Show(list);

        // Five buttons of 100 in a width of 300 leave 200 to scroll, so this pull of 600 stops at
        // the end.
        Drag(new(740, 360), new(140, 360));
        Assert.Empty(clicks);

        // The fifth is now at the right-hand end, and the second has gone behind the mask.
        Drag(new(740, 360), new(740, 360));
        Drag(new(440, 360), new(440, 360));
        Assert.Equal(["4"], clicks);
    }

    [Fact]
    public void Long_text_shrinks_into_its_rectangle_and_unknown_tags_stay_as_typed()
    {
        Show(Paragraph("<b>Pick up</b> the <color=#2da9d3>Passenger</color> at the <far> end of the harbour", 2).Sized(160, 50)
            .Its(out Label label));

        Assert.Equal("Pick up the Passenger at the <far> end of the harbour", label.PlainText);
        // The lower bounds fail text that has shrunk much further than it needs to.
        Assert.InRange(label.TextSize.X, 80, 160);
        Assert.InRange(label.TextSize.Y, 25, 55);
    }

    void Show(params ReadOnlySpan<SceneNode> contents)
    {
        new SceneObject("Canvas", [new Canvas(), .. contents]).Spawn();
        RunFrames();
    }

    void Tap(Key key)
    {
        Input.FeedKey(key, down: true);
        Input.FeedKey(key, down: false);
        // Press and release are seen in separate frames, hence two.
        RunFrames(2);
    }

    /// <summary>
    /// Press, move and release each get a frame, so the move is seen while the pointer is down.
    /// With both points the same it is a click.
    /// </summary>
    void Drag(Vector2 from, Vector2 to)
    {
        Input.FeedPointer(from);
        Input.FeedKey(Key.Pointer, down: true);
        RunFrames();
        Input.FeedPointer(to);
        RunFrames();
        Input.FeedKey(Key.Pointer, down: false);
        RunFrames(2);
    }
}
