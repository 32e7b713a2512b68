/*
 * Builds the loading screens: one with a progress bar and a tip for level loads, one with a
 * spinner and a line of text, and a curtain that closes itself. Progress makes the bar and tip for
 * ForLevels and for the preload scene in StartScenes. The builders hand their widgets to
 * LevelManager, CanvasManager or the caller, whose code then drives them.
 */
using static Zephrad.Content.Painting;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

static class LoadingLayout
{
    const float BarWidth = 480;

    public static readonly string[] Tips =
    [
        "Upgrading your Car increases its speed, acceleration, and nitro.",
        "The faster the delivery, the bigger the time bonus.",
        "In a race, brush past traffic without touching it to earn boost.",
        "Press M for a larger map, and C for another camera.",
        "Come back every day to keep your reward streak going.",
    ];

    static readonly Picture Chevrons = new(36, 24, canvas => canvas.Stroke("M7 4l8 8-8 8M20 4l8 8-8 8", Color.White, 4));

    /// <summary>
    /// Drawn still; the screen that shows it gets the icon through imageTransform.
    /// </summary>
    static readonly Picture Spinner = new(96, 96, canvas =>
    {
        // Twelve arcs start 30 degrees apart and span 14, leaving gaps of 16. Strength climbs
        // 0.25, 0.5, 0.75, 1 and starts over, which makes three fading tails around the ring.
        for (int blade = 0; blade < 12; blade++)
            canvas.Stroke(Arc(48, 48, 40, blade * 30, 14), Palette.Amber.WithAlpha(0.25f + 0.25f * (blade % 4)), 7);
    });

    /// <summary>
    /// The frame number picks the tip at each showing: frame 1203 with five tips gives 1203 % 5 =
    /// 3, the fourth one. The callback needs at least one tip, as a remainder by zero throws.
    /// </summary>
    public static SceneObject ForLevels(LevelManager levels) => levels.loadingScene = Group("Loading",
        TitleArt.Backdrop(),
        Progress(out levels.loadingProgressBar, out var tip),
        new WhenShown(() => tip.Text = Tips[Clock.Frame % Tips.Length])).Hidden();

    /// <summary>
    /// Built hidden and with an empty heading; the text box and the spinner are stored on the
    /// screen component, through which they can be changed later.
    /// </summary>
    public static SceneObject WithText(CanvasManager canvas)
    {
        var screen = canvas.loadingScreenWithText = new LoadingScreenWithText();
        return Group("Please wait", screen, new Control(), new Image { Color = Palette.Night }, new Entrance { Seconds = 0.15f },
            Icon(Spinner, 112).At(Anchor.Center, 0, 40).Its(out screen.imageTransform),
            Icon(Brand.Emblem, 48).At(Anchor.Center, 0, 40),
            Heading("", 28).At(Anchor.Center, 0, -56).Its(out screen.textBox)).Hidden();
    }

    /// <summary>Covers the game scene's first frames, before the garage's load has begun and the quality is applied.</summary>
    public static SceneObject Curtain() => TitleArt.Backdrop().With(new WindowDisappear { closeInSeconds = 0.2f });

    /// <summary>
    /// Both results are only wired up here. The bar starts empty and the tip blank, so the caller
    /// has to supply the text.
    /// </summary>
    public static SceneObject Progress(out LoadingProgressBar bar, out Label tip)
    {
        bar = new LoadingProgressBar();
        var fill = new Image(Plates.Pill) { Color = Palette.Amber, Fill = 0 };
        bar.progressFillingBar = fill;
        return Group("Progress", bar,
            Plate(Plates.Pill, Color.White.WithAlpha(0.14f),
                Group("Fill", fill),
                Group("Arrows", Icon(Chevrons, 22).At(Anchor.Center, 12)).Sized(0, 0).At(Anchor.Left).Its<UiRect>(out bar.progressArrows))
                .Sized(BarWidth, 8).At(Anchor.Bottom, 0, 80).Its<UiRect>(out bar.barMask),
            Text("", 18).Colored(Palette.Muted).At(Anchor.Bottom, 0, 36).Its(out tip));
    }
}
