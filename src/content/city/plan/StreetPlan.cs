namespace Zephrad.Content;

/// <summary>
/// The single source of the city's meshes, colliders, navigation mesh, map, lanes, crossings and race tracks. Places are on the
/// ground plan (x east, y north); <c>AtHeight</c> makes points of them. The plan never changes and is shared between games.
/// </summary>
public sealed class StreetPlan
{
    public const string MainArea = "Tier1", CapeArea = "Tier4";

    /// <summary>The city and its map lie within this distance of the origin on both axes.</summary>
    public const float Extent = 960;

    const float WidestBend = 260, StraightOfJunction = 40;

    readonly Dictionary<string, Junction> named;

    StreetPlan()
    {
        Junctions = [.. StreetLayout.Junctions.Select(junction => new Junction(junction.Name, new Vector2(junction.X, junction.Z)))];
        named = Junctions.ToDictionary(junction => junction.Name);
        Roads = [.. StreetLayout.Streets.SelectMany(street => Lay(street.Name, street.Kind, street.Stops))];
        Arms = [.. Roads.SelectMany(road => new[] { road.Start, road.End })];
        foreach (var junction in Junctions)
            junction.Connect(Arms.Where(arm => arm.Junction == junction));

        LayBys = [.. StreetLayout.LayBys.Select(bay =>
            Arm(bay.From, bay.To)).Select(arm => arm.LayBy = new LayBy(arm, arm.Road.Length / 2))];

        var rings = TraceBlocks();
        Rim = rings.Single(block => block.Kerb.Area() < 0);
        Blocks = [.. rings.Where(block => block != Rim)];
    }

    public static StreetPlan City { get; } = new();

    public IReadOnlyList<Junction> Junctions { get; }
    public IReadOnlyList<Road> Roads { get; }

    /// <summary>Both ends of every road.</summary>
    public IReadOnlyList<Arm> Arms { get; }

    public IReadOnlyList<Block> Blocks { get; }

    /// <summary>The outer pavement of the ring of roads round the city, behind which stands the wall.</summary>
    public Block Rim { get; }

    public IReadOnlyList<LayBy> LayBys { get; }

    public Junction this[string name] => named[name];

    /// <summary>The arm that leaves one junction for a neighbouring one.</summary>
    public Arm Arm(string from, string to) => this[from].ArmTo(this[to]);

    /// <summary>The arms by which one leaves each junction on the shortest lawful way through the named ones, in order.</summary>
    public List<Arm> Route(params string[] through) =>
        [.. through.Zip(through[1..]).SelectMany(leg => Route(this[leg.First], this[leg.Second]))];

    /// <summary>Whether a place is between the kerbs.</summary>
    public bool IsCarriageway(Vector2 place) =>
        Rim.Kerb.Encloses(place)
        && Vector2.Distance(place, this[StreetLayout.Roundabout].Position) > Junction.IslandRadius
        && !Blocks.Any(block => block.Kerb.Encloses(place));

    static List<Arm> Route(Junction from, Junction to)
    {
        Dictionary<Junction, Arm?> reachedBy = [];
        PriorityQueue<(Junction Junction, Arm? By), float> open = new([((from, null), 0)]);
        while (!reachedBy.ContainsKey(to) && open.TryDequeue(out var step, out float length))
        {
            if (!reachedBy.TryAdd(step.Junction, step.By))
                continue;
            foreach (var arm in step.Junction.Arms.Where(arm => arm.LanesOut > 0))
                open.Enqueue((arm.Far.Junction, arm), length + arm.Road.Length);
        }

        List<Arm> route = [];
        for (var arm = reachedBy[to]; arm is not null; arm = reachedBy[arm.Junction])
            route.Insert(0, arm);
        return route;
    }

    IEnumerable<Road> Lay(string name, RoadKind kind, StreetLayout.Stop[] stops)
    {
        var from = this[stops[0].Junction!];
        List<Vector2> bends = [];
        foreach (var stop in stops[1..])
        {
            if (stop.Junction is null)
            {
                bends.Add(stop.Bend);
                continue;
            }

            var to = this[stop.Junction];
            yield return new Road(name, kind, from, to, new Polyline(Curve([from.Position, .. bends, to.Position])));
            from = to;
            bends.Clear();
        }
    }

    /// <summary>Rounds each bend as widely as its neighbours allow.</summary>
    static IEnumerable<Vector2> Curve(Vector2[] points)
    {
        yield return points[0];
        yield return points[0] + (points[1] - points[0]).Normalized * (StraightOfJunction - 1);
        for (int i = 1; i < points.Length - 1; i++)
        {
            Vector2 inward = points[i] - points[i - 1], onward = points[i + 1] - points[i];
            float before = i == 1 ? inward.Length() - StraightOfJunction : inward.Length() / 2 - 1;
            float after = i == points.Length - 2 ? onward.Length() - StraightOfJunction : onward.Length() / 2 - 1;
            float widest = WidestBend * MathF.Tan(MathF.Abs(Maths.DeltaAngle(inward.Heading, onward.Heading)) / 2 * Maths.DegToRad);
            foreach (var point in Polyline.Arc(points[i], inward.Normalized,
                onward.Normalized, MathF.Min(widest, MathF.Min(before, after)), 5))
                yield return point;
        }

        yield return points[^1] + (points[^2] - points[^1]).Normalized * (StraightOfJunction - 1);
        yield return points[^1];
    }

    /// <summary>Turning right at every junction goes once round a block.</summary>
    List<Block> TraceBlocks()
    {
        List<Block> blocks = [];
        HashSet<Arm> driven = [];
        foreach (var first in Arms)
        {
            List<Arm> sides = [];
            for (var arm = first; driven.Add(arm); arm = arm.Far.Previous)
                sides.Add(arm);
            if (sides.Count > 0)
                blocks.Add(new Block(sides));
        }

        return blocks;
    }
}
