using Zephrad.Vehicles;

public sealed partial class TrafficSystemVehicle
{
    public enum TrafficLightDetection { NONE, RAY_TRACE, CAPSULE_CAST, RAY_AND_CAPSULE }

    public const string ObstacleTag = "Obstacle";

    /// <summary>From the car's origin to where every sweep starts, along the world's axes.</summary>
    public Vector3 m_vehicleCheckOffset;

    /// <summary>The sweep for cars and obstacles that stop this one.</summary>
    public float m_vehicleCheckDist = 1.6f, m_vehicleCheckRadius = 0.72f;

    /// <summary>The two rays for cars that slow this one down.</summary>
    public float m_vehicleCheckDistRay = 14, m_vehicleCheckDistLeftRayOffset = 1, m_vehicleCheckDistRightRayOffset = 1;

    public float m_vehicleCheckDistRayMimicSpeedThreshold = 0.4f;
    public bool m_vehicleCheckOvertakeOnHighway = true;
    public float m_vehicleCheckDistOvertakeHighwayOnly = 3.2f, m_vehicleCheckRadiusOvertakeHighwayOnly = 0.72f;
    public float m_randomChanceToOvertake = 0.5f;
    public bool m_enableVehicleCheckMid;

    /// <summary>How much shorter, and how many times wider, the near sweep is than the ordinary one.</summary>
    public float m_vehicleCheckDistMid = 1.2f, m_vehicleCheckRadiusMid = 1.58f;

    public float m_intersectionCheckDistRay = 14;
    public float m_vehicleCheckRadiusAtLightsCapsule = 1.15f, m_vehicleCheckDistAtLightsCapsule = 6;
    public TrafficLightDetection m_trafficLightDetection = TrafficLightDetection.RAY_AND_CAPSULE;

    TrafficSystemNode? m_nodeHighwaySearch;
    TrafficSystemVehicle? m_previousVehicleToTryOvertaking;

    /// <summary>The car that blocks the way.</summary>
    public TrafficSystemVehicle? VehicleHit { get; set; }

    /// <summary>The car that the forward rays see.</summary>
    public TrafficSystemVehicle? VehicleInSights { get; set; }

    Vector3 SensingOrigin => Object.Position + m_vehicleCheckOffset;
    bool UsesRays => m_trafficLightDetection is TrafficLightDetection.RAY_TRACE or TrafficLightDetection.RAY_AND_CAPSULE;
    bool UsesCapsule => m_trafficLightDetection is TrafficLightDetection.CAPSULE_CAST or TrafficLightDetection.RAY_AND_CAPSULE;

    public void HandleNotOnHighway() => LookForBlockers(m_vehicleCheckRadius, m_vehicleCheckDist, heedsObstacles: true);

    public void HandleOnHighway()
    {
        VehicleHit = null;
        ConsiderOvertaking();
        LookForBlockers(m_vehicleCheckRadius, m_vehicleCheckDist, heedsObstacles: false);
    }

    public void CheckVehicleInMid() => LookForBlockers(
        m_vehicleCheckRadius * m_vehicleCheckRadiusMid, m_vehicleCheckDist - m_vehicleCheckDistMid, heedsObstacles: false);

    /// <param name="a_checkVehicleIsMoving">Only a car that stands counts.</param>
    public TrafficSystemVehicle? CanSeeVehicleViaRay(bool a_checkVehicleIsMoving)
    {
        if (!UsesRays)
            return null;

        var (origin, right) = (SensingOrigin, Object.Right);
        return SeenFrom(origin - right * m_vehicleCheckDistLeftRayOffset, a_checkVehicleIsMoving)
            ?? SeenFrom(origin + right * m_vehicleCheckDistRightRayOffset, a_checkVehicleIsMoving);
    }

    /// <param name="a_checkVehicleIsMoving">Only a car that stands counts.</param>
    public bool CanSeeVehicleViaSphere(bool a_checkVehicleIsMoving)
    {
        if (!UsesCapsule)
            return false;

        var (origin, forward, length) = (SensingOrigin, Object.Forward, m_vehicleCheckDistAtLightsCapsule);
        var end = origin + forward * length;
        foreach (var hit in TrafficSensor.Sweep(Object, origin, end, m_vehicleCheckRadiusAtLightsCapsule, forward, length))
        {
            if (OtherCar(hit.Collider) is { } car && car.VehicleHit != this)
                return !a_checkVehicleIsMoving || car.IsStopped();
        }

        return false;
    }

    public bool CanFitAcrossIntersection()
    {
        if (!UsesRays)
            return true;

        foreach (var hit in SweepAhead(radius: 0, m_intersectionCheckDistRay))
        {
            if (OtherCar(hit.Collider) is { } car && VehicleIsOnSameSide(car) && car.IsStopped())
                return false;
        }

        return true;
    }

    public bool VehicleIsOnSameSide(TrafficSystemVehicle? a_vehicle) =>
        a_vehicle?.m_nextNode is { } node && node.m_driveSide == m_nextNode?.m_driveSide;

    /// <summary>Another car that stands on a node.</summary>
    public TrafficSystemVehicle? VehicleExistsOnNode(TrafficSystemNode? a_node)
    {
        const float Reach = 2;
        if (a_node is null)
            return null;

        foreach (var collider in TrafficSensor.Within(a_node.Object.Position, Reach))
        {
            if (OtherCar(collider) is { } car && car.IsStopped())
                return car;
        }

        return null;
    }

    /// <summary>Drivers look no farther ahead than their sweeps reach.</summary>
    public bool IsTrafficJamOnUpcomingNodes() => false;

    void Sense(TrafficSystemNode node)
    {
        bool allowsOvertaking = node.IsHighway() && node.IsHighwayChangeLaneAccepted();
        if (allowsOvertaking && m_vehicleCheckOvertakeOnHighway && m_nodeHighwaySearch != node)
            HandleOnHighway();
        else
            HandleNotOnHighway();

        if (VehicleHit is null && m_enableVehicleCheckMid)
            CheckVehicleInMid();
    }

    void LookForBlockers(float radius, float distance, bool heedsObstacles)
    {
        VehicleHit = null;
        foreach (var hit in SweepAhead(radius, distance, heedsObstacles ? QueryTargets.SolidsAndTriggers : QueryTargets.Solids))
        {
            var obj = hit.Collider.Object;
            if (obj.Get<TrafficSystemVehicle>() is not { } car)
            {
                if (heedsObstacles && (obj.Tag == ObstacleTag || IsDrivenCar(hit.Collider)))
                    Halt();
            }
            else if (car.VehicleHit != this) // Of two cars in each other's way, one must go.
            {
                VehicleHit = car;
                m_velocityMax = car.m_velocityMax;
                Halt();
            }
        }
    }

    /// <summary>
    /// The player's car and an opponent's stop the traffic as an obstacle does. Otherwise a traffic car, which looks out only for
    /// its own kind, would learn of them by crashing: into the back of a player who waits at a light, or of an opponent on the grid.
    /// </summary>
    static bool IsDrivenCar(Collider collider) => !collider.IsTrigger && collider.Owner.Get<CarController>() is not null;

    void Halt()
    {
        StopMoving = true;
        m_waitTimer = 0;
        m_waitTime = Rng.Range(m_waitTimeMin, m_waitTimeMax);
    }

    void ConsiderOvertaking()
    {
        var (radius, distance) = (m_vehicleCheckRadiusOvertakeHighwayOnly, m_vehicleCheckDistOvertakeHighwayOnly);
        bool meets = Physics.SphereCast(SensingOrigin, radius, Object.Forward, distance, out var hit);
        if (!meets || OtherCar(hit.Collider) is not { } car || car.VehicleHit == this || car == m_previousVehicleToTryOvertaking)
            return;

        m_previousVehicleToTryOvertaking = car;
        if (Rng.Value <= m_randomChanceToOvertake && m_nextNode?.GetNextNodeHighway() is { } fastLane)
        {
            SetNextNode(fastLane);
            m_nodeHighwaySearch = m_nextNode;
        }
    }

    TrafficSystemVehicle? SeenFrom(Vector3 origin, bool mustStand) =>
        Physics.Raycast(origin, Object.Forward, m_vehicleCheckDistRay, out var hit)
        && OtherCar(hit.Collider) is { } car && VehicleIsOnSameSide(car) && (!mustStand || car.IsStopped())
            ? car
            : null;

    ReadOnlySpan<Hit> SweepAhead(float radius, float distance, QueryTargets targets = QueryTargets.Solids) =>
        TrafficSensor.Sweep(Object, SensingOrigin, SensingOrigin, radius, Object.Forward, distance, targets);

    TrafficSystemVehicle? OtherCar(Collider collider) => collider.Object == Object ? null : collider.Get<TrafficSystemVehicle>();
}
