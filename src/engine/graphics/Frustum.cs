/*
 * The constructor turns a camera's pose and lens into world-space planes, and both tests reject a
 * shape once it lies wholly behind one of them. A shape outside near an edge or corner may still
 * pass.
 */
using System.Runtime.CompilerServices;

namespace Zephrad.Engine;

/// <summary>The volume that a camera sees, as six planes that face inwards.</summary>
public readonly struct Frustum
{
    readonly Planes planes;

    public Frustum(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        float up = MathF.Tan(fieldOfView * Maths.DegToRad / 2), side = up * aspect;
        // Side planes go through the eye, hence offset 0. At 90 degrees and aspect 1, side is 1,
        // so this keeps x >= -z in camera space.
        planes[0] = Facing(new(1, 0, side), 0);
        planes[1] = Facing(new(-1, 0, side), 0);
        planes[2] = Facing(new(0, 1, up), 0);
        planes[3] = Facing(new(0, -1, up), 0);
        planes[4] = Facing(Vector3.UnitZ, -near);
        planes[5] = Facing(-Vector3.UnitZ, far);

        Plane Facing(Vector3 direction, float offset)
        {
            var normal = rotation.Rotate(direction.Normalized);
            return new Plane(normal, offset - Vector3.Dot(normal, eye));
        }
    }

    /// <summary>Whether a point, or any of a sphere around it, is in view.</summary>
    public bool Sees(Vector3 point, float radius = 0)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, point) < -radius)
                return false;
        }

        return true;
    }

    public bool Sees(in Bounds bounds)
    {
        Vector3 center = bounds.Center, extent = bounds.Size / 2;
        foreach (var plane in planes)
        {
            // The right side is the box's reach along the normal, so only its corner furthest
            // inwards decides.
            if (Plane.DotCoordinate(plane, center) < -Vector3.Dot(Vector3.Abs(plane.Normal), extent))
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Plane first;
    }
}
