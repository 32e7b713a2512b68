/*
 * Joins the arms of a junction and shapes the kerbs between them. A new junction has no arms until
 * Connect sorts them, picks the kind, and gives each arm its index, set-back and corner.
 * RoundCorner and RoundIsland supply the curves, and Ease steps in where RoundCorner returns none.
 * Arm.Next reads Arms and Index, so neighbours can be used only once both are set.
 */
namespace Zephrad.Content;

/// <summary>Where three or four roads meet.</summary>
public sealed class Junction
{
    /// <summary>A roundabout's carriageway lies between these two radii.</summary>
    public const float IslandRadius = 16, RoundaboutRadius = 30;

    const float KerbRadius = 12, SharpKerbRadius = 8, NoseRadius = 6.5f, LeastSetBack = 14, RoundaboutSetBack = 44;

    /// <summary>Kerbs that meet at less than this from a straight line are joined without an arc.</summary>
    internal const float NearlyStraight = 28;

    internal Junction(string name, Vector2 position) => (Name, Position) = (name, position);

    public string Name { get; }
    public Vector2 Position { get; }
    public JunctionKind Kind { get; private set; }

    /// <summary>Clockwise from north.</summary>
    public IReadOnlyList<Arm> Arms { get; private set; } = [];

    public bool HasSignals => Kind == JunctionKind.Signalled;
    public District District => StreetLayout.DistrictAt(Position);

    /// <summary>The name of its area in the navigation mesh.</summary>
    public string Area => District == District.Cape ? StreetPlan.CapeArea : StreetPlan.MainArea;

    /// <summary>The arm that leads straight to a neighbouring junction.</summary>
    public Arm ArmTo(Junction neighbour) => Arms.First(arm => arm.Far.Junction == neighbour);

    public override string ToString() => Name;

    internal void Connect(IEnumerable<Arm> arms)
    {
        Arms = [.. arms.OrderBy(arm => arm.Direction.Heading)];
        // One arm with pavements is enough to make a junction signalled; a merge has none.
        Kind = Name == StreetLayout.Roundabout ? JunctionKind.Roundabout
            : !Arms.Any(arm => arm.Road.HasPavements) ? JunctionKind.Merge
            : JunctionKind.Signalled;

        // These set-backs are a minimum, which RoundCorner may raise but never lowers.
        foreach (var (index, arm) in Arms.Index())
            (arm.Index, arm.SetBack) = (index, Kind == JunctionKind.Roundabout ? RoundaboutSetBack : LeastSetBack);

        // ToArray finishes every bend before any corner is built. Each arm borders two corners,
        // and the later one may still push its set-back out, which would leave an earlier kerb
        // starting in the wrong place.
        var bends = Arms.Select(arm => Kind == JunctionKind.Roundabout ? RoundIsland(arm) : RoundCorner(arm)).ToArray();
        foreach (var arm in Arms)
        {
            Vector2 from = arm.At(arm.SetBack, arm.Road.HalfWidth), to = arm.Next.At(arm.Next.SetBack, -arm.Next.Road.HalfWidth);
            var bend = bends[arm.Index] is { Length: > 0 } arc ? arc : Ease(from, -arm.Direction, to, arm.Next.Direction);
            arm.Corner = new Polyline([from, .. bend, to]);
        }
    }

    /// <summary>The arc between an arm's kerb and its neighbour's; both arms are set back far enough to hold it.</summary>
    Vector2[] RoundCorner(Arm arm)
    {
        var next = arm.Next;
        float angle = Maths.Repeat(next.Direction.Heading - arm.Direction.Heading, 360);
        // Between 152 and 208 degrees the kerb lines are almost parallel and meet far away or
        // nowhere, so the empty result sends Connect to Ease.
        if (MathF.Abs(angle - 180) < NearlyStraight)
            return [];

        var corner = Shapes.Meet(arm.At(0, arm.Road.HalfWidth), arm.Direction, next.At(0, -next.Road.HalfWidth), next.Direction);
        float radius = angle < 45 ? NoseRadius : angle < 72 ? SharpKerbRadius : KerbRadius;
        // The distance from the corner to where the arc touches each kerb. At 90 degrees it is 12
        // / tan 45 = 12; at 60 degrees, 8 / tan 30 = 13.9. Past 180 degrees the tangent is
        // negative, hence the Abs.
        float reach = radius / MathF.Abs(MathF.Tan(angle / 2 * Maths.DegToRad));
        // The larger need of an arm's two corners wins. Two streets with half-width 5.8 crossing
        // at right angles get 5.8 + 12 + 1 = 18.8.
        foreach (var side in (Arm[])[arm, next])
            side.SetBack = MathF.Max(side.SetBack, Vector2.Dot(corner - Position, side.Direction) + reach + 1);
        return [.. Polyline.Arc(corner, -arm.Direction, next.Direction, reach, 15)];
    }

    Vector2[] RoundIsland(Arm arm)
    {
        const float Flare = 9;
        var next = arm.Next;
        float from = arm.Direction.Heading + MathF.Asin((arm.Road.HalfWidth + Flare / 3) / RoundaboutRadius) * Maths.RadToDeg;
        float to = next.Direction.Heading - MathF.Asin((next.Road.HalfWidth + Flare / 3) / RoundaboutRadius) * Maths.RadToDeg;
        // Repeat keeps the sweep positive when the next arm lies past north.
        float sweep = Maths.Repeat(to - from, 360);
        Vector2[] rough =
        [
            arm.At(RoundaboutSetBack, arm.Road.HalfWidth), arm.At(RoundaboutRadius + Flare / 2, arm.Road.HalfWidth),
            .. Enumerable.Range(0, 4).Select(i => Position + Shapes.Towards(from + sweep * i / 3) * RoundaboutRadius),
            next.At(RoundaboutRadius + Flare / 2, -next.Road.HalfWidth), next.At(RoundaboutSetBack, -next.Road.HalfWidth),
        ];
        // Cuts the corners by keeping the quarter points of each side, so 8 rough points become
        // 14. The exact ends are lost here, but Connect adds them again.
        return [.. rough.Zip(rough[1..]).SelectMany(side =>
            new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(side.First, side.Second, t)))];
    }

    /// <summary>The inner points of a smooth curve between two kerbs that are nearly in line.</summary>
    static Vector2[] Ease(Vector2 from, Vector2 inward, Vector2 to, Vector2 onward)
    {
        float pull = Vector2.Distance(from, to) / 3;
        Vector2 first = from + inward * pull, second = to - onward * pull;
        // A cubic Bézier curve sampled short of both ends, since Connect supplies those points
        // itself.
        return [.. new[] { 0.04f, 0.25f, 0.5f, 0.75f, 0.96f }.Select(t =>
            (1 - t) * (1 - t) * ((1 - t) * from + 3 * t * first) + t * t * (3 * (1 - t) * second + t * to))];
    }
}
