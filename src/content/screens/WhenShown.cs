namespace Zephrad.Content;

/// <summary>Fills in part of a screen each time it is shown.</summary>
sealed class WhenShown(Action fill) : Component
{
    protected override void OnEnable() => fill();
}
