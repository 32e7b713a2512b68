using Zephrad.Platform;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

static class RatingLayout
{
    const int Stars = 5, StarsForTheStore = 4;

    /// <summary>It opens together with the success popup, which gets to be seen first.</summary>
    const float Delay = 1.6f;

    public static SceneObject Build(CanvasManager canvas)
    {
        var popup = new RateUsManager
        {
            rateUsSettings = new(StarsForTheStore, AppSettings.Instance.ContactAddress, "Zephrad Feedback", "What could we do better?"),
            starsManager = new StarsManager { stars = new Image[Stars] },
        };
        return canvas.popupAskRating = Group("Rating", popup, new Entrance { Delay = Delay },
            Overlay("Background").As(out popup.backgroundPanel),
            DialogPanel(520,
                Title("Enjoying Zephrad?"),
                Text("Tell us how the ride has been.").Colored(Palette.Muted),
                Row(Grid, [popup.starsManager, .. Enumerable.Range(0, Stars).Select(index => Star(popup.starsManager, index))]).Wide(80),
                Group("Answers",
                    Row(2 * Grid,
                        Captioned("NOT NOW", Plates.BlueButton, Palette.Ink, new ButtonClose(), (Key.Escape, "Esc")),
                        Captioned("WRITE TO US", Plates.BlueButton, Palette.Ink, new ButtonSendEmail()).As(out popup.buttonWriteUs),
                        Captioned("RATE US", Plates.AmberButton, Palette.Night, new ButtonRateUs(), (Key.Enter, "Enter")).As(out popup.buttonRateUs),
                        Heading("THANK YOU!", 26).Colored(Palette.Green).As(out popup.thankYou))).Wide(ButtonHeight)).As(out popup.panel))
            .Hidden();
    }

    static SceneObject Star(StarsManager row, int index) => Group($"Star {index + 1}",
        new Button(() => row.OnStarPressed(index)), new ButtonClickClearSelection(),
        Icon(Icons.Star, 64).Colored(Palette.Steel),
        Icon(Tokens.Star, 68).Its(out row.stars[index])).Sized(72, 72);

    /// <summary>
    /// A button that shows the one key that presses it. No two answers share a key: Enter, which only ever leads to the store,
    /// does nothing until the stars have been given and RATE US is there to show it.
    /// </summary>
    static SceneObject Captioned(string caption, Picture face, Color ink, Button button, (Key Key, string Name)? key = null)
    {
        var captioned = Group(caption, new Image(face), button, Heading(caption, 20).Colored(ink).Stretched(12, 0, 12, 4));
        if (key is { } pressedBy)
            captioned.Keyed(pressedBy.Key).With(KeyCap(pressedBy.Name, ink.WithAlpha(0.75f)).At(Anchor.Right, 12, 2));
        return captioned.Wide(ButtonHeight);
    }
}
