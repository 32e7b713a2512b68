namespace Zephrad.Vehicles;

/// <summary>
/// Carries a car on its four wheels and makes the tyres do what the <see cref="CarController"/> asks. It goes on while the
/// controller is switched off, as a parked car still stands on its springs.
/// </summary>
/// <remarks>
/// The tyres act together, at the centre of mass: they turn the car at the rate asked for and bend its path after its nose, both
/// as far as the grip allows. That is what keeps a car driven with on-or-off keys from ever wobbling, spinning or tripping.
/// </remarks>
public sealed partial class Chassis : Component
{
    /// <summary>The rate at which the turn follows the steering, and the most that it changes (radians a second squared).</summary>
    const float TurnResponse = 13, HardestTurnIn = 11;

    /// <summary>No blow spins the car faster than this many radians a second.</summary>
    const float FastestSpin = 2.6f;

    /// <summary>The rate at which the path follows the nose. A lower one lets the tail hang further out.</summary>
    const float GrippingBite = 10, SlidingBite = 4;

    /// <summary>Radians between the nose and the path over which the steering fades, so that a slide never becomes a spin.</summary>
    const float EasySlip = 0.25f, WidestSlip = 0.6f;

    /// <summary>The tyres hold a little more than the steering asks of them, so that a slide always comes back.</summary>
    const float GripReserve = 1.25f;

    /// <summary>The share of the sideways pull that a corner takes off the speed.</summary>
    const float CornerScrub = 0.05f;

    Body body = null!;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public IReadOnlyList<Suspension> Wheels { get; init; } =
    [
        new(new(-0.78f, 0.33f, 1.3f), 0.33f), new(new(0.78f, 0.33f, 1.3f), 0.33f),
        new(new(-0.78f, 0.33f, -1.3f), 0.33f), new(new(0.78f, 0.33f, -1.3f), 0.33f),
    ];

    public bool IsGrounded { get; private set; }

    /// <summary>Metres a second along the nose; negative in reverse.</summary>
    public float ForwardSpeed => Vector3.Dot(body.Velocity, body.Pose.Rotation.Rotate(Vector3.UnitZ));

    /// <summary>Metres a second to the right.</summary>
    public float SideSpeed { get; private set; }

    /// <summary>What the tyres did in the last step, in metres a second squared: x to the right, y forwards.</summary>
    public Vector2 Pull { get; private set; }

    internal TyreDemand Demand { get; set; } = TyreDemand.Parked;

    /// <summary>Raised for each wheel that runs up or down a kerb, or any other step in the ground.</summary>
    public event Action<WheelBump>? Bumped;

    protected override void OnCreate() => body = Require<Body>();

    protected override void OnPhysicsStep()
    {
        if (body.IsKinematic)
            return;

        SoftenGraze();
        var normal = Vector3.Zero;
        int grounded = 0;
        float grip = 0, drag = 0;
        for (int i = 0; i < Wheels.Count; i++)
            Wheels[i].Sense(body, body.Mass / Wheels.Count);
        ReportBumps();
        for (int i = 0; i < Wheels.Count; i++)
        {
            var wheel = Wheels[i];
            wheel.Carry(body);
            if (wheel.IsGrounded)
            {
                (normal, grounded) = (normal + wheel.GroundNormal, grounded + 1);
                (grip, drag) = (grip + (wheel.Ground?.Grip ?? 1), drag + (wheel.Ground?.Drag ?? 0));
            }
        }

        IsGrounded = grounded > 0;
        (Pull, SideSpeed) = (Vector2.Zero, 0);
        if (IsGrounded)
            Roll(normal.Normalized, traction: MathF.Min(1, grounded / 2f), new Ground(grip / grounded, drag / grounded));
        PayForGrazes();
        KeepBalance(IsGrounded ? normal.Normalized : Vector3.UnitY, grounded);
        RightIfStranded(grounded);
    }

    void ReportBumps()
    {
        for (int i = 0; i < Wheels.Count; i++)
        {
            if (Wheels[i].Step != 0)
                Bumped?.Invoke(new WheelBump(Wheels[i].Hub, Wheels[i].Step, body.Velocity.XZ.Length() * CarController.KmhPerMetreASecond));
        }
    }

    /// <summary>What the grounded wheels roll on, on the whole: the share of a road's grip, and the drag.</summary>
    readonly record struct Ground(float Grip, float Drag);

    void Roll(Vector3 up, float traction, Ground ground)
    {
        float step = Clock.DeltaTime;
        var right = Vector3.Cross(up, body.Pose.Rotation.Rotate(Vector3.UnitZ)).Normalized;
        var forward = Vector3.Cross(right, up);

        // Gravity acts later in this step; counting it in now lets the brakes hold on a slope.
        var coming = body.Velocity - Vector3.UnitY * (PhysicsWorld.Gravity * step);
        var before = new Vector2(Vector3.Dot(coming, right), Vector3.Dot(coming, forward));
        var after = Corner(before, traction * step, ground.Grip);
        float drive = Demand.Drive * ground.Grip, braking = Demand.Braking + ground.Drag;
        after.Y = Maths.MoveTowards(after.Y + drive * traction * step, 0, braking * traction * step);

        body.Velocity += right * (after.X - before.X) + forward * (after.Y - before.Y);
        (Pull, SideSpeed) = ((after - before) / step, after.X);
        Turn(up, after, traction * step);
    }

    /// <summary>Takes sideways speed away. In an ordinary corner it becomes forward speed; a car knocked sideways just loses it.</summary>
    Vector2 Corner(Vector2 velocity, float seconds, float grip)
    {
        const float CreepGrip = 3;
        float bite = Maths.Lerp(GrippingBite, SlidingBite, Demand.Slide);
        float holding = CreepGrip * Maths.InverseLerp(3, 0, velocity.Length());
        float pull = MathF.Min(MathF.Abs(velocity.X) * bite + holding, Demand.Grip * grip * GripReserve);
        float side = Maths.MoveTowards(velocity.X, 0, pull * seconds);
        float kept = MathF.Sqrt(MathF.Max(0, velocity.LengthSquared() - side * side)) - MathF.Abs(velocity.X - side) * CornerScrub;
        float rolling = Maths.InverseLerp(WidestSlip, EasySlip, MathF.Abs(Slip(velocity)));
        float ahead = Maths.Lerp(MathF.Abs(velocity.Y), MathF.Max(0, kept), rolling);
        return new Vector2(side, MathF.CopySign(ahead, velocity.Y));
    }

    void Turn(Vector3 up, Vector2 velocity, float seconds)
    {
        float wanted = Demand.TurnRate;
        float slip = Slip(velocity) * MathF.Sign(velocity.Y);
        if (wanted * slip < 0)
            wanted *= Maths.InverseLerp(WidestSlip, EasySlip, MathF.Abs(slip));
        wanted = AlongWall(wanted);

        float turning = Vector3.Dot(body.AngularVelocity, up);
        float change = Math.Clamp((wanted - turning) * TurnResponse, -HardestTurnIn, HardestTurnIn) * seconds;
        body.AngularVelocity += up * (Math.Clamp(turning + change, -FastestSpin, FastestSpin) - turning);
    }

    /// <summary>Radians by which the path lies to the right of the car's length; it means little at a crawl, and fades there.</summary>
    static float Slip(Vector2 velocity) => MathF.Atan2(velocity.X, MathF.Max(MathF.Abs(velocity.Y), 2));
}
