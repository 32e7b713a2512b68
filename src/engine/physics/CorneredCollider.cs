namespace Zephrad.Engine;

/// <summary>A shape given by its corners, which are worked out anew only when the object's scale changes.</summary>
public abstract class CorneredCollider : Collider
{
    Convex measured;
    Vector3 measuredScale;

    private protected CorneredCollider(Bounds extent) => Extent = extent;

    private protected Bounds Extent { get; }

    private protected abstract Convex Scaled(Vector3 scale);

    private protected override Convex Measure(Vector3 scale, out Vector3 center)
    {
        center = Extent.Center;
        if (scale != measuredScale)
            (measured, measuredScale) = (Scaled(scale), scale);
        return measured;
    }
}
