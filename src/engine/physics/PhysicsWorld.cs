using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Zephrad.Engine;

/// <summary>The bodies and colliders of a game: moves them, reports their touches and answers questions about space.</summary>
public sealed partial class PhysicsWorld : IBroadPhaseFilter
{
    /// <summary>Metres a second squared, downwards.</summary>
    public const float Gravity = 9.81f;

    internal PhysicsWorld()
    {
        Solver = new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = -Vector3.UnitY * Gravity,
            BroadPhaseFilter = this,
            NarrowPhaseFilter = null,
        };
        Solver.DynamicTree.Filter = MayMeet;
    }

    /// <summary>The bodies that the solver holds, the fixed ones among them.</summary>
    public int SolverBodyCount => Solver.RigidBodies.Count;

    /// <summary>The pairs of colliders near enough to each other to be tested for a contact at every step.</summary>
    public int NearPairCount => Solver.DynamicTree.HashSetInfo.Count;

    internal World Solver { get; }
    internal DynamicTree Triggers { get; } = new((_, _) => false);
    internal List<Body> Bodies { get; } = [];
    internal List<Body> StaleBodies { get; } = [];
    internal List<Collider> StaleColliders { get; } = [];

    /// <summary>
    /// The body that each object's colliders join, found once a catch-up: the city hangs thousands of colliders on one object,
    /// and looking for a body among its components again for each of them made its first frame take a fifth of a second.
    /// No body is switched on or off while the colliders catch up, so the answer holds until they all have.
    /// </summary>
    Dictionary<SceneObject, Body?> NearestBodies { get; } = [];

    /// <summary>Lets two colliders pass through each other unnoticed. Switching them off and on does not undo it.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (!ignore)
        {
            a.Ignored?.Remove(b);
            b.Ignored?.Remove(a);
            return;
        }

        (a.Ignored ??= []).Add(b);
        (b.Ignored ??= []).Add(a);
        a.ForgetContactWith(b);
        EndTouches(a);
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => CanTouch(ColliderOf(a), ColliderOf(b));

    /// <summary>Takes in everything that was added, changed or moved by hand since the last call.</summary>
    internal void CatchUp()
    {
        if (StaleColliders.Count + StaleBodies.Count == 0)
            return;

        NearestBodies.Clear();
        for (int i = 0; i < StaleColliders.Count; i++)
            StaleColliders[i].CatchUp();
        StaleColliders.Clear();
        NearestBodies.Clear();
        for (int i = 0; i < StaleBodies.Count; i++)
            StaleBodies[i].CatchUp();
        StaleBodies.Clear();
    }

    /// <summary>Puts each body's object a fraction of the way from the step before to the last step.</summary>
    internal void ShowBodies(float fraction)
    {
        CatchUp();
        foreach (var body in Bodies)
            body.Show(fraction);
    }

    internal void Step()
    {
        CatchUp();
        if (Bodies.Count > 0)
        {
            foreach (var body in Bodies)
                body.BeforeStep();
            Solver.Step(GameClock.PhysicsStep, multiThread: false);
            foreach (var body in Bodies)
                body.AfterStep();
            Triggers.Update(multiThread: false, GameClock.PhysicsStep);
        }

        ReportTouches();
    }

    /// <summary>
    /// The nearest simulated body on or above the object, which its colliders are part of. Every object on the way up keeps its
    /// answer too: the city's thousand colliders that come back to life for a drive share their ancestors, some of which carry
    /// thousands of components, and looking through those once for each collider cost the drive's first step some 30 ms.
    /// </summary>
    internal Body? NearestBody(SceneObject start)
    {
        if (NearestBodies.TryGetValue(start, out var known))
            return known;

        var nearest = start.Get<Body>() is { IsSimulated: true } body ? body
            : start.Parent is { } parent ? NearestBody(parent)
            : null;
        return NearestBodies[start] = nearest;
    }

    internal RigidBody CreateAnchor(Pose pose)
    {
        var anchor = Solver.CreateRigidBody();
        anchor.Position = pose.Position;
        anchor.Orientation = Quaternion.Normalize(pose.Rotation);
        anchor.MotionType = MotionType.Static;
        anchor.Friction = 0;
        return anchor;
    }

    internal void Dispose() => Solver.Dispose();

    /// <summary>
    /// Two pieces of scenery never move, so nothing can come of their meeting. The city joins thousands of them side by side, and
    /// each pair that touches would otherwise be tested at every step until the solver gave it up, two seconds into the drive.
    /// </summary>
    static bool MayMeet(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        World.DefaultDynamicTreeFilter(a, b) && !(IsScenery(a) && IsScenery(b));

    static bool IsScenery(IDynamicTreeProxy proxy) => proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };

    static Collider ColliderOf(IDynamicTreeProxy proxy) => proxy is SolidShape solid ? solid.Collider : ((TriggerProxy)proxy).Collider;

    static bool CanTouch(Collider a, Collider b) => a.Ignored?.Contains(b) != true;
}
