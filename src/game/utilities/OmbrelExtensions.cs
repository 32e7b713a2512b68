namespace Kestrove;

public static class OmbrelExtensions
{
    /// <summary>The first direct child with that tag.</summary>
    public static SceneObject? FindObjectWithTag(this SceneObject parent, string tag) =>
        parent.Children.FirstOrDefault(child => child.Tag == tag && child.IsAlive());

    public static T GetOrAdd<T>(this SceneObject target, out bool isNew) where T : Component, new()
    {
        var existing = target.Get<T>();
        isNew = existing is null;
        return existing ?? target.Add(new T());
    }

    public static T GetOrAdd<T>(this SceneObject target) where T : Component, new() => target.GetOrAdd<T>(out _);

    public static T GetOrAdd<T>(this Component neighbour, out bool isNew) where T : Component, new() =>
        neighbour.Object.GetOrAdd<T>(out isNew);

    public static T GetOrAdd<T>(this Component neighbour) where T : Component, new() => neighbour.Object.GetOrAdd<T>(out _);

    /// <summary>The point of a canvas that a pointer at that window position is on, or is nearest to.</summary>
    public static Vector3 WorldPosition(this Vector2 pointer, Canvas canvas)
    {
        var point = pointer.WorldPosition(canvas, out bool inPlane);
        if (!inPlane)
            Log.Warning($"{pointer} is not within the plane of the canvas!");
        return point with { Z = 0 };
    }

    /// <summary>Canvases lie flat on the window, so only one that has no area can be missed.</summary>
    public static Vector3 WorldPosition(this Vector2 pointer, Canvas canvas, out bool inPlane)
    {
        inPlane = canvas.Object.Rect.Frame.ToScreen.GetDeterminant() != 0;
        return canvas.Clamped(new Vector3(pointer, 0));
    }

    internal static Vector3 Clamped(this Canvas canvas, Vector3 point)
    {
        var frame = canvas.Object.Rect.Frame;
        return new Vector3(Vector2.Clamp(point.AsVector2(), frame.ScreenPoint(Vector2.Zero), frame.ScreenPoint(Vector2.One)), 0);
    }
}
