/*
 * Tests of single widgets on a bare canvas, without the game around them. Each test builds a small
 * tree of scene objects, shows it, runs frames or seconds by hand and then compares positions,
 * sizes or texts. The last test does the same for loading a scene. Show must come before any
 * measuring, as the layout needs frames to settle.
 */
using Zephrad.Content;
using static Zephrad.Content.Widgets;

namespace Zephrad.Tests;

/// <summary>The widgets that no screen of the game carries.</summary>
public sealed class WidgetTests : EngineTest
{
    [Fact]
    public void A_gap_opens_and_can_be_closed_half_way()
    {
        var gap = new PreferredWidthLerp();
        var neighbour = Gap(10);
        Show(Row(0, Gap(0).With(gap), neighbour));
        float start = neighbour.Rect.ScreenPosition.X;

        gap.SwitchPreferredSize(true);
        // After one frame the gap is between closed, 0, and fully open, 50, so the next switch
        // catches it half way.
        RunFrames();
        Assert.InRange(gap.Object.Rect.Size.X, 1, 49);
        gap.SwitchPreferredSize(false);
        RunSeconds(0.2f);
        // The neighbour must be back exactly where it was, with no remainder from the interrupted
        // opening.
        Assert.Equal(start, neighbour.Rect.ScreenPosition.X);

        gap.SwitchPreferredSize(true);
        RunSeconds(0.2f);
        Assert.Equal(50, gap.Object.Rect.Size.X);
    }

    [Fact]
    public void A_screen_gives_its_bottom_edge_to_a_banner_and_takes_it_back()
    {
        var (screen, body, notice) = (new ScreenController(), Group("Body"), new FadeOutText());
        Show(Group("Screen", screen, body, Text("Still here").With(notice).Its(out notice.textElement)));

        screen.SetupScreenToShowBannerAds();
        RunFrames();
        var banner = screen.Object.Child("ad_placement")!.Rect;
        // Heights count from the bottom: a banner 150 high has its centre at 75, and 720 - 150
        // leaves 570 for the content.
        Assert.Equal((new Vector2(1280, 150), new Vector2(640, 75)), (banner.Size, banner.Frame.ScreenCenter));
        Assert.Equal(("screen_content", new Vector2(1280, 570)), (body.Parent!.Name, body.Rect.Size));
        Assert.Equal("Still here", notice.textElement.Text);

        screen.OnAdsRemoved();
        RunFrames(2);
        Assert.Equal(new Vector2(1280, 720), body.Rect.Size);
    }

    [Fact]
    public void A_panel_rises_by_the_height_of_a_banner()
    {
        var panel = Show(Gap(100).With(new AdPanel()));
        Assert.Equal(new Vector2(640, 360 + 50), panel.Rect.ScreenPosition);
        // The height does not grow in proportion: 1920 to 2400 is a factor of 1.25, but 150 to 270
        // is 1.8.
        Assert.Equal((150, 270), (AdPanel.BannerHeight(480, 1920), AdPanel.BannerHeight(480, 2400)));
    }

    [Fact]
    public void A_text_shows_its_words_and_gets_its_gradient_back()
    {
        var swap = new ChangeTextGradientOnClick { topColour = Color.Red, bottomColour = Color.Yellow };
        var label = new Label("", 20) { Gradient = (Color.White, Color.Black) };
        Show(Group("Badge", label, swap, new SpriteText { DisplayText = "7" }));

        swap.changeGradientColour();
        Assert.Equal(("7", (Color.Red, Color.Yellow)), (label.Text, label.Gradient));
        // The label's own white and black have to be remembered before the first change, or there
        // would be nothing to go back to.
        swap.originalGradientColour();
        Assert.Equal((Color.White, Color.Black), label.Gradient);
    }

    [Fact]
    public void A_highlight_glides_to_the_tab_of_the_current_page()
    {
        SceneObject[] tabs = [Gap(80), Gap(80), Gap(120)];
        var pages = Group("Pages", Group("One"), Group("Two"), Group("Three"));
        var highlight = new SlidingHighlight { contentWindows = [.. tabs.Select(tab => tab.Rect)], scrollList = new(pages.Rect) };
        Show(Group("Screen", Group("List", highlight.scrollList, pages), Row(0, tabs), Gap(4).With(highlight)));
        float Distance(int tab) => Vector2.Distance(highlight.Object.Rect.ScreenPosition, tabs[tab].Rect.ScreenPosition);

        RunSeconds(3);
        Assert.Equal(120, highlight.Object.Rect.Size.X);
        Assert.InRange(Distance(2), 0, 1);

        highlight.SlideToScreen();
        RunSeconds(0.3f);
        // The centres of the first and third tabs are 40 + 80 + 60 = 180 apart, so a distance of
        // 50 to 150 means that the highlight is still on its way.
        Assert.InRange(Distance(0), 50, 150);

        highlight.scrollList.GoToPage(1);
        highlight.StartRoutine(highlight.SlideToScreenOver(0.2f));
        // Longer than the slide of 0.2 seconds, so the highlight must have arrived.
        RunSeconds(0.5f);
        Assert.Equal(0, Distance(1), 0.01f);
    }

    [Fact]
    public void A_plain_question_answers_only_to_whoever_asked_last()
    {
        var popup = new PopupYesNo();
        Column(0, popup, Text("").Its(out popup.descriptionText),
            PrimaryButton("").Its(out popup.yesButton).Its(out Label yes),
            SecondaryButton("").Keyed(Key.Escape).Its(out popup.noButton).Its(out Label no));
        List<string> answers = [];
        // Both questions are set before the popup is shown, so the handlers have to be replaced
        // even while it is not yet on the stage.
        popup.SetYesNo("Old?", "A", () => answers.Add("old"), "B", () => answers.Add("old"));
        popup.SetYesNo("New?", "YES", () => answers.Add("yes"), "NO", () => answers.Add("no"));
        Show(popup.Object);

        foreach (var key in (Key[])[Key.Escape, Key.Enter])
        {
            // Each key is down for one frame and up for the next, so it counts as one press. The
            // popup still answers to Enter after Escape has been answered.
            Input.FeedKey(key, true);
            RunFrames();
            Input.FeedKey(key, false);
            RunFrames();
        }

        Assert.Equal(("New?", "YES", "NO"), (popup.descriptionText.Text, yes.Text, no.Text));
        Assert.Equal(["no", "yes"], answers);
    }

    [Fact]
    public void A_scene_loads_behind_a_fade_and_finds_its_parameters()
    {
        // The object's name carries the parameters into the checks. No laps were given, so that
        // part adds nothing and the name is "Track 4".
        Stage.Register("next", scene => scene.Add(new SceneObject($"Track {Scenes.getParam("track")}{Scenes.getParam("laps")}")));
        Scenes.Load("next", "track", "4");
        RunSeconds(0.5f);
        // Half a second in, the fade is only partly dark and the new scene must not exist yet.
        Assert.InRange(Stage.Find("Scene transition")!.Require<Fade>().Alpha, 0.6f, 0.8f);
        Assert.Null(Stage.Find("Track 4"));

        RunSeconds(2);
        Assert.NotNull(Stage.Find("Track 4"));
        Assert.Null(Stage.Find("Scene transition"));
        // Load has already set the track, and a name that is taken cannot be set again.
        Assert.Throws<ArgumentException>(() => Scenes.setParam("track", "5"));
    }

    /// <summary>
    /// Puts the widget under a new canvas, lets two frames settle the layout and returns the widget
    /// for measuring.
    /// </summary>
    SceneObject Show(SceneObject widget)
    {
        Group("Canvas", new Canvas(), widget).Spawn();
        RunFrames(2);
        return widget;
    }
}
