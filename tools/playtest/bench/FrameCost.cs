using System.Diagnostics;
using Zephrad.Desktop;

namespace Zephrad.Playtest;

/// <summary>What one frame cost the game. The autopilot thinks between frames, so none of this is its doing.</summary>
/// <param name="Bytes">Allocated on any thread.</param>
readonly record struct FrameCost(float SimulationMs, float TotalMs, long Bytes)
{
    public static FrameCost OfNextFrame(GameWindow window)
    {
        long bytes = GC.GetTotalAllocatedBytes(precise: true), start = Stopwatch.GetTimestamp();
        Runtime.Current.Tick(Player.FrameSeconds);
        float simulationMs = MsSince(start);
        window.Present();
        return new FrameCost(simulationMs, MsSince(start), GC.GetTotalAllocatedBytes(precise: true) - bytes);
    }

    static float MsSince(long timestamp) => (float)Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;
}
