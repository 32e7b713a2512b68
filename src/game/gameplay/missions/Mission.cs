using GameObjectives;

/// <summary>Somewhere to drive to in the running game.</summary>
public abstract class Mission(Vector3 target)
{
    /// <summary>The mission's marker on the minimap, which makes and places it.</summary>
    public SceneObject? targetObj;

    protected readonly MissionNavigate navigator = new(target);

    public string MissionObjective { get; set; } = "";

    public abstract Vector3 GetTargetPoint();

    public abstract float GetMissionDistance();

    public virtual void Show(bool show)
    {
    }

    public virtual void CleanUp() => targetObj?.Destroy();

    /// <summary>The route to the target by way of the waypoints that are still to come.</summary>
    public List<Vector3> GetTargetCorners(Vector3 source, IReadOnlyList<SceneObject> waypoints, int currentWayPointIndex) =>
        navigator.getCorners(source, waypoints, currentWayPointIndex);

    /// <summary>The shortest route to the target.</summary>
    public List<Vector3> GetTargetCorners(Vector3 source) => navigator.getCorners(source);

    public bool IsTargetCloseEnough(Vector3 source, float distance) => navigator.closeEnough(source, distance);
}
