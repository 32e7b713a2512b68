/*
 * Builds the city's traffic and checks its lanes and pavements as graphs of linked nodes. The
 * constructor spawns the systems, and xUnit makes a new instance for each test, so each one reads
 * a freshly built stage. The tests gather nodes or links from the stage, filter out those that
 * break a rule and pass them through Named, so that a failing assertion lists places and not bare
 * objects.
 */
using Zephrad.Content;

namespace Zephrad.Tests;

/// <summary>Reads all the city's lanes and pavements, and names the places that are wrong.</summary>
public class CityTrafficTests : EngineTest
{
    public CityTrafficTests() => CityTraffic.Build(StreetPlan.City).Systems.Spawn();

    [Fact]
    public void Every_lane_leads_on_and_can_be_reached_from_every_other()
    {
        var nodes = Stage.FindAll<TrafficSystemNode>();
        // Turns the links round, from a node to those that lead into it. A lookup gives an empty
        // sequence for a node with no way in, so the search below needs no special case.
        var waysBack = nodes.SelectMany(node => node.WaysOn, (from, to) => (from, to)).ToLookup(link => link.to, link => link.from);

        Assert.Empty(Named(nodes.Where(node => !node.WaysOn.Any())));
        // Two searches from one node are enough. If the first node reaches all others, and all
        // others reach it, any node can get to any other by way of it.
        Assert.Empty(Named(nodes.Except(Reached(nodes[0], node => node.WaysOn))));
        Assert.Empty(Named(nodes.Except(Reached(nodes[0], node => waysBack[node]))));
    }

    [Fact]
    public void Lanes_stay_between_the_kerbs_and_never_turn_sharply()
    {
        const float HalfCar = 1, SharpestTurn = 32;
        var links = Stage.FindAll<TrafficSystemNode>().SelectMany(node => node.WaysOn, (start, end) => (start, end)).ToList();

        // Tests the point one unit to the right of the link's end, where the car's side would be,
        // and not the centre of the lane, which could be on the road while the wheels are over the
        // kerb.
        Assert.Empty(Named(
            from link in links
            where !StreetPlan.City.IsCarriageway(link.end.Object.Position.XZ + Way(link.start, link.end).XZ.Right * HalfCar)
            select link.end));
        // Compares the direction of a link with that of each link that follows it. A bend of 90
        // degrees therefore needs at least three joints, as two of 32 turn no more than 64.
        Assert.Empty(Named(
            from link in links
            where link.end.WaysOn.Any(next => Vector3.Angle(Way(link.start, link.end), Way(link.end, next)) > SharpestTurn)
            select link.end));
    }

    [Fact]
    public void No_pavement_is_a_dead_end_and_only_a_signalled_crossing_leads_over_a_road()
    {
        var links = Stage.FindAll<PedestrianNode>().SelectMany(node => node.m_nodes, (from, to) => (from, to: to!)).ToList();
        var kerbs = Stage.FindAll<TrafficSystemIntersection>().SelectMany(junction => junction.m_pedestrianNodes).ToHashSet();

        // Nobody goes back to the node they came from.
        Assert.Empty(Named(links.Where(link => link.to.m_nodes.All(next => next == link.from)).Select(link => link.to)));
        // A link whose midpoint lies on the carriageway crosses a road. Links that start at a
        // junction's own pedestrian nodes are left out first, as those are the crossings that have
        // signals.
        Assert.Empty(Named(links.Where(link => !kerbs.Contains(link.from))
            .Where(link => StreetPlan.City.IsCarriageway((link.from.Object.Position + link.to.Object.Position).XZ / 2))
            .Select(link => link.to)));
    }

    static Vector3 Way(TNode from, TNode to) => (to.Object.Position - from.Object.Position).Normalized;

    static List<string> Named(IEnumerable<TNode> nodes) =>
        [.. nodes.Select(node => $"{node.Object.Parent} at {node.Object.Position.XZ:0}")];

    /// <summary>
    /// Follows the given ways from the start and returns all nodes met, the start included. The
    /// caller picks the direction by what it passes in.
    /// </summary>
    static HashSet<TrafficSystemNode> Reached(TrafficSystemNode start, Func<TrafficSystemNode, IEnumerable<TrafficSystemNode>> ways)
    {
        HashSet<TrafficSystemNode> reached = [start];
        for (Stack<TrafficSystemNode> open = new(reached); open.TryPop(out var node);)
        {
            // Add is false for a node already in the set, so a node is pushed once at most and
            // loops in the lanes cannot keep the search going.
            foreach (var next in ways(node).Where(reached.Add))
                open.Push(next);
        }

        return reached;
    }
}
