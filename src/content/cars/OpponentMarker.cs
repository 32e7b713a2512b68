namespace Zephrad.Content;

/// <summary>The pin that floats over an opponent's car. While that is out of view the pin waits at the edge of the screen.</summary>
sealed class OpponentMarker(SceneObject pin) : Component
{
    /// <summary>Shares of the screen that the pin keeps to, clear of the instruments.</summary>
    static readonly Vector2 Lowest = new(0.04f, 0.01f), Highest = new(0.96f, 0.8f);

    static readonly Vector2 Size = new(44, 54);

    static readonly Picture Pin = new(Size.X, Size.Y, canvas =>
    {
        const string Outline = "M22 51 L14 39 H10 Q3 39 3 32 V10 Q3 3 10 3 H34 Q41 3 41 10 V32 Q41 39 34 39 H30 Z";
        canvas.Fill(Outline, Palette.Red);
        canvas.Stroke(Outline, Palette.Ink, 2.5f);
        for (int square = 0; square < 16; square++)
        {
            var shade = (square + square / 4) % 2 == 0 ? Palette.Ink : Palette.Navy;
            canvas.Fill(Painting.Rounded(11 + square % 4 * 5.5f, 10 + square / 4 * 5.5f, 5.5f, 5.5f, 0), shade);
        }
    });

    /// <summary>Every car carries one; its <see cref="ClampIcon"/> shows it on opponents only.</summary>
    public static SceneObject Build(float height)
    {
        var pin = new SceneObject("Pin", new UiRect { Pivot = new Vector2(0.5f, 0), SizeDelta = Size * 0.8f }, new Fade(), new Image(Pin));
        var canvas = new SceneObject("Canvas", new Canvas { SortOrder = -1 }, pin);
        return new SceneObject("Opponent marker", new ClampIcon { opponentIcon = pin }, new OpponentMarker(pin), canvas)
        {
            LocalPosition = Vector3.UnitY * height,
        };
    }

    protected override void OnInterfacePass()
    {
        const float NearestDepth = 4, SmallestScale = 0.55f, SmallestAt = 90;
        pin.Active = GameplayManager.Instance?.gameState is not (GameState.MISSION_SUCCESS or GameState.MISSION_FAIL);
        if (Graphics.MainCamera is not { } camera)
            return;

        var seen = camera.Object.ToLocalPoint(Object.Position);
        float reach = MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad) * MathF.Max(MathF.Abs(seen.Z), NearestDepth);
        var share = new Vector2(0.5f) + new Vector2(seen.X / Screen.Aspect, seen.Z > 0 ? seen.Y : -reach) / reach / 2;
        pin.Rect.AnchorMin = pin.Rect.AnchorMax = Vector2.Clamp(share, Lowest, Highest);

        // A far opponent is where the road leads, which the pin must not hide.
        pin.LocalScale = new Vector3(Maths.Lerp(1, SmallestScale, seen.Z / SmallestAt));
    }
}
