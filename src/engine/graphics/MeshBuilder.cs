/*
 * Reduces polygons and solids to the vertex and index lists that Build copies into a Mesh. Box
 * goes through Face, Cylinder and Sphere through Lathe, and these end in AddVertex and
 * AddTriangle, which alone fill the lists and apply the current placement. A scope replaces that
 * placement and puts the outer one back on disposal, so scopes must be disposed innermost first.
 */
namespace Zephrad.Engine;

/// <summary>Collects faces and simple solids into a <see cref="Mesh"/>. Corners go clockwise as seen from outside.</summary>
public sealed class MeshBuilder
{
    readonly PooledList<Vertex> vertices = new();
    readonly PooledList<ushort> indices = new();
    Matrix4x4 placement = Matrix4x4.Identity;
    bool isPlaced, isMirrored;

    public int VertexCount => vertices.Count;

    public Mesh Build() => new(vertices.ToArray(), indices.ToArray());

    /// <summary>Builds the mesh and lets the builder's memory be used again by the next one; the builder is left empty.</summary>
    public Mesh BuildAndRelease()
    {
        // The copy comes first, since Release returns the arrays to the pool, where another
        // builder may overwrite them. An open placement is not reset.
        var mesh = Build();
        vertices.Release();
        indices.Release();
        return mesh;
    }

    /// <summary>Places everything that is added until the scope ends: <c>using (mesh.At(corner, heading)) …</c>. Scopes nest.</summary>
    public Scope At(Vector3 position, float heading = 0) => At(position, Quaternion.FromHeading(heading));

    public Scope At(Vector3 position, Quaternion rotation) =>
        Transformed(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    /// <summary>A negative factor mirrors, and the faces still point outwards.</summary>
    public Scope Scaled(Vector3 factors) => Transformed(Matrix4x4.CreateScale(factors));

    public Scope Transformed(Matrix4x4 transform)
    {
        var scope = new Scope(this, placement);
        // Vectors are rows here, so the left factor acts first: the new transform, then the outer
        // one. Inside At((10, 0, 0), 90), an At((0, 0, 1)) puts its origin at (11, 0, 0).
        Place(transform * placement);
        return scope;
    }

    public int AddVertex(Vertex vertex)
    {
        if (isPlaced)
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, placement);
        }

        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        // An index above 65535 throws here; unchecked, 65536 would wrap to 0 and join the wrong
        // corner.
        indices.Add(checked((ushort)a));
        // Mirroring reverses the winding, so swapping two corners keeps the outside clockwise.
        indices.Add(checked((ushort)(isMirrored ? c : b)));
        indices.Add(checked((ushort)(isMirrored ? b : c)));
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void Add(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>A flat convex polygon.</summary>
    public void Face(Surface surface, params ReadOnlySpan<Vector3> corners)
    {
        // Summing over the whole fan keeps a usable normal even when the first three corners lie
        // in a line and their cross product is zero.
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        int first = vertices.Count;
        var vertex = new Vertex(default, normal, surface);
        foreach (var corner in corners)
            AddVertex(vertex with { Position = corner });
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    public void Box(Surface surface, Vector3 center, Vector3 size)
    {
        Vector3 x = Vector3.UnitX * size.X / 2, y = Vector3.UnitY * size.Y / 2, z = Vector3.UnitZ * size.Z / 2;
        // In each triple u × v points along outward, which Face needs to wind and light the side
        // outwards: for -x, z × y = -x.
        ReadOnlySpan<(Vector3, Vector3, Vector3)> sides = [(x, y, z), (y, z, x), (z, x, y), (-x, z, y), (-y, x, z), (-z, y, x)];
        foreach (var (outward, u, v) in sides)
        {
            var middle = center + outward;
            Face(surface, middle - u - v, middle + u - v, middle + u + v, middle - u + v);
        }
    }

    /// <summary>A smooth, closed cylinder or cone between two points.</summary>
    public void Cylinder(Surface surface, Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8)
    {
        float length = Vector3.Distance(from, to);
        // The right-hand turn acts first and tips Lathe's y axis onto z; LookAlong then points z
        // towards the far end.
        using var along = At(from, Quaternion.LookAlong(to - from) * Quaternion.FromEuler(90, 0, 0));
        Lathe(surface, sides, new(fromRadius, 0), new(toRadius, length));
        // A cap has vertices of its own, so the rim stays a sharp edge; a pointed end needs none.
        if (fromRadius > 0)
            Lathe(surface, sides, new(0, 0), new(fromRadius, 0));
        if (toRadius > 0)
            Lathe(surface, sides, new(toRadius, length), new(0, length));
    }

    public void Sphere(Surface surface, Vector3 center, float radius, int sides = 8)
    {
        Span<Vector2> profile = stackalloc Vector2[sides / 2 + 2];
        for (int i = 0; i < profile.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / (profile.Length - 1));
            profile[i] = new Vector2(sin, -cos) * radius;
        }

        using (At(center))
            Lathe(surface, sides, profile);
    }

    /// <summary>Turns a profile of (radius, height) points about the y axis, smoothly. A rising profile faces outwards.</summary>
    public void Lathe(Surface surface, int sides, params ReadOnlySpan<Vector2> profile)
    {
        int first = vertices.Count;
        for (int ring = 0; ring < profile.Length; ring++)
        {
            // The normal is perpendicular to the line between the neighbouring points, or to the
            // one segment at an end. A cone with slope (-2, 3) gets 3 outwards and 2 up.
            var slope = profile[Math.Min(ring + 1, profile.Length - 1)] - profile[Math.Max(ring - 1, 0)];
            for (int side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var outward = new Vector3(cos, 0, sin);
                AddVertex(new Vertex((outward * profile[ring].X).WithY(profile[ring].Y), (outward * slope.Y).WithY(-slope.X), surface));

                // The last side wraps to the first: with 8 sides and first at 0, side 7 of ring 1
                // joins 7, 15, 8 and 0.
                int below = first + (ring - 1) * sides, above = below + sides, next = (side + 1) % sides;
                if (ring > 0)
                    AddQuad(below + side, above + side, above + next, below + next);
            }
        }
    }

    void Place(Matrix4x4 transform)
    {
        placement = transform;
        isPlaced = !transform.IsIdentity;
        // Two nested mirrors cancel out, as their negative determinants multiply to a positive
        // one.
        isMirrored = transform.GetDeterminant() < 0;
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
