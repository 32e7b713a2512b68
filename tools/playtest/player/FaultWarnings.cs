namespace Zephrad.Playtest;

/// <summary>The warnings that the game logs only when something is wrong with it. They count as errors.</summary>
static class FaultWarnings
{
    static readonly string[] Beginnings =
    [
        TrafficAgentUpdateManager.TooManyAgents,
        TrafficSystemVehicle.MissingIntersection,
        TrafficSystemVehicle.ColliderWithoutBody,
        PedestrianObject.NoCurrentNode,
    ];

    public static bool IsFault(string warning) =>
        Array.Exists(Beginnings, beginning => warning.StartsWith(beginning, StringComparison.Ordinal));
}
