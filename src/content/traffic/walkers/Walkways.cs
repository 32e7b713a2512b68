using KV.PedestriansSystem;

namespace Zephrad.Content;

/// <summary>
/// The lines on which people walk: both ways along every pavement and round every corner, and one way over each crossing, from
/// a node at the kerb that the junction's walk phase opens. Every node brings one person.
/// </summary>
sealed class Walkways
{
    const float NodeSpacing = 42, KerbGap = 1.3f;

    /// <summary>How far a walker may stray from the walking line to save a node.</summary>
    const float Tolerance = 0.8f;

    /// <summary>The two ends of each arm's crossing, as somebody leaving the junction sees them.</summary>
    readonly Dictionary<Arm, (PedestrianNode Left, PedestrianNode Right)> ends;

    readonly Dictionary<Junction, List<PedestrianNode>> kerbs;

    public Walkways(StreetPlan plan)
    {
        kerbs = plan.Junctions.ToDictionary(junction => junction, _ => new List<PedestrianNode>());
        ends = plan.Arms.Where(arm => arm.Road.HasPavements).ToDictionary(arm => arm, arm => (
            AddNode(Root, "Crossing end", arm.At(arm.Crossing, -arm.WalkOffset)),
            AddNode(Root, "Crossing end", arm.At(arm.Crossing, arm.WalkOffset))));

        foreach (var (arm, (left, right)) in ends)
        {
            AddWalk($"Pavement of {arm}", right, arm.PavementWalk(), ends[arm.Far].Left);
            if (arm.Next.Road.HasPavements)
                AddWalk($"Corner of {arm}", right, arm.CornerWalk(), ends[arm.Next].Left);

            // The roundabout has no lights to cross by. Beside the highway, crossing is the only way on.
            if (arm.Junction.Kind != JunctionKind.Roundabout)
                AddCrossing(arm, right, left, side: 1);
            if (!arm.Previous.Road.HasPavements)
                AddCrossing(arm, left, right, side: -1);
        }
    }

    public SceneObject Root { get; } = new("Pavements");

    /// <summary>The nodes at which people wait to cross.</summary>
    public List<PedestrianNode> KerbsOf(Junction junction) => kerbs[junction];

    static PedestrianNode AddNode(SceneObject group, string name, Vector2 place) =>
        group.Add(new SceneObject(name) { LocalPosition = place.AtHeight(Road.KerbHeight) }).Add(new PedestrianNode());

    void AddCrossing(Arm arm, PedestrianNode from, PedestrianNode to, float side)
    {
        var kerb = AddNode(Root, "Kerb", arm.At(arm.Crossing, side * (arm.Road.HalfWidth + KerbGap)));
        from.AddNext(kerb);
        kerb.AddNext(to);
        to.Object.Add(new CrossingEnd(arm));
        kerbs[arm.Junction].Add(kerb);
    }

    void AddWalk(string name, PedestrianNode from, Polyline line, PedestrianNode to)
    {
        var group = Root.Add(new SceneObject(name));
        PedestrianNode[] nodes =
            [.. InnerStations(line).Select((distance, i) => AddNode(group, $"Step {i:00}", line.At(distance)))];
        foreach (var (node, next) in nodes.Zip(nodes.Skip(1)))
            node.AddNext(next);
        new PedestrianSegment(group).DoublyLinkNodes();

        Join(from, nodes.FirstOrDefault(to));
        if (nodes.Length > 0)
            Join(nodes[^1], to);
    }

    static void Join(PedestrianNode a, PedestrianNode b)
    {
        a.AddNext(b);
        b.AddNext(a);
    }

    /// <summary>Halves a stretch until every part is short enough and straight enough.</summary>
    static IEnumerable<float> InnerStations(Polyline line, float from = 0, float? end = null)
    {
        float to = end ?? line.Length, middle = (from + to) / 2;
        bool strays = ((float[])[0.25f, 0.5f, 0.75f]).Any(share =>
            Vector2.Distance(line.At(Maths.Lerp(from, to, share)), Vector2.Lerp(line.At(from), line.At(to), share)) > Tolerance);
        return strays || to - from > NodeSpacing
            ? [.. InnerStations(line, from, middle), middle, .. InnerStations(line, middle, to)]
            : [];
    }
}
