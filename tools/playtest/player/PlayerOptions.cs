using Zephrad.Desktop;

namespace Zephrad.Playtest;

public sealed record PlayerOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Without one, the game gets a fresh folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Without one, the game runs windowless.</summary>
    public WindowOptions? Window { get; init; }

    /// <summary>Frames wait for background work. Without that, loading takes as many frames as it does for a person.</summary>
    public bool IsRepeatable { get; init; } = true;

    /// <summary>An exception in the game escapes from the frame, instead of being logged and counted.</summary>
    public bool StopsOnException { get; init; }

    /// <summary>Sets a case up at each launch, after the content is installed and before the first frame.</summary>
    public Action? Prepare { get; init; }
}
