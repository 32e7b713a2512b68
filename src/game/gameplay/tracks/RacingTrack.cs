/*
 * Puts the opponents on their grid, starts them when the countdown ends and restores the course
 * after a race. PrepareNPCPositions rebuilds the driver list and the start poses that the other
 * methods work from, so it belongs before the countdown. Drivers and poses are matched by index:
 * driver 2 starts from place 2.
 */
using Zephrad.Vehicles;

/// <summary>One course through the city, with the opponents that drive it.</summary>
public sealed class RacingTrack : Component
{
    public int level;
    public StartingGate? startingGate;
    public GoalLine? goalPointScript;
    public SceneObject startingPoint = null!;
    public SceneObject goalPoint = null!;
    public List<AiDriver> carAIControllers = [];
    public WaypointPath? wayPointsContainer;

    /// <summary>Its children are the boost zones.</summary>
    public SceneObject? nosZoneParent;

    public SceneObject[] npcStartPoints = [];
    public DynamicTrackObjects[] dynamicTrackObjects = [];
    List<Vector3> npcDefaultPositions = [], npcDefaultRotations = [];

    public void PrepareNPCPositions()
    {
        // A driver that the car already has is reused, so preparing the track again does not pile
        // up drivers on one car.
        carAIControllers = CarManager.Instance.npcCars.ConvertAll(car => car.Get<AiDriver>() ?? car.Object.Add(NewDriver()));
        // There must be at least as many start places as opponents: with three cars and two
        // places, index 2 is out of range and the loop below throws.
        npcDefaultPositions = [.. npcStartPoints.Select(place => place.Position)];
        npcDefaultRotations = [.. npcStartPoints.Select(place => place.EulerAngles)];
        Log.Info($"{carAIControllers.Count} : {npcDefaultPositions.Count} : {npcDefaultRotations.Count}");

        foreach (var (i, driver) in carAIControllers.Index())
        {
            Log.Info($"checking car {i} : {driver} : {npcDefaultPositions[i]} : {npcDefaultRotations[i]}");
            PutOnGrid(i);
            driver.ChooseBoostZone(Rng.Range(0, nosZoneParent?.Children.Count ?? 0));
            if (wayPointsContainer is not null)
                driver.Path = wayPointsContainer;
        }
    }

    /// <summary>
    /// The opponents wait for the gate to call OnGameStarts at the end of its count. A track
    /// without a gate has no countdown and makes no such call.
    /// </summary>
    public void StartCountDown(int number) => startingGate?.CountDown(number, OnGameStarts);

    public void StopCar()
    {
        foreach (var driver in carAIControllers.Where(SceneNodes.IsAlive))
            driver.Stop();
    }

    public void Reset()
    {
        for (int i = 0; i < carAIControllers.Count; i++)
        {
            // A car that is gone is passed over but keeps its entry, so the indexes of the others
            // still match their start poses.
            if (carAIControllers[i].IsAlive())
                PutOnGrid(i);
        }

        foreach (var waypoint in wayPointsContainer?.Waypoints ?? [])
            waypoint.Get<WaypointPassed>()?.resetWaypoint();
        foreach (var props in dynamicTrackObjects)
            props.Reset();
        startingGate?.Reset();
        goalPointScript?.Reset();
    }

    static AiDriver NewDriver() =>
        new() { WideRayLength = 20, TightRayLength = 30, SideRayLength = 3, SmoothsSteering = true, WaypointPassRadius = 15 };

    void PutOnGrid(int index) =>
        carAIControllers[index].PlaceCar(npcDefaultPositions[index], npcDefaultRotations[index], stopsPhysics: true);

    void OnGameStarts()
    {
        foreach (var driver in carAIControllers)
            driver.StartFollowing();
    }
}
