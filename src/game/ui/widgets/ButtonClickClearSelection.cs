/// <summary>Keeps its button selected exactly while the pointer is over it.</summary>
public sealed class ButtonClickClearSelection : Component
{
    protected override void OnCreate()
    {
        var button = Require<Button>();
        button.HoverChanged += isHovered => button.IsSelected = isHovered;
    }
}
