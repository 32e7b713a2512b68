namespace Zephrad.Engine;

/// <summary>Triangles that never change, wound clockwise as seen from outside. A mesh may be shared between games.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, ushort[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        var bounds = Bounds.Around(vertices.Length > 0 ? vertices[0].Position : default, Vector3.Zero);
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    public Vertex[] Vertices { get; }

    /// <summary>Sixteen bits each, so anything larger has to be split into several meshes.</summary>
    public ushort[] Indices { get; }

    public Bounds Bounds { get; }
}
