namespace Zephrad.Engine;

/// <summary>
/// A named place in a scene that carries components and children. A new object is in no scene and runs no hooks, so a whole
/// tree can be built and wired first; it comes to life when it is spawned or put under an object that is in a scene.
/// </summary>
public sealed partial class SceneObject : SceneNode
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    /// <summary>Its activity has changed, and its components have not been told yet.</summary>
    bool awaitsRefresh;

    public SceneObject(string name, params ReadOnlySpan<SceneNode> contents)
    {
        Name = name;
        With(contents);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, by name.</summary>
    public string Layer { get; set { field = value; ReportMove(); } } = "Default";

    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Grows whenever a component is added or taken away.</summary>
    internal int ComponentsVersion { get; private set; }

    /// <summary>Which of its components want which touch hooks, once a touch has reached the object.</summary>
    internal TouchHearers? TouchHearers { get; set; }

    /// <summary>The object's own switch; see also <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, and switched on along with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public void SetActive(bool active) => Active = active;

    /// <summary>Adds a component, or a child that keeps its local pose.</summary>
    public T Add<T>(T node) where T : SceneNode
    {
        if (node is SceneObject child)
        {
            child.SetParent(this, keepWorldPose: false);
        }
        else if (node is Component component)
        {
            components.Add(component);
            ComponentsVersion++;
            component.AttachTo(this);
        }

        return node;
    }

    /// <summary>Adds components and children, and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneNode> contents)
    {
        foreach (var node in contents)
            Add(node);
        return this;
    }

    /// <summary>Brings a built tree to life in the active scene.</summary>
    public SceneObject Spawn()
    {
        Stage.ActiveScene.Add(this);
        return this;
    }

    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        SetPose(position, rotation);
        return Spawn();
    }

    /// <summary>Moves this object under another, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;

        var (position, rotation, scale) = (Position, Rotation, Scale);
        MoveTo(parent is null ? Scene : parent.Scene, parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = scale / (parent?.Scale ?? Vector3.One);
        }

        if (parent is { IsDestroyed: true })
            Destroy();
        RefreshActivity();
    }

    /// <summary>The place among its siblings; in the interface, later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Lets this object's whole tree survive scene loads.</summary>
    public void KeepAcrossScenes() => Stage.KeptScene.Add(Root);

    /// <summary>Destroys the object and all under it at the end of the frame. Searches skip it from now on.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        Stage.DestroyLater(this);
    }

    /// <summary>Destroys the object after some seconds of game time.</summary>
    public void Destroy(float delay) => Runtime.Current.Routines.CallLater(this, nameof(Destroy), Destroy, delay, 0);

    public override string ToString() => Name;

    List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    internal void MoveTo(Scene? scene, SceneObject? parent)
    {
        Siblings?.Remove(this);
        Parent = parent;
        if (scene != Scene)
            Enter(scene);
        Siblings?.Add(this);
        InvalidatePose();
    }

    /// <summary>The whole tree changes state before any hook runs, so that a hook finds its neighbours.</summary>
    internal void RefreshActivity()
    {
        if (UpdateActiveFlags())
            RefreshComponents();
    }

    internal bool UpdateActiveFlags()
    {
        bool active = Active && (Parent?.IsActiveInScene ?? Scene?.IsLoaded ?? false);
        if (active == IsActiveInScene)
            return false;

        (IsActiveInScene, awaitsRefresh) = (active, true);
        foreach (var child in children)
            child.UpdateActiveFlags();
        return true;
    }

    internal void RefreshComponents()
    {
        RefreshOwnComponents();

        // A hook may rearrange the children, or switch off one that has yet to hear that its parent went off.
        foreach (var child in children.ToArray())
        {
            if (child.IsDueRefresh)
                child.RefreshComponents();
        }
    }

    /// <summary>
    /// Does what <see cref="RefreshComponents"/> does, in the same order, giving way before the next object whenever the budget
    /// is spent, so that a large tree can come to life over several frames.
    /// </summary>
    internal IEnumerable<bool> RefreshComponentsGivingWay(StepBudget budget)
    {
        Stack<(SceneObject[] Children, int Next)> unfinished = [];
        var current = this;
        while (true)
        {
            current.RefreshOwnComponents();
            unfinished.Push((current.children.ToArray(), 0));

            SceneObject? next = null;
            while (next is null && unfinished.TryPop(out var level))
            {
                var (siblings, index) = level;
                while (index < siblings.Length && !siblings[index].IsDueRefresh)
                    index++;
                if (index == siblings.Length)
                    continue;

                next = siblings[index];
                unfinished.Push((siblings, index + 1));
            }

            if (next is null)
                yield break;
            if (budget.IsSpent)
                yield return true;
            current = next;
        }
    }

    bool IsDueRefresh => Active || awaitsRefresh;

    void RefreshOwnComponents()
    {
        awaitsRefresh = false;
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        ComponentsVersion++;
    }

    internal void FinishDestruction()
    {
        Active = false;
        RunDestroyHooks();
        MoveTo(null, null);
    }

    void RunDestroyHooks()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].RunDestroyHook();
        foreach (var child in children.ToArray())
            child.RunDestroyHooks();
    }

    void Enter(Scene? scene)
    {
        Scene = scene;
        if (scene is not null)
        {
            foreach (var component in components)
                component.TakePlaceInOrder();
        }

        foreach (var child in children)
            child.Enter(scene);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
