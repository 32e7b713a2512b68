/*
 * Draws the sky as a dome mesh textured with one cloud picture. The mesh is built on construction,
 * while a worker task paints the picture without touching GL. The first Draw waits for that task
 * if it is unfinished, uploads the result and keeps it; later calls only bind and draw. BuildDome
 * wraps the picture once round the horizon, so its left and right edges meet.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zephrad.Desktop;

/// <summary>A dome around the camera with a band of fair-weather clouds.</summary>
sealed class SkyPass(GL gl)
{
    const int Sides = 48, CloudCount = 17, Width = 2048, Height = 256;

    /// <summary>The elevation, in degrees, of the cloud picture's top edge.</summary>
    const float CloudCeiling = 36;

    /// <summary>Closest together at the horizon, where the colour changes fastest.</summary>
    static readonly float[] Elevations = [-90, -30, -2, 0, 1.2f, 3, 5, 7.5f, 10, 14, 18, 23, 29, CloudCeiling, 46, 60, 75, 90];

    readonly ShaderProgram shader = new(gl, "sky");
    readonly GpuMesh dome = new(gl, BuildDome());
    readonly Task<SKBitmap> painting = Task.Run(() => new Picture(Width, Height, PaintClouds).Rasterise(Width, Height));
    GpuTexture? clouds;

    public void Draw()
    {
        (clouds ??= GpuTexture.From(gl, painting.Result)).Bind();
        shader.Use();
        dome.Draw();
    }

    static Mesh BuildDome()
    {
        var mesh = new MeshBuilder();
        for (int ring = 0; ring < Elevations.Length; ring++)
        {
            // Runs to Sides inclusive: the last vertex lies where the first does but has u = 1
            // instead of 0, or the last quad would squeeze the whole picture in backwards.
            for (int side = 0; side <= Sides; side++)
            {
                var direction = Quaternion.FromEuler(-Elevations[ring], 360f * side / Sides, 0).Rotate(Vector3.UnitZ);
                // The picture's v is 1 at the horizon, 0.5 at 18 degrees and 0 at the ceiling;
                // higher up it is negative.
                int here = mesh.AddVertex(
                    new(direction, -direction, Color.White, new((float)side / Sides, 1 - Elevations[ring] / CloudCeiling)));
                // A ring has 49 vertices, so here - 49 is the same side one ring lower.
                if (ring > 0 && side > 0)
                    mesh.AddQuad(here - Sides - 2, here - 1, here, here - Sides - 1);
            }
        }

        return mesh.Build();
    }

    static void PaintClouds(SKCanvas canvas)
    {
        var random = new RandomSource(11);
        for (int i = 0; i < CloudCount; i++)
        {
            // Lower in the sky is farther away: smaller and fainter.
            float nearness = Maths.Repeat(i * 0.618f, 1);
            // The margins keep clouds whole at the seam: the last, at x = 1938, has a half width
            // of about 73 and reaches 1.2 times that, to about 2026 of 2048.
            var foot = new SKPoint(Maths.Lerp(80, Width - 110, i / (CloudCount - 1f)), Height * Maths.Lerp(0.86f, 0.3f, nearness));
            PaintCloud(canvas, random, foot, Maths.Lerp(34, 78, nearness), Maths.Lerp(0.6f, 0.95f, nearness));
        }
    }

    /// <summary>Heaped puffs on a flat base, sunlit above and lilac below.</summary>
    static void PaintCloud(SKCanvas canvas, RandomSource random, SKPoint foot, float halfWidth, float opacity)
    {
        using var blur = SKImageFilter.CreateBlur(1.6f, 1.1f);
        using var layer = new SKPaint { ImageFilter = blur, Color = Color.White.WithAlpha(opacity) };
        using var shading = SKShader.CreateLinearGradient(
            foot, foot - new SKPoint(0, halfWidth * 0.3f), [Color.Hex(0xD5D6EA), Color.Hex(0xFFF9F0)], SKShaderTileMode.Clamp);
        using var puff = new SKPaint { IsAntialias = true, Shader = shading };

        // Blur and opacity apply to the finished layer at Restore, so overlapping puffs don't show
        // through each other.
        canvas.SaveLayer(SKRect.Inflate(SKRect.Create(foot, default), halfWidth * 1.5f, halfWidth), layer);
        canvas.DrawOval(foot.X, foot.Y - halfWidth * 0.04f, halfWidth * 1.2f, halfWidth * 0.06f, puff);
        for (int i = 0; i < 22; i++)
        {
            float along = random.Range(-0.95f, 0.95f), heap = 1 - MathF.Abs(along);
            float radius = halfWidth * random.Range(0.6f, 1f) * (0.06f + 0.16f * heap);
            // At 0.85 of its radius, the lowest a puff can sit, it dips only slightly below the
            // foot, which keeps the base flat.
            float lift = radius * 0.85f + halfWidth * 0.2f * heap * random.Value;
            canvas.DrawOval(foot.X + along * halfWidth, foot.Y - lift, radius * 1.35f, radius, puff);
        }

        canvas.Restore();
    }
}
