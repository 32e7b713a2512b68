using System.Runtime.CompilerServices;
using Zephrad.Content;
using Zephrad.Desktop;

namespace Zephrad.Playtest;

/// <summary>Starts the real game on this thread and plays it as a person does: through the pointer and the keys.</summary>
public sealed partial class Player : IDisposable
{
    public const float FrameSeconds = 1f / 30;

    readonly PlayerOptions options;
    Runtime runtime = null!;

    public Player(PlayerOptions options)
    {
        this.options = options;
        Folder = options.DataFolder ?? Directory.CreateTempSubdirectory("zephrad-").FullName;
        RunFrame = () => runtime.Tick(FrameSeconds);
        Launch();
    }

    public string Folder { get; }
    public SteppedClock WallClock { get; } = new();
    public GameWindow? Window { get; private set; }

    /// <summary>Every line of the log, across restarts.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>The errors and exceptions among them, and the warnings that mean a fault.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>How a frame passes: unless this is replaced, at once and undrawn.</summary>
    public Action RunFrame { get; set; }

    /// <summary>Raised after each frame, for those who watch.</summary>
    public event Action? FramePassed;

    public void WaitFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            RunFrame();
            FramePassed?.Invoke();
        }
    }

    public void Wait(float seconds) => WaitFrames(FramesIn(seconds));

    /// <returns>Whether it came true in time.</returns>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (int left = FramesIn(seconds); left > 0 && !condition(); left--)
            WaitFrames();
        return condition();
    }

    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Gives the window the focus, or takes it away.</summary>
    public void SetFocus(bool hasFocus) => runtime.SetPaused(!hasFocus);

    /// <summary>Quits, stays away for a while, and launches the game again on the same data folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        WallClock.Advance(away);
        Launch();
    }

    /// <summary>Lets a person play in real time, until they close the window or the condition comes true.</summary>
    public void HandToPerson(Func<bool> until)
    {
        while (Window is { IsOpen: true } && !until())
        {
            Window.RunFrame();
            WallClock.Advance(TimeSpan.FromSeconds(Clock.RealDeltaTime));
            FramePassed?.Invoke();
        }
    }

    public void Screenshot(string path) =>
        (Window ?? throw new PlaytestException("A screenshot needs a window.")).SaveScreenshot(path);

    public void Dispose()
    {
        Quit();
        if (options.DataFolder is null)
            Directory.Delete(Folder, recursive: true);
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);

    void Launch()
    {
        runtime = new Runtime(new RuntimeOptions(Folder)
        {
            Seed = options.Seed,
            Time = WallClock,
            IsRepeatable = options.IsRepeatable,
            StopsOnException = options.StopsOnException,
        });
        runtime.Log.Written += Note;
        Window = options.Window is null ? null : new GameWindow(runtime, options.Window);
        GameContent.Install(Window is null ? [] : [typeof(GameWindow).Assembly]);
        options.Prepare?.Invoke();
    }

    void Quit()
    {
        Window?.Dispose();
        runtime.Dispose();
    }

    void Note(LogLevel level, string message)
    {
        Logged.Add(message);
        if (level == LogLevel.Error || (level == LogLevel.Warning && FaultWarnings.IsFault(message)))
            Errors.Add(message);
    }

    PlaytestException Failure(string problem) =>
        new($"{problem} The screen shows: {string.Join(" | ", VisibleTexts())}"
            + string.Concat(Errors.Take(1).Select(error => $"\n{error}")));
}
