using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zephrad.Engine;

/// <summary>A solid collider as the solver knows it.</summary>
/// <param name="offset">From the solver's body, whose origin is the centre of mass.</param>
sealed class SolidShape(Collider collider, Convex geometry, Pose offset) : RigidBodyShape
{
    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = offset.ToWorld(geometry.Farthest(offset.ToLocalDirection(direction)));

    public override void GetCenter(out JVector point)
    {
        geometry.GetCenter(out var center);
        point = offset.ToWorld(center);
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = geometry.BoundsAt(new Pose(position, orientation).ToWorld(offset));
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
