namespace Zephrad.Content;

/// <summary>Takes the place of the usual click of the button on its object.</summary>
/// <param name="play">Left out for a button whose action makes the sound.</param>
sealed class OwnClick(Action? play = null) : Component
{
    public Action? Play => play;
}
