/*
 * Builds the buttons, choices and text fields that layouts place. PlateButton is the base of the
 * buttons: an image, a Button and the given contents in one group. TextButton adds a caption,
 * which also names the object, and spans the parent; IconButton adds an icon and has a fixed size.
 * Choice and TextInput build a hidden mark or caret and give the same object both to the tree and
 * to the Toggle or TextField.
 */
namespace Zephrad.Content;

// A button is named after its caption, which is the first label in it: .Its(out menu.retryButton).Its(out menu.retryText).
public static partial class Widgets
{
    public const float ButtonHeight = 7 * Grid;

    /// <summary>The one obvious thing to do on a screen. Enter presses it.</summary>
    public static SceneObject PrimaryButton(string caption, Action? onClick = null, float textSize = 24) =>
        TextButton(Plates.AmberButton, Palette.Night, caption, textSize, onClick, margin: 44)
            .With(Group("Key", new Image(EnterKey) { Color = Palette.Night.WithAlpha(0.55f) }).Sized(26, 26).At(Anchor.Right, 14, 2))
            .Keyed(Key.Enter);

    /// <summary>
    /// Comes back as wide as its parent and 56 high; until Sized gives it a width, At moves it only
    /// up and down.
    /// </summary>
    public static SceneObject SecondaryButton(string caption, Action? onClick = null, float textSize = 20) =>
        TextButton(Plates.BlueButton, Palette.Ink, caption, textSize, onClick);

    /// <summary>For buying and claiming.</summary>
    public static SceneObject GainButton(string caption, Action? onClick = null, float textSize = 20) =>
        TextButton(Plates.GreenButton, Palette.Ink, caption, textSize, onClick);

    public static SceneObject DangerButton(string caption, Action? onClick = null, float textSize = 20) =>
        TextButton(Plates.RedButton, Palette.Ink, caption, textSize, onClick);

    /// <summary>
    /// The icon is half the button's height and sits 2 units above the middle, because the plate's
    /// lit face ends 4 units short of the bottom.
    /// </summary>
    public static SceneObject IconButton(string name, Picture icon, Action? onClick = null, float size = 48) =>
        PlateButton(name, Plates.BlueButton, onClick, Icon(icon, size / 2).At(Anchor.Center, 0, 2)).Sized(size, size);

    /// <summary>Sits in its panel's top-right corner. Escape presses it.</summary>
    public static SceneObject CloseButton(Action? onClick) =>
        IconButton("Close", Icons.Close, onClick, 40).At(Anchor.TopRight, 2 * Grid, 2 * Grid).Keyed(Key.Escape);

    /// <summary>Any plate as a button, with whatever is on it.</summary>
    public static SceneObject PlateButton(string name, Picture plate, Action? onClick, params ReadOnlySpan<SceneNode> contents) =>
        Group(name, [new Image(plate), new Button(onClick), .. contents]);

    /// <summary>One of several choices under the same parent.</summary>
    public static SceneObject Choice(string caption)
    {
        // The tint is inset by 2 and the outline is 3 wide, so they overlap by 1 and leave no gap.
        var mark = Plate(Plates.Outline, Palette.Amber, Plate(Plates.Solid, Palette.Amber.WithAlpha(0.16f)).Stretched(2)).Hidden();
        return Card(caption, new Toggle { Mark = mark }, mark, Heading(caption, 18).Stretched(Grid)).Wide(6 * Grid);
    }

    public static SceneObject TextInput(string name, int maxLength = 24)
    {
        // Sized must come before At, which skips a stretched axis and works from the size: 2 + 0.5
        // * 2 puts the centre at 3, and so the left edge at 2.
        var caret = Plate(null, Palette.Amber).Sized(2, 26).At(Anchor.Left, 2).Hidden();
        var text = Text("", 22).Aligned(Anchor.Left).With(caret).Stretched(2 * Grid, 0, 2 * Grid, 0);
        return Well(name, new TextField(text.Require<Label>()) { Caret = caret, MaxLength = maxLength }, text).Wide(ButtonHeight);
    }

    static readonly Picture EnterKey = Icons.Glyph(
        stroke: "M5 2h14a3 3 0 0 1 3 3v14a3 3 0 0 1-3 3H5a3 3 0 0 1-3-3V5a3 3 0 0 1 3-3zM17 8v5.5H7.5M10.5 10.5l-3 3 3 3", pen: 1.7f);

    /// <summary>
    /// The bottom inset of 4 keeps the caption on the lit face, clear of the lip. PrimaryButton
    /// passes a margin of 44 because its key picture takes up 14 + 26 = 40 at the right.
    /// </summary>
    static SceneObject TextButton(Picture face, Color ink, string caption, float textSize, Action? onClick, float margin = 12) =>
        PlateButton(caption, face, onClick, Heading(caption, textSize).Colored(ink).Stretched(margin, 0, margin, 4)).Wide(ButtonHeight);
}
