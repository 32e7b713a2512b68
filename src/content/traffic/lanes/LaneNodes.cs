using static TrafficSystem;

namespace Zephrad.Content;

/// <summary>Makes the nodes and pieces that all lanes consist of. Speeds are in metres a second.</summary>
static class LaneNodes
{
    public static int SpeedLimit(RoadKind kind) => kind switch
    {
        RoadKind.Street => 11,
        RoadKind.Highway => 22,
        _ => 14,
    };

    public static RoadType TypeOf(RoadKind kind) => kind switch
    {
        RoadKind.Street => RoadType.LANES_1,
        RoadKind.Avenue => RoadType.LANES_2,
        RoadKind.Highway => RoadType.LANES_MULTI,
        _ => RoadType.OFFRAMP,
    };

    public static TrafficSystemPiece AddPiece(this SceneObject parent, string name, int speedLimit) =>
        parent.Add(new SceneObject(name)).Add(new TrafficSystemPiece { m_speedLimit = speedLimit });

    /// <param name="lane">Counted from the inside, as the plan does. The traffic counts from the kerb: faster is higher.</param>
    public static TrafficSystemNode AddNode(this TrafficSystemPiece piece, string name, Vector2 place, Road road, int lane) =>
        piece.Object.Add(new SceneObject(name) { LocalPosition = place.AtHeight(0) }).Add(new TrafficSystemNode
        {
            m_roadType = TypeOf(road.Kind),
            m_lane = road.LanesEachWay - 1 - lane,
            m_driveSide = DriveSide.RIGHT,
        });

    /// <summary>Links nodes one behind the other.</summary>
    public static void Chain(IReadOnlyList<TrafficSystemNode> nodes)
    {
        for (int i = 1; i < nodes.Count; i++)
            nodes[i - 1].AddConnectedNode(nodes[i]);
    }
}
