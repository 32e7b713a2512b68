namespace Zephrad.Content;

/// <summary>A course's way across the junction between two of its roads.</summary>
public sealed record CourseTurn(Arm From, Arm To)
{
    const float LeastSignedAngle = 30;

    /// <summary>The way round the island: its distance from the middle, and the degrees that it skips beside each road.</summary>
    const float RingRadius = 23.5f, RingEntry = 36, RingStep = 50;

    public Junction Junction => To.Junction;
    public bool IsRoundabout => Junction.Kind == JunctionKind.Roundabout;

    /// <summary>The direction in which the cars arrive.</summary>
    public Vector2 Inward => -From.Far.Direction;

    /// <summary>Degrees to the right.</summary>
    public float Angle => Maths.DeltaAngle(Inward.Heading, To.Direction.Heading);

    /// <summary>1 where the driver has to steer right, -1 for left. A roundabout is always entered to the right.</summary>
    public int Side => IsRoundabout ? 1 : MathF.Sign(Angle);

    public bool NeedsSigns => IsRoundabout || MathF.Abs(Angle) > LeastSignedAngle;

    /// <summary>The kerb on the inside of the turn.</summary>
    public Polyline InnerKerb => Side < 0 ? From.Far.Corner : From.Far.Previous.Corner;

    public RoadSpot Before(float metres) => new(From, From.Road.Length - metres);

    /// <summary>The points to steer by.</summary>
    public Vector2[] Way()
    {
        if (!IsRoundabout)
            return [Junction.Position];

        float entry = From.Far.Direction.Heading - RingEntry;
        float sweep = Maths.Repeat(entry - To.Direction.Heading - RingEntry, 360);
        int steps = (int)MathF.Ceiling(sweep / RingStep);
        return
        [
            From.Far.At(From.Far.SetBack),
            .. Enumerable.Range(0, steps + 1).Select(i => Junction.Position + Shapes.Towards(entry - sweep * i / steps) * RingRadius),
            To.At(To.SetBack),
        ];
    }

    /// <summary>A smooth line from a little before the turn to a little after it.</summary>
    public Polyline Sweep()
    {
        const float Reach = 19, Lead = 40;
        var middle = Junction.Position;
        return IsRoundabout ? new(Way()) : new(
            [middle - Inward * Lead, .. Polyline.Arc(middle, Inward, To.Direction, Reach), middle + To.Direction * Lead]);
    }
}
