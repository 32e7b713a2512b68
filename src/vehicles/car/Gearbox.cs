namespace Zephrad.Vehicles;

/// <summary>An automatic gearbox whose gears are spread over the car's top speed, and the revs that follow from it.</summary>
sealed class Gearbox
{
    public const float IdleRpm = 900, RedlineRpm = 7000;

    const float ShiftSeconds = 0.14f, PullWhileShifting = 0.45f;

    /// <summary>A gear is kept until the speed is this share of the top of the one below, so that the box never hunts.</summary>
    const float DownshiftShare = 0.82f;

    /// <summary>The share of the revs that the clutch lets the engine reach when pulling away.</summary>
    const float LaunchRevs = 0.42f;

    /// <summary>The share of the top speed at which each gear reaches the red line.</summary>
    static readonly float[] GearTops = [0.26f, 0.44f, 0.63f, 0.83f, 1.1f];

    float shiftLeft;

    /// <summary>From 1.</summary>
    public int Gear { get; private set; } = 1;

    public float Rpm { get; private set; } = IdleRpm;
    public bool IsShifting => shiftLeft > 0;
    public float Pull => IsShifting ? PullWhileShifting : 1;

    /// <param name="speedShare">The speed as a share of the top speed.</param>
    /// <param name="isFree">Nothing holds the engine back: the car is in the air, or waiting for the start.</param>
    public void Step(float speedShare, float gas, bool isFree)
    {
        shiftLeft -= Clock.DeltaTime;
        if (Gear < GearTops.Length && speedShare > GearTops[Gear - 1])
            (Gear, shiftLeft) = (Gear + 1, ShiftSeconds);
        else if (Gear > 1 && speedShare < GearTops[Gear - 2] * DownshiftShare)
            Gear--;

        float revs = MathF.Max(speedShare / GearTops[Gear - 1], gas * (isFree ? 0.92f : LaunchRevs));
        Rpm = Maths.Lerp(Rpm, Maths.Lerp(IdleRpm, RedlineRpm, revs), Maths.Damping(isFree ? 5 : 14, Clock.DeltaTime));
    }

    public void Idle() => (Gear, Rpm, shiftLeft) = (1, IdleRpm, 0);
}
