namespace Zephrad.Content;

/// <summary>Keeps part of a screen up to date, just before each drawing.</summary>
sealed class WhileShown(Action refresh) : Component
{
    protected override void OnEnable() => refresh();

    protected override void OnInterfacePass() => refresh();
}
