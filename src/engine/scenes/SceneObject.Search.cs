namespace Zephrad.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of that type on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>A component that the object is known to carry.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' carries no {typeof(T).Name}.");

    /// <summary>The nearest component of that type on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of that type on this object or under it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Active)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first direct child of that name, active or not.</summary>
    public SceneObject? Child(string name) => children.Find(child => child.Name == name && !child.IsDestroyed);

    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }

    /// <summary>The first active object that matches, this one or under it, depth first.</summary>
    internal SceneObject? FindActive(Predicate<SceneObject> matches)
    {
        if (!IsActiveInScene || IsDestroyed)
            return null;
        if (matches(this))
            return this;

        foreach (var child in children)
        {
            if (child.FindActive(matches) is { } found)
                return found;
        }

        return null;
    }

    internal void CollectActive(List<SceneObject> found, Predicate<SceneObject> matches)
    {
        if (!IsActiveInScene || IsDestroyed)
            return;

        if (matches(this))
            found.Add(this);
        foreach (var child in children)
            child.CollectActive(found, matches);
    }
}
