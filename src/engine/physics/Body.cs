using Jitter2.Dynamics;

namespace Zephrad.Engine;

/// <summary>
/// Lets the physics move an object. Inside a physics step the object stands where the simulation has it; for the rest of the frame
/// it is shown between the last two steps. Setting the object's position or rotation by hand teleports the body.
/// </summary>
public sealed partial class Body : Component
{
    RigidBody? rigid;
    Vector3 restingVelocity, restingSpin;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set { field = value; MarkReshaped(); } } = 1;

    /// <summary>In the object's own space; when not given, the middle of the solid colliders.</summary>
    public Vector3? CenterOfMass { get; set { field = value; MarkReshaped(); } }

    /// <summary>Pushes other bodies and is pushed by nothing.</summary>
    public bool IsKinematic { get; set { field = value; Configure(); } }

    public bool UsesGravity { get; set { field = value; Configure(); } } = true;

    /// <summary>Turns about the vertical only.</summary>
    public bool StaysUpright { get; set { field = value; Configure(); } }

    /// <summary>Looks ahead along its way each step, so that it passes through nothing at any speed. Costly.</summary>
    public bool IsFast { get; set { field = value; Configure(); } }

    /// <summary>Of two bodies the higher value counts; against scenery, this one.</summary>
    public float Friction { get; set { field = value; Configure(); } } = 0.5f;

    /// <summary>From 0 to 1.</summary>
    public float Bounciness { get; set { field = value; Configure(); } }

    /// <summary>The rate, per second, at which the velocity dies away.</summary>
    public float Drag { get; set { field = value; Configure(); } }

    public float AngularDrag { get; set { field = value; Configure(); } } = 0.05f;

    /// <summary>Metres a second.</summary>
    public Vector3 Velocity
    {
        get => rigid?.Velocity ?? restingVelocity;
        set
        {
            restingVelocity = value;
            rigid?.Velocity = value;
        }
    }

    /// <summary>Radians a second about the world's axes; positive y turns to the right.</summary>
    public Vector3 AngularVelocity
    {
        get => rigid?.AngularVelocity ?? restingSpin;
        set
        {
            restingSpin = value;
            rigid?.AngularVelocity = value;
        }
    }

    /// <summary>Where the simulation has the object, which may be up to a step ahead of where it is shown.</summary>
    public Pose Pose
    {
        get
        {
            if (rigid is null)
                return new Pose(Object.Position, Object.Rotation);
            world.CatchUp();
            return SimulatedPose;
        }
    }

    public Vector3 WorldCenterOfMass => Pose.ToWorld(massCenter);

    /// <summary>The moments of inertia about the object's own axes: those of a box around the solid colliders.</summary>
    public Vector3 Inertia { get; private set; } = Vector3.One;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    public void Stop() => Velocity = AngularVelocity = Vector3.Zero;

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        if (IsKinematic)
            return;

        var pose = Pose;
        var moment = pose.ToLocalDirection(Vector3.Cross(point - pose.ToWorld(massCenter), impulse));
        Velocity += impulse / Mass;
        AngularVelocity += pose.Rotation.Rotate(moment / Inertia);
    }

    /// <summary>Newtons, acting for one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * GameClock.PhysicsStep);

    public void AddForce(Vector3 force, Vector3 point) => AddImpulse(force * GameClock.PhysicsStep, point);

    /// <summary>A force away from a centre, acting for one step, that fades to nothing at the radius.</summary>
    /// <param name="upwards">Metres by which the blast seems to come from below its centre, so that it lifts.</param>
    public void AddExplosionForce(float force, Vector3 center, float radius, float upwards = 0)
    {
        var away = WorldCenterOfMass - center;
        float strength = radius > 0 ? Maths.Clamp01(1 - away.Length() / radius) : 1;
        AddForce((away + Vector3.UnitY * upwards).Normalized * force * strength);
    }

    void Configure()
    {
        if (rigid is null)
            return;

        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (rigid.MotionType != motion)
        {
            rigid.MotionType = motion;
            if (IsKinematic)
                Stop();
        }

        var freedom = StaysUpright ? MotionAxes.Linear | MotionAxes.AngularY : MotionAxes.All;
        if (rigid.AllowedMotion != freedom)
            rigid.AllowedMotion = freedom;
        rigid.AffectedByGravity = UsesGravity;
        rigid.EnableCcd = IsFast;
        rigid.Friction = Friction;
        rigid.Restitution = Bounciness;
        rigid.Damping = (Maths.Damping(Drag, GameClock.PhysicsStep), Maths.Damping(AngularDrag, GameClock.PhysicsStep));
        rigid.SetActivationState(true);
    }
}
