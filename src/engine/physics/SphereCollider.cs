/*
 * Describes a ball as a box of no size with a radius, so the object's scale acts on the radius
 * alone.
 */
namespace Zephrad.Engine;

public sealed class SphereCollider : Collider
{
    public SphereCollider(float radius = 0.5f, Vector3 center = default) => (Radius, Center) = (radius, center);

    /// <summary>Grows with the object's largest scale.</summary>
    public float Radius { get; set { field = value; Reshape(); } }

    private protected override Convex Measure(Vector3 scale, out Vector3 center)
    {
        center = Vector3.Zero;
        // A mirrored axis still counts by its size: (-3, 1, 1) gives a factor of 3, not 1.
        scale = Vector3.Abs(scale);
        return new Convex(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
