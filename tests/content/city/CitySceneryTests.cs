/*
 * Loads the city's scenery as a stage and probes it with the physics engine, since a car meets
 * colliders and not the plan. The constructor builds the stage and runs frames before each test,
 * so the colliders are there to be hit. Rays check the ground and the outer edge, small balls
 * check the street props, and one test drives a car along walls. The expected places come from the
 * street plan, so a failure means that plan and scenery disagree.
 */
using Zephrad.Content;

namespace Zephrad.Tests;

public class CitySceneryTests : DrivingTest
{
    static readonly StreetPlan Plan = StreetPlan.City;

    public CitySceneryTests()
    {
        // The name Solids matters: the prop test finds the fixed props' colliders under that
        // object.
        Stage.Register("city", scene => CityScenery.Build(scene.Add(new("Sights")), scene.Add(new("Solids"))));
        Stage.Load("city");
        RunFrames();
    }

    [Fact]
    public void Lanes_and_lay_bys_are_clear_and_level_and_pavements_are_one_kerb_high()
    {
        foreach (var arm in Plan.Arms)
        {
            // Samples the lane half a unit inside the kerb, where a kerb or a prop that strays
            // onto the road would show first.
            foreach (var point in Along(arm.Along(arm.SetBack, arm.FarSetBack, arm.Road.HalfWidth - 0.5f)))
                AssertHeight(0, point);
            foreach (var point in Along(arm.PavementWalk()).Concat(arm.CornerWalk().Points))
                AssertHeight(Road.KerbHeight, point);
        }

        Assert.All(Plan.LayBys, bay => AssertHeight(0, bay.Position + Shapes.Towards(bay.Heading).Right));
    }

    [Fact]
    public void The_edge_of_the_city_is_closed_all_round()
    {
        foreach (var arm in Plan.Rim.Sides)
        {
            for (float along = 0; along < arm.Road.Length; along += 2)
            {
                // The ray leaves at 0.6, so a kerb or anything else lower than that does not count
                // as closing the edge.
                var from = arm.At(along).AtHeight(0.6f);
                bool isStopped = Physics.Raycast(from, arm.DirectionAt(along).Right.AtHeight(0), 250, out var hit);
                // A hit alone is not enough. It must lie no further out than the pavement and half
                // a unit more, or a distant building seen through a gap would pass for a barrier.
                Assert.True(isStopped && Plan.Rim.Kerb.Clearance(hit.Point.XZ) > -Road.PavementWidth - 0.5f, $"A gap beside {from}.");
            }
        }
    }

    /// <summary>A post or a bench whose middle is inside something else would be half buried in it, or thrown out when freed.</summary>
    [Fact]
    public void No_street_prop_stands_inside_a_wall_a_kerb_or_another_prop()
    {
        const float Clear = 0.05f, HighestMiddle = 1, LargestBall = 0.3f;
        var found = new Collider[16];
        var loose = Stage.FindAll<LooseProp>().Select(prop => prop.Require<BoxCollider>());
        var fixtures = Stage.Find("Solids")!.Children.SelectMany(kind => kind.Components.OfType<Collider>());
        var props = loose.Concat(fixtures).ToList();
        // Without this, a search that found no props would pass with nothing tested.
        Assert.True(props.Count > 1000);
        foreach (var prop in props)
        {
            // A ball in its middle, clear of the pavement that it stands on.
            var box = prop.Bounds;
            // Four tenths of the smallest side keeps the ball inside the prop's box, so neighbours
            // that merely touch don't count. A post 0.2 wide gets a radius of 0.08, and a box 2
            // wide is capped at 0.3.
            float radius = MathF.Min(MathF.Min(MathF.Min(box.Size.X, box.Size.Z), box.Size.Y) * 0.4f, LargestBall);
            // The ball is lifted clear of the pavement and held to a height of 1 at most, so a
            // lamp post 6 high is tested near its foot and not at 3.
            var middle = box.Center.WithY(Math.Clamp(box.Center.Y, Road.KerbHeight + radius + Clear, HighestMiddle));
            int count = Physics.OverlapSphere(middle, radius, found, targets: QueryTargets.Scenery);
            // The array is reused, so only the first count entries belong to this prop. The prop's
            // own collider is among the likely hits and is passed over.
            var other = found.AsSpan(0, count).ToArray().FirstOrDefault(collider => collider != prop);
            Assert.True(other is null, $"The {prop.Owner.Name} at {box.Center} stands in the {other?.Owner.Name} at {other?.Bounds.Center}.");
        }
    }

    [Theory, InlineData("E3", "E2"), InlineData("H3", "H4"), InlineData("C4", "B4"), InlineData("A2", "B1")]
    public void A_car_scrapes_along_a_wall_and_past_its_corner_without_snagging(string from, string to)
    {
        var arm = Plan.Arm(from, to);
        // Eight degrees off the street's direction, with the throttle held, keeps the car pressed
        // against the wall along the way.
        Start(speed: 70, heading: arm.Direction.Heading + 8);
        Car.Object.Position = arm.At(arm.SetBack + 5, arm.Road.HalfWidth + 3).AtHeight(Road.KerbHeight);
        Hold(Key.W);

        float lastSpeed = 0;
        SecondsUntil(() =>
        {
            // Compares with the check before, so gradual scraping is allowed but a sudden loss is
            // not: from 20, a fall to 16 or less fails. Starting at 0 lets the first check pass
            // for any moving car.
            Assert.True(Car.Body.Velocity.Length() > lastSpeed * 0.8f, $"The car snagged at {Place}.");
            lastSpeed = Car.Body.Velocity.Length();
            return Vector2.Distance(Place.XZ, arm.Far.Junction.Position) < 24;
        });
    }

    /// <summary>
    /// Points 10 apart from the start of the line. One 47 long gives those at 0, 10, 20 and 30.
    /// </summary>
    static IEnumerable<Vector2> Along(Polyline line) => Enumerable.Range(0, (int)(line.Length / 10)).Select(i => line.At(i * 10));

    static void AssertHeight(float expected, Vector2 place)
    {
        // Cast from 50 up and 60 long, the ray reaches 10 below ground level. It stops at the
        // first thing under it, so an object standing in the lane shows up as a wrong height.
        Assert.True(Physics.Raycast(place.AtHeight(50), -Vector3.UnitY, 60, out var hit), $"No ground at {place}.");
        Assert.True(MathF.Abs(hit.Point.Y - expected) < 0.01f && hit.Normal.Y > 0.99f,
            $"The ground at {place} is {hit.Point.Y} high, facing {hit.Normal}.");
    }
}
