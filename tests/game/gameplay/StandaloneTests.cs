/*
 * Tries the standalone car controls, chase cameras, touch pedals and ball goal in small scenes
 * built by hand. TestCar builds a car on flat ground; the tests then hold keys or feed pointer
 * positions, let time run and read back labels, torques and positions. The goal test uses the car
 * of the base class on a plain instead.
 */
using Zephrad.Vehicles;

namespace Zephrad.Tests;

public class StandaloneTests : DrivingTest
{
    /// <summary>
    /// The ground is 2 m thick and centred 1 m down, so its top is at height 0. Wheels and tyres
    /// are passed in the order front left, front right, rear left, rear right, which the torque
    /// checks depend on.
    /// </summary>
    static CarControlCS TestCar(DriveType driveTrain = DriveType.RWD)
    {
        Block(-Vector3.UnitY, new Vector3(4000, 2, 4000));
        var root = new SceneObject("Car", new Body { Mass = 1200 }, new BoxCollider(new(1.8f, 1, 4.2f), Vector3.UnitY * 0.8f),
            new AudioSource());
        var car = root.Add(new CarControlCS
        {
            wheels = new WC(Wheel(-1, 1), Wheel(1, 1), Wheel(-1, -1), Wheel(1, -1)),
            tires = new WT(Tyre(), Tyre(), Tyre(), Tyre()),
            DriveTrain = driveTrain,
            centerOfGravity = Vector3.UnitY * 0.4f,
            GearRatio = [0, 15, 30, 45],
            maxSpeed = 50,
            maxReverseSpeed = 10,
        });
        // Spawned only when wheels, tyres and settings are in place, so that the car starts with
        // all of them.
        root.Spawn();
        return car;

        WheelCollider Wheel(float x, float z) =>
            root.Add(new SceneObject("Wheel") { LocalPosition = new(x * 0.8f, 0.33f, z * 1.3f) }).Add(new WheelCollider());

        SceneObject Tyre() => root.Add(new SceneObject("Tyre"));
    }

    /// <summary>
    /// The labels come in child order: speed first, gear second.
    /// </summary>
    static string[] Readout(Component car) => [.. car.Object.GetAllInChildren<Label>().Select(label => label.Text)];

    [Theory, InlineData(DriveType.RWD), InlineData(DriveType.FWD), InlineData(DriveType.AWD)]
    public void The_test_car_drives_up_to_its_limits_and_the_camera_swings_round_when_it_backs_up(DriveType driveTrain)
    {
        var car = TestCar(driveTrain);
        var camera = Spawn(new VehicleCameraControl { playerCar = car.Object }).Object;
        camera.Add(new Camera());

        Hold(Key.Up);
        RunSeconds(9);
        // The speed stops at maxSpeed, and gear 3 is the index of the last GearRatio entry, 45.
        Assert.Equal(["MPH: 50", "Gear: 3"], Readout(car));
        Assert.Equal(car.Object.Position.Z - 10, camera.Position.Z, 0.5f);
        // 50 mph is 22.35 m/s, and each m/s widens the view by 0.3 degrees: 60 + 6.7 = 66.7.
        Assert.Equal(60 + 22.35f * 0.3f, camera.Require<Camera>().FieldOfView, 0.1f);
        Assert.Equal(0.33f, car.tires.wheelRR.Position.Y, 0.02f);

        Hold(Key.Space);
        // The car has to stand still before Down is held, so that the next four seconds are spent
        // reversing and not braking.
        SecondsUntil(() => Readout(car)[0] == "MPH: 0", 6);
        Hold(Key.Down);
        RunSeconds(4);
        Assert.Matches("^MPH: 1[01] Gear: R$", string.Join(" ", Readout(car)));
        // Driving forward, the camera was 10 m behind the car on Z; now it must be more than 9 m
        // on the other side.
        Assert.True(camera.Position.Z > car.Object.Position.Z + 9);
    }

    [Fact]
    public void Only_a_touch_held_still_presses_a_pedal()
    {
        new SceneObject("Canvas", new Canvas(), new SceneObject("GasPedal", new UiRect { SizeDelta = new(200) }, new Image())).Spawn();
        var car = TestCar();
        car.mobileInput = true;

        Hold(Key.Pointer);
        // The pointer moves one pixel a frame, nine in all, and so stays well inside the 200-unit
        // pedal. Only its movement can be what keeps the torque at 0.
        for (int frame = 0; frame < 10; frame++)
        {
            Input.FeedPointer(Screen.Size / 2 + Vector2.UnitX * frame);
            RunFrames();
            Assert.Equal(0, car.wheels.wheelRL.MotorTorque);
        }

        // No new position is fed, so the touch now counts as still. The default drive is RWD,
        // hence torque at the rear and none at the front.
        RunFrames();
        Assert.Equal((1000, 0), (car.wheels.wheelRL.MotorTorque, car.wheels.wheelFL.MotorTorque));
        // Called without a key, Hold lets go of everything.
        Hold();
        RunFrames();
        Assert.Equal(0, car.wheels.wheelRL.MotorTorque);
    }

    [Fact]
    public void A_ball_driven_into_the_goal_sets_off_fireworks_and_a_slow_moment()
    {
        StartOnPlain(speed: 30);
        var cars = Spawn(new CarManager { currentCar = Car, carCam = Spawn(new ChaseCamera()) });
        var goal = new Goal { goalFireworksCenter = Firework(), goalFireworksLeft = Firework(), goalFireworksRight = Firework() };
        // The trigger is centred 25 m ahead and 20 m deep, so it spans 15 to 35 m. The ball starts
        // at 8 m, outside it, and has to be pushed in.
        new SceneObject("Goal", goal, new BoxCollider(new Vector3(40, 20, 20), Vector3.UnitZ * 25) { IsTrigger = true }).Spawn();
        new SceneObject("Ball", new Body(), new SphereCollider(1), new Ball()) { Tag = "Ball" }.Spawn(new(0, 1, 8), Quaternion.Identity);
        float distance = cars.carCam.Distance;

        SecondsUntil(() => goal.goalFireworksLeft.Object.Active, 3);
        SecondsUntil(() => Clock.TimeScale == 0.5f, 1);
        // SecondsUntil returns how long it waited, so this measures the slow moment: 2 s, within
        // 0.1 s.
        Assert.Equal(2, SecondsUntil(() => Clock.TimeScale == 1, 3), 0.1f);
        Assert.Equal(distance, cars.carCam.Distance);
        SecondsUntil(() => !goal.goalFireworksLeft.Object.Active, 5);

        // Starts inactive, so an active firework can only have been set off by the goal.
        static ParticleEmitter Firework() => new SceneObject("Firework") { Active = false }.Spawn().Add(new ParticleEmitter());
    }
}
