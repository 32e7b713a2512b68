using System.Collections.Concurrent;

namespace Zephrad.Engine;

/// <summary>
/// One running game: its scenes, clock, randomness, storage and everything that its code keeps at class level.
/// A runtime belongs to the thread that made it, so several can run side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    static Runtime? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly List<Task> backgroundWork = [];
    object?[] locals = [], lastingLocals = [];
    bool hasQuit;

    public Runtime(RuntimeOptions options)
    {
        current = this;
        Options = options;
        Clock = new GameClock(options.Time);
        Rng = new RandomSource(options.Seed);
        Log = new GameLog(options.DataFolder, options.Time);
        Disk = new DiskWriter(writesAtOnce: options.IsRepeatable);
        Prefs = new Preferences(options.DataFolder, Log, Disk);
        Stage = new SceneStage(this);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public RuntimeOptions Options { get; }
    public GameClock Clock { get; }
    public RandomSource Rng { get; }
    public GameLog Log { get; }
    public Preferences Prefs { get; }
    public DiskWriter Disk { get; }
    public SceneStage Stage { get; }
    public ResourceLibrary Resources { get; } = new();
    public InputDevices Input { get; } = new();
    public ScreenSettings Screen { get; } = new();
    public GraphicsWorld Graphics { get; } = new();
    public AudioMixer Audio { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public UserInterface Interface { get; } = new();

    internal HookScheduler Hooks { get; } = new();
    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Runs one frame that stands for <paramref name="seconds"/> of real time.</summary>
    public void Tick(float seconds)
    {
        Clock.BeginFrame(seconds);
        Input.BeginFrame();
        RunPosted();
        Stage.AdvanceLoads();
        Hooks.RunFirstFrames();
        RunGuarded(static () => Runtime.Current.Interface.HandleInput());

        while (Clock.BeginPhysicsStep())
        {
            Physics.ShowBodies(1);
            Hooks.Run(Hook.PhysicsStep);
            Physics.Step();
            Routines.Resume(ResumePoint.PhysicsStep);
        }

        Physics.ShowBodies(Clock.StepFraction);
        Hooks.RunFirstFrames();
        Hooks.Run(Hook.Frame);
        Routines.Resume(ResumePoint.Frame);
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.LateFrame);
        Graphics.UpdateVisibility();
        Hooks.Run(Hook.InterfacePass);
        Routines.Resume(ResumePoint.EndOfFrame);
        Stage.FinishDestruction();
        Audio.EndFrame();
        Prefs.Save();
    }

    /// <summary>Hands an action to the main thread, which runs it at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Does work on another thread and hands the finished task back on the main thread.</summary>
    public void RunInBackground<T>(Func<T> work, Action<Task<T>> onFinished) =>
        backgroundWork.Add(Task.Run(work).ContinueWith(task => Post(() => onFinished(task)), TaskScheduler.Default));

    /// <summary>The application lost (true) or regained (false) the player's attention.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
            Input.ReleaseAll();

        foreach (var component in Stage.FindAll<Component>())
            component.Run(paused ? Hook.Pause : Hook.Resume);
        Prefs.Save();
    }

    /// <summary>
    /// Starts the game over from its first scene on the next frame, as if it had been quit and launched again in the same window:
    /// no object and no class-level variable of the old game is left for the new one to trip over.
    /// </summary>
    public void Restart() => Post(() =>
    {
        EndGame();
        Array.Clear(locals);
        Clock.TimeScale = 1;
        Stage.Load(Stage.FirstSceneName);
    });

    /// <summary>Quits the application: the quit hooks run, then everything is destroyed.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        current = this;
        EndGame();
        RunGuarded(Disk.ReportOutcomes);
        Physics.Dispose();
        Log.Dispose();
        current = null;
    }

    /// <summary>An exception filter for game code: logs the failure and says whether the frame may go on.</summary>
    internal bool Survives(Exception failure)
    {
        if (Options.StopsOnException)
            return false;

        Log.Exception(failure);
        return true;
    }

    internal void RunGuarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure) when (Survives(failure))
        {
        }
    }

    internal ref object? Local(int slot, bool lasting)
    {
        ref var slots = ref lasting ? ref lastingLocals : ref locals;
        if (slot >= slots.Length)
            Array.Resize(ref slots, slot + 16);
        return ref slots[slot];
    }

    void EndGame()
    {
        foreach (var component in Stage.FindAll<Component>(includeInactive: true))
            component.Run(Hook.Quit);
        Stage.DestroyEverything();
        Prefs.Save();
        Disk.Flush();
    }

    void RunPosted()
    {
        if (Options.IsRepeatable && backgroundWork.Count > 0)
            Task.WaitAll(backgroundWork);
        backgroundWork.RemoveAll(task => task.IsCompleted);

        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            RunGuarded(action);
        RunGuarded(Disk.ReportOutcomes);
    }
}
