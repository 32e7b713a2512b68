/*
 * Keeps the one target point that a mission steers by and answers each question from whatever
 * setDest stored last, measuring nearness in a straight line but leaving corners, distance and
 * time to NavMeshController.
 */
namespace GameObjectives;

/// <summary>Holds a mission's current target and answers questions about the way there.</summary>
public sealed class MissionNavigate(Vector3 target)
{
    Vector3 targetPoint = target;

    public void setDest(Vector3 destination) => targetPoint = destination;

    public Vector3 getTargetPoint() => targetPoint;

    /// <summary>
    /// The comparison is strict, so a source at exactly the given distance does not count as close.
    /// </summary>
    public bool closeEnough(Vector3 source, double enough) => Vector3.Distance(source, targetPoint) < enough;

    public List<Vector3> getCorners(Vector3 source, IReadOnlyList<SceneObject> waypoints, int currentWayPointIndex) =>
        NavMeshController.instance.GetCorners(source, targetPoint, waypoints, currentWayPointIndex);

    public List<Vector3> getCorners(Vector3 source) => NavMeshController.instance.GetCorners(source, targetPoint);

    public float calculateCurrentDistance(Vector3 source) => NavMeshController.instance.calculateDistance(source, targetPoint);

    public float calculateCurrentTime(Vector3 source, float speed) =>
        NavMeshController.instance.calculateTime(source, targetPoint, speed);
}
