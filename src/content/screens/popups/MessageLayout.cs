/*
 * Builds the popup for messages, with a picture or a sign, a text, and either one button or a
 * pair. PopupMessage receives the labels, buttons and panels, and a refresh before each drawing
 * decides between sign and picture. The pictures are made by CarPictures.
 */
using static GenericPopupImagePanel;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

static class MessageLayout
{
    public static SceneObject Build(CanvasManager canvas)
    {
        var popup = canvas.popupMessage = new PopupMessage();
        var text = Paragraph("", 3, 24).Its(out popup.descriptionText);
        var sign = Icon(Icons.Info, 56).Colored(Palette.Sky);
        return Overlay("Message", popup,
            new WhileShown(() =>
            {
                // An empty text is switched off rather than left as a blank line among the panel's
                // rows.
                text.Active = popup.descriptionText.Text.Length > 0;
                // The sign stands in whenever no picture area is shown.
                sign.Active = !popup.genericPopupImagePanel.Object.Active;
            }),
            DialogPanel(CarPictures.Width + 8 * Grid,
                Pictures(out popup.genericPopupImagePanel),
                sign,
                text,
                Row(2 * Grid,
                    SecondaryButton("").Named("No").WithKey(Key.Escape).Its(out popup.noButton).Its(out popup.noButtonText),
                    PrimaryButton("").Named("Yes").Its(out popup.yesButton).Its(out popup.yesButtonText))
                    .Wide(ButtonHeight).As(out popup.YesNoPanel),
                Group("One button",
                    PrimaryButton("").Named("Ok").Keyed(Key.Enter, Key.Escape).Its(out popup.okButton).Its(out popup.okButtonText),
                    Finger().At(Anchor.Right, 8 * Grid, -32).As(out popup.buttonFinger))
                        .Wide(ButtonHeight).As(out popup.OkPanel))).Hidden();
    }

    public static SceneObject Finger() => Icon(Icons.Finger, 56).With(new Floater { frequency = 12 }).Hidden();

    /// <summary>Each is painted when it is shown, from the catalogue and the garage as they stand.</summary>
    static SceneObject Pictures(out GenericPopupImagePanel panel)
    {
        // None has no picture, so it gets no image. Image i belongs to kind i of this list, in the
        // order of the enum's values, and the Zip below relies on that pairing.
        var kinds = Enum.GetValues<Imagetype>().Where(kind => kind != Imagetype.None).ToArray();
        panel = new GenericPopupImagePanel { images = Array.ConvertAll(kinds, _ => new Image()) };
        var area = Group("Pictures", panel);
        // Each group starts hidden, so its picture is not painted until the group is shown, and is
        // painted anew each time. The loop's variables are fresh in each round, so each handler
        // keeps its own kind and image.
        foreach (var (kind, image) in kinds.Zip(panel.images))
            area.Add(Group(kind.ToString(), image, new WhenShown(() => image.Picture = CarPictures.For(kind))).Hidden());
        return area.Wide(CarPictures.Height).Hidden();
    }
}
