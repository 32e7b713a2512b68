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
}
