namespace Zephrad.Vehicles;

/// <summary>The way round a track: points in the middle of the road, in order, with a clear straight line between neighbours.</summary>
public sealed class WaypointPath : Component
{
    public List<SceneObject> Waypoints { get; init; } = [];

    /// <summary>How hard a driver pushes here: the share that it uses of its car's top speed, and of the grip that it trusts.</summary>
    public float Pace { get; init; } = 1;
}
