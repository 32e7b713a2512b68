namespace Zephrad.Engine;

/// <summary>
/// Where an interface object has ended up: its rectangle in its own space, and the way from there to window pixels (y up).
/// </summary>
public readonly record struct UiFrame(Vector2 Min, Vector2 Size, Matrix3x2 ToScreen)
{
    public Vector2 Max => Min + Size;

    public Vector2 ScreenCenter => ScreenPoint(new Vector2(0.5f));

    internal static UiFrame Window =>
        new(-Canvas.Size / 2, Canvas.Size, Matrix3x2.CreateScale(Canvas.Scale) with { Translation = Screen.Size / 2 });

    /// <summary>An object without a <see cref="UiRect"/> fills its parent.</summary>
    public static UiFrame Of(SceneObject? node) => node is null ? Window : Of(node.Parent).Child(node);

    /// <param name="fraction">(0, 0) is the bottom-left corner and (1, 1) the top-right.</param>
    public Vector2 ScreenPoint(Vector2 fraction) => Vector2.Transform(Min + Size * fraction, ToScreen);

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(float.NaN);

    public bool Contains(Vector2 screenPoint)
    {
        var local = ToLocal(screenPoint);
        return Vector2.GreaterThanOrEqualAll(local, Min) && Vector2.LessThanOrEqualAll(local, Max);
    }

    internal UiFrame Child(SceneObject node)
    {
        if (node.Get<UiRect>() is not { } rect)
            return this;

        var size = Vector2.Max(Vector2.Zero, Size * (rect.AnchorMax - rect.AnchorMin) + rect.SizeDelta);
        var pivot = Min + Size * Vector2.Lerp(rect.AnchorMin, rect.AnchorMax, rect.Pivot) + rect.Position + node.LocalPosition.AsVector2();
        var x = node.LocalRotation.Rotate(Vector3.UnitX) * node.LocalScale.X * rect.Emphasis;
        var y = node.LocalRotation.Rotate(Vector3.UnitY) * node.LocalScale.Y * rect.Emphasis;
        return new UiFrame(-size * rect.Pivot, size, new Matrix3x2(x.X, x.Y, y.X, y.Y, pivot.X, pivot.Y) * ToScreen);
    }
}
