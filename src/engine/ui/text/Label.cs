namespace Zephrad.Engine;

/// <summary>Text in a rectangle, with the markup of <see cref="RichText"/>. What does not fit is set in smaller print.</summary>
public sealed class Label(string text = "", float size = 20, FontStyle style = FontStyle.Regular) : Graphic
{
    TextBlock? block;
    Look blockLook;

    public string Text { get; set => field = value ?? ""; } = text;
    public float Size { get; set; } = size;
    public FontStyle Style { get; set; } = style;

    /// <summary>Where the text sits in the rectangle: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; }

    /// <summary>Off for anything that a player typed.</summary>
    public bool IsMarkup { get; set; } = true;

    public Color Shadow { get; set; } = Color.Clear;
    public Color Outline { get; set; } = Color.Clear;
    public (Color Top, Color Bottom)? Gradient { get; set; }

    /// <summary>The text as a player reads it.</summary>
    public string PlainText => IsMarkup ? RichText.Strip(Text) : Text;

    /// <summary>How much of the rectangle the text takes.</summary>
    public Vector2 TextSize => BlockFor(UiFrame.Of(Object).Size).Size;

    internal override void Draw(DrawList list, in UiFrame frame, float alpha)
    {
        var color = Tint.WithAlpha(Tint.A * Color.A * alpha);
        if (Text.Length == 0 || color.A <= 0)
            return;

        var text = BlockFor(frame.Size);
        var corner = frame.Min + (frame.Size - text.Size) * Alignment - new Vector2(text.Margin);
        list.AddPicture(text.Picture, color, frame with { Min = corner, Size = text.Picture.Size });
    }

    TextBlock BlockFor(Vector2 room)
    {
        var look = new Look(
            Text, Size, Style, Color.WithAlpha(1), Shadow, Outline, Gradient, Alignment.X, Wraps, IsMarkup, Vector2.Round(room));
        if (block is null || look != blockLook)
            (block, blockLook) = (new TextBlock(look), look);
        return block;
    }

    /// <summary>Everything that the painted text depends on. Opacity is not among it, so fading costs nothing.</summary>
    internal readonly record struct Look(
        string Text, float Size, FontStyle Style, Color Color, Color Shadow, Color Outline, (Color Top, Color Bottom)? Gradient,
        float AlignX, bool Wraps, bool IsMarkup, Vector2 Room);
}
