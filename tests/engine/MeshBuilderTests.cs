/*
 * Checks that MeshBuilders can pass their working arrays on without harm to meshes already built.
 * One builder releases its memory, a second grows large enough to take it over, and then the first
 * is used again.
 */
namespace Zephrad.Tests;

public sealed class MeshBuilderTests
{
    static readonly Surface Grey = new(new Color(0.5f, 0.5f, 0.5f));

    [Fact]
    public void A_builder_that_hands_its_memory_back_leaves_its_meshes_whole_and_starts_the_next_one_empty()
    {
        var first = new MeshBuilder();
        first.Box(Grey, Vector3.Zero, Vector3.One);
        var box = first.BuildAndRelease();
        // Copies, because comparing the mesh with its own arrays would hide an overwrite.
        Vertex[] boxVertices = [.. box.Vertices];
        ushort[] boxIndices = [.. box.Indices];

        // Grown well past the first arrays, so that it takes the ones just handed back and writes over them.
        var second = new MeshBuilder();
        const int Triangles = 500;
        for (int i = 0; i < Triangles; i++)
            second.Face(Grey, new(i, 0, 0), new(i, 0, 1), new(i, 1, 0));
        var strip = second.Build();

        Assert.Equal(boxVertices, box.Vertices);
        Assert.Equal(boxIndices, box.Indices);
        Assert.Equal(3 * Triangles, strip.Vertices.Length);
        // Each face adds three vertices of its own, so the indices simply count up to 1,499.
        Assert.Equal(Enumerable.Range(0, 3 * Triangles).Select(i => (ushort)i), strip.Indices);
        Assert.All(Enumerable.Range(0, Triangles), i => Assert.Equal(new Vector3(i, 1, 0), strip.Vertices[3 * i + 2].Position));

        first.Face(Grey, Vector3.Zero, Vector3.UnitZ, Vector3.UnitX);
        var triangle = first.Build();
        // Indices from zero show that nothing of the box is left in the builder.
        Assert.Equal([0, 1, 2], triangle.Indices);
        Assert.Equal([Vector3.Zero, Vector3.UnitZ, Vector3.UnitX], triangle.Vertices.Select(vertex => vertex.Position));
    }
}
