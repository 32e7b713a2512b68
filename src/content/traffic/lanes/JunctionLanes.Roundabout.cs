using static TrafficSystemPiece;

namespace Zephrad.Content;

// The outer lane of each arm slips round to the next exit, and the inner lane gives way and joins the ring. No two lanes cross.
sealed partial class JunctionLanes
{
    const int RingSpeed = 8;
    const float RingRadius = Junction.IslandRadius + 4, SlipRadius = Junction.RoundaboutRadius - 3;
    const float GiveWayLine = Junction.RoundaboutRadius + 1;

    /// <summary>Degrees round the ring from an arm to where its lanes join and leave.</summary>
    const float RingMouth = 33, SlipMouth = 36;

    /// <summary>The stretch of ring that must be free: its middle in degrees upstream of the arm, and its radius.</summary>
    const float WatchedBearing = 32, WatchedRadius = 12;

    void LayRoundabout()
    {
        var piece = Root.AddPiece("Roundabout", RingSpeed);
        piece.m_roadPieceType = RoadPieceType.ROUNDABOUT;
        var joins = Junction.Arms.ToDictionary(arm => arm,
            arm => piece.AddNode("Join", OnRing(arm, RingRadius, -RingMouth).Place, arm.Road, 0));
        foreach (var arm in Junction.Arms)
        {
            var next = arm.Previous;
            var (inner, outer) = (arm.Road.LaneOffset(0), arm.Road.LaneOffset(1));
            var (join, leave) = (OnRing(arm, RingRadius, -RingMouth), OnRing(next, RingRadius, RingMouth));
            var (slipOn, slipOff) = (OnRing(arm, SlipRadius, -SlipMouth), OnRing(next, SlipRadius, SlipMouth));
            var fork = piece.AddNode("Fork", leave.Place, arm.Road, 0);
            fork.m_roundaboutExit = (TrafficSystemNode.RoundaboutExit)(next.Index + 1);

            Link(entries[(arm, 0)],
                TurnCurve.Eased(arm.At(GiveWayLine - 1, -inner), -arm.Direction, join.Place, join.Way).SkipLast(1), joins[arm]);
            Link(joins[arm], TurnCurve.Round(Junction.Position, RingRadius, join.Bearing, leave.Bearing), fork);
            Link(fork, TurnCurve.Round(Junction.Position, RingRadius, leave.Bearing, leave.Bearing - 2 * RingMouth), joins[next]);

            var wayOut = Nodes(TurnCurve.Eased(leave.Place, leave.Way, next.At(GiveWayLine + 2, inner), next.Direction).Skip(1));
            fork.AddChangeLaneNode(wayOut[0]);
            LaneNodes.Chain([.. wayOut, exits[(next, 0)]]);

            Link(entries[(arm, 1)], [
                .. TurnCurve.Eased(arm.At(GiveWayLine + 1, -outer), -arm.Direction, slipOn.Place, slipOn.Way).Skip(1),
                .. TurnCurve.Round(Junction.Position, SlipRadius, slipOn.Bearing, slipOff.Bearing),
                .. TurnCurve.Eased(slipOff.Place, slipOff.Way, next.At(GiveWayLine + 6, outer), next.Direction)], exits[(next, 1)]);

            ApproachPacing.SlowDown(approaches[arm], LaneNodes.SpeedLimit(arm.Road.Kind), floor: RingSpeed - 2);
            Root.Add(GiveWay(arm));

            List<TrafficSystemNode> Nodes(IEnumerable<Vector2> places) =>
                [.. places.Select(place => piece.AddNode("Way", place, arm.Road, 0))];

            void Link(TrafficSystemNode from, IEnumerable<Vector2> through, TrafficSystemNode to) =>
                LaneNodes.Chain([from, .. Nodes(through), to]);
        }
    }

    SceneObject GiveWay(Arm arm)
    {
        var watched = Root.Add(new SceneObject("Watched"));
        watched.LocalPosition = OnRing(arm, RingRadius - 2, WatchedBearing).Place.AtHeight(1);
        return StopLineTrigger.Across(arm, lanes: 1).With(new TrafficSystemRoundaboutTrigger
        {
            m_checkPos = watched,
            m_checkRadius = WatchedRadius,
            m_timeToWaitBetweenCheckes = 0.3f,
        });
    }

    /// <summary>A place on a circle round the island, some degrees upstream of an arm, and the way of the traffic there.</summary>
    (Vector2 Place, Vector2 Way, float Bearing) OnRing(Arm arm, float radius, float upstream)
    {
        float bearing = arm.Direction.Heading + upstream;
        return (Junction.Position + Shapes.Towards(bearing) * radius, Shapes.Towards(bearing - 90), bearing);
    }
}
