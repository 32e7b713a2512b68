/*
 * Follows the passenger figure through dodging a car, getting in, and getting out to cheer. The
 * constructor starts a pick-up mission, which brings its own passenger; the dodging test spawns
 * another one, apart from the mission. Tests place or move the car and step through frames,
 * reading the figure's state, position and animation as it reacts.
 */
using Zephrad.Content;
using Zephrad.Playtest;
using Zephrad.Vehicles;

namespace Zephrad.Tests;

/// <summary>The passenger: out of the way of a passing car, into the stopped one, and off with a cheer at the end.</summary>
public sealed class PassengerFigureTests : GameTest
{
    /// <summary>
    /// The roots turn limits on squared distance into metres: about 1.10 m for getting in and 1.41
    /// m for getting out.
    /// </summary>
    static readonly float GetsInWithin = MathF.Sqrt(1.2f), GetsOutWithin = MathF.Sqrt(2);
    /// <summary>
    /// The distance comes to about 7.07 m.
    /// </summary>
    const float AheadOfTheCar = 5 / 0.70710677f, CheerSeconds = 4;

    public PassengerFigureTests()
    {
        Player.GoToGarage();
        Player.StartPickup();
    }

    static CarController Car => Game.currentCar!;

    [Fact]
    public void A_car_that_drives_past_makes_the_figure_step_to_its_right_and_wait_again_once_it_has_gone()
    {
        var (start, rotation) = (Car.Object.Position, Car.Object.Rotation);
        var (ahead, right) = (Car.Object.Forward, Car.Object.Right);
        var figure = PassengerFigure.Build().Spawn(start + ahead * 30, Quaternion.Identity).Require<Passenger>();
        // The figure gets two frames to settle before its position is taken as the reference.
        Player.WaitFrames(2);
        var standing = figure.Object.Position;
        Assert.Equal(PassengerState.Waiting, figure.State);

        // At 15 m/s, straight through the figure's personal space and on.
        HashSet<PassengerState> states = [];
        // The car is posed, not driven: 0.5 m a frame from 20 to 45 m ahead, passing the figure at
        // 30 m. States are collected on the way because the dodge is over by the end.
        for (float along = 20; along < 45; along += 0.5f)
        {
            Car.Object.SetPose(start + ahead * along, rotation);
            Player.WaitFrames();
            states.Add(figure.State);
        }

        Player.Wait(1);
        var step = figure.Object.Position - standing;
        Assert.Contains(PassengerState.Dodging, states);
        Assert.Equal(PassengerState.Waiting, figure.State);
        // The step must be longer than 0.5 m and within about 26 degrees of the car's right, as
        // the cosine has to exceed 0.9.
        Assert.True(step.Length() > 0.5f && Vector3.Dot(step, right) > 0.9f * step.Length(), $"It stepped {step}.");
    }

    [Fact]
    public void At_the_pick_up_the_figure_runs_to_the_stopped_car_and_gives_the_wheel_back_as_it_gets_in()
    {
        var figure = Stage.Find<Passenger>()!;
        Player.PutCarAt(Game.missions[0].GetTargetPoint() - Vector3.UnitZ * 3);
        Player.WaitUntil(() => figure.State == PassengerState.RidingIn, 2);
        var stoppedAt = Car.Object.Position;

        float startedAt = Across(figure, stoppedAt), lastSeenAt = startedAt;
        // The distance is read before each frame runs, so lastSeenAt ends as the last one before
        // the figure vanished. The limit of 300 frames stops a figure that never arrives.
        for (int frame = 0; frame < 300 && figure.Object.Active; frame++)
        {
            Assert.False(Car.CanControl, "The car waits for its passenger.");
            lastSeenAt = Across(figure, stoppedAt);
            Player.WaitFrames();
        }

        Assert.False(figure.Object.Active);
        Assert.True(Car.CanControl);
        // Without this, a figure that began beside the car would pass without running.
        Assert.True(startedAt > 2 * GetsInWithin, $"The figure began {startedAt} m from the car.");
        Assert.InRange(lastSeenAt, 0, GetsInWithin);
    }

    [Fact]
    public void At_the_drop_off_the_figure_runs_ahead_of_the_car_cheers_and_is_gone_four_seconds_later()
    {
        var figure = Stage.Find<Passenger>()!;
        Player.JumpToMarker();
        Player.JumpToMarker();
        // The car's pose is taken at the drop-off, since the figure's goal is measured from there.
        var (carAt, ahead) = (Car.Object.Position, Car.Object.Forward);
        Assert.Equal((PassengerState.TakingOff, true), (figure.State, figure.Object.IsActiveInScene));

        Player.WaitUntil(() => Gesture(figure) == AnimState.Celebrating, 5);
        var goal = carAt + ahead * AheadOfTheCar;
        Assert.InRange(Vector3.Distance(figure.Object.Position, goal), 0, GetsOutWithin);
        Assert.True(Vector3.Dot(figure.Object.Forward, carAt - figure.Object.Position) > 0, "It turns round to cheer at the car.");

        // Looks 0.2 s before and 0.2 s after the four seconds, so the figure must be alive at 3.8
        // s and gone at 4.2 s.
        Player.Wait(CheerSeconds - 0.2f);
        Assert.True(figure.IsAlive());
        Player.Wait(0.4f);
        Assert.False(figure.IsAlive());
    }

    /// <summary>
    /// Heights are flattened, so only the distance over the ground counts.
    /// </summary>
    static float Across(Passenger figure, Vector3 point) => Vector3.Distance(figure.Object.Position.WithY(0), point.WithY(0));

    /// <summary>
    /// Single demands that exactly one of the figure's bodies is active, and its animator is the
    /// one read.
    /// </summary>
    static AnimState Gesture(Passenger figure) =>
        (AnimState)figure.passengerMeshes.Single(body => body.Active).Require<Animator>().GetInteger(Passenger.AnimationParameter);
}
