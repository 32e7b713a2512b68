using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zephrad.Engine;

/// <summary>A capsule moving along a line. With both ends in one place it is a sphere, and with no radius besides, a ray.</summary>
readonly struct Sweep
{
    /// <summary>Stands in for an endless cast, which has no bounds.</summary>
    const float LongestCast = 10_000;

    readonly Convex shape;
    readonly Pose start;
    readonly Vector3 direction;
    readonly float length;

    public Sweep(Vector3 from, Vector3 to, float radius, Vector3 direction, float length)
    {
        shape = new Convex(Vector3.UnitZ * Vector3.Distance(from, to) / 2, radius);
        start = new Pose((from + to) / 2, from == to ? Quaternion.Identity : Quaternion.LookAlong(to - from));
        this.direction = direction.Normalized;
        this.length = Math.Clamp(length, 0, LongestCast);
        var travel = this.direction * this.length;
        Bounds = new Bounds(
            Vector3.Min(from, to) + Vector3.Min(travel, Vector3.Zero) - new Vector3(radius),
            Vector3.Max(from, to) + Vector3.Max(travel, Vector3.Zero) + new Vector3(radius));
    }

    public Bounds Bounds { get; }

    public bool Meets(Collider collider, bool seesOverlaps, out Hit hit)
    {
        var (target, pose) = (collider.Geometry, collider.SimulatedPose);
        var (origin, way) = (pose.ToLocal(start.Position), pose.ToLocalDirection(direction));
        if (shape.Radius == 0)
        {
            bool enters = target.IsEnteredBy(origin, way, out float distance, out var outwards) && distance <= length;
            hit = enters ? new Hit(collider, start.Position + direction * distance, pose.Rotation.Rotate(outwards), distance) : default;
            return enters;
        }

        // Most of what lies near the sweep is missed even by a box grown all round, which is far cheaper to ask.
        hit = default;
        var grown = new Convex(target.HalfSize + new Vector3(target.Radius + shape.Radius + shape.HalfSize.Z));
        if (Vector3.LessThanOrEqualAll(Vector3.Abs(origin), grown.HalfSize))
        {
            if (shape.Overlaps(start, target, pose))
            {
                hit = new Hit(collider, start.Position, -direction, 0);
                return seesOverlaps;
            }
        }
        else if (!grown.IsEnteredBy(origin, way, out float nearest, out _) || nearest > length)
        {
            return false;
        }

        if (!NarrowPhase.Sweep(shape, target, start.Rotation, pose.Rotation, JVector.Zero, pose.Position - start.Position,
                direction, JVector.Zero, out _, out var point, out var inwards, out float travelled) || travelled > length)
        {
            return false;
        }

        hit = new Hit(collider, start.Position + (Vector3)point, -(Vector3)inwards, travelled);
        return true;
    }
}
