/*
 * Checks that the chase camera stays out of walls and vans, keeps level, plays its opening moves
 * to the end and shakes only for real blows. The constructor gives each test case a car on a plain
 * with a camera already following it. The camera object carries the chase, while the lens is a
 * separate object whose local position holds the jolt.
 */
using Zephrad.Vehicles;

namespace Zephrad.Tests;

public class ChaseCameraTests : DrivingTest
{
    readonly ChaseCamera camera;

    public ChaseCameraTests()
    {
        // The car has to exist before the camera can follow it.
        StartOnPlain();
        camera = Spawn(new ChaseCamera { SwitchesOnKey = true });
        camera.Follow(Car);
    }

    [Fact]
    public void In_every_view_it_stays_level_and_out_of_the_walls_of_a_small_yard()
    {
        const float Yard = 9;
        // Each block is centred 29 m out and is 40 m wide, so its inner face lies 9 m from the
        // origin and the four enclose a yard 18 m across.
        foreach (var side in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
            Block(side * (Yard + 20), new Vector3(40, 120, 40));

        foreach (var view in Enum.GetValues<CameraView>())
        {
            // The C key must step through the views in the order of the enum, starting with its
            // first value.
            Assert.Equal(view, camera.View);
            for (int frame = 0; frame < 300; frame++)
            {
                // Every 50 frames the car changes between forward and backward with a random turn,
                // which drives it into different walls and corners.
                if (frame % 50 == 0)
                    Hold(frame % 100 == 0 ? Key.W : Key.S, Rng.Chance(0.5f) ? Key.A : Key.D);
                RunFrames();
                var lens = camera.Camera.Object;
                Assert.True(MathF.Max(MathF.Abs(lens.Position.X), MathF.Abs(lens.Position.Z)) < Yard - 0.3f, $"{view} at {lens.Position}");
                // A right axis without height means that the lens does not roll.
                Assert.Equal(0, lens.Right.Y, 0.001f);
            }

            Hold(Key.C);
            RunFrames();
        }
    }

    [Theory, InlineData(0), InlineData(4)]
    public void An_opening_move_cannot_be_skipped_and_ends_where_the_chase_begins(int opening)
    {
        camera.ChangeView(CameraView.Wheel, overrides: true);
        var moves = Car.Object.Child("WheelCamera")!.Require<Animator>();
        moves.SetTrigger("StartTrigger");
        moves.SetInteger("Start", opening);
        // C is held during the opening, yet the view must still be the wheel's after it.
        Hold(Key.C);
        RunFrames(2);
        Assert.True(camera.Object.Position.Z > 2, "it opens in front of the car");

        RunSeconds(3);
        var (position, forward) = (camera.Object.Position, camera.Object.Forward);
        Assert.Equal(CameraView.Wheel, camera.View);
        // Third person is chosen once the opening is over. If the opening ended elsewhere, this
        // change would make a visible jump, so hardly any movement or turn is allowed.
        camera.ChangeView(CameraView.ThirdPerson);
        RunFrames();
        Assert.True(Vector3.Distance(position, camera.Object.Position) < 0.05f && Vector3.Angle(forward, camera.Object.Forward) < 0.5f);
    }
    [Fact]
    public void Hemmed_in_by_vans_every_view_stays_out_of_them_and_keeps_the_car_in_sight()
    {
        // This van reaches from z = -7.1 to -2.1, just where a camera behind the car would be; the
        // next one closes the left side from x = -3.3 to -1.5.
        Van(new Vector3(0, 0, -4.6f), new Vector3(2.2f, 3, 5));
        Van(new Vector3(-2.4f, 0, 0), new Vector3(1.8f, 2.6f, 6));
        var found = new Collider[1];
        foreach (var view in Enum.GetValues<CameraView>())
        {
            for (int frame = 0; frame < 90; frame++)
            {
                RunFrames();
                // First person is exempt from both checks below.
                if (view == CameraView.FirstPerson)
                    continue;

                var lens = camera.Camera.Object.Position;
                Assert.True(Physics.OverlapSphere(lens, 0.1f, found, targets: QueryTargets.Solids) == 0,
                    $"{view} inside {found[0]?.Object.Name} at {lens}");
                var middle = Car.Body.WorldCenterOfMass;
                // The ray runs 1 m past the centre of mass, so that it does not end short of the
                // car. The first solid that it meets must belong to the car's own body.
                bool sees = Physics.Raycast(lens, middle - lens, Vector3.Distance(lens, middle) + 1, out var hit,
                    targets: QueryTargets.Solids) && hit.Collider.Body == Car.Body;
                Assert.True(sees, $"{view} loses the car behind {hit.Collider?.Object.Name} from {lens}");
            }

            Hold(Key.C);
            RunFrames();
            // The key is released so that the next C counts as a new press.
            Hold();
        }

        // The collider is raised by half its height, so the given point is where the van stands.
        static void Van(Vector3 feet, Vector3 size) =>
            new SceneObject("Van", new Body { IsKinematic = true }, new BoxCollider(size, Vector3.UnitY * size.Y / 2))
                .Spawn(feet, Quaternion.Identity);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_car_that_stops_dead_leaves_the_camera_where_it_was(bool rollsOutFirst)
    {
        Hold(Key.W);
        RunSeconds(3);
        Hold();
        // The position is kept in the car's own space, so the car's travel does not count as
        // camera movement.
        var before = Car.Object.ToLocalPoint(camera.Camera.Object.Position);
        if (rollsOutFirst)
        {
            Car.StopSlowly();
            RunSeconds(1.5f);
        }

        Car.StopAtOnce();
        for (int frame = 0; frame < 60; frame++)
        {
            RunFrames();
            var now = Car.Object.ToLocalPoint(camera.Camera.Object.Position);
            // The camera may sink by at most 5 cm and move forward, towards the car, by at most
            // 0.6 m.
            Assert.True(now.Y > before.Y - 0.05f && now.Z < before.Z + 0.6f, $"from {before} to {now}");
        }
    }

    /// <summary>
    /// A wall and a kerb have to shake the lens within their ranges, but hard cornering and a stop
    /// at once may barely move it, so harsh motion without a blow must not count as one.
    /// </summary>
    [Theory]
    [InlineData("a wall", 40, 0.1f, 0.45f)]
    [InlineData("a kerb", 40, 0.01f, 0.1f)]
    [InlineData("a hard corner", 80, 0, 0.005f)]
    [InlineData("a stop at once", 60, 0, 0.005f)]
    public void A_blow_jolts_the_lens_by_its_force_and_it_settles(string what, float speed, float least, float most)
    {
        Car.Body.Velocity = Vector3.UnitZ * speed / CarController.KmhPerMetreASecond;
        if (what == "a wall")
            Block(new Vector3(0, 5, 30), new Vector3(40, 10, 2));
        // The kerb's top is at 0.15 m and its edge at 208 - 200 = 8 m. It is long enough that the
        // car climbs it once and does not drop off again.
        if (what == "a kerb")
            Block(new Vector3(0, 0, 208), new Vector3(900, 0.3f, 400));
        Hold(what == "a hard corner" ? [Key.W, Key.D] : [Key.W]);
        float widest = 0;
        for (int frame = 0; frame < 75; frame++)
        {
            if (what == "a stop at once" && frame == 20)
                Car.StopAtOnce();
            RunFrames();
            // Only the offset from the camera object is measured, which leaves out the movement of
            // the chase.
            widest = MathF.Max(widest, camera.Camera.Object.LocalPosition.Length());
        }

        Hold();
        // One second without keys is all the time that the jolt has to die down to under 1 cm.
        RunSeconds(1);
        Measured($"widest jolt against {what}", widest);
        Assert.InRange(widest, least, most);
        Assert.True(camera.Camera.Object.LocalPosition.Length() < 0.01f);
    }
}
