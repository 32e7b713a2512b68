/*
 * Makes a board from two quads, back to back, that share one painted texture. The second is the
 * first turned by 180 degrees rather than mirrored, so the text reads properly from either
 * direction.
 */
namespace Zephrad.Content;

/// <summary>The lettered board across a gantry, readable from both sides.</summary>
static class TrackBanner
{
    /// <summary>A banner's width over its height.</summary>
    public const float Aspect = 6;

    /// <summary>
    /// The picture has the board's own proportions, 768 by 128, so the letters are not stretched.
    /// </summary>
    const int Height = 128, Width = (int)(Height * Aspect);

    /// <param name="standOff">Metres from the middle of the gantry to each face.</param>
    public static SceneObject Build(string text, Color board, Color ink, float y, float height, float standOff)
    {
        var mesh = new MeshBuilder();
        foreach (int heading in (ReadOnlySpan<int>)[0, 180])
        {
            using var face = mesh.At(Vector3.UnitY * y, heading);
            // Taken before the corners are added, so that the second quad uses its own vertices, 4
            // to 7.
            int first = mesh.VertexCount;
            foreach (var uv in (ReadOnlySpan<Vector2>)[new(0, 1), new(0, 0), new(1, 0), new(1, 1)])
            {
                var corner = new Vector3((uv.X - 0.5f) * height * Aspect, (0.5f - uv.Y) * height, -standOff);
                mesh.AddVertex(new Vertex(corner, -Vector3.UnitZ, new Surface(Color.White, Glow: 0.95f), uv));
            }

            mesh.AddQuad(first, first + 1, first + 2, first + 3);
        }

        var lettering = new Picture(Width, Height, canvas =>
        {
            canvas.Fill(Painting.Rounded(0, 0, Width, Height, 0), Brush.Lit(board));
            // Up to 7 letters get the full 128; longer names shrink to fit, so 13 letters get
            // about 77.
            canvas.Write(text, Width / 2, Height / 2, MathF.Min(Height, 1.3f * Width / text.Length), ink);
        });
        return new SceneObject("Banner", new MeshRenderer(mesh.Build(), new Material { Texture = lettering }));
    }
}
