namespace Zephrad.Content;

/// <summary>The stretch between two junctions. Traffic keeps right; the carriageway is level, at height zero.</summary>
public sealed class Road
{
    public const float PavementWidth = 6;
    public const float KerbHeight = 0.12f;

    /// <summary>How far behind the kerb people walk. Lamps and trees stand between this line and the kerb.</summary>
    public const float WalkInset = 3.9f;

    internal Road(string name, RoadKind kind, Junction from, Junction to, Polyline centre)
    {
        (Name, Kind, Centre) = (name, kind, centre);
        (LanesEachWay, LaneWidth, MedianWidth, HalfWidth) = kind switch
        {
            RoadKind.Street => (1, 4.6f, 0f, 5.8f),
            RoadKind.Avenue => (2, 4f, 0.8f, 9.4f),
            RoadKind.Highway => (2, 4.2f, 2.4f, 11.4f),
            _ => (1, 5.6f, 0f, 4.4f),
        };
        Start = new Arm(from, this, isStart: true);
        End = new Arm(to, this, isStart: false);
    }

    /// <summary>The name of the street that this is a stretch of.</summary>
    public string Name { get; }

    public RoadKind Kind { get; }

    /// <summary>From the middle of one junction to the middle of the other; straight from each as far as its stop line.</summary>
    public Polyline Centre { get; }

    public Arm Start { get; }
    public Arm End { get; }
    public int LanesEachWay { get; }
    public float LaneWidth { get; }
    public float MedianWidth { get; }

    /// <summary>From the centre line to the kerb.</summary>
    public float HalfWidth { get; }

    public bool IsOneWay => Kind == RoadKind.Ramp;
    public bool HasPavements => Kind is RoadKind.Street or RoadKind.Avenue;
    public float Length => Centre.Length;

    /// <summary>The name of its area in the navigation mesh.</summary>
    public string Area => Start.Junction.Area == StreetPlan.MainArea ? End.Junction.Area : Start.Junction.Area;

    /// <summary>How far right of the centre line the middle of a lane lies. Lane 0 is the innermost.</summary>
    public float LaneOffset(int lane) => IsOneWay ? 0 : MedianWidth / 2 + LaneWidth * (lane + 0.5f);

    public override string ToString() => $"{Name} {Start.Junction}-{End.Junction}";
}
