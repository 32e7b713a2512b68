/*
 * Renders a car in software and paints it over a blurred ground shadow. Of picks a resolution and
 * calls Photograph, which projects and lights each vertex of the merged showroom mesh once. Its
 * FillTriangle then blends the corner values across the pixels, with nearness as the depth buffer.
 * Shadow and car both go through Project, so they line up.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zephrad.Content;

/// <summary>Photographs a car's model for the interface. It draws the triangles itself, so it needs no window.</summary>
public static class CarThumbnails
{
    const float Width = 320, Height = 180;
    const float CameraDistance = 11, Zoom = 690;
    const int Oversampling = 2, WidestPhoto = 1400;

    static readonly Quaternion ToView = Quaternion.FromEuler(-11, 0, 0) * Quaternion.FromHeading(128);
    /// <summary>
    /// In view space, because Light turns each normal by ToView before comparing them. Negative z
    /// points back towards the camera.
    /// </summary>
    static readonly Vector3 ToKeyLight = new Vector3(-0.25f, 0.8f, -0.55f).Normalized;

    /// <summary>Kept by a window once painted, since each photograph takes a frame or more.</summary>
    public static Picture Of(CarDesign design) => new(Width, Height, canvas =>
    {
        float x = design.Shape.Width * 0.52f, z = design.Shape.Length * 0.48f;
        Vector2[] footprint = [.. new Vector3[] { new(x, 0, z), new(-x, 0, z), new(-x, 0, -z), new(x, 0, -z) }.Select(c =>
            Project(design, c).AsVector2())];
        canvas.Fill(Painting.Polygon(footprint), Color.Black.WithAlpha(0.6f), blur: 4);

        // FillTriangle does not smooth edges, so the photo has twice the canvas's pixels and is
        // filtered down. A canvas scale of 1.5 gives 960 by 540; the cap stops at 1400 wide.
        float scale = MathF.Min(MathF.Abs(canvas.TotalMatrix.ScaleX) * Oversampling, WidestPhoto / Width);
        using var photo = Photograph(design, scale);
        canvas.DrawImage(photo, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
    })
    { IsKept = true };

    /// <summary>The place in the picture, and the depth. Long cars are taken from a little farther off.</summary>
    static Vector3 Project(CarDesign design, Vector3 point)
    {
        var seen = ToView.Rotate(point - Vector3.UnitY * 0.62f);
        // A 4.5 m car is taken from 11 m, and a 5.4 m one from 11 * (0.35 + 0.65 * 1.2), about
        // 12.4 m.
        float depth = seen.Z + CameraDistance * (0.35f + 0.65f * design.Shape.Length / 4.5f);
        return new Vector3(Width * 0.485f + seen.X * Zoom / depth, Height * 0.5f - seen.Y * Zoom / depth, depth);
    }

    static SKImage Photograph(CarDesign design, float scale)
    {
        var mesh = CarMeshes.Of(design, CarDetail.Showroom).Whole;
        int width = Math.Max(1, (int)(Width * scale)), height = Math.Max(1, (int)(Height * scale));
        var pixels = new uint[width * height];
        // Holds one over the depth, so the initial zeros mean infinitely far and larger is nearer.
        var nearness = new float[width * height];
        var points = Array.ConvertAll(mesh.Vertices, vertex => Project(design, vertex.Position) * new Vector3(scale, scale, 1));
        var colors = Array.ConvertAll(mesh.Vertices, vertex => Light(vertex, design.Paint));

        for (int i = 0; i < mesh.Indices.Length; i += 3)
            FillTriangle(mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul),
            MemoryMarshal.AsBytes(pixels.AsSpan()));

        void FillTriangle(int i, int j, int k)
        {
            Vector3 a = points[i], b = points[j], c = points[k];
            // Twice the signed area. Triangles wound the other way or without area are dropped,
            // which also keeps the divisions below from dividing by zero.
            float area = Span(a, b, c.X, c.Y);
            if (area <= 0)
                return;

            Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
            for (int y = Math.Max(0, (int)min.Y); y <= Math.Min(height - 1, max.Y); y++)
            {
                for (int x = Math.Max(0, (int)min.X); x <= Math.Min(width - 1, max.X); x++)
                {
                    // Each weight is 1 at its own corner and 0 on the opposite edge. Since w comes
                    // from a subtraction, rounding can push it just below zero on an edge, hence
                    // its small tolerance.
                    float u = Span(b, c, x, y) / area, v = Span(c, a, x, y) / area, w = 1 - u - v;
                    // One over the depth runs linearly across the picture, while depth does not:
                    // midway between 10 and 12.5 it is 0.09, a depth of 11.1.
                    float near = u / a.Z + v / b.Z + w / c.Z;
                    if (u < 0 || v < 0 || w < -1e-5f || near <= nearness[y * width + x])
                        continue;

                    var color = colors[i] * u + colors[j] * v + colors[k] * w;
                    nearness[y * width + x] = near;
                    pixels[y * width + x] = 0xFF000000 | (uint)color.Z << 16 | (uint)color.Y << 8 | (uint)color.X;
                }
            }
        }
    }

    static float Span(Vector3 from, Vector3 to, float x, float y) => (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    /// <summary>A studio: one key light, a soft fill, and a bright ceiling for the paint to mirror.</summary>
    static Vector3 Light(Vertex vertex, Color paint)
    {
        var color =
            new Vector3(vertex.R, vertex.G, vertex.B) * Vector3.Lerp(Vector3.One, new(paint.R, paint.G, paint.B), vertex.Tint / 255f);
        var normal = ToView.Rotate(vertex.Normal);
        var mirrored = Vector3.Reflect(Vector3.UnitZ, normal);
        // Squaring holds back dull materials: a gloss of 0.35 counts for about 0.12, one of 0.9
        // for 0.81.
        float gloss = MathF.Pow(vertex.Gloss / 255f, 2);
        float diffuse = 0.5f + 0.1f * normal.Y + 0.5f * MathF.Max(0, Vector3.Dot(normal, ToKeyLight));
        float shine =
            0.16f * Maths.InverseLerp(0.1f, 0.6f, mirrored.Y) + 0.5f * MathF.Pow(MathF.Max(0, Vector3.Dot(mirrored, ToKeyLight)), 12);
        var lit = color * diffuse + new Vector3(225, 235, 255) * gloss * shine;
        // Glow moves the result towards the unlit colour. The cap of 254 leaves room for rounding
        // when corners are blended, so no channel spills into the next when FillTriangle packs
        // them.
        return Vector3.Clamp(Vector3.Lerp(lit, color, vertex.Glow / 255f), Vector3.Zero, new Vector3(254));
    }
}
