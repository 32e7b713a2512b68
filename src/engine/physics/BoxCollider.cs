/*
 * Measures a box as its scaled half size with no radius.
 */
namespace Zephrad.Engine;

public sealed class BoxCollider : Collider
{
    public BoxCollider() : this(Vector3.One)
    {
    }

    public BoxCollider(Vector3 size, Vector3 center = default) => (Size, Center) = (size, center);

    public Vector3 Size { get; set { field = value; Reshape(); } }

    private protected override Convex Measure(Vector3 scale, out Vector3 center)
    {
        center = Vector3.Zero;
        // A mirrored axis still gives a positive half: size 2 at scale -3 becomes 3.
        return new Convex(Vector3.Abs(Size * scale) / 2);
    }
}
