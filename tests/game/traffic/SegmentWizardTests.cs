/*
 * Checks the wizards that join separately built segments into one network, for roads and for
 * pavements. The road tests compare the links and log lines left by ConnectAllSegments, and hold
 * the search for the nearest junction node against a plain scan. The pavement test runs the link
 * steps in order and then repeats them, since a second run must report itself and add nothing.
 */
using KV.PedestriansSystem;

namespace Zephrad.Tests;

public class SegmentWizardTests : TrafficTest
{
    [Fact]
    public void A_road_is_spliced_between_the_nearest_junction_nodes_once_and_a_pavement_is_skipped()
    {
        TrafficSystemNode before = Node(0), after = Node(100);
        var junctions = Spawn(new TrafficSystemPiece());
        junctions.Object.With(before.Object, after.Object);
        var road = Chain(Node(10), Node(50), Node(90));
        foreach (var (index, node) in road.Index())
            node.Object.Name = $"Road ({index})";
        // The road nodes are handed over as 2, 0, 1, so their order has to come from the numbers
        // in their names and not from their place among the children.
        new SceneObject("PedestrianWizard",
            new SceneObject("Road", road[2].Object, road[0].Object, road[1].Object),
            new SceneObject("Pavement", new PedestrianNode())).Spawn();

        var wizard = Spawn(new TrafficWizard { intersections = [junctions] });
        wizard.ConnectAllSegments();
        Assert.Equal([road[0]], before.m_connectedNodes);
        Assert.Equal([after], road[2].m_connectedNodes);
        // The pavement is counted here, as one of the 2 segments and one of the 4 nodes, although
        // it is not spliced.
        Assert.Contains("(TrafficWizard) initialization complete, found 2 traffic segments and 4 total nodes", Logged);
        Assert.Contains("Skipped non-traffic system node", Logged);
    }

    [Fact]
    public void The_nearest_junction_node_is_found_wherever_a_segment_ends_and_a_tie_goes_to_the_first()
    {
        // Nodes in clusters and alone, some in the same place, with pavement nodes among them that never count.
        var random = new Random(7);
        List<TNode> nodes = [];
        for (int i = 0; i < 300; i++)
        {
            var (x, z) = (random.Next(-40, 40) * 5f, random.Next(-40, 40) * 5f);
            nodes.Add(i % 7 == 0 ? Place(new PedestrianNode(), z, x) : Node(z, x));
            // A second lane node on the same spot makes a tie. MinBy keeps the first of equals, so
            // Assert.Same below also fixes which of the two must be returned.
            if (i % 11 == 0)
                nodes.Add(Node(z, x));
        }

        var junctions = new JunctionNodes(nodes);
        for (int i = 0; i < 400; i++)
        {
            // The nodes lie between -200 and 195, so starting points up to 300 also try the search
            // from well outside them.
            var from = new Vector3(random.NextSingle() * 600 - 300, random.NextSingle() * 4, random.NextSingle() * 600 - 300);
            var expected = nodes.Where(node => node is TrafficSystemNode)
                .MinBy(node => Vector3.DistanceSquared(from, node.Object.Position));
            Assert.Same(expected, junctions.NearestLaneNode(from));
        }

        Assert.Null(new JunctionNodes([.. nodes.Where(node => node is PedestrianNode)]).NearestLaneNode(default));
    }

    [Fact]
    public void A_pavement_is_numbered_looped_and_linked_both_ways()
    {
        new SceneObject("PedestrianWizard", new SceneObject("Square")).Spawn();
        var wizard = Spawn(new PedestrianWizard { currentSegment = "Square" });
        PedestrianNode[] nodes = [.. Enumerable.Range(0, 3).Select(z => Place(new PedestrianNode(), z))];
        foreach (var node in nodes)
            wizard.wizardSystem["Square"].AddNode(node);

        wizard.LoopSegment();
        wizard.DoublyLinkSegment();
        wizard.DoublyLinkAllSegments();
        wizard.LoopSegment();
        Assert.Equal("Square (2)", nodes[2].Object.Name);
        // In a ring of three that is linked both ways, a node's neighbours are the two others. The
        // exact comparison also fails on a link that was added twice by the repeated calls.
        Assert.All(nodes, node => Assert.Equal(nodes.Except([node]), node.m_nodes.Order()));
        Assert.Contains("Already doubly linked.", Logged);
        Assert.Contains("No lastnode found which is not connected. Check if already looped/connected", Logged);
    }
}
