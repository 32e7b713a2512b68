/// <summary>A button whose state tints every graphic under it, not only its face.</summary>
public sealed class MultiImageButton(Action? onClick = null) : Button(onClick)
{
    protected override void ShowState(ButtonState state, bool instant)
    {
        foreach (var graphic in Object.GetAllInChildren<Graphic>(includeInactive: true))
            CrossFade(graphic, Colors.For(state), instant);
    }
}
