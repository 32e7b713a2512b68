/// <summary>A point of a pavement or a crossing.</summary>
public sealed class PedestrianNode : TNode
{
    public List<PedestrianNode?> m_nodes = [];

    /// <summary>People who arrive here stand still.</summary>
    public bool m_waitAtNode;

    /// <summary>A random successor that the walker has not just come from.</summary>
    public PedestrianNode? NextNode(PedestrianObject a_obj)
    {
        foreach (int index in new RandomOrder(stackalloc int[m_nodes.Count]))
        {
            if (m_nodes[index] is { } node && !a_obj.HasVisitedNode(node))
                return node;
        }

        return null;
    }

    public override void AddNext(TNode? node)
    {
        if (node is PedestrianNode next)
            m_nodes.Add(next);
    }

    public override List<TNode> GetConnectedNodes() => [.. m_nodes.OfType<TNode>()];

    public void AddNode(PedestrianNode a_node)
    {
        bool isLinked = NodeExists(a_node);
        Log.Info($"AddNode :  {isLinked}");
        if (!isLinked)
            m_nodes.Add(a_node);
    }

    public bool NodeExists(PedestrianNode a_node) => m_nodes.Contains(a_node);

    public void RemoveNode(PedestrianNode a_node) => m_nodes.Remove(a_node);

    public void RemoveAllNodes() => m_nodes.Clear();
}
