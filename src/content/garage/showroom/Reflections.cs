namespace Zephrad.Content;

/// <summary>The floor's shine: upside-down copies of what stands on it, seen through it.</summary>
static class Reflections
{
    /// <summary>The normals stay as they are, so that the copy is lit as the original is. It darkens with depth.</summary>
    public static Mesh Of(Mesh mesh, float fadeDepth)
    {
        var vertices = Array.ConvertAll(mesh.Vertices, vertex =>
        {
            float kept = 1 - Maths.Clamp01(vertex.Position.Y / fadeDepth);
            return vertex with
            {
                Position = vertex.Position.WithY(-vertex.Position.Y - 0.01f),
                R = (byte)(vertex.R * kept),
                G = (byte)(vertex.G * kept),
                B = (byte)(vertex.B * kept),
                Gloss = 0,
            };
        });
        return new Mesh(vertices, [.. mesh.Indices.Reverse()]);
    }
}
