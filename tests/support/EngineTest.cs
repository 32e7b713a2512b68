/*
 * Runs the engine one fixed frame at a time for tests. The folder, the clock and the list of
 * messages live as long as the test, while the runtime can be replaced by a restart that keeps all
 * three.
 */
using Microsoft.Extensions.Time.Testing;

namespace Zephrad.Tests;

/// <summary>Gives each test an empty runtime of its own, on a fake wall clock that moves with the frames.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 30;

    /// <summary>
    /// Property initialisers run before this body, so the folder, clock and list that Start uses
    /// already exist.
    /// </summary>
    protected EngineTest() => Runtime = Start();

    private protected TempFolder Folder { get; } = new();
    protected FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2030, 6, 15, 12, 0, 0, TimeSpan.Zero));
    protected Runtime Runtime { get; private set; }
    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        // The runtime goes first, because it works on the folder that is deleted next.
        Runtime.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Spawn<T>(T component) where T : Component
    {
        new SceneObject(typeof(T).Name, component).Spawn();
        return component;
    }

    protected void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            // The clock moves before the tick, so code that reads the time during a frame sees
            // that frame's time.
            WallClock.Advance(TimeSpan.FromSeconds(FrameTime));
            Runtime.Tick(FrameTime);
        }
    }

    /// <summary>
    /// Rounding keeps a float quotient just under a whole number from losing a frame: 0.5 s gives
    /// 15 frames.
    /// </summary>
    protected void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Quits, and starts an empty runtime on the same data folder.</summary>
    protected void Restart(bool stopsOnException = true, bool isRepeatable = true)
    {
        Runtime.Dispose();
        Runtime = Start(stopsOnException, isRepeatable);
    }

    Runtime Start(bool stopsOnException = true, bool isRepeatable = true)
    {
        var options = new RuntimeOptions(Folder.Path)
        {
            Seed = 1,
            Time = WallClock,
            IsRepeatable = isRepeatable,
            StopsOnException = stopsOnException,
        };
        var runtime = new Runtime(options);
        // The listener is attached after construction, so messages written by the constructor
        // itself are not in Logged.
        runtime.Log.Written += (_, message) => Logged.Add(message);
        return runtime;
    }
}
