namespace Zephrad.Content;

// The tools that turn a skin, or a piece laid on it, into triangles.
sealed partial class Bodywork
{
    /// <summary>A grid of vertices that runs rearwards round the outline with i, and upwards or inwards with j.</summary>
    static void Sheet(MeshBuilder mesh, int columns, int rows, Func<int, int, Vertex> vertex)
    {
        int first = mesh.VertexCount;
        for (int i = 0; i < columns; i++)
        {
            for (int j = 0; j < rows; j++)
            {
                mesh.AddVertex(vertex(i, j));
                int corner = first + i * rows + j;
                if (i > 0 && j > 0)
                    mesh.AddQuad(corner, corner - rows, corner - rows - 1, corner - 1);
            }
        }
    }

    /// <summary>Lays a lamp, grille or line on a skin, between two upright edges. Higher layers lie on lower ones.</summary>
    /// <param name="rounding">0 leaves the ends square and 1 makes an oval.</param>
    void Patch(
        Loft skin, Surface surface, (float Place, float Low, float High) from, (float Place, float Low, float High) to,
        float layer = 1, float rounding = 0, MeshBuilder? mesh = null)
    {
        float lift = ByDetail(30, 14, 5) / 1000f + layer * ByDetail(8, 5, 4) / 1000f;
        float span = MathF.Abs(to.Place - from.Place), height = MathF.Max(from.High - from.Low, to.High - to.Low);
        int columns = 2 + (int)(span * ByDetail(1, 3, 8)) + (rounding > 0 ? ByDetail(0, 2, 8) : 0);
        bool crossesEdge = MathF.Max(from.High, to.High) > 1;
        int rows = 2 + (int)(height * ByDetail(0, 2, 9)) + (crossesEdge ? ByDetail(0, 1, 4) : 0);
        Sheet(mesh ?? half, columns, rows, (i, j) =>
        {
            float t = (float)i / (columns - 1), squeeze = 1;
            if (rounding > 0 && !IsDistant)
            {
                t = (1 - MathF.Cos(t * MathF.PI)) / 2;

                // What starts on the car's middle line goes on in the other half, and is rounded at its outer end only.
                float outwards = from.Place == 0 ? t : to.Place == PlanOutline.End ? 1 - t : MathF.Abs(2 * t - 1);
                squeeze = float.Lerp(1, MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(outwards, 2 / (rounding * rounding)))),
                    MathF.Min(1, 0.3f + rounding));
            }

            float low = float.Lerp(from.Low, to.Low, t), high = float.Lerp(from.High, to.High, t);
            float level = float.Lerp(low, high, 0.5f + ((float)j / (rows - 1) - 0.5f) * squeeze);
            return skin.Vertex(float.Lerp(from.Place, to.Place, t), level, surface, lift);
        });
    }

    /// <summary>Lays a band along the top of a skin, from front to rear.</summary>
    void TopPatch(Loft skin, Surface surface, (float Inner, float Outer) across, float front, float rear, float lift = 0.006f)
    {
        int columns = ByDetail(2, 3, 14), rows = 2 + (int)((across.Outer - across.Inner) * ByDetail(0, 3, 12));
        Sheet(half, columns, rows, (i, j) =>
        {
            var plan = new Vector2(float.Lerp(across.Outer, across.Inner, (float)j / (rows - 1)),
                float.Lerp(front, rear, (float)i / (columns - 1)));
            return new Vertex(skin.OnTop(plan) + Vector3.UnitY * lift, skin.TopNormal(plan), surface);
        });
    }
}
