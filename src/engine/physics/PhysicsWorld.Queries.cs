using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zephrad.Engine;

// No query allocates. A query for the first hit passes through whatever it starts inside, so it may start inside its own caller.
// A query for all hits fills the caller's buffer, nearest first, and returns how many it wrote; a sphere or capsule reports what it
// starts inside at distance 0.
public sealed partial class PhysicsWorld
{
    readonly List<IDynamicTreeProxy> nearby = [];
    readonly Hit[] firstHit = new Hit[1];

    public bool Raycast(Vector3 origin, Vector3 direction, float distance, out Hit hit,
        LayerMask layers = default, QueryTargets targets = default) =>
        SphereCast(origin, 0, direction, distance, out hit, layers, targets);

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float distance, out Hit hit,
        LayerMask layers = default, QueryTargets targets = default) =>
        CapsuleCast(origin, origin, radius, direction, distance, out hit, layers, targets);

    public int SphereCastAll(Vector3 origin, float radius, Vector3 direction, float distance, Span<Hit> hits,
        LayerMask layers = default, QueryTargets targets = default) =>
        CapsuleCastAll(origin, origin, radius, direction, distance, hits, layers, targets);

    /// <summary>Sweeps the capsule whose axis runs from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public bool CapsuleCast(Vector3 from, Vector3 to, float radius, Vector3 direction, float distance, out Hit hit,
        LayerMask layers = default, QueryTargets targets = default)
    {
        bool found = Cast(new Sweep(from, to, radius, direction, distance), firstHit, layers, targets, seesOverlaps: false) > 0;
        (hit, firstHit[0]) = (firstHit[0], default);
        return found;
    }

    /// <param name="passedThrough">
    /// An object whose colliders the sweep neither tests nor reports: the caller's own, which a sweep from inside it would
    /// otherwise meet first every time, at the cost of a full overlap test.
    /// </param>
    public int CapsuleCastAll(Vector3 from, Vector3 to, float radius, Vector3 direction, float distance, Span<Hit> hits,
        LayerMask layers = default, QueryTargets targets = default, SceneObject? passedThrough = null) =>
        Cast(new Sweep(from, to, radius, direction, distance), hits, layers, targets, seesOverlaps: true, passedThrough);

    public int OverlapSphere(Vector3 center, float radius, Span<Collider> found,
        LayerMask layers = default, QueryTargets targets = default)
    {
        var sphere = new Convex(Vector3.Zero, radius);
        var pose = new Pose(center, Quaternion.Identity);
        Gather(sphere.BoundsAt(pose), targets);
        int count = 0;
        foreach (var proxy in nearby)
        {
            var collider = ColliderOf(proxy);
            if (count < found.Length && IsSeen(collider, layers, targets)
                && sphere.Overlaps(pose, collider.Geometry, collider.SimulatedPose))
            {
                found[count++] = collider;
            }
        }

        return count;
    }

    static bool IsSeen(Collider collider, LayerMask layers, QueryTargets targets) =>
        layers.Holds(collider.Layer) && !collider.IsDestroyed
        && targets != (collider.Body is null ? QueryTargets.Bodies : QueryTargets.Scenery);

    int Cast(in Sweep sweep, Span<Hit> hits, LayerMask layers, QueryTargets targets, bool seesOverlaps,
        SceneObject? passedThrough = null)
    {
        Gather(sweep.Bounds, targets);
        int count = 0;
        foreach (var proxy in nearby)
        {
            var collider = ColliderOf(proxy);
            if (collider.Object == passedThrough || !IsSeen(collider, layers, targets)
                || !sweep.Meets(collider, seesOverlaps, out var hit))
                continue;

            int place = count;
            for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
            {
                if (place < hits.Length)
                    hits[place] = hits[place - 1];
            }

            if (place < hits.Length)
                hits[place] = hit;
            count = Math.Min(count + 1, hits.Length);
        }

        return count;
    }

    void Gather(Bounds bounds, QueryTargets targets)
    {
        CatchUp();
        nearby.Clear();
        var box = new JBoundingBox(bounds.Min, bounds.Max);
        Solver.DynamicTree.Query(nearby, box);
        if (targets == QueryTargets.SolidsAndTriggers)
            Triggers.Query(nearby, box);
    }
}
