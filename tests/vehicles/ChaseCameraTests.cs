using Zephrad.Vehicles;

namespace Zephrad.Tests;

public class ChaseCameraTests : DrivingTest
{
    readonly ChaseCamera camera;

    public ChaseCameraTests()
    {
        StartOnPlain();
        camera = Spawn(new ChaseCamera { SwitchesOnKey = true });
        camera.Follow(Car);
    }

    [Fact]
    public void In_every_view_it_stays_level_and_out_of_the_walls_of_a_small_yard()
    {
        const float Yard = 9;
        foreach (var side in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
            Block(side * (Yard + 20), new Vector3(40, 120, 40));

        foreach (var view in Enum.GetValues<CameraView>())
        {
            Assert.Equal(view, camera.View);
            for (int frame = 0; frame < 300; frame++)
            {
                if (frame % 50 == 0)
                    Hold(frame % 100 == 0 ? Key.W : Key.S, Rng.Chance(0.5f) ? Key.A : Key.D);
                RunFrames();
                var lens = camera.Camera.Object;
                Assert.True(MathF.Max(MathF.Abs(lens.Position.X), MathF.Abs(lens.Position.Z)) < Yard - 0.3f, $"{view} at {lens.Position}");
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
        Hold(Key.C);
        RunFrames(2);
        Assert.True(camera.Object.Position.Z > 2, "it opens in front of the car");

        RunSeconds(3);
        var (position, forward) = (camera.Object.Position, camera.Object.Forward);
        Assert.Equal(CameraView.Wheel, camera.View);
        camera.ChangeView(CameraView.ThirdPerson);
        RunFrames();
        Assert.True(Vector3.Distance(position, camera.Object.Position) < 0.05f && Vector3.Angle(forward, camera.Object.Forward) < 0.5f);
    }
}
