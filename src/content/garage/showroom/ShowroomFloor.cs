/*
 * Builds two flat meshes once, when the class is first used: a floor with a round hole in the
 * middle, and the turntable that fills the hole. Both are made of rings and thin radial strips
 * around the origin at y = 0, with alpha in their colours, so they need a blending material.
 * TableRadius ties the two together: the floor starts where the table ends.
 */
namespace Zephrad.Content;

/// <summary>
/// The floor and the turntable that lies flush in it. Both are a little see-through, to show the reflections below.
/// </summary>
static class ShowroomFloor
{
    const float TableRadius = 2.95f;
    const int Sides = 72;

    static readonly Color Lit = Color.Hex(0x3A4878).WithAlpha(0.72f), Dim = Color.Hex(0x131B38).WithAlpha(0.55f);
    static readonly Color Deck = Color.Hex(0x7C89AE).WithAlpha(0.74f), DeckEdge = Color.Hex(0x4F5C86).WithAlpha(0.8f);

    /// <summary>
    /// Has to stay below the colours: static fields are set in the order they are written, and both
    /// builders read them.
    /// </summary>
    public static readonly Mesh Floor = BuildFloor(), Table = BuildTable();

    static Mesh BuildFloor()
    {
        var mesh = new MeshBuilder();
        Surface lamp = new(Color.Hex(0xFFD27A), Glow: 1), spill = new(Color.Hex(0xB08A5E).WithAlpha(0.85f), Glow: 0.6f);
        Ring(mesh, TableRadius, TableRadius + 0.05f, Palette.Night, Palette.Night);
        Ring(mesh, TableRadius + 0.05f, TableRadius + 0.12f, lamp, lamp);
        Ring(mesh, TableRadius + 0.12f, TableRadius + 0.42f, spill, Lit);
        // Rings that meet here share a radius and a colour, so no seam shows: the mix at 6.5 ends
        // one ring and starts the next.
        Ring(mesh, TableRadius + 0.42f, 6.5f, Lit, Color.Lerp(Lit, Dim, 0.7f));
        Ring(mesh, 6.5f, 9, Color.Lerp(Lit, Dim, 0.7f), Dim);
        Ring(mesh, 9, 26, Dim, Dim);

        Surface joint = Palette.Night.WithAlpha(0.3f);
        foreach (float radius in (ReadOnlySpan<float>)[4.9f, 7])
            Ring(mesh, radius, radius + 0.035f, joint, joint);
        Spokes(mesh, joint, 20, TableRadius + 0.42f, 22, 0.012f);
        return mesh.Build();
    }

    static Mesh BuildTable()
    {
        var mesh = new MeshBuilder();
        Ring(mesh, 0, TableRadius - 0.32f, Deck, Color.Lerp(Deck, DeckEdge, 0.6f));
        Ring(mesh, TableRadius - 0.32f, TableRadius, DeckEdge.Shaded(0.7f), DeckEdge.Shaded(0.8f));
        Spokes(mesh, Color.White.WithAlpha(0.45f), 48, TableRadius - 0.24f, TableRadius - 0.08f, 0.014f);
        Spokes(mesh, Palette.Night.WithAlpha(0.22f), 12, 0.5f, TableRadius - 0.32f, 0.008f);

        // The soft dark under a car, which no sun's shadow gives.
        Surface dark = Palette.Night.WithAlpha(0.85f);
        // Squeezes the circles across x into an ovals' shape, 2.9 long and 2.9 * 0.52 = 1.51 wide
        // from the middle, which stays inside the table's edge.
        using (mesh.Scaled(new Vector3(0.52f, 1, 1)))
        {
            Ring(mesh, 0, 1.9f, dark, dark);
            Ring(mesh, 1.9f, 2.9f, dark, Palette.Night.WithAlpha(0));
        }

        return mesh.Build();
    }

    static void Ring(MeshBuilder mesh, float inner, float outer, Surface inside, Surface outside)
    {
        // With 72 sides a quad spans 5 degrees. The last one ends at 360, back on the first
        // corner, which closes the ring. An inner radius of 0 narrows the quads to triangles.
        for (int side = 0; side < Sides; side++)
            mesh.AddQuad(Corner(side, inner, inside), Corner(side, outer, outside), Corner(side + 1, outer, outside),
                Corner(side + 1, inner, inside));

        int Corner(int side, float radius, Surface surface) =>
            mesh.AddVertex(new Vertex(Quaternion.FromHeading(360f * side / Sides).Rotate(Vector3.UnitZ) * radius, Vector3.UnitY,
                surface));
    }

    static void Spokes(MeshBuilder mesh, Surface surface, int count, float from, float to, float halfWidth)
    {
        for (int i = 0; i < count; i++)
        {
            // The half step keeps strips off heading 0: 12 of them stand at 15, 45, 75 degrees and
            // so on.
            using (mesh.At(Vector3.Zero, 360f * (i + 0.5f) / count))
                mesh.Face(surface, new(-halfWidth, 0, from), new(-halfWidth, 0, to), new(halfWidth, 0, to),
                    new(halfWidth, 0, from));
        }
    }
}
