/// <summary>Writes a text on its parent's picture. As a child it is drawn with that picture, just above it.</summary>
public sealed class SpriteText : Component
{
    public string DisplayText = "1";

    protected override void OnFirstFrame() => Require<Label>().Text = DisplayText;
}
