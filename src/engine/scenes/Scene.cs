namespace Zephrad.Engine;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built; its objects all come to life when that is done.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(this, null);
        root.RefreshActivity();
        return root;
    }

    internal Scene Activate()
    {
        IsLoaded = true;
        foreach (var root in RootList.Where(root => root.UpdateActiveFlags()).ToArray())
            root.RefreshComponents();
        return this;
    }
}
