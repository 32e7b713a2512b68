using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Zephrad.Desktop;

/// <summary>
/// Where a drawn frame's time goes, pass by pass. Software GL paints on its own threads long after a call returns, so when this
/// is on every pass waits for the painting to end: it is for measuring, and off it costs nothing. Its calls return once their
/// vertices are shaded and their triangles handed out, so the time until then is the main thread's.
/// </summary>
public sealed class PassTimer
{
    readonly GL gl;
    readonly Dictionary<string, List<float>> passes = [], onMainThread = [];
    long mark;

    internal PassTimer(GL gl) => this.gl = gl;

    public bool IsOn { get; set; }

    /// <summary>The milliseconds of each pass, a list a frame, in the order in which the passes first ran.</summary>
    public IReadOnlyDictionary<string, List<float>> Passes => passes;

    /// <summary>Of each pass's milliseconds, those until its last call returned, before the painting was waited for.</summary>
    public IReadOnlyDictionary<string, List<float>> OnMainThread => onMainThread;

    public void Clear()
    {
        passes.Clear();
        onMainThread.Clear();
    }

    /// <summary>Starts a frame; whatever was still being painted counts for none of its passes.</summary>
    internal void Start()
    {
        if (!IsOn)
            return;
        gl.Finish();
        mark = Stopwatch.GetTimestamp();
    }

    /// <summary>Counts the time since the last mark as the pass's, once the painting it asked for is done.</summary>
    internal void End(string pass)
    {
        if (!IsOn)
            return;
        long returned = Stopwatch.GetTimestamp();
        gl.Finish();
        long now = Stopwatch.GetTimestamp();
        Add(onMainThread, pass, returned);
        Add(passes, pass, now);
        mark = now;
    }

    void Add(Dictionary<string, List<float>> into, string pass, long until)
    {
        if (!into.TryGetValue(pass, out var times))
            into[pass] = times = [];
        times.Add((float)Stopwatch.GetElapsedTime(mark, until).TotalMilliseconds);
    }
}
