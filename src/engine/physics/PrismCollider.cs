namespace Zephrad.Engine;

/// <summary>
/// A convex outline on the ground plan (clockwise, in the object's own space) raised between two heights. Unlike a hull, it
/// answers rays exactly at any size, so that wheels roll smoothly over one as large as a city block.
/// </summary>
public sealed class PrismCollider(Vector2[] outline, float bottom, float top)
    : CorneredCollider(new Bounds(outline.Aggregate(Vector2.Min).AtHeight(bottom), outline.Aggregate(Vector2.Max).AtHeight(top)))
{
    private protected override Convex Scaled(Vector3 scale)
    {
        var half = Vector3.Abs(Extent.Size * scale) / 2;
        var corners = new Vector3[outline.Length * 2];
        var faces = new Plane[outline.Length + 2];
        for (int i = 0; i < outline.Length; i++)
        {
            var corner = (outline[i] - Extent.Center.XZ) * scale.XZ;
            var outward = -((outline[(i + 1) % outline.Length] - outline[i]) * scale.XZ).Normalized.Right;
            (corners[2 * i], corners[2 * i + 1]) = (corner.AtHeight(-half.Y), corner.AtHeight(half.Y));
            faces[i] = new Plane(outward.AtHeight(0), -Vector2.Dot(outward, corner));
        }

        (faces[^2], faces[^1]) = (new Plane(Vector3.UnitY, -half.Y), new Plane(-Vector3.UnitY, -half.Y));
        return new Convex(half, Corners: corners, Faces: faces);
    }
}
