using System.Runtime.InteropServices;

namespace Zephrad.Engine;

/// <summary>Triangles that never change, wound clockwise as seen from outside. A mesh may be shared between games.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        var bounds = Bounds.Around(vertices.Length > 0 ? vertices[0].Position : default, Vector3.Zero);
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
}

/// <summary>Laid out as the graphics card reads it. Texture coordinates start at the picture's top-left corner.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Surface surface, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public byte R = Color.ToByte(surface.Color.R), G = Color.ToByte(surface.Color.G), B = Color.ToByte(surface.Color.B);
    public byte A = Color.ToByte(surface.Color.A);
    public byte Gloss = Color.ToByte(surface.Gloss), Glow = Color.ToByte(surface.Glow), Tint = Color.ToByte(surface.Tint);
}
