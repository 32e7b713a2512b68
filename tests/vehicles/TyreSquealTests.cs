/*
 * Checks when and how much tyres squeal, by driving with keys and reading Car.Squeal. The
 * cornering test averages it over many frames at a held speed; the other reads it at one moment of
 * braking and one of pulling away.
 */
using Zephrad.Vehicles;

namespace Zephrad.Tests;

public sealed class TyreSquealTests : DrivingTest
{
    /// <summary>Holds a speed by the keys, steering in that many of every six frames, and measures the squeal.</summary>
    [Theory]
    [InlineData("Pipit", 30, 6, 0.6f, 1)]
    [InlineData("Pipit", 80, 6, 0.9f, 1)]
    [InlineData("Aurelith", 50, 6, 0.9f, 1)]
    [InlineData("Pipit", 50, 1, 0, 0.1f)]
    [InlineData("Pipit", 50, 0, 0, 0)]
    [InlineData("Pipit", 12, 6, 0, 0)]
    public void Tyres_squeal_in_a_corner_at_the_edge_of_their_grip(string car, float mph, int steering, float least, float most)
    {
        StartOnPlain(car, speed: mph / CarController.MilesPerKilometre);
        if (car != "Pipit")
            TuneToTheTop();

        float squeal = 0;
        for (int frame = 0; frame < 80; frame++)
        {
            // Spreads the steering out evenly: 6 holds D throughout, 1 presses it in frames 0, 6,
            // 12 and so on, and 0 drives straight.
            Key[] steer = frame % 6 < steering ? [Key.D] : [];
            Hold(Car.SpeedMph < mph ? [.. steer, Key.W] : steer);
            RunFrames();
            // The first 20 frames let the car settle into the bend. The other 60 each add a
            // sixtieth, so the sum is their mean.
            if (frame >= 20)
                squeal += Car.Squeal / 60;
        }

        Measured("squeal", squeal);
        Assert.InRange(squeal, least, most);
    }

    [Fact]
    public void Tyres_squeal_under_hard_braking_and_wheelspin()
    {
        StartOnPlain(speed: 80);
        Hold(Key.S);
        RunSeconds(0.5f);
        Assert.True(Car.Squeal > 0.3f, $"Braking squeals {Car.Squeal}.");

        SecondsUntil(() => Car.Speed < 1);
        Hold(Key.W);
        // Tuned only now, so that the braking above is judged on the car's own values and the
        // start on the higher torque.
        TuneToTheTop();
        RunSeconds(0.3f);
        Assert.True(Car.Squeal > 0.3f, $"Wheelspin squeals {Car.Squeal}.");
    }
}
