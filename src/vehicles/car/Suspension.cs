namespace Zephrad.Vehicles;

/// <summary>One wheel's spring and damper: a ray from the body down to the scenery.</summary>
/// <param name="hub">Where the wheel's middle is, in the body's space, while the car stands on level ground.</param>
public sealed class Suspension(Vector3 hub, float radius)
{
    /// <summary>Metres by which the wheel can hang below its resting place.</summary>
    const float Droop = 0.16f;

    /// <summary>Metres by which it can rise before a bump stop takes the fall, so that a landing never reaches the hull.</summary>
    const float Travel = 0.13f;

    /// <summary>The ray starts this far above the hub, so that it finds a kerb or a ramp that the wheel has run into.</summary>
    const float Headroom = 0.45f;

    /// <summary>The bounce, in radians a second.</summary>
    const float Frequency = 12;

    const float DampingRatio = 0.7f;

    /// <summary>Keeps a kerb from throwing the car, in metres a second squared.</summary>
    const float HardestPush = 7 * PhysicsWorld.Gravity;

    /// <summary>The least upward share of a normal that still counts as ground.</summary>
    const float SteepestGround = 0.5f;

    /// <summary>Metres by which the ground must jump from where its slope led for the wheel to have met a step, as a kerb.</summary>
    const float LeastStep = 0.05f;

    /// <summary>Metres further than any car rolls in a step: a wheel that moved further was put somewhere, and met no step.</summary>
    const float FurthestRoll = 2;

    bool wasGrounded;

    public Vector3 Hub => hub;
    public float Radius => radius;
    public bool IsGrounded { get; private set; }

    /// <summary>Metres by which the wheel is above its resting place.</summary>
    public float Lift { get; private set; }

    /// <summary>What the wheel rolls on; none for a road.</summary>
    public PhysicsMaterial? Ground { get; private set; }

    public Vector3 GroundPoint { get; private set; }
    public Vector3 GroundNormal { get; private set; }

    /// <summary>Newtons with which the wheel presses on the ground.</summary>
    public float Load { get; private set; }

    /// <summary>Metres by which the ground stepped up under the wheel since the last step, down if negative; 0 on an even road.</summary>
    public float Step { get; private set; }

    /// <summary>Feels for the ground. All wheels do so before any pushes, or the first would tilt the car for the rest.</summary>
    /// <param name="carriedMass">The part of the body's mass that rests on this wheel.</param>
    public void Sense(Body body, float carriedMass)
    {
        var pose = body.Pose;
        var top = pose.ToWorld(hub + Vector3.UnitY * Headroom);
        var down = pose.Rotation.Rotate(-Vector3.UnitY);
        IsGrounded = Physics.Raycast(top, down, Headroom + radius + Droop, out var ground, targets: QueryTargets.Scenery)
            && ground.Normal.Y > SteepestGround;
        (Lift, Load) = (IsGrounded ? Headroom + radius - ground.Distance : -Droop, 0);
        Step = IsGrounded && wasGrounded ? SteppedBy(ground.Point) : 0;
        wasGrounded = IsGrounded;
        if (!IsGrounded)
            return;

        (GroundPoint, GroundNormal, Ground) = (ground.Point, ground.Normal, ground.Collider.Material);
        float rising = Vector3.Dot(body.VelocityAt(GroundPoint), GroundNormal);
        float push = PhysicsWorld.Gravity + Frequency * Frequency * Lift - 2 * DampingRatio * Frequency * rising;
        float bumpStop = (-rising - MathF.Max(0, Travel - Lift) / Clock.DeltaTime) / Clock.DeltaTime;
        Load = carriedMass * MathF.Max(Math.Clamp(push, 0, HardestPush), bumpStop);
    }

    /// <summary>How far the ground under the wheel is above or below where the last ground's slope would have put it.</summary>
    float SteppedBy(Vector3 point)
    {
        var moved = point - GroundPoint;
        if (moved.XZ.Length() > FurthestRoll)
            return 0;

        float along = -(GroundNormal.X * moved.X + GroundNormal.Z * moved.Z) / GroundNormal.Y;
        float step = moved.Y - along;
        return MathF.Abs(step) >= LeastStep ? step : 0;
    }

    public void Carry(Body body)
    {
        if (Load > 0)
            body.AddForce(GroundNormal * Load, body.Pose.ToWorld(hub));
    }
}
