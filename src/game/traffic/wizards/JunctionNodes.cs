/// <summary>
/// The junctions' lane nodes and their places, looked up once and sorted into squares on the ground for all the segments that
/// a wizard links: the city's hundreds of segments asking every node for its place again, and then measuring the way to each
/// of its thousands, made the city's first frame a tenth of a second longer.
/// </summary>
public sealed class JunctionNodes
{
    /// <summary>Metres a side of a square: a junction's nodes lie in a few of them, and a segment's end beside them.</summary>
    const float CellSide = 16;

    readonly List<TNode> nodes;
    readonly Vector3[] places;
    readonly Dictionary<(int X, int Z), List<int>> cells = [];
    (int X, int Z) leastCell = (int.MaxValue, int.MaxValue), mostCell = (int.MinValue, int.MinValue);

    public JunctionNodes(List<TNode> nodes)
    {
        this.nodes = nodes;
        places = [.. nodes.Select(node => node.Object.Position)];
        for (int i = 0; i < places.Length; i++)
        {
            if (nodes[i] is not TrafficSystemNode)
                continue;

            var cell = CellOf(places[i]);
            if (!cells.TryGetValue(cell, out var inCell))
                cells[cell] = inCell = [];
            inCell.Add(i);
            leastCell = (Math.Min(leastCell.X, cell.X), Math.Min(leastCell.Z, cell.Z));
            mostCell = (Math.Max(mostCell.X, cell.X), Math.Max(mostCell.Z, cell.Z));
        }
    }

    public int Count => nodes.Count;

    /// <summary>The nearest lane node; of several equally near, the first.</summary>
    public TNode? NearestLaneNode(Vector3 from)
    {
        if (cells.Count == 0)
            return null;

        var centre = CellOf(from);
        int farthestRing = Math.Max(Math.Max(centre.X - leastCell.X, mostCell.X - centre.X),
            Math.Max(centre.Z - leastCell.Z, mostCell.Z - centre.Z));
        int nearest = -1;
        float least = float.PositiveInfinity;
        for (int ring = 0; ring <= farthestRing; ring++)
        {
            // Every node of this ring and beyond lies at least this far off across the ground, a square short for safety.
            float closest = Math.Max(0, ring - 1) * CellSide;
            if (nearest >= 0 && closest * closest > least)
                break;

            foreach (var cell in Ring(centre, ring))
            {
                if (!cells.TryGetValue(cell, out var inCell))
                    continue;

                foreach (int i in inCell)
                {
                    float distance = Vector3.DistanceSquared(from, places[i]);
                    if (distance < least || (distance == least && i < nearest))
                        (nearest, least) = (i, distance);
                }
            }
        }

        return nearest < 0 ? null : nodes[nearest];
    }

    static (int X, int Z) CellOf(Vector3 place) => ((int)MathF.Floor(place.X / CellSide), (int)MathF.Floor(place.Z / CellSide));

    /// <summary>The squares that are this many squares from the centre across or along, but no more.</summary>
    static IEnumerable<(int X, int Z)> Ring((int X, int Z) centre, int ring)
    {
        if (ring == 0)
        {
            yield return centre;
            yield break;
        }

        for (int x = -ring; x <= ring; x++)
        {
            yield return (centre.X + x, centre.Z - ring);
            yield return (centre.X + x, centre.Z + ring);
        }

        for (int z = 1 - ring; z < ring; z++)
        {
            yield return (centre.X - ring, centre.Z + z);
            yield return (centre.X + ring, centre.Z + z);
        }
    }
}
