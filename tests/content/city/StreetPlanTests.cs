/*
 * Checks the city's street plan as data: its junctions, the routes over it and the lots beside it.
 * The routes come from the navigation mesh and are held against the plan's own carriageways, so
 * the two must agree.
 */
using Zephrad.Content;

namespace Zephrad.Tests;

public class StreetPlanTests
{
    static readonly StreetPlan Plan = StreetPlan.City;

    [Fact]
    public void Every_junction_is_drivable_and_can_be_lawfully_reached_and_left()
    {
        Assert.All(Plan.Junctions, junction =>
        {
            Assert.InRange(junction.Arms.Count, 3, 4);
            // Takes both stop lines off the road's length. A road 100 long with stop lines at 20
            // and 25 leaves 55 to queue on.
            Assert.All(junction.Arms,
                arm => Assert.True(arm.Road.Length - arm.StopLine - arm.Far.StopLine > 40, $"No room to queue on {arm}."));
            // The round trip from E5 and back tests the way in and the way out at once. An arm
            // without outward lanes would mean driving against a one-way street.
            Assert.All(Plan.Route("E5", junction.Name, "E5"), arm => Assert.True(arm.LanesOut > 0));
        });
    }

    [Theory, InlineData(StreetPlan.MainArea), InlineData(StreetPlan.CapeArea)]
    public void Every_start_has_a_route_between_the_kerbs_to_anywhere(string furthestArea)
    {
        var mesh = CityNavigation.Mesh;
        // For the main area both halves are the same mask, and combining them changes nothing.
        int mask = mesh.AreaMask(StreetPlan.MainArea) | mesh.AreaMask(furthestArea);
        var roads = Plan.Roads.Where(road => road.Area == furthestArea);
        foreach (var (index, road) in roads.Index())
        {
            // The remainder shares the goals out among the lay-bys, starting again at the first
            // when they run out.
            var start = Plan.LayBys[index % Plan.LayBys.Count].Position;
            var goal = road.Centre.At(road.Length / 2).AtHeight(0);
            var route = mesh.FindPath(start.AtHeight(0), goal, mask);

            // The last corner must equal the goal exactly, so a path that stops at the nearest
            // point it can reach fails.
            Assert.True(route.Count > 0 && route[^1] == goal, $"No route to {road}.");
            var line = new Polyline(route.Select(corner => corner.XZ));
            for (float along = 0; along < line.Length; along += 9)
                Assert.True(Plan.IsCarriageway(line.At(along)), $"The route to {road} leaves the road at {line.At(along)}.");
        }
    }

    [Fact]
    public void No_lot_reaches_out_over_a_pavement()
    {
        foreach (var block in Plan.Blocks.Where(block => block.District != District.Greenbelt))
        {
            // The fixed seed divides the blocks alike on each run, so a failure can be repeated.
            Assert.All(Lot.Divide(block, 25, 22, new RandomSource(1)).SelectMany(lot => lot.Outline),
                corner => Assert.True(block.Kerb.Clearance(corner) > Road.PavementWidth / 2, $"A lot's corner stands at {corner}."));
        }
    }
}
