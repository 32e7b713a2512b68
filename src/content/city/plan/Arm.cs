namespace Zephrad.Content;

/// <summary>
/// A road as seen from one of its junctions. Distances run outwards from the junction's middle, and offsets to the right of
/// somebody leaving: traffic leaves at positive offsets and arrives at negative ones.
/// </summary>
public sealed class Arm
{
    public const float CrossingWidth = 4;

    internal Arm(Junction junction, Road road, bool isStart)
    {
        (Junction, Road, IsStart) = (junction, road, isStart);
        Direction = DirectionAt(0);
    }

    public Junction Junction { get; }
    public Road Road { get; }

    /// <summary>Whether the road's centre line starts here.</summary>
    public bool IsStart { get; }

    /// <summary>Away from the junction.</summary>
    public Vector2 Direction { get; }

    /// <summary>Where the junction ends and the road's own kerbs begin.</summary>
    public float SetBack { get; internal set; }

    /// <summary>The kerb that leads from this arm's right side round to the left side of <see cref="Next"/>.</summary>
    public Polyline Corner { get; internal set; } = null!;

    /// <summary>The bay in the kerb on the right of somebody leaving, if there is one.</summary>
    public LayBy? LayBy { get; internal set; }

    /// <summary>The same road from its other end.</summary>
    public Arm Far => IsStart ? Road.End : Road.Start;

    /// <summary>The neighbour clockwise.</summary>
    public Arm Next => Junction.Arms[(Index + 1) % Junction.Arms.Count];

    /// <summary>The neighbour anticlockwise.</summary>
    public Arm Previous => Junction.Arms[(Index + Junction.Arms.Count - 1) % Junction.Arms.Count];

    public int Index { get; internal set; }
    public int LanesOut => Road.IsOneWay && !IsStart ? 0 : Road.LanesEachWay;
    public int LanesIn => Far.LanesOut;

    /// <summary>Every arm has a zebra crossing, except where a ramp meets the highway.</summary>
    public bool HasCrossing => Junction.Kind != JunctionKind.Merge;

    /// <summary>The distance of the middle of the zebra crossing.</summary>
    public float Crossing => SetBack + CrossingWidth / 2 + 0.5f;

    /// <summary>The distance of the line at which arriving traffic waits.</summary>
    public float StopLine => SetBack + CrossingWidth + 2;

    /// <summary>Where the far junction begins.</summary>
    public float FarSetBack => Road.Length - Far.SetBack;

    /// <summary>The offset of the walking line on the right; that on the left is its negative.</summary>
    public float WalkOffset => Road.HalfWidth + Road.WalkInset;

    public Vector2 At(float distance, float offset = 0) =>
        IsStart ? Road.Centre.At(distance, offset) : Road.Centre.At(Road.Length - distance, -offset);

    public Vector2 DirectionAt(float distance) =>
        IsStart ? Road.Centre.DirectionAt(distance) : -Road.Centre.DirectionAt(Road.Length - distance);

    /// <summary>Two distances and those between them at which the road bends.</summary>
    public List<float> Stations(float from, float to) => IsStart
        ? Road.Centre.Stations(from, to)
        : Road.Centre.Stations(Road.Length - from, Road.Length - to).ConvertAll(distance => Road.Length - distance);

    /// <summary>A line that follows the road at an offset: a lane, say, or a pavement.</summary>
    public Polyline Along(float from, float to, float offset) => new(Stations(from, to).Select(distance => At(distance, offset)));

    /// <summary>The walking line of the right-hand pavement, from this crossing to the one at the far junction.</summary>
    public Polyline PavementWalk() => Along(Crossing, Road.Length - Far.Crossing, WalkOffset);

    /// <summary>The walking line from the right end of this crossing round the corner to the left end of the next one.</summary>
    public Polyline CornerWalk() => new([
        At(Crossing, WalkOffset),
        .. Corner.Distances.Select(distance => Corner.At(distance, -Road.WalkInset)),
        Next.At(Next.Crossing, -Next.WalkOffset)]);

    public override string ToString() => $"{Junction} to {Far.Junction}";
}
