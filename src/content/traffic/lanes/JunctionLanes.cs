using static TrafficSystem;
using static TrafficSystemPiece;

namespace Zephrad.Content;

/// <summary>The lanes of one junction: an approach on each arm, the ways through, and the gates where the roads join.</summary>
sealed partial class JunctionLanes
{
    const int TurningSpeed = 8;

    /// <summary>A wider turn to the right would mount the kerb.</summary>
    const float KerbsideRadius = 16, WidestRadius = 36;

    /// <summary>Metres a second squared.</summary>
    const float ComfortableBraking = 2.2f;

    /// <summary>Drivers choose their way this far before the line, so that the light is told of a left turn.</summary>
    const float ChoiceGap = 1.2f;

    readonly Dictionary<(Arm, int), TrafficSystemNode> entries = [], exits = [];
    readonly Dictionary<Arm, TrafficSystemPiece[]> approaches = [];

    public JunctionLanes(Junction junction)
    {
        Junction = junction;
        Root = new SceneObject(junction.Name);
        foreach (var arm in junction.Arms)
            LayArm(arm);

        if (junction.Kind == JunctionKind.Roundabout)
            LayRoundabout();
        else
            LayMovements();
    }

    public Junction Junction { get; }
    public SceneObject Root { get; }

    /// <summary>The pieces that hold the nodes at which lanes arrive and leave.</summary>
    public List<TrafficSystemPiece> Gates { get; } = [];

    public List<Movement> Movements { get; private set; } = [];

    /// <summary>Facing arms share their green at crossroads and on the main roads; elsewhere each arm has its own.</summary>
    public bool IsDual =>
        Junction.Arms.Count(arm => Movement.Facing(arm) is not null) == 4
        || (Junction.Arms.Count == 3 && Junction.Arms.Any(arm => arm.LanesIn > 1 && Movement.Facing(arm) is { LanesIn: > 1 }));

    /// <summary>How far out the road's own lanes take over from the junction's.</summary>
    public static float ExitOf(Arm arm) => arm.StopLine;

    /// <summary>How far out the approach begins.</summary>
    public static float GateOf(Arm arm) => LineOf(arm) + BrakingDistance(arm);

    /// <summary>Where arriving cars wait.</summary>
    public static float LineOf(Arm arm) => arm.Junction.Kind == JunctionKind.Roundabout ? GiveWayLine : arm.StopLine;

    /// <summary>The pieces of an arm's approach, one for each of <see cref="ApproachPacing.Shares"/>.</summary>
    public TrafficSystemPiece[] ApproachOf(Arm arm) => approaches[arm];

    static float BrakingDistance(Arm arm)
    {
        const float LongestShareOfRoad = 0.3f;
        float speed = LaneNodes.SpeedLimit(arm.Road.Kind);
        return MathF.Min(speed * speed / (2 * ComfortableBraking), arm.Road.Length * LongestShareOfRoad);
    }

    void LayArm(Arm arm)
    {
        int limit = LaneNodes.SpeedLimit(arm.Road.Kind);
        var gate = Root.AddPiece($"Gate of {arm}", limit);
        Gates.Add(gate);
        for (int lane = 0; lane < arm.LanesOut; lane++)
            exits[(arm, lane)] = gate.AddNode("Exit", arm.At(ExitOf(arm), arm.Road.LaneOffset(lane)), arm.Road, lane);
        if (arm.LanesIn == 0)
            return;

        var steps = approaches[arm] = [.. ApproachPacing.Shares.Select(_ => Root.AddPiece($"Approach of {arm}", limit))];
        for (int lane = 0; lane < arm.LanesIn; lane++)
        {
            List<TrafficSystemNode> nodes = [Arriving(gate, GateOf(arm))];

            // Under even braking the distance left falls with the square of the speed.
            foreach (var (piece, share) in steps.Zip(ApproachPacing.Shares))
                nodes.Add(Arriving(piece, LineOf(arm) + (piece == steps[^1] ? ChoiceGap : BrakingDistance(arm) * share * share)));
            LaneNodes.Chain(nodes);
            entries[(arm, lane)] = nodes[^1];

            TrafficSystemNode Arriving(TrafficSystemPiece piece, float distance) =>
                piece.AddNode("Approach", arm.At(distance, -arm.Road.LaneOffset(lane)), arm.Road, lane);
        }
    }

    void LayMovements()
    {
        // A left turn across a shared green needs a phase of its own, and more than one of those makes the reds too long.
        int shuffle = Junction.Name.Sum(letter => letter);
        var favoured = Junction.Arms
            .Where(arm => arm.LanesIn > 0 && arm.Next.LanesOut > 0 && Movement.Facing(arm) is { } ahead && ahead != arm.Next)
            .MaxBy(arm => (arm.LanesIn, (arm.Index + shuffle) % Junction.Arms.Count));
        Movements = Movement.Through(Junction, arm => Junction.HasSignals && (!IsDual || arm == favoured));
        if (!Junction.HasSignals)
            Movements.RemoveAll(movement => movement.Turn == Turn.Left);

        var kind = Junction.Arms.Count == 4 ? RoadPieceType.CROSS_INTERSECTION : RoadPieceType.T_INTERSECTION;
        foreach (var movement in Movements)
        {
            var (from, to) = (movement.From, movement.To);
            int limit = Junction.HasSignals && movement.Turn != Turn.Straight ? TurningSpeed
                : Math.Min(LaneNodes.SpeedLimit(from.Road.Kind), LaneNodes.SpeedLimit(to.Road.Kind));
            var piece = Root.AddPiece($"{movement.Turn} from {from}", limit);
            piece.m_roadPieceType = kind;
            Lay(movement, piece, TurnCurve.Between(
                from.At(from.SetBack, -from.Road.LaneOffset(movement.FromLane)), -from.Direction,
                to.At(to.SetBack, to.Road.LaneOffset(movement.ToLane)), to.Direction,
                widestRadius: movement.Turn == Turn.Right && Junction.HasSignals ? KerbsideRadius : WidestRadius));
        }
    }

    void Lay(Movement movement, TrafficSystemPiece piece, IEnumerable<Vector2> curve)
    {
        var entry = entries[(movement.From, movement.FromLane)];
        List<TrafficSystemNode> nodes = [.. curve.Select(place => piece.AddNode("Way", place, movement.To.Road, movement.ToLane))];
        LaneNodes.Chain([.. nodes, exits[(movement.To, movement.ToLane)]]);
        if (movement.Turn == Turn.Straight || !Junction.HasSignals)
        {
            entry.AddConnectedNode(nodes[0]);
            return;
        }

        entry.AddChangeLaneNode(nodes[0]);
        var side = movement.Turn == Turn.Left ? DriveSide.LEFT : DriveSide.RIGHT;
        foreach (var node in nodes)
            (node.m_roadType, node.m_driveSide) = (RoadType.CHANGE_LANE, side);
    }
}
