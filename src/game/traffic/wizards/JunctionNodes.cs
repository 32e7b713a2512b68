/// <summary>
/// The junctions' nodes and their places, looked up once for all the segments that a wizard links: the city's hundreds of
/// segments asking every node for its place again made the city's first frame a tenth of a second longer.
/// </summary>
public sealed class JunctionNodes(List<TNode> nodes)
{
    readonly Vector3[] places = [.. nodes.Select(node => node.Object.Position)];

    public int Count => nodes.Count;

    /// <summary>The nearest lane node; of several equally near, the first.</summary>
    public TNode? NearestLaneNode(Vector3 from)
    {
        TNode? nearest = null;
        float least = float.PositiveInfinity;
        for (int i = 0; i < places.Length; i++)
        {
            float distance = Vector3.DistanceSquared(from, places[i]);
            if (distance < least && nodes[i] is TrafficSystemNode)
                (nearest, least) = (nodes[i], distance);
        }

        return nearest;
    }
}
