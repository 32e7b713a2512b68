/// <summary>A point of a lane or of a pavement. Nodes sort by their objects' names.</summary>
public abstract class TNode : Component, IComparable<TNode>
{
    public int CompareTo(TNode? node) => string.CompareOrdinal(Object.Name, node?.Object.Name);

    /// <summary>Links a node of the same kind as a successor; other kinds are ignored.</summary>
    public abstract void AddNext(TNode? node);

    /// <summary>A copy of the list of successors.</summary>
    public abstract List<TNode> GetConnectedNodes();
}
