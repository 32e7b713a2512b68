/*
 * Ties a scene object to a rigid body in the solver from enable to disable. Hand moves and changes
 * of shape or mass wait: they put the body on the world's StaleBodies, and CatchUp applies them.
 * Around a step, BeforeStep and AfterStep record the velocity and the last two simulated poses,
 * and Show places the object between those two. IsPosingObject and shownPose tell the moves made
 * by Show from those made by hand.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zephrad.Engine;

// Keeps three things in step: the object, its colliders and the solver's body.
public sealed partial class Body
{
    PhysicsWorld world = null!;
    Pose previousPose, shownPose;
    /// <summary>
    /// In the object's own axes, with scale applied. The solver places a body by this point: with
    /// (0, 1, 0) and an unturned object at (5, 0, 0), the solver's body stands at (5, 1, 0).
    /// </summary>
    Vector3 massCenter;
    bool isStale, isReshaped, showsSimulatedPose;

    internal List<Collider> Colliders { get; } = [];
    internal Pose SimulatedPose { get; private set; }
    internal Vector3 VelocityBeforeStep { get; private set; }
    internal bool IsSimulated => rigid is not null;
    internal bool IsPosingObject { get; private set; }
    internal RigidBody Rigid => rigid!;

    protected override void OnEnable()
    {
        world = Physics;
        rigid = world.Solver.CreateRigidBody();
        rigid.Tag = this;
        Configure();
        (Velocity, AngularVelocity) = (restingVelocity, restingSpin);
        Teleport(new Pose(Object.Position, Object.Rotation));
        world.Bodies.Add(this);
        Object.Moved += OnMoved;
        MarkReshaped();
        ReshapeCollidersUnder(Object);
    }

    protected override void OnDisable()
    {
        Object.Moved -= OnMoved;
        foreach (var collider in Colliders)
        {
            collider.LeaveWorld();
            collider.Reshape();
        }

        world.Bodies.Remove(this);
        world.Solver.Remove(rigid!);
        rigid = null;
        // With rigid gone this clears only the resting velocities, from which the next OnEnable
        // starts.
        Stop();
    }

    internal void Adopt(Collider collider)
    {
        Colliders.Add(collider);
        MarkReshaped();
    }

    internal void Release(Collider collider)
    {
        if (Colliders.Remove(collider))
            MarkReshaped();
    }

    internal void CatchUp()
    {
        // Cleared even for a body disabled while it waited, or MarkStale would refuse to queue it
        // once it is enabled again.
        isStale = false;
        if (rigid is null)
            return;

        // Goes before Reassemble, which places the solver's body by SimulatedPose.
        FollowHandMove();
        if (isReshaped)
            Reassemble();
        isReshaped = false;
    }

    internal void BeforeStep() => VelocityBeforeStep = Velocity;

    internal void AfterStep()
    {
        // Done before the early return, so that a sleeping body ends with two equal poses, which
        // Show takes as rest.
        previousPose = SimulatedPose;
        if (!rigid!.IsActive || (IsKinematic && Velocity == Vector3.Zero && AngularVelocity == Vector3.Zero))
            return;

        Quaternion rotation = rigid.Orientation;
        SimulatedPose = new Pose((Vector3)rigid.Position - rotation.Rotate(massCenter), rotation);
        showsSimulatedPose &= SimulatedPose == previousPose;
    }

    /// <summary>Puts the object a fraction of the way from the step before to the last step.</summary>
    internal void Show(float fraction)
    {
        bool isAtRest = previousPose == SimulatedPose;
        if (showsSimulatedPose && (isAtRest || fraction == 1))
            return;

        showsSimulatedPose = isAtRest || fraction == 1;
        var pose = showsSimulatedPose ? SimulatedPose : Pose.Lerp(previousPose, SimulatedPose, fraction);
        IsPosingObject = true;
        Object.SetPose(pose.Position, pose.Rotation);
        IsPosingObject = false;
        // Read back from the object, as FollowHandMove compares exactly and would take a rounding
        // for a hand move.
        shownPose = new Pose(Object.Position, Object.Rotation);

        // An object reports a move only once its pose has been read since the last.
        foreach (var collider in Colliders)
            _ = collider.Object.PoseVersion;
    }

    static void ReshapeCollidersUnder(SceneObject top)
    {
        for (int i = 0; i < top.Components.Count; i++)
            (top.Components[i] as Collider)?.Reshape();
        for (int i = 0; i < top.Children.Count; i++)
            ReshapeCollidersUnder(top.Children[i]);
    }

    void OnMoved()
    {
        if (!IsPosingObject)
            MarkStale();
    }

    void MarkReshaped()
    {
        isReshaped = true;
        MarkStale();
    }

    void MarkStale()
    {
        // Property setters also lead here before the first OnEnable, when world is still null.
        if (isStale || rigid is null)
            return;
        isStale = true;
        world.StaleBodies.Add(this);
    }

    // A body that is only turned by hand keeps its simulated position, or it would lose the part of a step by which its object lags.
    void FollowHandMove()
    {
        // If the simulation has x = 4 and the object is shown at 2.5, a mere turn keeps the 4, but
        // a move to 10 makes all three poses 10.
        if (Object.Position != shownPose.Position)
        {
            Teleport(new Pose(Object.Position, Object.Rotation));
        }
        else if (Object.Rotation != shownPose.Rotation)
        {
            shownPose = shownPose with { Rotation = Object.Rotation };
            previousPose = previousPose with { Rotation = Object.Rotation };
            SimulatedPose = SimulatedPose with { Rotation = Object.Rotation };
            PlaceRigid();
        }
    }

    void Teleport(Pose pose)
    {
        SimulatedPose = previousPose = shownPose = pose;
        showsSimulatedPose = true;
        PlaceRigid();
    }

    void PlaceRigid()
    {
        // Each setter refits the body's shapes, so the first value goes in by the back door.
        rigid!.Data.Position = SimulatedPose.ToWorld(massCenter);
        rigid.Orientation = Quaternion.Normalize(SimulatedPose.Rotation);
        foreach (var collider in Colliders)
            collider.RefitTrigger();
    }

    void Reassemble()
    {
        Bounds? extent = null;
        foreach (var collider in Colliders)
        {
            collider.LeaveWorld();
            var part = collider.Geometry.BoundsAt(collider.Offset);
            if (!collider.IsTrigger)
                extent = extent?.Including(part.Min).Including(part.Max) ?? part;
        }

        massCenter = CenterOfMass * Object.Scale ?? extent?.Center ?? Vector3.Zero;
        var squares = extent?.Size * extent?.Size ?? Vector3.One;
        // Each axis takes the squares of the other two sides. Mass 12 and size (1, 2, 3) give
        // squares (1, 4, 9) with sum 14, hence (13, 10, 5).
        Inertia = Mass / 12 * (new Vector3(Vector3.Sum(squares)) - squares);
        rigid!.SetMassInertia(new JSymmetricMatrix(Inertia.X, 0, 0, Inertia.Y, 0, Inertia.Z), Mass);
        // The centre of mass may have shifted within the object, so the solver's body has to move
        // even if the object has not.
        PlaceRigid();
        foreach (var collider in Colliders)
            collider.EnterWorld(rigid, massCenter);
    }
}
