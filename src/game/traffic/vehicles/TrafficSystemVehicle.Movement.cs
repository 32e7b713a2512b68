// Speeds are in metres a second.
public sealed partial class TrafficSystemVehicle
{
    /// <summary>Logged in every step by a car that is moved by hand, though it has a collider.</summary>
    public const string ColliderWithoutBody = "Traffic System Warning -> VehicleBase has a collider. "
        + "You should think about moving the object with a rigidbody instead.";

    public enum AxisType { X, Y, Z, NONE }

    /// <summary>How near a node counts as there.</summary>
    public float m_nextNodeThreshold = 1;

    public float m_rotationSpeed = 3.5f;

    /// <summary>From the car's origin to the point that follows the lane.</summary>
    public Vector3 m_offsetPosVal;

    public float m_velocity, m_velocityMin;

    /// <summary>The top speed for now, which a slower car ahead lowers.</summary>
    public float m_velocityMax = 5;

    /// <summary>The top speed to return to.</summary>
    public float m_velocityMaxOriginal;

    public bool m_changeMaxVelocityOnSpeedLimitInc = true;
    public float m_accelerationRate = 10;

    /// <summary>The share of the acceleration that is lost again below the limit.</summary>
    public float m_decelerationPercentage = 0.4f;

    public float m_randomLaneChange = 0.2f, m_chanceOfUsingOfframp = 0.2f, m_chanceOfDirChange = 0.2f;
    public SceneObject[] m_wheelsFront = [], m_wheelsRear = [];
    public AxisType m_wheelAxis;

    /// <summary>Degrees a step for each metre a second.</summary>
    public float m_wheelRotMultiplier = 1;

    public float m_speedVariation, m_lanePosVariation;

    public bool Accelerate { get; set; }

    public bool IsStopped() => m_velocity <= 0;

    public void Stop()
    {
        m_velocity = 0;
        m_rigidbody?.Stop();
    }

    /// <summary>Makes a node, or the next one of the route, the target, and takes on its speed limit.</summary>
    public void SetNextNode(TrafficSystemNode? a_node)
    {
        m_nodeHighwaySearch = null;
        m_nextNode = TakeFromRoute() ?? a_node;
        if (m_nextNode is null)
            return;

        float topSpeed = m_nextNode.GetSpeedLimit() + m_speedVariation;
        if (m_changeMaxVelocityOnSpeedLimitInc)
            m_velocityMaxOriginal = topSpeed;
        if (topSpeed <= m_velocityMaxOriginal)
            m_velocityMax = topSpeed;
    }

    void MoveToNextNode(TrafficSystemNode node)
    {
        AdjustSpeed(RoomAhead());
        var target = node.Object.Position + new Vector3(m_lanePosVariation, 0, m_lanePosVariation);
        var way = target - (Object.Position + m_offsetPosVal);
        SpinWheels(m_wheelsFront);
        SpinWheels(m_wheelsRear);
        Move(way.Normalized * m_velocity);
        Face(way.Normalized);
        if (way.Length() < m_nextNodeThreshold)
            SetNextNode(node.GetNextNode(this));
    }

    /// <summary>From 1 on a free road down to 0 at the car in front. Close behind it, this car takes over its top speed.</summary>
    float RoomAhead()
    {
        VehicleInSights = CanSeeVehicleViaRay(a_checkVehicleIsMoving: false);
        if (VehicleInSights is not { } leader || leader.VehicleInSights == this)
            return 1;

        float room = Maths.Clamp01(Vector3.Distance(Object.Position, leader.Object.Position) / m_vehicleCheckDistRay);
        if (room < m_vehicleCheckDistRayMimicSpeedThreshold)
            m_velocityMax = leader.m_velocityMax;
        return room;
    }

    void AdjustSpeed(float room)
    {
        if (Accelerate)
            m_velocity += room * m_accelerationRate * Clock.DeltaTime;

        float limit = room * m_velocityMax;
        m_velocity = limit <= m_velocity ? limit : m_velocity - m_accelerationRate * m_decelerationPercentage * Clock.DeltaTime;
        m_velocity = VehicleHit?.m_velocity ?? MathF.Max(m_velocityMin, MathF.Min(m_velocity, m_velocityMax));
    }

    void SpinWheels(SceneObject[] wheels)
    {
        // The spin is by the step, and steps go on while the game is paused.
        if (m_wheelAxis == AxisType.NONE || Clock.DeltaTime == 0)
            return;

        var spin = Quaternion.CreateFromAxisAngle(
            Vector3.Zero.WithElement((int)m_wheelAxis, 1), m_velocity * m_wheelRotMultiplier * Maths.DegToRad);
        foreach (var wheel in wheels)
            wheel.LocalRotation = Quaternion.Normalize(wheel.LocalRotation * spin);
    }

    void Move(Vector3 velocity)
    {
        if (m_rigidbody is not null)
        {
            // The spin of a bump would otherwise fight the steering for the rest of the trip.
            (m_rigidbody.Velocity, m_rigidbody.AngularVelocity) = (velocity, Vector3.Zero);
            return;
        }

        if ((m_collider ?? Get<Collider>()) is not null)
        {
            Log.Warning(ColliderWithoutBody);
        }

        Object.Position += velocity * Clock.DeltaTime;
    }

    void Face(Vector3 direction)
    {
        // Turning a body by hand is costly, and on a straight road there is nothing to turn.
        const float Aligned = 1e-6f;

        var forward = Object.Forward;
        if (m_velocityMax <= 0 || Vector3.DistanceSquared(forward, direction) < Aligned)
            return;

        float blend = Maths.Clamp01(m_velocity / m_velocityMax * m_rotationSpeed * Clock.DeltaTime);
        Object.Rotation = Quaternion.LookAlong(Vector3.Lerp(forward, direction, blend));
    }
}
