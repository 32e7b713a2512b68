/*
 * Brings the car to places worth a picture and has the tour snap them. Mission follows one pick-up
 * from start to pay, with each stretch of driving taking over where the last one stopped, so its
 * order matters. Districts sets the car down at the city's views without driving there, then goes
 * through the cameras.
 */
using Zephrad.Content;
using Zephrad.Vehicles;

namespace Zephrad.Playtest;

static class DrivingTour
{
    const float SpareSeconds = 60;

    static GameplayManager Game => GameplayManager.Instance;

    /// <summary>
    /// Without a current mission this measures from the world's origin, as default is the zero
    /// vector.
    /// </summary>
    static float MetresToTarget =>
        Vector3.Distance(Game.currentCar!.Object.Position, Game.currentMission?.GetTargetPoint() ?? default);

    /// <summary>One pick-up mission, from the countdown to the pay.</summary>
    public static void Mission(Tour tour)
    {
        var player = tour.Player;
        var autopilot = new Autopilot(player);
        player.GoToGarage();
        // Returns at GAME_BEGIN, while the countdown is still to be seen.
        player.StartPickup(waitsForGo: false);
        tour.Snap("countdown", settle: 1.2f);
        tour.Snap("go", settle: 2.3f);

        autopilot.DriveMission(seconds: 7);
        tour.Snap("chase");
        player.Press(Key.M);
        tour.Snap("map", settle: 0.1f);
        player.Press(Key.M);

        autopilot.DriveMissionUntil(() => MetresToTarget < 26);
        tour.Snap("pick-up");
        // The car cannot be controlled while the passenger gets in, which marks the moment to
        // snap.
        autopilot.DriveMissionUntil(() => !Game.currentCar!.CanControl);
        tour.Snap("boarding", settle: 0.5f);

        // The tour is after pictures, not a result, and bad luck in traffic must not cost it the delivery.
        Game.gameTime += SpareSeconds;
        autopilot.DriveMissionUntil(() => MetresToTarget < 150);
        tour.Snap("light-column");
        autopilot.DriveMissionUntil(() => MetresToTarget < 26);
        tour.Snap("drop-off");
        autopilot.DriveMission();
        player.Click("NOT NOW");
        tour.Snap("delivered", settle: 3);
    }

    /// <summary>A street in each district, and then each view of the camera.</summary>
    public static void Districts(Tour tour)
    {
        var player = tour.Player;
        player.GoToGarage();
        player.StartPickup();
        player.Wait(2);
        foreach (var view in CityView.All.Reverse())
        {
            player.PutCarAt(view.Position, view.Heading);
            player.Press(Key.W, seconds: 2);
            tour.Snap(view.Name);
        }

        // C is pressed before the snap, and the picture is named after the view that the camera
        // reports, not after the loop's value.
        foreach (var _ in Enum.GetValues<CameraView>())
        {
            player.Press(Key.C);
            tour.Snap($"view-{NameOf(CarManager.Instance.carCam.View)}", settle: 0.3f);
        }

        static string NameOf(Enum value) => value.ToString().ToLowerInvariant();
    }
}
