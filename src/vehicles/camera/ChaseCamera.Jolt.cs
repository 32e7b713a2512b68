namespace Zephrad.Vehicles;

// The camera feels what the car's body feels. A change of its velocity that no tyre could make, a blow or a landing, kicks the
// lens on a stiff spring, so that it jolts and settles within half a second; so does each wheel that runs up or down a kerb.
public sealed partial class ChaseCamera
{
    /// <summary>Metres a second squared that driving alone reaches: hard cornering and braking across, the springs up and down.</summary>
    const float HardestDriving = 30, RoughestRoad = 5;

    /// <summary>Metres a second of lens speed for each metre a second of blow, and the hardest blows that still add to it.</summary>
    const float KickAcross = 0.5f, KickUp = 4, HardestBlow = 12, HardestBump = 0.35f;

    /// <summary>Metres a second of lens speed for each metre of a kerb's step that a wheel takes at speed.</summary>
    const float KerbKick = 8;

    const float JoltHertz = 2.2f, JoltDamping = 0.35f;

    Vector3 carVelocity, jolt, joltSpeed, joltShown;

    void Feel(CarController car)
    {
        var change = car.Body.Velocity - carVelocity;
        carVelocity = car.Body.Velocity;

        // A car stopped at once, or put somewhere, was not struck.
        if (mustCut || !car.Enabled || Clock.DeltaTime <= 0)
        {
            (jolt, joltSpeed) = (Vector3.Zero, Vector3.Zero);
            return;
        }

        float across = change.XZ.Length(), up = MathF.Abs(change.Y);
        float blow = MathF.Min(MathF.Max(0, across - HardestDriving * Clock.DeltaTime), HardestBlow);
        float bump = MathF.Min(MathF.Max(0, up - RoughestRoad * Clock.DeltaTime), HardestBump);
        if (blow > 0)
            joltSpeed += change.WithY(0) / across * blow * KickAcross;
        if (bump > 0)
            joltSpeed.Y += MathF.Sign(change.Y) * bump * KickUp;

        float stiffness = MathF.Pow(2 * MathF.PI * JoltHertz, 2), damping = 2 * JoltDamping * MathF.Sqrt(stiffness);
        joltSpeed -= (jolt * stiffness + joltSpeed * damping) * Clock.DeltaTime;
        jolt += joltSpeed * Clock.DeltaTime;
    }

    void Bump(WheelBump bump) => joltSpeed.Y += bump.Jolt * KerbKick;

    /// <summary>Lets whatever else shook the lens drift back, and puts this frame's jolt on top.</summary>
    void ShakeLens()
    {
        var drift = (Camera.Object.LocalPosition - joltShown) * (1 - Ease(6));
        joltShown = Object.ToLocalDirection(jolt);
        Camera.Object.LocalPosition = drift + joltShown;
    }
}
