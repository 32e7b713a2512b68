/// <summary>A wizard's segments by name, in the order in which they were found.</summary>
public abstract class SegmentCatalogue<TSegment> : OrderedDictionary<string, TSegment> where TSegment : NodeSegment
{
    public int SegmentCount => Count;
    public int NodeCount => Values.Sum(segment => segment.nodes.Count);
}
