namespace Zephrad.Vehicles;

/// <summary>The way round a track: points in the middle of the road, in order, with a clear straight line between neighbours.</summary>
public sealed class WaypointPath : Component
{
    public List<SceneObject> Waypoints { get; init; } = [];

    /// <summary>How hard a driver pushes here: the share that it uses of its top speed, its cornering and its braking.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>The share of its pass radius by which a driver may cut inside a waypoint and stay on the road.</summary>
    public float CutShare { get; init; } = 0.36f;
}
