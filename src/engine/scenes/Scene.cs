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

    /// <summary>Brings the scene to life as <see cref="Activate"/> does, giving way whenever the frame's share is spent.</summary>
    internal IEnumerable<bool> ActivateGivingWay(StepBudget budget)
    {
        IsLoaded = true;
        foreach (var root in RootList.Where(root => root.UpdateActiveFlags()).ToArray())
        {
            foreach (bool gaveWay in root.RefreshComponentsGivingWay(budget))
                yield return gaveWay;
        }
    }
}
