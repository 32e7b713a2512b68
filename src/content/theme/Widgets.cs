namespace Zephrad.Content;

/// <summary>
/// The themed pieces that every screen is made of. Layouts import them with <c>using static</c> and place them with
/// <see cref="Placement"/>. Containers fill their parent and text is as wide as it, until told otherwise.
/// </summary>
public static partial class Widgets
{
    /// <summary>The step that margins and gaps are multiples of.</summary>
    public const float Grid = 8;

    public static SceneObject Group(string name, params ReadOnlySpan<SceneNode> contents) => new(name, [UiRect.Stretched(), .. contents]);

    /// <summary>A picture, or a plain colour, that fills its rectangle.</summary>
    public static SceneObject Plate(Picture? picture, Color color, params ReadOnlySpan<SceneNode> contents) =>
        Group("Plate", [new Image(picture) { Color = color }, .. contents]);

    /// <summary>A raised navy panel with a shadow. It takes the pointer.</summary>
    public static SceneObject Panel(string name, params ReadOnlySpan<SceneNode> contents) => Group(name,
    [
        new Control(),
        Plate(Plates.Shadow, Color.White).Stretched(-Plates.ShadowReach),
        Plate(Plates.Panel, Color.White),
        .. contents,
    ]);

    /// <summary>A lighter tile on a panel.</summary>
    public static SceneObject Card(string name, params ReadOnlySpan<SceneNode> contents) =>
        Plate(Plates.Card, Color.White, contents).Named(name);

    /// <summary>A sunken area on a panel.</summary>
    public static SceneObject Well(string name, params ReadOnlySpan<SceneNode> contents) =>
        Plate(Plates.Well, Color.White, contents).Named(name);

    /// <summary>A smoked, see-through back for what lies over the road or the car.</summary>
    public static SceneObject Glass(string name, params ReadOnlySpan<SceneNode> contents) =>
        Plate(Plates.Glass, Color.White, contents).Named(name);

    /// <summary>Dims the whole screen and keeps the pointer and the keys from everything under it.</summary>
    public static SceneObject Overlay(string name, params ReadOnlySpan<SceneNode> contents) =>
        Group(name, [new Backdrop(), Plate(null, Palette.Dimmer, new Entrance { Seconds = 0.15f }), .. contents]);

    /// <summary>A titled panel in the middle of an <see cref="Overlay"/>, as tall as the rows stacked in it. Built hidden.</summary>
    public static SceneObject Dialog(string title, float width, params ReadOnlySpan<SceneNode> rows) =>
        Overlay(title, DialogPanel(width, [Title(title), .. rows])).Hidden();

    /// <summary>The panel of a <see cref="Dialog"/>, for one that needs no title or a close button in its corner.</summary>
    public static SceneObject DialogPanel(float width, params ReadOnlySpan<SceneNode> rows)
    {
        const float Padding = 4 * Grid;
        var column = FittedColumn(2 * Grid, rows).Sized(width - 2 * Padding, 0);
        return Panel("Panel", Entrance.Pop(), column, new Hug(column.Rect, new Vector2(Padding))).Sized(width, 0);
    }

    public static SceneObject Row(float spacing, params ReadOnlySpan<SceneNode> contents) =>
        Group("Row", [new StackLayout(Axis.Horizontal, spacing), .. contents]);

    public static SceneObject Column(float spacing, params ReadOnlySpan<SceneNode> contents) =>
        Group("Column", [new StackLayout(Axis.Vertical, spacing), .. contents]);

    /// <summary>A row exactly as long as what is in it.</summary>
    public static SceneObject FittedRow(float spacing, params ReadOnlySpan<SceneNode> contents) =>
        Group("Row", [new StackLayout(Axis.Horizontal, spacing) { FitsChildren = true }, .. contents]).Tall(0);

    public static SceneObject FittedColumn(float spacing, params ReadOnlySpan<SceneNode> contents) =>
        Group("Column", [new StackLayout(Axis.Vertical, spacing) { FitsChildren = true }, .. contents]).Wide(0);

    /// <summary>A gap of that size in a row or column.</summary>
    public static SceneObject Gap(float size) => Group("Gap").Sized(size, size);

    /// <summary>Takes up what a row or column has left.</summary>
    public static SceneObject Spring() => Group("Spring");

    public static SceneObject Divider() => Plate(null, Color.White.WithAlpha(0.1f)).Wide(1);

    public static SceneObject Icon(Picture? picture, float size) =>
        Group("Icon", new Image(picture) { KeepsAspect = true })
            .Sized(picture is null ? size : size * picture.Size.X / picture.Size.Y, size);

    /// <summary>Slanted bold capitals and numbers.</summary>
    public static SceneObject Heading(string text, float size = 32) => Line(new Label(text, size, FontStyle.Display));

    public static SceneObject Text(string text, float size = 20) => Line(new Label(text, size));

    public static SceneObject Strong(string text, float size = 20) => Line(new Label(text, size, FontStyle.Bold));

    /// <summary>Small, quiet print that names something.</summary>
    public static SceneObject Caption(string text, float size = 14) =>
        Line(new Label(text, size, FontStyle.Bold) { Color = Palette.Muted });

    /// <summary>Text that wraps, with room for that many lines.</summary>
    public static SceneObject Paragraph(string text, int lines, float size = 20) =>
        Group("Text", new Label(text, size) { Wraps = true }).Wide(MathF.Ceiling(size * 1.25f * lines));

    /// <summary>A heading over an amber dash.</summary>
    public static SceneObject Title(string text) => Group("Title",
        Heading(text.ToUpperInvariant(), 36).At(Anchor.Top),
        Plate(Plates.Slanted(56, 5), Palette.Amber).Sized(56, 5).At(Anchor.Bottom, 0, 4)).Wide(60);

    /// <summary>A word on a slanted ribbon: NEW, OWNED, 50% OFF.</summary>
    public static SceneObject Ribbon(string text, Color color, float width, float height = 24) =>
        Plate(Plates.Slanted(width, height), color, Heading(text, height * 0.62f).Colored(Palette.Night).Stretched(6, 0, 8, 0))
            .Sized(width, height);

    /// <summary>A token with a number beside it. The number is the only label in it.</summary>
    public static SceneObject Amount(Picture token, string text, float width, float height = 32) => Group("Amount",
        Icon(token, height).At(Anchor.Left),
        Heading(text, height * 0.72f).Aligned(Anchor.Left).Stretched(height + Grid, 0, 0, 0)).Sized(width, height);

    /// <summary>A meter in a dark groove; the rules set <paramref name="fill"/>'s <see cref="Image.Fill"/>.</summary>
    public static SceneObject Bar(Color color, out Image fill, float height = 12) =>
        Plate(Plates.Pill, Palette.Night.WithAlpha(0.7f), Plate(Plates.Pill, color).Stretched(2).Its(out fill)).Named("Bar").Wide(height);

    /// <summary>The name of a key, drawn as one.</summary>
    public static SceneObject KeyCap(string key, Color? color = null) =>
        Plate(Plates.KeyCap, color ?? Palette.Ink, Strong(key, 11).Colored(color ?? Palette.Ink).Stretched())
            .Named("Key").Sized(MathF.Max(20, 10 + 7.5f * key.Length), 20);

    /// <summary>A view that scrolls a row or column that is longer than it.</summary>
    public static SceneObject Scroller(Axis axis, float spacing, params ReadOnlySpan<SceneNode> items)
    {
        bool sideways = axis == Axis.Horizontal;
        var content = (sideways ? FittedRow(spacing, items) : FittedColumn(spacing, items)).At(Anchor.TopLeft);
        return Group("Scroller", new Mask(), new ScrollView(content.Rect) { Horizontal = sideways, Vertical = !sideways }, content);
    }

    static SceneObject Line(Label label) => Group("Text", label).Wide(MathF.Ceiling(label.Size * 1.25f));

    /// <summary>Keeps its rectangle a margin larger than another.</summary>
    sealed class Hug(UiRect inner, Vector2 margin) : Component
    {
        protected override void OnEnable() => OnInterfacePass();

        protected override void OnInterfacePass()
        {
            inner.Require<StackLayout>().Arrange();
            Object.Rect.SizeDelta = inner.SizeDelta + 2 * margin;
        }
    }
}
