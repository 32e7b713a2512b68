namespace Zephrad.Engine;

/// <summary>The scenes that the game has, the ones that are loaded, and searches through them.</summary>
public sealed class SceneStage
{
    /// <summary>Of a frame, for the physics world to take in a new scene's scenery while the loading screen moves on.</summary>
    const double JoiningMsPerFrame = 12;

    /// <summary>Of a frame, after which a new scene waits for the next one to come to life.</summary>
    const double FreshFrameMs = 4;

    /// <summary>Of a frame, after which a scene that has come to life leaves its components' first frames to the next one.</summary>
    const double LifeMsPerFrame = 10;

    /// <summary>The most frames that a scene waits, come to life, for a window to prepare what it wears.</summary>
    const int MostFramesPreparingSight = 4;

    readonly Runtime runtime;
    readonly OrderedDictionary<string, SceneBuilder> builders = [];
    readonly List<Scene> loaded = [];
    readonly Queue<SceneLoad> loads = [];
    readonly Queue<SceneNode> doomed = [];

    internal SceneStage(Runtime runtime)
    {
        this.runtime = runtime;
        KeptScene = new Scene("Kept across scenes").Activate();
        ActiveScene = new Scene("Empty").Activate();
        loaded.AddRange(KeptScene, ActiveScene);
    }

    /// <summary>Where spawned objects go.</summary>
    public Scene ActiveScene { get; set; }

    public IReadOnlyList<Scene> LoadedScenes => loaded;

    /// <summary>Whether a scene asked for is still on its way in.</summary>
    public bool IsLoading
    {
        get
        {
            foreach (var load in loads)
            {
                if (load.BringsScene)
                    return true;
            }

            return false;
        }
    }

    /// <summary>The scene that the application starts with: the first one registered.</summary>
    public string FirstSceneName => builders.GetAt(0).Key;

    internal Scene KeptScene { get; }

    /// <summary>
    /// Whether a scene being loaded is alive only in part: its components, or their first frames, are still being run a share
    /// of a frame at a time, and nothing of it is ready to be seen.
    /// </summary>
    public bool IsSceneComingToLife { get; private set; }

    public void Register(string name, SceneBuilder builder) => builders[name] = builder;

    /// <summary>Registers a scene that is small enough to build in one frame.</summary>
    public void Register(string name, Action<Scene> build) => builders[name] = scene =>
    {
        build(scene);
        return [];
    };

    public Scene? GetScene(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Loads a scene in one go, at the start of the next frame.</summary>
    public void Load(string name, LoadMode mode = LoadMode.Single) => Enqueue(AllAtOnce(LoadSteps(name, mode)), bringsScene: true);

    /// <summary>Loads a scene one step a frame. Loads and unloads happen in the order in which they were asked for.</summary>
    public SceneLoad LoadAsync(string name, LoadMode mode = LoadMode.Single) => Enqueue(LoadSteps(name, mode), bringsScene: true);

    public SceneLoad UnloadAsync(string name) => Enqueue(UnloadSteps(name), bringsScene: false);

    /// <summary>The first active object of that name. The search ends there, as most of a loaded city lies after it.</summary>
    public SceneObject? Find(string name) => FindFirst(candidate => candidate.Name == name);

    /// <summary>The first active object with that tag; the search ends there, as <see cref="Find"/>'s does.</summary>
    public SceneObject? FindWithTag(string tag) => FindFirst(candidate => candidate.Tag == tag);

    public List<SceneObject> FindAllWithTag(string tag) => FindObjects(candidate => candidate.Tag == tag);

    SceneObject? FindFirst(Predicate<SceneObject> matches)
    {
        foreach (var root in AllRoots)
        {
            if (root.FindActive(matches) is { } found)
                return found;
        }

        return null;
    }

    public List<SceneObject> FindObjects(Predicate<SceneObject> matches)
    {
        List<SceneObject> found = [];
        foreach (var root in AllRoots)
            root.CollectActive(found, matches);
        return found;
    }

    /// <summary>The first component of that type on an active object.</summary>
    public T? Find<T>() where T : class =>
        AllRoots.Where(root => root.Active).Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in AllRoots.Where(root => includeInactive || root.Active))
            root.Collect(found, includeInactive);
        return found;
    }

    IEnumerable<SceneObject> AllRoots => loaded.SelectMany(scene => scene.Roots);

    internal void AdvanceLoads()
    {
        if (!loads.TryPeek(out var load))
            return;

        try
        {
            load.Advance(waitForWork: runtime.Options.IsRepeatable);
        }
        catch (Exception failure) when (runtime.Survives(failure))
        {
        }

        if (load.IsDone)
            loads.Dequeue();
    }

    internal void DestroyLater(SceneNode node) => doomed.Enqueue(node);

    internal void FinishDestruction()
    {
        while (doomed.TryDequeue(out var node))
        {
            (node as SceneObject)?.FinishDestruction();
            (node as Component)?.FinishRemoval();
        }
    }

    internal void DestroyEverything()
    {
        Unload(scene => scene != KeptScene);
        Unload(_ => true);
        loaded.Add(KeptScene);
        foreach (var load in loads)
            load.Abandon();
        loads.Clear();
    }

    SceneLoad Enqueue(IEnumerable<LoadStep> steps, bool bringsScene)
    {
        var load = new SceneLoad(steps, bringsScene);
        loads.Enqueue(load);
        return load;
    }

    IEnumerable<LoadStep> LoadSteps(string name, LoadMode mode)
    {
        var scene = new Scene(name);
        var (joining, thisFrame) = (new StepBudget(JoiningMsPerFrame), new StepBudget(FreshFrameMs));
        float progress = 0;
        foreach (var step in builders[name](scene))
        {
            progress = step.Progress;
            yield return step;
            CollectWhatTheLastFrameMade();
            joining.Restart();
            thisFrame.Restart();
        }

        List<Collider> joined = [];
        List<Component> waiting = [];
        try
        {
            foreach (float share in runtime.Physics.JoinAhead(scene, joining, joined))
            {
                yield return progress + (1 - progress) * share;
                CollectWhatTheLastFrameMade();
                thisFrame.Restart();
            }

            // A scene's first frame is its heaviest, so it has a frame of its own when the building has used much of this one.
            if (thisFrame.IsSpent)
                yield return 1f;

            if (mode == LoadMode.Single)
            {
                Unload(other => other != KeptScene);
                ActiveScene = scene;
            }

            loaded.Add(scene);

            // A city's tens of thousands of components take several frames to come to life, so they do it a share of a frame at
            // a time behind the loading bar. Their first frames, their first repeating hooks and the scene's first drawing would
            // take about as long again, so they all wait for the frame after the last share when that one is spent.
            IsSceneComingToLife = true;
            var comingToLife = new StepBudget(LifeMsPerFrame);

            // Each frame of coming to life starts with the collection of what the last one made, and a share of its own.
            void StartLifeShare()
            {
                CollectWhatTheLastFrameMade();
                comingToLife.Restart();
            }

            using var life = scene.ActivateGivingWay(comingToLife).GetEnumerator();
            while (runtime.Hooks.HoldingFirstFrames(waiting, life.MoveNext))
            {
                yield return 1f;
                StartLifeShare();
            }

            if (comingToLife.IsSpent)
            {
                yield return 1f;
                StartLifeShare();
            }

            // The first frames then take a share of a frame at a time too, and the repeating hooks begin once they have all run.
            // A repeatable game has them at the next pass among those of any other component, as it always did.
            if (!runtime.Options.IsRepeatable)
            {
                for (int held = 0; IsSightBeingPrepared(held); held++)
                {
                    yield return 1f;
                    StartLifeShare();
                }

                foreach (bool _ in runtime.Hooks.RunFirstFramesGivingWay(waiting, comingToLife))
                {
                    yield return 1f;
                    StartLifeShare();
                }

                // The collection that began this frame copied what the scene made last, for up to 10 ms, and the scene's first
                // sight drawn in full would follow it in the same frame, so the scene is shown in the next.
                EndComingToLife();
                yield return 1f;
            }
        }
        finally
        {
            EndComingToLife();
            runtime.Hooks.Release(waiting);

            // What joined ahead but did not come to life, because the load was given up or a create hook switched it off, must
            // not stay behind as an invisible wall.
            foreach (var collider in joined)
                collider.LeaveAhead();
        }
    }

    /// <summary>
    /// Whether a scene come to life waits another frame for the window to prepare what it wears: the first, in which the window
    /// sees it for the first time, and those in which the window says it has more, up to a few.
    /// </summary>
    bool IsSightBeingPrepared(int framesHeld) => runtime.Graphics.PreparesSight
        && (framesHeld == 0 || runtime.Graphics.IsPreparingSight && framesHeld < MostFramesPreparingSight);

    /// <summary>The scene may be seen from this frame on, and its renderers wear what was upcoming.</summary>
    void EndComingToLife()
    {
        IsSceneComingToLife = false;
        runtime.Graphics.Upcoming.Clear();
    }

    /// <summary>
    /// What a load makes lives on, and the collector stops the game to copy it for as long as the copying takes: a dozen frames'
    /// worth left to it stops one frame for 20 to 50 ms. Collected at the start of each frame of the load, one frame's worth
    /// takes a few. A repeatable game, which no one watches frame by frame, is spared the collections.
    /// </summary>
    void CollectWhatTheLastFrameMade()
    {
        if (!runtime.Options.IsRepeatable)
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    IEnumerable<LoadStep> UnloadSteps(string name)
    {
        Unload(scene => scene.Name == name);
        yield break;
    }

    static IEnumerable<LoadStep> AllAtOnce(IEnumerable<LoadStep> steps)
    {
        foreach (var step in steps)
            step.Work?.GetAwaiter().GetResult();
        yield break;
    }

    void Unload(Predicate<Scene> matches)
    {
        foreach (var root in loaded.FindAll(matches).SelectMany(scene => scene.Roots))
            root.Destroy();
        FinishDestruction();

        loaded.RemoveAll(matches);
        if (!loaded.Contains(ActiveScene))
            ActiveScene = loaded.Find(scene => scene != KeptScene) ?? KeptScene;
    }
}
