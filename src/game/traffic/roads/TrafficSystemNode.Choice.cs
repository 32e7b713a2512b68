/*
 * Picks the next node for a car from the links of this one. GetNextNode takes the local successor
 * at once if the caller allows it, then perhaps a turning, and at a fork asks KeepLane or
 * ChangeLane; AnyWayOn decides when these give nothing. The draws against the car's chances are
 * made afresh, so two calls can differ. Blocked nodes matter only at a fork, and null means that
 * no way was found.
 */
using static TrafficSystem;

public sealed partial class TrafficSystemNode
{
    /// <summary>Where a car drives next, by its own likings for turning, changing lane and leaving a highway.</summary>
    public TrafficSystemNode? GetNextNode(
        TrafficSystemVehicle a_vehicle, bool a_checkLocalConnectedNode = true, List<TrafficSystemNode>? a_blockedNodes = null)
    {
        bool leadsOn = IsConnected() || m_connectedLocalNode is not null;
        if (!leadsOn && m_connectedChangeLaneNodes.Count == 0)
            return null;
        if (a_checkLocalConnectedNode && m_connectedLocalNode is not null)
            return m_connectedLocalNode;

        bool wantsOfframp = Rng.Value <= a_vehicle.m_chanceOfUsingOfframp;
        bool wantsTurn = Rng.Value <= a_vehicle.m_chanceOfDirChange;
        // Where only turnings lead on, one is taken whatever the draw says. If the list holds
        // nothing but null, the search goes on below.
        if ((wantsTurn || !leadsOn) && GetRandomChangeLangeNode() is { } turning)
            return turning;

        // Stays null with a single successor, for a car that does not change lane at random, or
        // when the helper finds nothing.
        TrafficSystemNode? choice = null;
        bool isFork = m_connectedNodes.Count > 1;
        if (isFork && a_vehicle.m_randomLaneChange > 0)
        {
            bool keepsLane = Rng.Value > a_vehicle.m_randomLaneChange;
            choice = keepsLane ? KeepLane(wantsOfframp, a_blockedNodes) : ChangeLane(a_blockedNodes);
        }

        // The only way on is taken even when it is blocked.
        return choice ?? AnyWayOn(wantsOfframp, isFork ? a_blockedNodes : null);
    }

    public TrafficSystemNode? GetRandomChangeLangeNode()
    {
        // A random order, not a single random pick, so that an empty entry leads to another try.
        foreach (int index in new RandomOrder(stackalloc int[m_connectedChangeLaneNodes.Count]))
        {
            if (m_connectedChangeLaneNodes[index] is { } node)
                return node;
        }

        return null;
    }

    /// <summary>The successor on a faster lane of a highway.</summary>
    public TrafficSystemNode? GetNextNodeHighway()
    {
        foreach (var node in m_connectedNodes)
        {
            // Takes the first match in list order, not the nearest lane: from lane 0, a lane 2
            // listed before lane 1 wins.
            if (node is not null && node.IsHighway() && node.m_lane > m_lane)
                return node;
        }

        return null;
    }

    TrafficSystemNode? Offramp => m_connectedNodes.Find(node => node?.m_roadType == RoadType.OFFRAMP);

    TrafficSystemNode? KeepLane(bool wantsOfframp, List<TrafficSystemNode>? blocked)
    {
        foreach (var node in m_connectedNodes)
        {
            if (node is null || node.m_lane != m_lane || IsAmong(blocked, node))
                continue;
            // A car that wants to leave gets the off-ramp or null, and null passes the choice on
            // to AnyWayOn.
            if (wantsOfframp)
                return Offramp;
            if (node.IsNormalRoad())
                return node;
        }

        return null;
    }

    TrafficSystemNode? ChangeLane(List<TrafficSystemNode>? blocked)
    {
        TrafficSystemNode? sameLane = null;
        foreach (int index in new RandomOrder(stackalloc int[m_connectedNodes.Count]))
        {
            if (m_connectedNodes[index] is not { } node || IsAmong(blocked, node))
                continue;
            // An off-ramp counts as a change even under the same lane number. The same lane is
            // kept only for when no such node turns up.
            if (node.m_lane != m_lane || node.m_roadType == RoadType.OFFRAMP)
                return node;
            sameLane = node;
        }

        return sameLane;
    }

    TrafficSystemNode? AnyWayOn(bool wantsOfframp, List<TrafficSystemNode>? blocked)
    {
        TrafficSystemNode? lastResort = null, sameLane = null;
        foreach (var node in m_connectedNodes)
        {
            if (node is null || IsAmong(blocked, node))
                continue;

            bool keepsLane = node.m_lane == m_lane;
            if (keepsLane && wantsOfframp && Offramp is { } offramp)
                return offramp;
            if (keepsLane && node.IsNormalRoad())
                return node;

            // Reached by nodes that are no clear choice. One in the same lane beats the last
            // resort at the end, and of several equals the last listed wins.
            if (keepsLane && wantsOfframp)
                sameLane = node;
            else
                lastResort = node;
        }

        return sameLane ?? lastResort;
    }

    static bool IsAmong(List<TrafficSystemNode>? nodes, TrafficSystemNode node) => nodes?.Contains(node) ?? false;
}
