using Jitter2.Dynamics;

namespace Zephrad.Engine;

/// <summary>
/// A shape that blocks bodies or, as a trigger, notices them. It is part of the nearest <see cref="Engine.Body"/> on or above its
/// object, and scenery when there is none. It follows its object's pose and scale.
/// </summary>
public abstract class Collider : Component
{
    PhysicsWorld world = null!;
    RigidBody? anchor;
    SolidShape? solid;
    TriggerProxy? trigger;
    Vector3 scale;
    string? layerName;
    Pose? joinedAheadAt;
    bool isStale, isReshaped;

    private protected Collider()
    {
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set { field = value; Reshape(); } }

    /// <summary>Blocks nothing, and notices every collider that overlaps it, provided that one of the two has a body.</summary>
    public bool IsTrigger { get; set { field = value; Reshape(); } }

    public Body? Body { get; private set; }

    /// <summary>None for a smooth road.</summary>
    public PhysicsMaterial? Material { get; set; }

    /// <summary>The object of the body, or the collider's own when it has none.</summary>
    public SceneObject Owner => Body?.Object ?? Object;

    /// <summary>The box in the world that holds the shape, also while the collider is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            var geometry = Measure(Object.Scale, out var center);
            return geometry.BoundsAt(new Pose(Object.ToWorldPoint(Center + center), Object.Rotation));
        }
    }

    internal Convex Geometry { get; private set; }

    /// <summary>From the body's object, or in the world for scenery.</summary>
    internal Pose Offset { get; private set; }

    internal Pose SimulatedPose => Body is null ? Offset : Body.SimulatedPose.ToWorld(Offset);
    internal int Layer { get; private set; }
    internal HashSet<Collider>? Ignored { get; set; }
    internal int TouchCount { get; set; }

    internal Jitter2.LinearMath.JBoundingBox SimulatedBounds => solid?.WorldBoundingBox ?? trigger!.WorldBoundingBox;

    /// <summary>The shape at a scale, and how far its middle lies from <see cref="Center"/> before scaling.</summary>
    private protected abstract Convex Measure(Vector3 scale, out Vector3 center);

    protected override void OnEnable()
    {
        world = Physics;
        Object.Moved += OnMoved;
        if (!KeepsJoinAhead())
            Reshape();
    }

    protected override void OnDisable()
    {
        Object.Moved -= OnMoved;
        LeaveWorld();
        Body?.Release(this);
        world.EndTouches(this);
    }

    protected override void OnDestroy()
    {
        foreach (var other in Ignored ?? [])
            other.Ignored?.Remove(this);
    }

    internal void Reshape()
    {
        isReshaped = true;
        MarkStale();
    }

    /// <summary>Brings the world up to date with whatever happened to the collider or its object.</summary>
    internal void CatchUp()
    {
        isStale = false;
        if (!IsRunning)
            return;

        if (layerName != Object.Layer)
            Layer = LayerMask.IndexOf(layerName = Object.Layer);

        var body = world.NearestBody(Object);
        isReshaped |= body != Body || Vector3.DistanceSquared(scale, Object.Scale) > 1e-8f;
        var offset = OffsetFrom(PlacementUnder(body?.Object, Object), out var geometry);
        if (!isReshaped && offset == Offset)
            return;

        if (isReshaped || body is not null)
            Rejoin(body, geometry, offset);
        else
            MoveScenery(offset);
        isReshaped = false;
    }

    /// <summary>
    /// Joins the world as scenery while its scene is still being built, so that the scene's first frame has less to take in.
    /// </summary>
    internal void JoinAhead(PhysicsWorld joining)
    {
        world = joining;
        Layer = LayerMask.IndexOf(layerName = Object.Layer);
        var placement = PlacementUnder(null, Object);
        var offset = OffsetFrom(placement, out var geometry);
        Rejoin(null, geometry, offset);
        (isReshaped, joinedAheadAt) = (false, placement);
    }

    /// <summary>Leaves again unless it came to life with the scene that it joined ahead of.</summary>
    internal void LeaveAhead()
    {
        if (joinedAheadAt is null)
            return;
        LeaveWorld();
        joinedAheadAt = null;
    }

    /// <summary>Joins a solver body whose origin lies at <paramref name="centerOfMass"/>.</summary>
    internal void EnterWorld(RigidBody rigid, Vector3 centerOfMass)
    {
        LeaveWorld();
        if (IsTrigger)
            AddTrigger();
        else
            AddSolid(rigid, Offset with { Position = Offset.Position - centerOfMass });
    }

    internal void LeaveWorld()
    {
        if (trigger is not null)
            world.Triggers.RemoveProxy(trigger);
        if (anchor is not null)
            world.Solver.Remove(anchor);
        else
            solid?.RigidBody?.RemoveShape(solid, MassInertiaUpdateMode.Preserve);
        (trigger, solid, anchor) = (null, null, null);
    }

    /// <summary>The solver goes on pushing a touching pair apart until its record of the contact is removed.</summary>
    internal void ForgetContactWith(Collider other)
    {
        if (solid is null || other.solid is null)
            return;

        var (first, second) = (Math.Min(solid.ShapeId, other.solid.ShapeId), Math.Max(solid.ShapeId, other.solid.ShapeId));
        if (world.Solver.GetArbiter(first, second, out var arbiter))
            world.Solver.Remove(arbiter);
    }

    internal void RefitTrigger()
    {
        if (trigger is not null)
            world.Triggers.Update(trigger);
    }

    /// <summary>
    /// A collider that joined while its scene was built stays as it joined, unless a create hook has changed or moved it since.
    /// </summary>
    bool KeepsJoinAhead()
    {
        var joinedAt = joinedAheadAt;
        joinedAheadAt = null;
        return joinedAt is { } placement && !isReshaped && layerName == Object.Layer && placement == PlacementUnder(null, Object)
            && scale == Object.Scale;
    }

    /// <summary>Where the shape lies from its placement, measured at the object's scale.</summary>
    Pose OffsetFrom(Pose placement, out Convex geometry)
    {
        scale = Object.Scale;
        geometry = Measure(scale, out var center);
        return placement with { Position = placement.ToWorld((Center + center) * scale) };
    }

    void OnMoved()
    {
        if (Body is not { IsPosingObject: true })
            MarkStale();
    }

    void MarkStale()
    {
        if (isStale || !IsRunning)
            return;
        isStale = true;
        world.StaleColliders.Add(this);
    }

    // Built from local values alone, so that it stays exactly the same while the body moves.
    static Pose PlacementUnder(SceneObject? top, SceneObject part) =>
        top is null ? new Pose(part.Position, part.Rotation)
        : part == top ? Pose.Identity
        : PlacementUnder(top, part.Parent!).ToWorld(new Pose(part.LocalPosition * part.Parent!.Scale, part.LocalRotation));

    void Rejoin(Body? body, Convex geometry, Pose offset)
    {
        LeaveWorld();
        Body?.Release(this);
        (Body, Geometry, Offset) = (body, geometry, offset);
        if (body is not null)
        {
            body.Adopt(this);
        }
        else if (IsTrigger)
        {
            AddTrigger();
        }
        else
        {
            anchor = world.CreateAnchor(offset);
            AddSolid(anchor, Pose.Identity);
        }
    }

    void MoveScenery(Pose pose)
    {
        Offset = pose;
        anchor?.Position = pose.Position;
        anchor?.Orientation = pose.Rotation;
        RefitTrigger();
    }

    void AddSolid(RigidBody rigid, Pose offset)
    {
        solid = new SolidShape(this, Geometry, offset);
        rigid.AddShape(solid, MassInertiaUpdateMode.Preserve);
    }

    void AddTrigger()
    {
        trigger = new TriggerProxy(this);
        trigger.UpdateWorldBoundingBox();
        world.Triggers.AddProxy(trigger, active: Body is not null);
    }
}
