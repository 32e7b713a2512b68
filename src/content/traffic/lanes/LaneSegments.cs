namespace Zephrad.Content;

/// <summary>The lanes between the junctions. Their ends are left free, for the segment wizard to link.</summary>
static class LaneSegments
{
    /// <summary>Each piece of about this length brings one car. Streets, with no lane to pass in, get fewer.</summary>
    const float MetresPerCar = 116, StreetMetresPerCar = 220;

    const float NodeSpacing = 30, HighwayNodeSpacing = 45;

    /// <summary>From a junction's gate to the lane's nearest node.</summary>
    const float GateGap = 4;

    /// <summary>One segment for each lane by which traffic leaves a junction along an arm.</summary>
    public static IEnumerable<SceneObject> Leaving(Arm arm)
    {
        var stations = Stations(arm);
        var lanes = Enumerable.Range(0, arm.LanesOut).Select(lane => Lay(arm, lane, stations)).ToList();
        if (arm.Road.Kind == RoadKind.Highway)
            AllowOvertaking(inner: lanes[0].Nodes, outer: lanes[1].Nodes);
        return lanes.Select(lane => lane.Group);
    }

    /// <summary>The plan's own bends, with more nodes between them where the road runs straight.</summary>
    static List<float> Stations(Arm arm)
    {
        float spacing = arm.Road.Kind == RoadKind.Highway ? HighwayNodeSpacing : NodeSpacing;
        var bends = arm.Stations(JunctionLanes.ExitOf(arm) + GateGap, arm.Road.Length - JunctionLanes.GateOf(arm.Far) - GateGap);
        List<float> stations = [bends[0]];
        foreach (float bend in bends.Skip(1))
        {
            float from = stations[^1];
            int steps = (int)MathF.Ceiling((bend - from) / spacing);
            stations.AddRange(Enumerable.Range(1, steps).Select(step => Maths.Lerp(from, bend, (float)step / steps)));
        }

        return stations;
    }

    static (SceneObject Group, List<TrafficSystemNode> Nodes) Lay(Arm arm, int lane, List<float> stations)
    {
        var group = new SceneObject($"{arm.Road.Name}, {arm}, lane {lane}");
        var dice = new RandomSource((int)(arm.Junction.Position.X * 31 + arm.Junction.Position.Y * 7) + arm.Index * 3 + lane);
        float metresPerCar = arm.Road.Kind == RoadKind.Street ? StreetMetresPerCar : MetresPerCar;
        int pieces = Math.Max(1, (int)MathF.Round(arm.Road.Length / metresPerCar));
        List<TrafficSystemNode> nodes = [];
        foreach (float[] stretch in stations.Chunk((stations.Count + pieces - 1) / pieces))
        {
            var piece = group.AddPiece("Stretch", LaneNodes.SpeedLimit(arm.Road.Kind));
            int first = nodes.Count;
            foreach (float distance in stretch)
                nodes.Add(piece.AddNode($"Node {nodes.Count:000}", arm.At(distance, arm.Road.LaneOffset(lane)), arm.Road, lane));

            // Never the stretch's last node, which may lie close to the next stretch's car.
            piece.m_primaryRightLaneNodes.Add(nodes[dice.Range(first, nodes.Count - 1)]);
        }

        LaneNodes.Chain(nodes);
        return (group, nodes);
    }

    static void AllowOvertaking(List<TrafficSystemNode> inner, List<TrafficSystemNode> outer)
    {
        const float ShortestChange = 28;
        for (int i = 0; i + 1 < inner.Count; i++)
        {
            if (Vector3.Distance(inner[i].Object.Position, inner[i + 1].Object.Position) < ShortestChange)
                continue;

            // Out and back in by turns, so that two cars never swap lanes through each other.
            var (from, to) = i % 2 == 0 ? (outer, inner) : (inner, outer);
            from[i].AddConnectedNode(to[i + 1]);
        }
    }
}
