using System.Diagnostics.CodeAnalysis;

/// <summary>
/// A greedy search through the lanes: always on to the node nearest the target, and from a dead end back to the earliest node
/// that has a way left untried.
/// </summary>
sealed class RouteSearch(TrafficSystemNode start, TrafficSystemNode target)
{
    /// <summary>Every node visited so far, in order, with the node from which it was reached.</summary>
    readonly OrderedDictionary<TrafficSystemNode, TrafficSystemNode?> visited = new() { [start] = null };

    TrafficSystemNode? current = start;

    public IEnumerable<TrafficSystemNode> Visited => visited.Keys;

    /// <summary>Makes one choice, and says whether there is more to do.</summary>
    public bool Advance()
    {
        while (current is not null && current != target && IsNew(current.m_connectedLocalNode))
            Go(current, current.m_connectedLocalNode);
        if (current is null || current == target)
            return false;

        if (NearestWayOn(current) is { } next)
            Go(current, next);
        else if (Backtrack() is var (from, to))
            Go(from, to);
        else
            current = null;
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

    bool IsNew([NotNullWhen(true)] TrafficSystemNode? node) => node is not null && !visited.ContainsKey(node);

    TrafficSystemNode? NearestWayOn(TrafficSystemNode node) => node.m_connectedNodes.Contains(target)
        ? target
        : node.m_connectedChangeLaneNodes.Concat(node.m_connectedNodes).Where(IsNew)
            .MinBy(next => Vector3.Distance(next!.Object.Position, target.Object.Position));

    /// <summary>The first link not yet tried: the successors of each visited node and their turnings, then any turning.</summary>
    (TrafficSystemNode From, TrafficSystemNode To)? Backtrack()
    {
        foreach (var node in Visited)
        {
            if (node.m_connectedNodes.Contains(target))
                return (node, target);

            foreach (var next in node.m_connectedNodes.OfType<TrafficSystemNode>())
            {
                if ((IsNew(next) ? (node, next) : NewTurning(next)) is { } link)
                    return link;
            }
        }

        return Visited.Select(NewTurning).FirstOrDefault(link => link is not null);
    }

    (TrafficSystemNode From, TrafficSystemNode To)? NewTurning(TrafficSystemNode node) =>
        node.m_connectedChangeLaneNodes.Find(IsNew) is { } turning ? (node, turning) : null;

    void Go(TrafficSystemNode from, TrafficSystemNode to)
    {
        visited[to] = from;
        current = to;
    }
}
