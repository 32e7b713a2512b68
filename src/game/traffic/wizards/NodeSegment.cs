using System.Globalization;

/// <summary>The nodes under one group object, which form a chain in the order of their names.</summary>
public abstract class NodeSegment
{
    public readonly string name;
    public readonly SceneObject parent;
    public readonly List<TNode> nodes;

    protected NodeSegment(string name, SceneObject? parent)
    {
        this.name = name;
        this.parent = parent ?? throw new ArgumentException($"The segment '{name}' has no group object.", nameof(parent));
        nodes = parent.GetAllInChildren<TNode>();
        nodes.Sort();
    }

    /// <summary>The kind of the segment's nodes; null when it has none.</summary>
    public Type? type => GetFirstNode()?.GetType();

    public TNode? GetFirstNode() => nodes.FirstOrDefault();

    /// <summary>The first node that leads nowhere yet.</summary>
    public TNode? GetLastNode()
    {
        if (nodes.Count == 0)
            Log.Info($"(TrafficWizard) There are no nodes in this segment: {name}");
        return nodes.Find(IsFree);
    }

    /// <summary>Splices the chain in between the junction nodes nearest its ends, leaving alone what is already linked.</summary>
    public void ConnectToIntersections(JunctionNodes intersectionNodes)
    {
        if (intersectionNodes.Count == 0)
            return;
        if (GetFirstNode() is not TrafficSystemNode first)
        {
            Log.Info("Skipped non-traffic system node");
            return;
        }

        if (intersectionNodes.NearestLaneNode(first.Object.Position) is { } before && IsFree(before))
            before.AddNext(first);
        if (GetLastNode() is { } last)
            last.AddNext(intersectionNodes.NearestLaneNode(last.Object.Position));
    }

    /// <summary>Names, adopts and links a new last node, and returns the one that was last before.</summary>
    public TNode? AddNode(TNode node)
    {
        var last = GetLastNode();
        node.Object.SetParent(parent);
        node.Object.Name = $"{name} ({(last is null ? 0 : NumberOf(last) + 1)})";
        nodes.Add(node);
        last?.AddNext(node);
        return last;
    }

    /// <summary>Makes a pavement walkable in both directions.</summary>
    public void DoublyLinkNodes()
    {
        var node = GetFirstNode() as PedestrianNode;
        for (int step = 0; step < nodes.Count && node?.m_nodes.FirstOrDefault() is { } next; step++)
        {
            if (next.NodeExists(node))
            {
                Log.Info("Already doubly linked.");
                return;
            }

            // The last node's first successor is the link just made, so the walk ends there.
            bool isEnd = IsFree(next);
            next.AddNext(node);
            node = isEnd ? null : next;
        }
    }

    public void MakeLoop()
    {
        var (first, last) = (GetFirstNode(), GetLastNode());
        if (first is null || last is null)
            ReportNoLoop(hasFirstNode: first is not null);
        else
            last.AddNext(first);
    }

    protected abstract void ReportNoLoop(bool hasFirstNode);

    protected static SceneObject? GroupNamedAfter(string name) => Stage.Find($"{name}_nodes");

    static bool IsFree(TNode node) => node.GetConnectedNodes().Count == 0;

    static int NumberOf(TNode node)
    {
        string digits = string.Concat(node.Object.Name.SkipWhile(letter => letter != '(').Where(char.IsAsciiDigit));
        return int.TryParse(digits, CultureInfo.InvariantCulture, out int number) ? number : 0;
    }
}
