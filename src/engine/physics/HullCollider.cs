namespace Zephrad.Engine;

/// <summary>The smallest convex shape around some points in the object's own space: a ramp, or a car's body.</summary>
public sealed class HullCollider(params Vector3[] points)
    : CorneredCollider(new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max)))
{
    private protected override Convex Scaled(Vector3 scale) =>
        new(Vector3.Abs(Extent.Size * scale) / 2, Corners: Array.ConvertAll(points, point => (point - Extent.Center) * scale));
}
