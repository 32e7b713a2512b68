namespace Zephrad.Engine;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. The engine calls its hooks in the order in which the scene was
/// built. The repeating hooks cost nothing unless overridden: a component is never put on the list of a hook that its kind leaves
/// to this class, and this class's own versions take it off that hook's list should it get there; an override therefore never
/// calls them.
/// </summary>
public abstract partial class Component : SceneNode
{
    SceneObject? owner;
    bool wasCreated, hadFirstFrame, ranDestroyHook;
    Hook unusedHooks;

    protected Component() => unusedHooks = HookOverrides.UnusedBy(GetType());

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>The component's own switch; see also <see cref="IsRunning"/>.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled on an object that is active in a scene: the time between OnEnable and OnDisable.</summary>
    public bool IsRunning { get; private set; }

    internal long Order { get; private set; }

    /// <summary>The scheduler's lists that hold this component.</summary>
    internal Hook ListedHooks { get; set; }

    /// <summary>
    /// Keeps the frame hook from being called while the component has nothing to do in it, and takes the component off that hook's
    /// list meanwhile: thousands of idle components that each return at once still cost a frame a fifth of a millisecond.
    /// Back on the list, it runs in its place in the order of building again.
    /// </summary>
    protected bool SkipsFrames
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!value && IsRunning && hadFirstFrame)
                Runtime.Current.Hooks.Enlist(this, hadFirstFrame);
        }
    }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    /// <summary>Takes this component, and not its object, away at the end of the frame.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Stage.DestroyLater(this);
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active in a scene, with the fields already set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first repeating hook.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() => unusedHooks |= Hook.PhysicsStep;

    protected virtual void OnFrame() => unusedHooks |= Hook.Frame;

    /// <summary>After the frame hooks and routines: where animations, tweens and particles advance.</summary>
    protected virtual void OnAnimate() => unusedHooks |= Hook.Animate;

    /// <summary>After everything has moved: where cameras follow.</summary>
    protected virtual void OnLateFrame() => unusedHooks |= Hook.LateFrame;

    /// <summary>Just before the interface is drawn: where screens write their live values.</summary>
    protected virtual void OnInterfacePass() => unusedHooks |= Hook.InterfacePass;

    /// <summary>The object's <see cref="VisibilityProbe"/> came into the camera's view.</summary>
    protected virtual void OnBecameVisible() { }

    protected virtual void OnBecameInvisible() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its OnCreate.</summary>
    protected virtual void OnDestroy() { }

    internal bool Wants(Hook hook) => IsRunning && !IsDestroyed && (unusedHooks & hook) == 0 && (hook != Hook.Frame || !SkipsFrames);

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} is already on an object.");

        owner = target;
        IsDestroyed = target.IsDestroyed;
        if (target.Scene is not null)
            TakePlaceInOrder();
        Refresh();
    }

    internal void TakePlaceInOrder()
    {
        if (Order == 0)
            Order = Runtime.Current.Hooks.NextOrder();
    }

    /// <summary>Runs whichever of the create, enable and disable hooks the state of the switches calls for.</summary>
    internal void Refresh()
    {
        if (owner is null)
            return;

        if (owner.IsActiveInScene && !wasCreated && !IsDestroyed)
        {
            wasCreated = true;
            Run(Hook.Create);
        }

        if (!owner.IsActiveInScene)
            StopAllRoutines();

        bool shouldRun = owner.IsActiveInScene && Enabled && (IsRunning || !IsDestroyed);
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Runtime.Current.Hooks.Enlist(this, hadFirstFrame);
        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void RunFirstFrame()
    {
        if (hadFirstFrame || !Wants(Hook.FirstFrame))
            return;

        hadFirstFrame = true;
        Runtime.Current.Hooks.Enlist(this, hadFirstFrame);
        Run(Hook.FirstFrame);
    }

    internal void FinishRemoval()
    {
        Enabled = false;
        StopAllRoutines();
        RunDestroyHook();
        owner?.Detach(this);
    }

    internal void RunDestroyHook()
    {
        if (ranDestroyHook)
            return;
        ranDestroyHook = true;
        Run(Hook.Destroy);
    }

    internal void Run(Hook hook)
    {
        if (!wasCreated)
            return;

        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.InterfacePass: OnInterfacePass(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.BecameVisible: OnBecameVisible(); break;
                case Hook.BecameInvisible: OnBecameInvisible(); break;
                case Hook.Pause: OnApplicationPause(true); break;
                case Hook.Resume: OnApplicationPause(false); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception failure) when (Runtime.Current.Survives(failure))
        {
        }
    }
}
