/*
 * Init binds a track and starts the first leg; until it has found waypoints, the frame step does
 * nothing. Each frame then measures the car against the current waypoint, and coming close enough
 * moves the index on and starts the next leg. A leg is remembered as its starting point and
 * direction, which feed the wrong-way test; the verdict is left in the arrow, which shows it.
 */
using Zephrad.Vehicles;

/// <summary>Follows a car's progress along a track's waypoints. The player's also turns the guide arrow.</summary>
public sealed class WayPointTracker : Component
{
    /// <summary>Square metres by which a car may fall behind the start of its leg before it is going the wrong way.</summary>
    const float WrongWayMargin = 10_000;

    public WaypointPath? waypointsContainer;
    public int nextWaypointPassRadius = 40;
    public int currentWaypoint;
    Vector3 currentWaypointStarted, nextWaypointDirection;
    GuideArrowControl? guideArrowControl;
    bool canFollowWaypoints;

    /// <summary>
    /// With 5 waypoints this turns true at index 4, when the last becomes the target, and so keeps
    /// the index within the list.
    /// </summary>
    public bool HasCoveredAllWayPoints => waypointsContainer is null || currentWaypoint + 1 == MaxWayPoints;

    public int MaxWayPoints => waypointsContainer?.Waypoints.Count ?? 0;

    Vector3 Waypoint => waypointsContainer!.Waypoints[currentWaypoint].Position;

    public void Init(GuideArrowControl? arrow, WaypointPath? container, bool isNPC)
    {
        guideArrowControl = isNPC ? null : arrow;
        waypointsContainer = container;
        currentWaypoint = 0;
        canFollowWaypoints = MaxWayPoints > 0;

        if (canFollowWaypoints)
            StartLeg();
        else if (container is null)
            Log.Error("Unassigned Waypoint container for WaypointTracker.");
        else
            Log.Error("Waypoints Container Doesn't Have Any Waypoints!");
    }

    protected override void OnFrame()
    {
        if (!canFollowWaypoints)
            return;

        var (car, waypoint) = (Object.Position, Waypoint);
        if (guideArrowControl is { } arrow)
        {
            // On a leg of 100 m the start counts 10,000, so the warning comes beyond 20,000, about
            // 141 m from the waypoint.
            float lost = Vector3.DistanceSquared(car, waypoint) - Vector3.DistanceSquared(currentWaypointStarted, waypoint);
            arrow.wrongWay = lost > WrongWayMargin || Vector3.Dot(Object.Forward, nextWaypointDirection) < 0;
            arrow.Object.LookAt(waypoint.WithY(arrow.Object.Position.Y));
        }

        if (Vector2.Distance(car.XZ, waypoint.XZ) < nextWaypointPassRadius && !HasCoveredAllWayPoints)
        {
            currentWaypoint++;
            StartLeg();
        }
    }

    void StartLeg()
    {
        // The index must already be advanced, and the start stored first, because the direction is
        // measured from it.
        currentWaypointStarted = Object.Position;
        nextWaypointDirection = Waypoint - currentWaypointStarted;
    }
}
