/// <summary>Swaps a label's gradient for another, and back.</summary>
public sealed class ChangeTextGradientOnClick : Component
{
    public Color topColour, bottomColour;

    (Color Top, Color Bottom)? original;

    public void changeGradientColour() => Require<Label>().Gradient = (topColour, bottomColour);

    public void originalGradientColour() => Require<Label>().Gradient = original;

    /// <summary>
    /// Read in the first frame, so changeGradientColour must not run earlier, or the swapped
    /// colours would be kept as the original.
    /// </summary>
    protected override void OnFirstFrame() => original = Require<Label>().Gradient;
}
