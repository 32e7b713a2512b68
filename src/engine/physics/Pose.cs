/*
 * Carries points, directions and whole poses between local and world space: outwards it rotates
 * and then adds the position, and the way back subtracts first and applies the conjugate, which
 * undoes the rotation only while that has unit length.
 */
namespace Zephrad.Engine;

/// <summary>A position with a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public Vector3 ToWorld(Vector3 point) => Position + Rotation.Rotate(point);

    public Pose ToWorld(Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public Vector3 ToLocal(Vector3 point) => ToLocalDirection(point - Position);

    public Vector3 ToLocalDirection(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);
}
