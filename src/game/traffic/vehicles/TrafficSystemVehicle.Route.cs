public sealed partial class TrafficSystemVehicle
{
    public bool m_useNodeToPathToOnStart;
    public TrafficSystemNode? m_nodeToPathTo;

    /// <summary>While entries are left, they replace the nodes' own choices.</summary>
    public readonly List<TrafficSystemNode> m_nodeToPathToRoute = [];

    /// <summary>Every node that the last search visited, dead ends too.</summary>
    public readonly List<TrafficSystemNode> m_nodeToPathToAllNodesEverUsed = [];

    public int m_nodeToPathToRouteIndex;

    /// <summary>The car does not step while it searches.</summary>
    public bool m_calculatingPathToTake;

    /// <summary>Searches a route over the coming frames. When there is none, the car drives on as it pleases.</summary>
    public void CalculatePathToTake(TrafficSystemNode? a_nodeToPathTo)
    {
        if (m_nextNode is null || m_calculatingPathToTake)
            return;

        m_nodeToPathTo = a_nodeToPathTo;
        if (a_nodeToPathTo is not null)
            StartRoutine(Search(new RouteSearch(m_nextNode, a_nodeToPathTo)));
    }

    IEnumerator<Wait> Search(RouteSearch search)
    {
        ForgetRoute();
        m_calculatingPathToTake = true;
        m_rigidbody?.Stop();
        while (search.Advance())
            yield return Wait.NextFrame;

        m_nodeToPathToAllNodesEverUsed.AddRange(search.Visited);
        m_nodeToPathToRoute.AddRange(search.Route());
        foreach (var node in m_nodeToPathToRoute)
            node.Get<MeshRenderer>()?.Material.Color = Color.Yellow;
        m_calculatingPathToTake = false;
    }

    TrafficSystemNode? TakeFromRoute() =>
        m_nodeToPathToRouteIndex < m_nodeToPathToRoute.Count ? m_nodeToPathToRoute[m_nodeToPathToRouteIndex++] : null;

    void ForgetRoute()
    {
        m_nodeToPathToAllNodesEverUsed.Clear();
        m_nodeToPathToRoute.Clear();
        m_nodeToPathToRouteIndex = 0;
        m_calculatingPathToTake = false;
    }
}
