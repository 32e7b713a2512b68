// The car brings its own instruments, so that it can be dropped into any scene.
public sealed partial class CarControlCS
{
    static readonly Vector2 BoxSize = new(70, 30), TopLeft = Vector2.UnitY;

    /// <summary>
    /// Holds what the labels last displayed; null at first, so the first pass always writes them.
    /// </summary>
    readonly Label speedText = new(size: 14), gearText = new(size: 14);
    (int Speed, int Gear, bool Reversing)? shown;

    protected override void OnCreate() =>
        Object.Add(new SceneObject("Read-out", new Canvas(), UiRect.Stretched(), Box(10, 10, speedText), Box(10, 70, gearText)));

    protected override void OnInterfacePass()
    {
        // Halves go to the even neighbour: 2.5 shows as 2 and 3.5 as 4.
        int speed = (int)MathF.Round(currentSpeed, MidpointRounding.ToEven);
        if (shown == (speed, gear, reversing))
            return;

        shown = (speed, gear, reversing);
        speedText.Text = $"MPH: {speed}";
        // The gear is an index from zero, so index 0 reads as gear 1.
        gearText.Text = reversing ? "Gear: R" : $"Gear: {gear + 1}";
    }

    /// <summary>
    /// Anchored to the upper left corner, where positions grow upwards; the distance from the top
    /// is therefore negated.
    /// </summary>
    static SceneObject Box(float left, float top, Label text) =>
        new("Box",
            new UiRect { AnchorMin = TopLeft, AnchorMax = TopLeft, Pivot = TopLeft, Position = new(left, -top), SizeDelta = BoxSize },
            new Image { Color = Color.Black.WithAlpha(0.5f) },
            new SceneObject("Text", UiRect.Stretched(), text));
}
