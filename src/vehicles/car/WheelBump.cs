namespace Zephrad.Vehicles;

/// <summary>A wheel that ran up or down a step in the ground, such as a kerb, for whatever jolts with it.</summary>
/// <param name="Hub">Where the wheel is on the car, in the body's space.</param>
/// <param name="Rise">Metres by which the ground stepped up under the wheel; negative where it stepped down.</param>
/// <param name="Speed">Kilometres an hour at which the car met it.</param>
public readonly record struct WheelBump(Vector3 Hub, float Rise, float Speed)
{
    /// <summary>A kerb met at this speed or more gives the full jolt.</summary>
    public const float FullJoltSpeed = 70;

    /// <summary>The tallest step that adds to a jolt; anything taller is a wall that the wheel found its way onto.</summary>
    const float TallestStep = 0.25f;

    /// <summary>Metres of step, weighted by the speed: a kerb taken at a crawl is barely felt, one taken fast thumps.</summary>
    public float Jolt => Math.Clamp(Rise, -TallestStep, TallestStep) * Maths.Clamp01(Speed / FullJoltSpeed);
}
