namespace Zephrad.Vehicles;

/// <summary>The way round a track: points in the middle of the road, in order, with a clear straight line between neighbours.</summary>
public sealed class WaypointPath : Component
{
    public List<SceneObject> Waypoints { get; init; } = [];
}
