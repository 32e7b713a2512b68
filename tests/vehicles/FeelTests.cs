/*
 * Checks how cars handle by holding keys, stepping frames and asserting on speed, place and tilt.
 * A test lays out its ground and obstacles, starts a car and then advances the simulation with
 * RunFrames, RunSeconds or SecondsUntil. Keys stay down until the next Hold, which sets the whole
 * keyboard, so Hold() with no arguments lets go of everything. Heading 0 runs along +Z and heading
 * 90 along +X, which is how the checks on Place read. Extremes are gathered frame by frame, since
 * a look at the end state alone would miss a brief spike; Measured only prints.
 */
using Zephrad.Content;
using Zephrad.Vehicles;

namespace Zephrad.Tests;

public class FeelTests : DrivingTest
{
    [Fact]
    public void The_starter_car_sprints_reaches_its_top_speed_runs_straight_stops_and_backs_up()
    {
        StartOnPlain();
        Hold(Key.W);
        float sprint = SecondsUntil(() => Car.Speed >= 100);
        Measured("0-100 s", sprint);
        Assert.InRange(sprint, 6, 8);
        // The wait is itself a check: SecondsUntil fails the test if 95% of top speed takes 15 s
        // or more.
        Measured("further s to 95% of top", SecondsUntil(() => Car.Speed > Car.TopSpeed * 0.95f, 15));
        RunSeconds(10);
        Assert.InRange(Car.Speed, Car.TopSpeed * 0.95f, Car.TopSpeed);

        // Nothing is held here, so the car coasts down to 100 km/h before the braking distance is
        // taken from there.
        Hold();
        SecondsUntil(() => Car.Speed <= 100);
        Assert.Equal(0, Place.X, 0.2f);

        Hold(Key.Down);
        float from = Place.Z;
        SecondsUntil(() => Car.Speed < 1);
        Measured("100-0 m", Place.Z - from);
        Assert.InRange(Place.Z - from, 25, 45);
        // The brake key stays held after the stop, and by now it must have the car going
        // backwards, hence the negative range.
        RunSeconds(4);
        Assert.InRange(Car.Chassis.ForwardSpeed, -12, -8);
    }

    [Theory, InlineData(InputMode.Touch), InlineData(InputMode.Tilt)]
    public void A_city_corner_is_taken_at_60_and_letting_go_straightens_the_car_without_a_wobble(InputMode mode)
    {
        VehicleScene.InputMode = mode;
        StartOnPlain(speed: 60);
        Hold(Key.D);
        // The second half of the pattern keeps the loop going if the heading dips just below 0 and
        // reads as, say, 359.
        while (Car.Object.Heading is < 90 or > 270)
        {
            // W is pressed only below 60 km/h, which holds the speed through the bend without a
            // lift of the steering key.
            Hold(Car.Speed < 60 ? [Key.D, Key.W] : [Key.D]);
            RunFrames();
        }

        Measured("corner depth m", Place.Z);
        Measured("corner width m", Place.X);
        Assert.InRange(Place.X, 10, 19);
        Assert.InRange(Car.Speed, 58, 63);

        Hold();
        for (int frame = 0; frame < 60; frame++)
        {
            RunFrames();
            // The turn to the right has positive yaw, so a clearly negative one would mean the car
            // swings back: the wobble in question.
            Assert.True(Car.Body.AngularVelocity.Y > -0.01f);
        }

        Measured("overshoot deg", Car.Object.Heading - 90);
        Assert.InRange(Car.Object.Heading, 90, 99);
    }

    [Theory, InlineData("Pipit", false), InlineData("Torvane", true), InlineData("Aurelith", true)]
    public void No_keys_spin_or_roll_a_car(string name, bool isTuned)
    {
        // W fills three of the six pedal places, so about half the picks accelerate and the car
        // keeps enough speed to slide.
        Key[] pedals = [Key.W, Key.W, Key.W, Key.S, Key.Space, Key.Q], steering = [Key.A, Key.D, Key.Q];
        StartOnPlain(name);
        if (isTuned)
            TuneToTheTop();
        Car.EnableBoost();
        Car.BoostAmount = 1000;

        float widest = 0;
        for (int change = 0; change < 250; change++)
        {
            Hold(Rng.Pick(pedals), Rng.Pick(steering));
            for (int frame = Rng.Range(2, 40); frame > 0; frame--)
            {
                RunFrames();
                // Slip is near 180 when a car reverses in a straight line, so the smaller of the
                // two angles counts: 170 becomes 10.
                widest = MathF.Max(widest, MathF.Min(Slip, 180 - Slip));
                Assert.True(Car.Object.Up.Y > 0.99f);
            }
        }

        Measured("widest slide deg", widest);
        // The lower bound matters too: a car that never slid by 8 degrees would show that the keys
        // had not put it to the test.
        Assert.InRange(widest, 8, 35);
    }

    [Theory, InlineData(15, 0), InlineData(60, 70), InlineData(140, 20)]
    public void A_kerb_is_driven_over(float speed, float heading)
    {
        StartOnPlain(speed: speed, heading: heading);
        // The box is centred on the ground, so its top is at 0.36 / 2 = 0.18 and its near edge at
        // 208 - 200 = 8 m ahead.
        Block(new Vector3(0, 0, 208), new Vector3(900, 0.36f, 400));
        Hold(Key.W);
        // The height condition ends the wait early for a car thrown upwards; the second that
        // follows lets it settle before its height is compared with the kerb's.
        SecondsUntil(() => Place.Z > 20 || Place.Y > 0.4f);
        RunSeconds(1);

        Assert.Equal(0.18f, Place.Y, 0.02f);
        Assert.True(Car.Speed > speed);
        Assert.Equal(0, Maths.DeltaAngle(heading, Car.Object.Heading), 2f);
    }

    /// <summary>
    /// Running up a kerb kicks the nose up and coming down one drops it, the lens shakes with it, both by the speed, and both
    /// are still again within a second. The car's path is what it was.
    /// </summary>
    [Theory]
    [InlineData("up", 15, 0.3f, 0.9f, 0.005f, 0.03f)]
    [InlineData("up", 40, 0.8f, 1.8f, 0.02f, 0.07f)]
    [InlineData("up", 80, 1.4f, 2.8f, 0.05f, 0.12f)]
    [InlineData("down", 40, 0.8f, 1.8f, 0.02f, 0.07f)]
    [InlineData("down", 80, 1.4f, 2.8f, 0.05f, 0.12f)]
    [InlineData("none", 80, 0, 0.3f, 0, 0.005f)]
    public void A_kerb_jolts_the_body_and_the_lens_by_the_speed(
        string step, float speed, float leastPitch, float mostPitch, float leastShake, float mostShake)
    {
        // Both layouts put the step at Z = 8: the upper block spans 8 to 408, the lower one -192
        // to 8. With "none" there is only the plain.
        const float Kerb = 0.12f, Edge = 8;
        StartOnPlain(speed: speed);
        if (step == "up")
            Block(new Vector3(0, Kerb / 2, Edge + 200), new Vector3(40, Kerb, 400));
        if (step == "down")
        {
            Block(new Vector3(0, Kerb / 2, Edge - 100), new Vector3(40, Kerb, 200));
            // Start puts the car at the origin, which is inside this block, so it has to be lifted
            // onto the top before any frame runs.
            Car.Object.Position = Vector3.UnitY * Kerb;
        }

        var camera = Spawn(new ChaseCamera());
        camera.Follow(Car);
        var shell = Car.Get<CarAnimation>()!.Shell;
        float widestPitch = 0, firstPitch = 0, widestShake = 0;
        RunSeconds(0.3f);
        // Pitch is measured against this settled attitude, so a shell that rests slightly tilted
        // does not count as jolted.
        float level = NoseUp(shell);
        while (Place.Z < Edge + 12)
        {
            // Held at its speed, so that no lean from the pedals hides the kerb's.
            var velocity = Car.Body.Velocity;
            Car.Body.Velocity = new Vector3(velocity.X, velocity.Y, speed / CarController.KmhPerMetreASecond);
            RunFrames();
            float pitch = NoseUp(shell) - level;
            widestPitch = MathF.Max(widestPitch, MathF.Abs(pitch));
            // Keeps the first pitch past half the least expected, with its sign: for 0.8 that is
            // the first beyond 0.4 degrees either way. Later rebounds cannot replace it, so it
            // tells whether the nose rose or dropped first.
            firstPitch = firstPitch == 0 && MathF.Abs(pitch) > leastPitch / 2 ? pitch : firstPitch;
            widestShake = MathF.Max(widestShake, camera.Camera.Object.LocalPosition.Length());
        }

        Measured("widest pitch deg", widestPitch);
        Measured("widest shake m", widestShake);
        Assert.InRange(widestPitch, leastPitch, mostPitch);
        Assert.InRange(widestShake, leastShake, mostShake);
        Assert.True(step != "up" || firstPitch > 0, "The nose rises onto a kerb.");
        Assert.True(step != "down" || firstPitch < 0, "The nose drops off a kerb.");
        Assert.True(MathF.Abs(Place.X) < 0.05f && MathF.Abs(Maths.DeltaAngle(0, Car.Object.Heading)) < 0.5f,
            $"At {Place}, heading {Car.Object.Heading}");

        RunSeconds(1);
        Assert.True(MathF.Abs(NoseUp(shell) - level) < 0.3f && camera.Camera.Object.LocalPosition.Length() < 0.005f,
            $"{NoseUp(shell)} deg, {camera.Camera.Object.LocalPosition}");

        // Turns the forward axis by the shell's local rotation; the arcsine of its height is the
        // pitch, positive with the nose up. Being local, it leaves out the tilt of whatever the
        // shell is attached to.
        static float NoseUp(SceneObject shell) => MathF.Asin(shell.LocalRotation.Rotate(Vector3.UnitZ).Y) * Maths.RadToDeg;
    }

    /// <summary>A graze costs by its angle, a little at a time: none loses a lump of speed in one blow, nor all of it.</summary>
    [Theory, InlineData(8, 0.75f, 0.97f), InlineData(20, 0.45f, 0.85f), InlineData(35, 0.3f, 0.75f)]
    public void A_wall_met_at_a_shallow_angle_is_scraped_along_at_a_cost(float angle, float leastKept, float mostKept)
    {
        const float SteepestLossPerFrame = 2.5f;
        StartOnPlain(speed: 100, heading: angle);
        // The wall's near face is at X = 14 - 10 = 4, and a positive heading steers the car
        // towards it.
        Block(new Vector3(14, 5, 0), new Vector3(20, 10, 600));
        Hold(Key.W);
        SecondsUntil(() => Car.Chassis.IsScraping);
        // The tuple in the loop works out its right side before assigning, so last still holds the
        // previous frame's speed when the loss is taken.
        float slowest = 100, steepest = 0, last = Car.Speed;
        for (int frame = 0; frame < 45; frame++)
        {
            RunFrames();
            (slowest, steepest, last) = (MathF.Min(slowest, Car.Speed), MathF.Max(steepest, last - Car.Speed), Car.Speed);
            Assert.True(Car.Object.Up.Y > 0.97f);
        }

        Measured("slowest km/h", slowest);
        Measured("most lost in a frame", steepest);
        Measured("heading after", Maths.DeltaAngle(0, Car.Object.Heading));
        Assert.InRange(slowest, 100 * leastKept, 100 * mostKept);
        Assert.True(steepest < SteepestLossPerFrame);
        Assert.InRange(Maths.DeltaAngle(0, Car.Object.Heading), -7, 1);
        // A long scrape must count as a single collision, however many frames the contact lasts.
        Assert.Equal(1, Car.CollisionCount);
    }

    [Fact]
    public void On_grass_a_car_is_slower_than_on_the_road()
    {
        var grass = new PhysicsMaterial("Grass", Grip: 0.75f, Drag: 1.2f);
        // The two slabs meet at X = 0 with their tops level, road on the negative side and grass
        // on the positive, so the cars at -20 and 20 differ only in what they drive on.
        Block(new Vector3(-2000, -1, 0), new Vector3(4000, 2, 8000));
        Spawn(new BoxCollider(new Vector3(4000, 2, 8000), new Vector3(2000, -1, 0)) { Material = grass });
        CarController road = Drive(-20), lawn = Drive(20);
        // Keys are shared input, so this one press drives both cars.
        Hold(Key.W);
        RunSeconds(6);
        Measured("road km/h", road.Speed);
        Measured("grass km/h", lawn.Speed);
        Assert.InRange(lawn.Speed, road.Speed * 0.5f, road.Speed * 0.85f);

        // Spawns without setting Car, which holds a single car; Place and Slip therefore cannot be
        // used in this test.
        static CarController Drive(float x) =>
            VehicleScene.Spawn(() => CarTemplates.Build("Pipit"), Vector3.UnitX * x, Quaternion.Identity, true, true, true);
    }

    [Theory, InlineData(0), InlineData(25), InlineData(50)]
    public void A_thin_wall_stops_a_car_at_300_and_leaves_it_on_its_wheels(float heading)
    {
        StartOnPlain("Aurelith", speed: 300, heading);
        // The wall is 0.3 m thick, while 300 km/h is about 83 m/s, or 2.8 m in a thirtieth of a
        // second. A check of positions alone could step right over it, hence the test on Place.Z
        // in each frame.
        Block(new Vector3(0, 0.5f, 30), new Vector3(2000, 2, 0.3f));
        TuneToTheTop();
        Hold(Key.W);
        float highest = 0, hardest = 0;
        Car.Struck += impact => hardest = MathF.Max(hardest, impact.Speed);
        for (int frame = 0; frame < 90; frame++)
        {
            RunFrames();
            highest = MathF.Max(highest, Place.Y);
            Assert.True(Place.Z < 30);
        }

        Measured("highest m", highest);
        Measured("hardest blow m/s", hardest);
        Assert.True(highest < 1 && Car.Object.Up.Y > 0.99f);
        // Only the speed square to the wall makes the blow. At heading 50 that is 83.3 * cos 50 =
        // 53.6 m/s, of which 80%, about 42.9, must be reported.
        Assert.True(hardest > 300 / CarController.KmhPerMetreASecond * MathF.Cos(heading * Maths.DegToRad) * 0.8f);
    }

    [Theory, InlineData(180), InlineData(90)]
    public void An_overturned_car_rights_itself(float roll)
    {
        StartOnPlain();
        Car.Object.SetPose(Vector3.UnitY * 1.6f, Quaternion.FromEuler(0, 40, roll));
        RunSeconds(3.5f);
        Assert.True(Car.Object.Up.Y > 0.999f);
        Assert.Equal(0, Place.Y, 0.02f);
    }

    [Theory, InlineData(50), InlineData(130)]
    public void A_jump_off_the_ramp_lands_level(float speed)
    {
        ProvingGround.Ground().Spawn();
        Start(speed: speed);
        // Moves the car after Start has set its velocity, so it sets off from here already at
        // speed, towards +Z.
        Car.Object.Position = new Vector3(28, 0, 80);
        Hold(Key.W);
        // Asking for height as well as lost contact keeps a small hop on the way from passing as
        // the jump.
        SecondsUntil(() => Place.Y > 1 && !Car.Chassis.IsGrounded, 3);
        Measured("flight s", SecondsUntil(() => Car.Chassis.IsGrounded, 3));
        RunSeconds(0.7f);

        Assert.True(Car.Object.Up.Y > 0.99f && Car.Speed > speed * 0.9f, $"{Car.Speed} km/h");
        Assert.Equal(28, Place.X, 0.5f);
    }

    [Fact]
    public void A_car_in_the_way_is_shoved_aside()
    {
        StartOnPlain(speed: 80);
        // The collider is raised by half its height, so the body's origin is at ground level.
        // Parked 0.8 m to the side, it is struck off centre, which would turn a car that is easily
        // thrown off line.
        var parked = new SceneObject("Parked",
            new Body { Mass = 900, StaysUpright = true }, new BoxCollider(new(1.8f, 1.3f, 4.2f), Vector3.UnitY * 0.65f));
        parked.Spawn(new Vector3(0.8f, 0, 12), Quaternion.Identity);
        Hold(Key.W);
        RunSeconds(1.5f);

        Assert.True(parked.Position.Z > 20);
        Assert.InRange(Car.Speed, 35, 75);
        Assert.True(Slip < 10 && Car.Object.Up.Y > 0.99f);
    }
}
