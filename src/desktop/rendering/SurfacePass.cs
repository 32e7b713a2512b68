using Silk.NET.OpenGL;

namespace Zephrad.Desktop;

/// <summary>Draws meshes, each with the cheapest variant of the surface shader that does it justice.</summary>
sealed class SurfacePass(GL gl, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Picture, GpuTexture> textures, bool isSoftware)
{
    /// <summary>Glossy things this small and this near are lit pixel by pixel: in effect, the cars.</summary>
    const float PolishSize = 14, PolishDistance = 60;

    /// <summary>
    /// Software GL paints on its other threads only what has been flushed; until then they wait for this one. Each batch under
    /// way costs it megabytes, so they must not be too small.
    /// </summary>
    readonly int trianglesPerFlush = isSoftware ? 14000 : int.MaxValue;

    readonly Dictionary<Features, ShaderProgram> variants = [];

    /// <summary>Each is a name that the shader tests for.</summary>
    [Flags]
    enum Features { TEXTURED = 1, GLOSS_MASK = 2, POLISHED = 4, SHADOWED = 8, SOFT = 16, SEE_THROUGH = 32, ADDITIVE = 64 }

    public void Draw(List<VisibleMesh> items, QualityLevel quality, bool isBlended)
    {
        ShaderProgram? current = null;
        int waiting = 0;
        foreach (var (renderer, distance, opacity) in items)
        {
            var (mesh, material, scale) = (meshes[renderer.Mesh], renderer.Material, renderer.Object.Scale);
            bool isPolished = mesh.IsGlossy && distance < PolishDistance && renderer.WorldBounds.Size.Length() < PolishSize;
            var shader = Variant(FeaturesOf(material, isPolished, quality));
            if (shader != current)
                (current = shader).Use();
            if (isBlended)
                SetBlending(material.Blend);
            if (material.Texture is { } picture)
                textures[picture].Bind();

            gl.FrontFace(scale.X * scale.Y * scale.Z < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            shader.SetObject(new ObjectUniforms(renderer.Object, material, opacity));
            mesh.Draw();
            if ((waiting += renderer.Mesh.Indices.Length / 3) > trianglesPerFlush)
            {
                gl.Flush();
                waiting = 0;
            }
        }

        gl.FrontFace(FrontFaceDirection.CW);
    }

    static Features FeaturesOf(Material material, bool isPolished, QualityLevel quality)
    {
        var features = material.Blend switch
        {
            Blend.Additive => Features.SEE_THROUGH | Features.ADDITIVE,
            Blend.Alpha => Features.SEE_THROUGH,
            _ when !quality.HasShadows => default,
            _ => quality.HasSoftShadows || isPolished ? Features.SHADOWED | Features.SOFT : Features.SHADOWED,
        };
        if (material.Texture is not null)
            features |= Features.TEXTURED;
        if (material is { Texture: not null, TextureMarksGloss: true })
            return features | Features.GLOSS_MASK;
        return isPolished ? features | Features.POLISHED : features;
    }

    ShaderProgram Variant(Features features) =>
        variants.TryGetValue(features, out var shader) ? shader : variants[features] = Compile(features);

    ShaderProgram Compile(Features features) =>
        new(gl, "surface", Enum.GetValues<Features>().Where(feature => features.HasFlag(feature)).Select(feature => feature.ToString()));

    void SetBlending(Blend blend)
    {
        gl.BlendFunc(BlendingFactor.SrcAlpha, blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(blend == Blend.Opaque);
        if (blend == Blend.Opaque)
            gl.Enable(EnableCap.CullFace);
        else
            gl.Disable(EnableCap.CullFace);
    }
}
