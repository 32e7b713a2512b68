/*
 * Drives cars up to a three-light junction, or to a give-way trigger, and checks at chosen moments
 * who stands and who goes. The tests build the scene with Junction or PlaceTrigger, add a car, let
 * some seconds pass and read the car's z. Their timings rest on the cycle spelled out in the first
 * test: a green of 5 seconds, a yellow of 2 and a red for everyone of 2, so that the second green
 * begins at second 9. A changed phase length therefore shifts the waits in the other light tests
 * as well.
 */
using static TrafficSystemIntersection;
using static TrafficSystemTrafficLight;

namespace Zephrad.Tests;

public class JunctionTests : TrafficTest
{
    /// <summary>
    /// The z at which the trigger that holds the car begins. Cars are 4 long and measured at their
    /// middle, so one that halts with its nose on the line reads 28, the Line - 2 of the asserts.
    /// </summary>
    const float Line = 30;

    [Theory]
    [InlineData(IntersectionSystem.SINGLE, true, "GRR 5, YRR 2, RRR 2, RGR 5, RYR 2, RRR 2, RRR walk 2, RRR 4, RRG 5")]
    [InlineData(IntersectionSystem.DUAL, true, "GRG 5, YRY 2, RRR 2, RGR 5, RYR 2, RRR 2, RRR walk 2, RRR 4, GRG 5")]
    [InlineData(IntersectionSystem.SINGLE, false, "GRR 5, YRR 2, RRR 22")]
    public void The_lights_run_their_cycle_with_a_walk_phase(IntersectionSystem system, bool automatic, string expected)
    {
        var kerb = Spawn(new PedestrianNode());
        var junction = Junction(system, automatic, kerb);
        List<string> frames = [];
        // A frame is written as the first letters of the lights' states, with "walk" added while
        // the kerb node lets people go. The 29 seconds are the sum of the phases in each expected
        // string, such as 5 + 2 + 22.
        for (int i = 0; i < 29 / FrameTime; i++, RunFrames())
            frames.Add(string.Concat(junction.m_lights.Select(light => $"{light.m_status}"[0])) + (kerb.m_waitAtNode ? "" : " walk"));

        // The indices at which a phase begins, closed by frames.Count so that the last phase has
        // an end too. That comparison must come before frames[i], which would be out of range
        // there. Rounding to whole seconds swallows a frame more or less.
        int[] changes = [.. Enumerable.Range(0, frames.Count + 1).Where(i => i == 0 || i == frames.Count || frames[i] != frames[i - 1])];
        var phases = changes.Zip(changes[1..], (from, to) => $"{frames[from]} {MathF.Round((to - from) * FrameTime)}");
        Assert.Equal(expected, string.Join(", ", phases));
    }

    [Fact]
    public void A_car_stops_at_the_line_on_red_and_goes_on_green()
    {
        // Light 1 is red until second 9 and green until 14, so the car is still waiting at 8.5 and
        // is past the line at 11.5.
        Junction(IntersectionSystem.SINGLE, lightAtLine: 1);
        var car = Car(0, Node(200));
        RunSeconds(8.5f);
        Assert.Equal(Line - 2, ZOf(car), 0.5f);
        RunSeconds(3);
        Assert.True(ZOf(car) > Line + 5 && car.TrafficLight is null);
    }

    [Fact]
    public void A_car_held_at_a_light_when_the_player_drives_off_waits_for_its_green_and_clears_the_junction_before_it_sleeps()
    {
        Junction(IntersectionSystem.SINGLE, lightAtLine: 1);
        var car = Car(0, Node(200));
        RunSeconds(5);
        // Takes the player out of range of the car. At second 8 the light is still red and the car
        // must be awake; by second 15 its green has come, and only beyond the junction may it
        // sleep.
        Player.Position = new(0, 0, 5000);
        RunSeconds(3);
        Assert.True(car.Object.Active);
        Assert.Equal(Line - 2, ZOf(car), 0.5f);

        RunSeconds(7);
        Assert.True(ZOf(car) > Line + 10 && !car.Object.Active, $"{ZOf(car)} {car.Object.Active}");
    }

    [Fact]
    public void The_limits_before_a_light_fall_away_towards_its_line_while_it_is_not_green()
    {
        // Light 1 is red at second 1 and green at second 10, so the same six pieces are read once
        // lowered and once restored to 20.
        var light = Junction(IntersectionSystem.SINGLE).m_lights[1];
        TrafficSystemPiece[] approach = [.. ApproachPacing.Shares.Select(_ => new TrafficSystemPiece())];
        (light.m_approach, light.m_approachSpeedLimit) = (approach, 20);
        RunSeconds(1);
        Assert.Equal([17, 15, 12, 10, 7, 4], approach.Select(piece => piece.m_speedLimit));
        RunSeconds(9);
        Assert.All(approach, piece => Assert.Equal(20, piece.m_speedLimit));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_left_turn_waits_through_the_shared_green_for_its_arrow(bool losesItsPlace)
    {
        var junction = Junction(IntersectionSystem.DUAL);
        var car = Car(10, Place(new TrafficSystemNode { m_roadType = TrafficSystem.RoadType.CHANGE_LANE }, 200));
        RunSeconds(4);
        // By second 4 the car stands at the line. Emptying the queue takes its request away, and
        // the arrow must come all the same.
        if (losesItsPlace)
            junction.m_priorityLightQueue.Clear();
        RunSeconds(4.5f);
        Assert.Equal(Line - 2, ZOf(car), 0.5f);

        RunSeconds(3);
        Assert.True(ZOf(car) > Line + 5 && junction.m_lights[0].m_lightGreenArrow!.Active);
        // In a shared green lights 0 and 2 go together. A red light 2 beside the arrow shows that
        // the facing side is held while the car turns.
        Assert.Equal(Status.RED, junction.m_lights[2].m_status);
        RunSeconds(8);
        Assert.Equal((IntersectionSystem.DUAL, Status.GREEN), (junction.m_intersectionSystem, junction.m_lights[1].m_status));
    }

    [Fact]
    public void A_left_turn_goes_before_a_walk_that_is_due()
    {
        var junction = Junction(IntersectionSystem.DUAL, kerb: Spawn(new PedestrianNode()));
        // With a maximum of 2 the walk follows the second green. With 1 it is due right after the
        // first, just when the car wants its arrow.
        junction.m_walkSequenceMax = 1;
        var car = Car(10, Place(new TrafficSystemNode { m_roadType = TrafficSystem.RoadType.CHANGE_LANE }, 200));
        RunSeconds(11.5f);
        Assert.True(ZOf(car) > Line + 5);
    }

    [Theory, InlineData("roundabout"), InlineData("awareness")]
    public void A_car_gives_way_until_the_one_it_watches_has_gone(string trigger)
    {
        // Without a node this car stands at z 33, inside the watched volume from 30 to 35. The
        // node it gets later is what empties the volume.
        var other = Car(Line + 3, null, x: 10);
        var watched = PlaceTrigger(new TrafficSystemAwarenessTrigger(), Line, x: 10, length: 5);
        if (trigger == "roundabout")
            PlaceTrigger(new TrafficSystemRoundaboutTrigger { m_checkPos = watched.Object }, Line);
        else
            PlaceTrigger(new TrafficSystemAwarenessTrigger { m_linkedTriggers = [watched] }, Line);
        var car = Car(0, Node(200));
        RunSeconds(8);
        Assert.Equal(Line - 2, ZOf(car), 0.5f);

        other.m_nextNode = Node(200, 10);
        RunSeconds(6);
        Assert.True(ZOf(car) > Line + 5);
    }

    /// <summary>Three lights, of which the first and the last face each other. One of them guards the street.</summary>
    static TrafficSystemIntersection Junction(
        IntersectionSystem system, bool automatic = true, PedestrianNode? kerb = null, int lightAtLine = 0)
    {
        var lights = Enumerable.Range(0, 3).Select(_ => new TrafficSystemTrafficLight
        {
            m_lightRed = new("Red"),
            m_lightYellow = new("Yellow"),
            m_lightGreen = new("Green"),
            m_lightGreenArrow = new("Arrow"),
        }).ToArray();
        var poles = Array.ConvertAll(lights, light => new SceneObject("Light", light));
        // Only this pole holds cars. Its collider is 1 long about its middle and the junction
        // stands at Line + 0.5, so it reaches from 30 to 31.
        poles[lightAtLine].Add(new BoxCollider(new(2, 2, 1)) { IsTrigger = true });
        return Place(new TrafficSystemIntersection
        {
            m_intersectionSystem = system,
            m_automatic = automatic,
            m_lightsA = [lights[0], lights[2]],
            m_lightsB = [lights[1]],
            m_pedestrianNodes = kerb is null ? [] : [kerb],
            m_walkSequenceMax = 2,
        }, Line + 0.5f, 0, poles);
    }
}
