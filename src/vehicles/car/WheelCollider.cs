namespace Zephrad.Vehicles;

/// <summary>
/// A single sprung wheel at its object's place under a <see cref="Body"/>, for a car that is driven by torques and has no
/// <see cref="CarController"/> to look after it.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>The hardest push along the ground, as a share of the load.</summary>
    const float Grip = 1.3f;

    /// <summary>The rate at which the tyre takes sideways speed away.</summary>
    const float Bite = 18;

    Body body = null!;
    Suspension? suspension;
    float carriedMass, spin;

    public float Radius { get; init; } = 0.33f;
    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Turns a minute; negative backwards.</summary>
    public float Rpm { get; private set; }

    /// <summary>Where the tyre is to be drawn: sprung, steered and spun.</summary>
    public Pose WorldPose =>
        new(Object.Position + Object.Up * (suspension?.Lift ?? 0), Object.Rotation * Quaternion.FromEuler(spin, SteerAngle, 0));

    protected override void OnFirstFrame()
    {
        body = Object.GetInParents<Body>() ?? throw new InvalidOperationException($"{this} is under no body.");
        suspension = new Suspension(body.Object.ToLocalDirection(Object.Position - body.Object.Position), Radius);
        carriedMass = body.Mass / body.Object.GetAllInChildren<WheelCollider>().Count;
    }

    protected override void OnPhysicsStep()
    {
        suspension!.Sense(body, carriedMass);
        suspension.Carry(body);
        if (suspension.IsGrounded)
            Roll(suspension);
        spin = Maths.Repeat(spin + Rpm / 60 * 360 * Clock.DeltaTime, 360);
    }

    void Roll(Suspension spring)
    {
        var pointing = (Object.Rotation * Quaternion.FromHeading(SteerAngle)).Rotate(Vector3.UnitZ);
        var right = Vector3.Cross(spring.GroundNormal, pointing).Normalized;
        var forward = Vector3.Cross(right, spring.GroundNormal);
        var hub = Object.Position;
        var velocity = body.VelocityAt(hub);
        float rolling = Vector3.Dot(velocity, forward);
        Rpm = rolling / (MathF.Tau * Radius) * 60;

        float braking = MathF.Min(BrakeTorque / Radius, MathF.Abs(rolling) * Bite * carriedMass);
        var push = forward * (MotorTorque / Radius - MathF.CopySign(braking, rolling))
            - right * Vector3.Dot(velocity, right) * Bite * carriedMass;
        body.AddForce(Vector3.MoveTowards(Vector3.Zero, push, spring.Load * Grip), hub);
    }
}
