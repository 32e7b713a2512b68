namespace Zephrad.Vehicles;

/// <summary>Shows what a car is doing: wheels that spin and steer, a body that leans and dips, lamps, smoke and flames.</summary>
public sealed class CarAnimation : Component
{
    /// <summary>Degrees for each metre a second squared, and the most.</summary>
    const float RollPerPull = 0.2f, PitchPerPull = 0.17f, MostRoll = 4, MostPitch = 2.2f;

    /// <summary>The body swings into a lean like a spring that overshoots a little.</summary>
    const float LeanFrequency = 11, LeanDamping = 0.6f;

    /// <summary>
    /// Degrees a second by which a kerb kicks the lean, for each metre of its step: a wheel that runs up one lifts its corner,
    /// and the body swings back over its springs.
    /// </summary>
    const float KerbKick = 230;

    /// <summary>Metres by which a wheel is seen to move in its arch.</summary>
    const float HighestLift = 0.07f, LowestLift = -0.1f;

    /// <summary>Degrees a frame; spokes that turn further seem to stand still or run backwards.</summary>
    const float FastestSpin = 29;

    const float SmokingSkid = 0.3f, SmokeRate = 45;

    /// <summary>The share of the car's velocity that smoke and sparks keep. Without it they would be behind the lens in a blink.</summary>
    const float SmokeWake = 0.8f, SparkWake = 0.55f;

    const float SparkHeight = 0.8f;

    CarController car = null!;
    Vector2 lean, leanSpeed;
    Vector3 shellPlace;
    float spin;

    /// <summary>The part that leans.</summary>
    public SceneObject Shell { get; init; } = null!;

    /// <summary>In the order of <see cref="Chassis.Wheels"/>, each with its origin at the hub.</summary>
    public IReadOnlyList<SceneObject> Wheels { get; init; } = [];

    public Material? BrakeLamps { get; init; }
    public IReadOnlyList<ParticleEmitter> TyreSmoke { get; init; } = [];
    public IReadOnlyList<ParticleEmitter> Flames { get; init; } = [];

    /// <summary>Moved to wherever the car strikes or scrapes something.</summary>
    public ParticleEmitter? Sparks { get; init; }

    protected override void OnCreate()
    {
        (car, shellPlace) = (Require<CarController>(), Shell.LocalPosition);
        car.Chassis.Bumped += Jolt;
    }

    /// <summary>
    /// Lifts the corner of the wheel that ran up a step, or drops it: a front wheel pitches the nose, a side's wheel rolls the
    /// body. A lean is a pitch (nose down) and a roll (left side down).
    /// </summary>
    void Jolt(WheelBump bump) =>
        leanSpeed += new Vector2(MathF.Sign(bump.Hub.X), -MathF.Sign(bump.Hub.Z)) * (bump.Jolt * KerbKick);

    protected override void OnPhysicsStep()
    {
        var pull = car.Chassis.Pull;
        var wanted = new Vector2(
            Math.Clamp(pull.X * RollPerPull, -MostRoll, MostRoll), Math.Clamp(-pull.Y * PitchPerPull, -MostPitch, MostPitch));
        leanSpeed += LeanFrequency * (LeanFrequency * (wanted - lean) - 2 * LeanDamping * leanSpeed) * Clock.DeltaTime;
        lean += leanSpeed * Clock.DeltaTime;
    }

    protected override void OnAnimate()
    {
        if (car.Body.IsKinematic)
            return;

        // The body leans about the height of the hubs.
        var pivot = Vector3.UnitY * car.Chassis.Wheels[0].Radius;
        Shell.LocalRotation = Quaternion.FromEuler(lean.Y, 0, lean.X);
        Shell.LocalPosition = pivot + Shell.LocalRotation.Rotate(shellPlace - pivot);
        PoseWheels();

        BrakeLamps?.IsEmitting = car.IsBraking;
        for (int i = 0; i < TyreSmoke.Count; i++)
        {
            TyreSmoke[i].Rate = car.Skid > SmokingSkid ? SmokeRate * car.Skid : 0;
            TyreSmoke[i].Carry = car.Body.Velocity * SmokeWake;
        }

        for (int i = 0; i < Flames.Count; i++)
        {
            if (car.BoostInput > 0)
                Flames[i].Play();
            else
                Flames[i].Stop();
        }
    }

    protected override void OnContactBegin(Contact contact) => Spark(contact, (int)contact.ImpactSpeed * 4);

    protected override void OnContactStay(Contact contact) => Spark(contact, car.Speed > 25 ? 3 : 0);

    void Spark(in Contact contact, int amount)
    {
        if (Sparks is null || amount == 0 || contact.Collider.Body?.Mass < CarSounds.LightestStruck)
            return;

        // Upwards from the waist, or the wall and the car would hide them between them.
        Sparks.Object.SetPose(contact.Point.WithY(Object.Position.Y + SparkHeight),
            Quaternion.LookAlong(contact.Normal * 0.25f + Vector3.UnitY));
        Sparks.Carry = car.Body.Velocity * SparkWake;
        Sparks.Emit(amount);
    }

    void PoseWheels()
    {
        float turned = car.Chassis.ForwardSpeed / car.Chassis.Wheels[0].Radius * Clock.DeltaTime * Maths.RadToDeg;
        spin = Maths.Repeat(spin + Math.Clamp(turned, -FastestSpin, FastestSpin), 360);

        // The true angle at speed is too small to see.
        float steer = Maths.Lerp(car.SteerAngle * 0.8f, car.SteerInput * 30, 0.5f);
        for (int i = 0; i < Wheels.Count; i++)
        {
            var suspension = car.Chassis.Wheels[i];
            Wheels[i].LocalPosition = suspension.Hub + Vector3.UnitY * Math.Clamp(suspension.Lift, LowestLift, HighestLift);
            Wheels[i].LocalRotation = Quaternion.FromEuler(spin, suspension.Hub.Z > 0 ? steer : 0, 0);
        }
    }
}
