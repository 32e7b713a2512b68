/// <summary>A line with a key and a value.</summary>
public sealed class UIInfoPanel : Component
{
    public Label keyText = null!, valueText = null!;

    public void SetInfoText(string key, string value) => (keyText.Text, valueText.Text) = (key, value);

    protected override void OnCreate() => SetInfoText("", "");
}
