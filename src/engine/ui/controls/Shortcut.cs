namespace Zephrad.Engine;

/// <summary>Keys for an action that has no button of its own. Like a button's, they work while nothing covers its middle.</summary>
public sealed class Shortcut : Control
{
    readonly Action action;

    public Shortcut(Action action, params Key[] keys)
    {
        this.action = action;
        Keys = keys;
    }

    protected internal override bool Covers(in UiFrame frame, Vector2 screenPoint) => false;

    protected internal override void OnClick() => action();
}
