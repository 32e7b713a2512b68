/// <summary>A stretch of road or a junction. It gives its nodes their speed limit, and takes one car at each spreading.</summary>
public sealed class TrafficSystemPiece : Component
{
    public enum RoadPieceType { NORMAL, T_INTERSECTION, CROSS_INTERSECTION, ROUNDABOUT }

    /// <summary>
    /// Marks a piece without a limit of its own; OnCreate puts the global limit in its place.
    /// </summary>
    public const int GlobalLimit = -1;

    public SceneObject? m_meshObject;
    public RoadPieceType m_roadPieceType;

    /// <summary>Metres a second.</summary>
    public int m_speedLimit = GlobalLimit;

    public List<TrafficSystemNode?> m_primaryLeftLaneNodes = [], m_secondaryLeftLaneNodes = [], m_leftLaneChangeNodes = [];
    public List<TrafficSystemNode?> m_primaryRightLaneNodes = [], m_secondaryRightLaneNodes = [], m_rightLaneChangeNodes = [];

    public void SpawnRandomVehicle(TrafficSystemVehicle vehicle)
    {
        var system = TrafficSystem.Instance;
        // Without a living system or a node to start from, the vehicle is left untouched.
        if (!system.IsAlive() || GetRandomNode() is not { } node)
            return;

        // The old trip is cleared before the new pose, target and top speed are set, and the car
        // enters the road only when all are in place.
        vehicle.ForgetLastTrip();
        vehicle.Object.SetPose(node.Object.Position - vehicle.m_offsetPosVal, node.Object.Rotation);
        vehicle.m_nextNode = node;
        vehicle.m_velocityMax = Rng.Range(system.m_randVehicleVelocityMin, system.m_randVehicleVelocityMax);
        // The node found serves only to turn the car; its target stays the node it stands on. With
        // no way on, it keeps the node's rotation.
        if (node.GetNextNode(vehicle, a_checkLocalConnectedNode: false) is { } next)
            vehicle.Object.LookAt(next.Object.Position);
        if (system.SpreadsAsleep)
            vehicle.EnterRoadAsleep();
        else
            vehicle.EnterRoad();
    }

    /// <summary>The start of a random lane; the secondary lanes count only where there is no primary one.</summary>
    public TrafficSystemNode? GetRandomNode()
    {
        // One draw serves as two coin tosses: the remainder picks the primary side to try first,
        // the half picks the secondary. A draw of 1 means right first, then left first.
        int draw = Rng.Range(0, 4);
        return FirstOfEither(m_primaryLeftLaneNodes, m_primaryRightLaneNodes, leftFirst: draw % 2 == 0)
            ?? FirstOfEither(m_secondaryLeftLaneNodes, m_secondaryRightLaneNodes, leftFirst: draw < 2);
    }

    protected override void OnCreate()
    {
        if (m_speedLimit == GlobalLimit)
            m_speedLimit = TrafficSystem.GlobalSpeedLimit;
        m_meshObject = Object.Child("Models");
    }

    /// <summary>
    /// The other side steps in when the first has no node; null means that both are empty or hold
    /// only null.
    /// </summary>
    static TrafficSystemNode? FirstOfEither(List<TrafficSystemNode?> left, List<TrafficSystemNode?> right, bool leftFirst) =>
        (leftFirst ? left.Concat(right) : right.Concat(left)).FirstOrDefault(node => node is not null);
}
