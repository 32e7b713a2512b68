/*
 * Holds the links that lead on from one point of a lane and answers questions about its road type
 * and directions. The links are of three kinds: plain successors, one local successor and the
 * turnings. OnCreate looks up the road piece above the node, which GetSpeedLimit and IsRoundabout
 * read; before that they answer as if there were none. GetNextNode chooses among the links for a
 * car.
 */
using static TrafficSystem;
using static TrafficSystemNode.DirectionListing;

/// <summary>A point of a lane, which knows where a car may drive from it.</summary>
public sealed partial class TrafficSystemNode : TNode
{
    public enum NodeID
    {
        ID_0, ID_1, ID_2, ID_3, ID_4, ID_5, ID_6, ID_7, ID_8, ID_9,
        ID_10, ID_11, ID_12, ID_13, ID_14, ID_15, ID_16, ID_17, ID_18, ID_19,
        ID_20, ID_21, ID_22, ID_23, ID_24, ID_25, ID_26, ID_27, ID_28, ID_29,
        ID_30, ID_31, ID_32, ID_33, ID_34, ID_35, ID_36, ID_37, ID_38, ID_39,
        ID_40, ID_41, ID_42, ID_43, ID_44, ID_45, ID_46, ID_47, ID_48, ID_49,
        /// <summary>
        /// Comes after ID_0 to ID_49 and so equals their number, 50. A new ID belongs before it.
        /// </summary>
        ID_MAX,
    }

    public enum DirectionListing
    {
        NONE, LEFT, RIGHT, STRAIGHT, LEFT_RIGHT, LEFT_STRAIGHT, RIGHT_STRAIGHT, LEFT_RIGHT_STRAIGHT, LEFT_RIGHT_STRAIGHT_UTURN,
        LEFT_STRAIGHT_UTURN,
    }

    public enum RoundaboutExit { NONE, EXIT_1, EXIT_2, EXIT_3, EXIT_4 }

    public RoadType m_roadType = RoadType.LANES_2;

    /// <summary>Only primary nodes offer overtaking on a highway.</summary>
    public bool m_isPrimary = true;

    /// <summary>Cars prefer the successors that have the same number.</summary>
    public int m_lane;

    /// <summary>On a lane-change node, the way it turns.</summary>
    public DriveSide m_driveSide = DriveSide.LEFT;

    /// <summary>
    /// May hold null until OnCreate clears it out, and the methods that choose a way skip null as
    /// well.
    /// </summary>
    public List<TrafficSystemNode?> m_connectedNodes = [];

    /// <summary>The successor that is taken without a choice.</summary>
    public TrafficSystemNode? m_connectedLocalNode;

    /// <summary>The turnings.</summary>
    public List<TrafficSystemNode?> m_connectedChangeLaneNodes = [];

    /// <summary>Pairs the two ends of a turning while a road is laid out.</summary>
    public NodeID m_changeLaneID;

    public DirectionListing m_directionListing;
    public RoundaboutExit m_roundaboutExit;
    public SceneObject? m_linkedIndicator;

    public TrafficSystemPiece? Parent { get; private set; }

    /// <summary>Every node that a car can go on to.</summary>
    public IEnumerable<TrafficSystemNode> WaysOn =>
        m_connectedNodes.Prepend(m_connectedLocalNode).Concat(m_connectedChangeLaneNodes).OfType<TrafficSystemNode>();

    /// <summary>
    /// Falls back on the global limit for a node without a piece above it.
    /// </summary>
    public float GetSpeedLimit() => Parent?.m_speedLimit ?? GlobalSpeedLimit;

    public void AddConnectedNode(TrafficSystemNode? node) => AddOnce(m_connectedNodes, node);

    public void AddChangeLaneNode(TrafficSystemNode? node) => AddOnce(m_connectedChangeLaneNodes, node);

    public bool RemoveConnectedNode(TrafficSystemNode node) => m_connectedNodes.Remove(node);

    public bool RemoveChangeLangeNode(TrafficSystemNode node) => m_connectedChangeLaneNodes.Remove(node);

    /// <summary>
    /// The cast turns a node of another kind into null, which AddOnce drops.
    /// </summary>
    public override void AddNext(TNode? node) => AddConnectedNode(node as TrafficSystemNode);

    /// <summary>
    /// Covers the plain successors only; the local one and the turnings appear in WaysOn.
    /// </summary>
    public override List<TNode> GetConnectedNodes() => [.. m_connectedNodes.OfType<TNode>()];

    public bool IsConnected() => m_connectedNodes.Count > 0;

    /// <summary>
    /// A local successor rules this out, because GetNextNode by default takes it without looking at
    /// the other lanes.
    /// </summary>
    public bool IsHighwayChangeLaneAccepted() => m_isPrimary && IsConnected() && m_connectedLocalNode is null;

    /// <summary>
    /// LANES_MULTI is both a normal road and a highway, so the two tests do not exclude each other.
    /// </summary>
    public bool IsNormalRoad() => m_roadType is RoadType.LANES_1 or RoadType.LANES_2 or RoadType.LANES_MULTI;

    public bool IsHighway() => m_roadType == RoadType.LANES_MULTI;

    public bool IsRoundabout() => Parent?.m_roadPieceType == TrafficSystemPiece.RoadPieceType.ROUNDABOUT;

    public bool IsDirectionChange() => !IsDirectionStraightOnly();

    /// <summary>
    /// A node without a listing counts as straight only and thus not as a change of direction, yet
    /// IsDirectionStraight is false for it.
    /// </summary>
    public bool IsDirectionStraightOnly() => m_directionListing is NONE or STRAIGHT;

    /// <summary>
    /// Both U-turn listings include straight on and left, so here and in IsDirectionLeft one test
    /// covers the two.
    /// </summary>
    public bool IsDirectionStraight() =>
        m_directionListing is STRAIGHT or LEFT_STRAIGHT or RIGHT_STRAIGHT or LEFT_RIGHT_STRAIGHT || IsDirectionUTurn();

    public bool IsDirectionLeft() =>
        m_directionListing is LEFT or LEFT_RIGHT or LEFT_STRAIGHT or LEFT_RIGHT_STRAIGHT || IsDirectionUTurn();

    /// <summary>
    /// Names its U-turn listing singly, because LEFT_STRAIGHT_UTURN has no right turn.
    /// </summary>
    public bool IsDirectionRight() =>
        m_directionListing is RIGHT or LEFT_RIGHT or RIGHT_STRAIGHT or LEFT_RIGHT_STRAIGHT or LEFT_RIGHT_STRAIGHT_UTURN;

    public bool IsDirectionUTurn() => m_directionListing is LEFT_RIGHT_STRAIGHT_UTURN or LEFT_STRAIGHT_UTURN;

    protected override void OnCreate()
    {
        m_connectedNodes.RemoveAll(node => node is null);
        Parent = Object.GetInParents<TrafficSystemPiece>();
        // The first child replaces an indicator set in the scene; without children that one stays.
        if (Object.Children.Count > 0)
            m_linkedIndicator = Object.Children[0];
        HideMarker();
    }

    void HideMarker()
    {
        Get<MeshRenderer>()?.Enabled = false;
        // Reaches the direct children only, not what hangs below them.
        foreach (var child in Object.Children)
            child.Get<MeshRenderer>()?.Enabled = false;
    }

    static void AddOnce(List<TrafficSystemNode?> nodes, TrafficSystemNode? node)
    {
        // Keeps null and repeats out, so linking the same pair twice does no harm and one removal
        // undoes it.
        if (node is not null && !nodes.Contains(node))
            nodes.Add(node);
    }
}
