/*
 * Measures a capsule as a line along y grown by a radius.
 */
namespace Zephrad.Engine;

/// <summary>A capsule that stands along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public CapsuleCollider(float radius = 0.5f, float height = 2, Vector3 center = default) =>
        (Radius, Height, Center) = (radius, height, center);

    public float Radius { get; set { field = value; Reshape(); } }

    /// <summary>From tip to tip.</summary>
    public float Height { get; set { field = value; Reshape(); } }

    private protected override Convex Measure(Vector3 scale, out Vector3 center)
    {
        center = Vector3.Zero;
        scale = Vector3.Abs(scale);
        // An uneven scale takes the wider side, as one radius keeps the cross-section round.
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 at scale 1 give a half line of 0.5; a height below the width
        // leaves a sphere.
        return new Convex(Vector3.UnitY * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
