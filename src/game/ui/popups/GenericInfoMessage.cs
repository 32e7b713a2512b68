/// <summary>The display of the <see cref="GenericInfoManager"/>.</summary>
public sealed class GenericInfoMessage : Component
{
    public Label infoText = null!, titleText = null!;
    public SceneObject[] titleElements = [];

    /// <summary>
    /// An empty title switches the title elements off, so the text stands alone; any other title
    /// switches them back on.
    /// </summary>
    public void SetMessage(string title, string info)
    {
        (titleText.Text, infoText.Text) = (title, info);
        foreach (var element in titleElements)
            element.Active = titleText.Text.Length > 0;
    }
}
