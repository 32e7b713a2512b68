/// <summary>
/// A greedy search through the lanes: always on to the node nearest the target, and from a dead end back to the earliest node
/// that has a way left untried.
/// </summary>
sealed class RouteSearch(TrafficSystemNode start, TrafficSystemNode target)
{
    /// <summary>Every node visited so far, in order, with the node from which it was reached.</summary>
    readonly OrderedDictionary<TrafficSystemNode, TrafficSystemNode?> visited = new() { [start] = null };

    TrafficSystemNode? current = start;

    /// <summary>Makes one choice, and says whether there is more to do.</summary>
    public bool Advance()
    {
        while (current is not null && current != target && IsNew(current.m_connectedLocalNode))
            Go(current, current.m_connectedLocalNode);
        if (current is null || current == target)
            return false;

        var from = NearestWayOn(current) is null ? visited.Keys.FirstOrDefault(node => NearestWayOn(node) is not null) : current;
        Go(from, from is null ? null : NearestWayOn(from));
        return true;
    }

    /// <summary>From the start to the target, without the dead ends; empty when the target cannot be reached.</summary>
    public Stack<TrafficSystemNode> Route()
    {
        Stack<TrafficSystemNode> route = [];
        for (var node = current; node is not null; node = visited[node])
            route.Push(node);
        return route;
    }

    bool IsNew(TrafficSystemNode? node) => node is not null && !visited.ContainsKey(node);

    TrafficSystemNode? NearestWayOn(TrafficSystemNode node) =>
        node.m_connectedChangeLaneNodes.Concat(node.m_connectedNodes).Where(IsNew)
            .MinBy(next => next == target ? -1 : Vector3.Distance(next!.Object.Position, target.Object.Position));

    void Go(TrafficSystemNode? from, TrafficSystemNode? to)
    {
        if (to is not null)
            visited[to] = from;
        current = to;
    }
}
