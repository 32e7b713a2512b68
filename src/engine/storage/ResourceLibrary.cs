namespace Zephrad.Engine;

/// <summary>Builds a new tree of objects that is in no scene yet; <see cref="SceneObject.Spawn()"/> brings it to life.</summary>
public delegate SceneObject Template();

/// <summary>The texts, pictures and templates built into the game, by path. Each is made when first asked for.</summary>
public sealed class ResourceLibrary
{
    readonly Dictionary<string, Lazy<object>> entries = [];

    /// <summary>Adds a resource, or replaces the one at that path.</summary>
    public void Add(string path, Func<object> make) => entries[path] = new Lazy<object>(make);

    public void AddTemplate(string path, Template template) => Add(path, () => template);

    public void Remove(string path) => entries.Remove(path);

    /// <summary>The resource, or null when the path holds nothing of that type.</summary>
    public T? Load<T>(string path) where T : class => entries.GetValueOrDefault(path)?.Value as T;
}
