/*
 * Checks what leads the player to a target: the minimap, the enlarged map, the guide arrow and the
 * route search. The constructor starts a pick-up mission, so a car, a map and a mission with a
 * navigator exist before each test. Tests move the car or the destination directly, wait for the
 * display to follow, and compare directions on the screen or along the street.
 */
using Zephrad.Content;
using Zephrad.Playtest;

namespace Zephrad.Tests;

public sealed class GuidanceTests : GameTest
{
    public GuidanceTests()
    {
        Player.GoToGarage();
        Player.StartPickup();
    }

    static MapController Map => MapController.instance;

    [Fact]
    public void On_the_minimap_the_car_points_up_and_a_target_to_its_left_lies_to_the_left()
    {
        var mission = (PassengerMission)Game.currentMission!;
        // Three headings show that the map turns with the car; a map fixed to north would pass at
        // 0 only.
        foreach (float heading in new[] { 0, 70, 200 })
        {
            Player.PutCarAt(Game.currentCar!.Object.Position, heading);
            // The target is 100 m to the left and 50 m ahead in the car's own frame, which must
            // appear on the screen as the direction (-2, 1).
            mission.getNavigate().setDest(Game.currentCar!.Object.ToWorldPoint(new Vector3(-100, 0, 50)));
            Player.Wait(1.2f);

            var car = Map.mapObjectContainer.Child("Player")!.Rect.Frame;
            Assert.True(Vector2.Distance(Map.maxlView.Rect.Frame.ScreenCenter, car.ScreenCenter) < 1);
            AssertDirection(Vector2.UnitY, car.ScreenPoint(Anchor.Top) - car.ScreenCenter);
            AssertDirection(new Vector2(-2, 1), mission.targetObj!.Rect.Frame.ScreenCenter - car.ScreenCenter);
        }
    }

    [Fact]
    public void The_cars_mark_crosses_the_map_as_the_car_crosses_the_city()
    {
        var mark = Map.mapObjectContainer.Child("Player")!;
        var start = Game.currentCar!.Object.Position;
        Player.Wait(0.2f);
        var before = mark.Rect.Position;

        Player.PutCarAt(start + Vector3.UnitX * 300);
        Player.Wait(0.2f);
        // The mark's X falls as the car's world X grows, so the difference is taken as before
        // minus after. The wide range checks the direction and rough size, not the map's scale.
        Assert.InRange(before.X - mark.Rect.Position.X, 5, 500);
    }

    [Fact]
    public void The_map_fills_the_screen_on_a_click_and_goes_back_to_its_corner()
    {
        var corner = Map.maxlView.Rect.Frame;
        Player.Click("Enlarge map");
        Assert.Equal(Canvas.Size, Map.maxlView.Rect.Size);

        Player.Press(Key.Escape);
        Assert.Equal(corner, Map.maxlView.Rect.Frame);
        // Closing the map must also leave the game running at normal speed.
        Assert.Equal(1, Clock.TimeScale);
    }

    /// <summary>The map is left enlarged on purpose: the game must also be able to close like that.</summary>
    [Fact]
    public void Dragging_the_enlarged_map_does_not_steer_the_car()
    {
        Player.Click("Enlarge map");
        // The pointer is placed before it is pressed and moved only while held, which makes the
        // movement a drag.
        Input.FeedPointer(Screen.Size / 2);
        Player.Hold(Key.Pointer);
        Player.WaitFrames(2);
        Input.FeedPointer(Screen.Size / 4);
        Player.Wait(0.5f);
        Assert.Equal(0, Game.currentCar!.SteerInput);
    }

    [Fact]
    public void The_arrow_points_along_the_route()
    {
        var street = StreetPlan.City.Arm("F5", "F6");
        // The car stands at 40 m and the destination at 140 m along the same street, so the
        // street's own direction is the expected one.
        Player.PutCarAt(street.At(40).AtHeight(0), heading: 90);
        ((PassengerMission)Game.currentMission!).getNavigate().setDest(street.At(140).AtHeight(0));
        Player.Wait(2.5f);
        AssertDirection(street.Direction, Game.guideArrowControl.Object.Forward.XZ);
    }

    [Fact]
    public void The_cape_is_out_of_reach_until_the_fourth_zone()
    {
        var (from, cape) = (StreetPlan.City["F5"].Position.AtHeight(0), StreetPlan.City["J9"].Position.AtHeight(0));
        // [^2] is the last corner before the cape. More than 200 m between the two means that the
        // route ends in a long straight line instead of following streets.
        Assert.True(Vector3.Distance(cape, NavMeshController.instance.GetCorners(from, cape)[^2]) > 200);
        float crossCountry = NavMeshController.instance.calculateDistance(from, cape);

        // Id 3 is the fourth zone, as ids count from zero. With it reached, each corner must lie
        // on a carriageway and the distance must change.
        Profile.CurrentZoneId = 3;
        Assert.All(NavMeshController.instance.GetCorners(from, cape), corner => Assert.True(StreetPlan.City.IsCarriageway(corner.XZ)));
        Assert.NotEqual(crossCountry, NavMeshController.instance.calculateDistance(from, cape));
        // A point that cannot be reached gives an empty route, not an error.
        Assert.Empty(NavMeshController.instance.GetCorners(from, new Vector3(2000, 0, 0)));
    }

    /// <summary>
    /// Compares angles only, within 3 degrees, so vectors of different lengths can be passed in.
    /// </summary>
    static void AssertDirection(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector3.Angle(expected.AtHeight(0), actual.AtHeight(0)) < 3, $"{actual} does not point along {expected}.");
}
