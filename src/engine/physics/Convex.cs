using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zephrad.Engine;

/// <summary>
/// The geometry of every collider and cast, around its own centre: a box grown by a radius. A sphere's box is a point and a
/// capsule's a line. With <paramref name="Corners"/> the shape is their hull, and the box only holds it.
/// </summary>
readonly record struct Convex(Vector3 HalfSize, float Radius = 0, Vector3[]? Corners = null, Plane[]? Faces = null)
    : ISupportMappable
{
    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in Corners.AsSpan())
            sum += corner / Corners!.Length;
        point = sum;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public Vector3 Farthest(Vector3 direction)
    {
        if (Corners is null)
        {
            var corner = Vector3.CopySign(HalfSize, direction);
            return Radius > 0 ? corner + direction.Normalized * Radius : corner;
        }

        var farthest = Corners[0];
        foreach (var corner in Corners)
        {
            if (Vector3.Dot(corner - farthest, direction) > 0)
                farthest = corner;
        }

        return farthest;
    }

    public Bounds BoundsAt(Pose pose)
    {
        var m = Matrix4x4.CreateFromQuaternion(pose.Rotation);
        var reach = Vector3.Abs(m.X.AsVector3()) * HalfSize.X + Vector3.Abs(m.Y.AsVector3()) * HalfSize.Y
            + Vector3.Abs(m.Z.AsVector3()) * HalfSize.Z + new Vector3(Radius);
        return new Bounds(pose.Position - reach, pose.Position + reach);
    }

    public bool Overlaps(Pose pose, in Convex other, Pose otherPose) =>
        NarrowPhase.Overlap(this, other, pose.Rotation, otherPose.Rotation, JVector.Zero, otherPose.Position - pose.Position);

    /// <summary>Where a ray in the shape's own space enters it. A ray that starts inside does not.</summary>
    public bool IsEnteredBy(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Faces is not null)
            return FacesAreEnteredBy(origin, direction, out distance, out normal);
        if (Corners is null && Radius == 0)
            return BoxIsEnteredBy(origin, direction, out distance, out normal);

        bool hits = NarrowPhase.RayCast(this, origin, direction, out distance, out var outwards);
        normal = outwards;
        return hits && distance > 0;
    }

    bool FacesAreEnteredBy(Vector3 origin, Vector3 direction, out float enter, out Vector3 normal)
    {
        (enter, normal) = (float.NegativeInfinity, Vector3.Zero);
        float leave = float.PositiveInfinity;
        foreach (var face in Faces!)
        {
            float outside = Plane.DotCoordinate(face, origin), closing = -Plane.DotNormal(face, direction);
            if (closing <= 0 && outside > 0)
                return false;
            if (closing < 0)
                leave = MathF.Min(leave, outside / closing);
            else if (closing > 0 && outside / closing > enter)
                (enter, normal) = (outside / closing, face.Normal);
        }

        return enter >= 0 && enter <= leave;
    }

    // Worked out exactly: the general search is too coarse for a wheel on a slab the size of a city.
    bool BoxIsEnteredBy(Vector3 origin, Vector3 direction, out float enter, out Vector3 normal)
    {
        (enter, normal) = (float.NegativeInfinity, Vector3.Zero);
        float leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > HalfSize[axis])
                    return false;
                continue;
            }

            float face = MathF.CopySign(HalfSize[axis], direction[axis]);
            float near = (-face - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (face - origin[axis]) / direction[axis]);
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.CopySign(1, direction[axis])));
        }

        return enter >= 0 && enter <= leave;
    }
}
