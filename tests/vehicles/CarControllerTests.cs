/*
 * Tests the player's car: boost, the ways to stop and reset it, the list of cars in play, display
 * cars and the on-screen pedals. Most tests start a car on a plain, hold keys, run frames and read
 * the car's state. Keys are often left held on purpose, to show that a state of the car overrides
 * them.
 */
using Zephrad.Content;
using Zephrad.Vehicles;

namespace Zephrad.Tests;

public class CarControllerTests : DrivingTest
{
    [Fact]
    public void Boost_passes_the_top_speed_for_as_long_as_the_tank_lasts()
    {
        StartOnPlain(speed: 145);
        Hold(Key.W, Key.Shift);
        RunSeconds(1);
        // Shift is already held, yet nothing is used from the tank until boost has been enabled.
        Assert.Equal((0, 100), (Car.BoostInput, Car.BoostAmount));

        Car.EnableBoost();
        SecondsUntil(() => Car.BoostAmount == 0, 6);
        Assert.True(Car.Speed > Car.TopSpeed * 1.1f);
        RunSeconds(4);
        // The keys are still held, so the empty tank alone must bring the speed back to the normal
        // limit.
        Assert.True(Car.Speed < Car.TopSpeed + 1);
    }

    [Fact]
    public void A_car_stopped_at_once_stands_on_its_springs_until_it_is_given_back()
    {
        StartOnPlain(speed: 90);
        Hold(Key.W, Key.A);
        RunSeconds(1);
        Car.StopAtOnce();
        // The position is taken after the stop, so the 3 cm allowed below cover only settling and
        // creeping, not the stop itself.
        var stopped = Car.Body.Pose.Position;
        RunSeconds(2);
        Assert.False(Car.Enabled);
        Assert.True(Vector3.Distance(stopped, Place) < 0.03f);

        Car.ResetTo(Vector3.Zero, Quaternion.Identity);
        RunSeconds(1);
        // A reset enables the car again but leaves it without control, so it stays put although W
        // is still held. Control has to be given back separately.
        Assert.True(Car is { Enabled: true, CanControl: false } && Place.Length() < 0.03f);

        Car.CanControl = Car.TracksDistance = true;
        Hold(Key.W);
        RunSeconds(3);
        Assert.True(Place.Z > 15);
        // The car drives straight from the origin along Z, so its Z is the distance that the
        // counter should show.
        Assert.Equal(Place.Z, Car.DistanceCovered, 0.5f);
    }

    [Fact]
    public void A_car_stopped_slowly_rolls_out_whatever_is_pressed()
    {
        StartOnPlain(speed: 100);
        Hold(Key.W);
        Car.StopSlowly();
        // The lower bound rules out a dead stop, and the upper one shows that the held throttle no
        // longer pushes.
        Assert.InRange(SecondsUntil(() => Car.Speed < 1), 3, 10);
    }

    [Fact]
    public void The_cars_in_play_are_those_a_search_of_the_stage_finds()
    {
        var garage = new SceneObject("Garage").Spawn();
        var cars = Enumerable.Range(0, 5).Select(SpawnAt).ToArray();
        RunFrames();
        Assert.Equal(cars, VehicleScene.CarsInPlay);

        // A car can leave play in three ways: by being inactive itself, by being destroyed, or by
        // having an inactive parent. No frame runs before the checks, so the list must follow at
        // once.
        cars[1].Object.Active = false;
        cars[2].Object.Destroy();
        cars[3].Object.SetParent(garage);
        garage.Active = false;
        Assert.Equal(Stage.FindAll<CarController>(), VehicleScene.CarsInPlay);
        Assert.Equal([cars[0], cars[4]], VehicleScene.CarsInPlay);

        RunFrames();
        (cars[1].Object.Active, garage.Active) = (true, true);
        // Cars that return may take another place in the order, so only the members are compared.
        // Sets hide duplicates, which is why the count is checked as well: four, because the
        // destroyed car stays gone.
        Assert.True(Stage.FindAll<CarController>().ToHashSet().SetEquals(VehicleScene.CarsInPlay));
        Assert.Equal(4, VehicleScene.CarsInPlay.Count());

        static CarController SpawnAt(int place) =>
            VehicleScene.Spawn(() => CarTemplates.Build("Pipit"), Vector3.UnitX * 10 * place, Quaternion.Identity, false, true, true);
    }

    [Fact]
    public void An_exhibit_turns_with_its_turntable_and_ignores_the_keys()
    {
        // There is no floor at this height, so a body left to gravity would fall away from the
        // table and show up in the local pose.
        var table = new SceneObject("Turntable").Spawn(Vector3.UnitY * 50, Quaternion.Identity);
        var car = VehicleScene.Spawn(() => CarTemplates.Build("Pipit"), table.Position, table.Rotation, false, false, false).Object;
        car.SetParent(table);
        Hold(Key.W);
        for (int frame = 0; frame < 40; frame++)
        {
            table.Rotate(0, 2, 0);
            RunFrames();
        }

        // Exact equality is meant: the car may not drift at all against its parent while the table
        // turns.
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (car.LocalPosition, car.LocalRotation));
    }

    [Fact]
    public void A_mouse_alone_drives_under_tilt_and_a_pedal_that_is_off_stops_its_keys_too()
    {
        // The input mode is chosen before the car is started.
        VehicleScene.InputMode = InputMode.Tilt;
        StartOnPlain();
        var gas = new Pedal(PedalKind.Gas);
        new SceneObject("Canvas", new Canvas(),
            new SceneObject("Brake", new UiRect(), new Button(), new Pedal(PedalKind.Brake)),
            new SceneObject("Gas", new UiRect { SizeDelta = new(200) }, new Button(), gas)).Spawn();
        List<bool> presses = [];
        gas.PressChanged += presses.Add;
        RunFrames();

        Input.FeedPointer(Screen.Size / 2);
        Hold(Key.Pointer);
        RunSeconds(2);
        Assert.True(Car is { Speed: > 25, SteerInput: 0 });
        // Moving the pointer 80 pixels left of the centre steers about half way to the left.
        Input.FeedPointer(Screen.Size / 2 - Vector2.UnitX * 80);
        RunSeconds(0.5f);
        Assert.InRange(Car.SteerInput, -0.6f, -0.4f);
        Input.FeedPointer(Screen.Size / 2 - new Vector2(80, 50));
        RunSeconds(0.2f);
        // Away from the gas pedal the same held pointer brakes fully, while its sideways offset
        // goes on steering.
        Assert.True(Car is { GasInput: 0, BrakeInput: 1, SteerInput: < -0.4f });
        Input.FeedPointer(Screen.Size / 2);
        RunFrames();

        gas.Enabled = false;
        Hold(Key.W);
        RunSeconds(0.5f);
        // Neither the pointer still held on the pedal nor the W key may get through once the pedal
        // is disabled.
        Assert.Equal((0, 0), (Car.GasInput, Car.SteerInput));
        // The four changes are the press at the centre, the release when the pointer moves off,
        // the press on its return and the release when the pedal is disabled. W adds none.
        Assert.Equal([true, false, true, false], presses);
    }
}
