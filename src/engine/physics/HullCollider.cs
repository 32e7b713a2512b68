namespace Zephrad.Engine;

/// <summary>The smallest convex shape around some points in the object's own space: a ramp, or a car's body.</summary>
public sealed class HullCollider(params Vector3[] points) : Collider
{
    readonly Bounds extent = points.Aggregate(new Bounds(points[0], points[0]), (bounds, point) => bounds.Including(point));
    Convex measured;
    Vector3 measuredScale;

    private protected override Convex Measure(Vector3 scale, out Vector3 center)
    {
        center = extent.Center;
        if (scale != measuredScale)
            (measured, measuredScale) = (Scaled(scale), scale);
        return measured;
    }

    Convex Scaled(Vector3 scale) =>
        new(Vector3.Abs(extent.Size * scale) / 2, Corners: Array.ConvertAll(points, point => (point - extent.Center) * scale));
}
