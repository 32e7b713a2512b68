using System.Diagnostics;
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

    /// <summary>The variants that <see cref="CompileNext"/> has yet to link, for the quality it was last asked for.</summary>
    Queue<Features> unlinked = [];
    QualityLevel? unlinkedFor;

    /// <summary>
    /// What <see cref="Rehearse"/> has looked at and drawn since <see cref="ForgetRehearsal"/>: the materials, and each variant
    /// with its blending and its picture, whose sampling is part of what software GL builds the drawing code for.
    /// </summary>
    readonly HashSet<Material> rehearsedMaterials = [];
    readonly HashSet<(Features, Blend, Picture?)> rehearsedDraws = [];

    /// <summary>Each is a name that the shader tests for.</summary>
    [Flags]
    enum Features { TEXTURED = 1, GLOSS_MASK = 2, POLISHED = 4, SHADOWED = 8, SOFT = 16, SEE_THROUGH = 32, ADDITIVE = 64 }

    public void Draw(List<VisibleMesh> items, QualityLevel quality, bool isBlended)
    {
        ShaderProgram? current = null;
        int waiting = 0;
        foreach (var (renderer, distance, opacity) in items)
        {
            var mesh = meshes[renderer.Mesh];
            bool isPolished = mesh.IsGlossy && distance < PolishDistance && IsPolishable(renderer);
            var shader = Variant(FeaturesOf(renderer.Material, isPolished, quality));
            if (shader != current)
                (current = shader).Use();
            DrawOne(renderer, mesh, shader, opacity, isBlended);
            if ((waiting += renderer.Mesh.Indices.Length / 3) > trianglesPerFlush)
            {
                gl.Flush();
                waiting = 0;
            }
        }

        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>
    /// Draws one of each kind of surface that the renderers have and that has not been drawn since the last
    /// <see cref="ForgetRehearsal"/>, wherever it stands, into a target that is wiped afterwards, until the time is up. Software
    /// GL builds the drawing code for a variant with a draw's states and pictures at its first such draw, 3 to 6 ms each, and
    /// the garage's first sight drew five for the first time at once; a place coming to life has the frames for them. A
    /// material whose picture <paramref name="isStillComing"/> waits, since drawing it would take the picture in whole.
    /// </summary>
    /// <returns>Whether the time ran out or a picture was still coming, so that more may be left.</returns>
    public bool Rehearse(HashSet<MeshRenderer> renderers, QualityLevel quality, Func<Picture, bool> isStillComing, TimeSpan time)
    {
        long start = Stopwatch.GetTimestamp();
        bool hasMore = false;
        foreach (var renderer in renderers)
        {
            var material = renderer.Material;
            if (rehearsedMaterials.Contains(material))
                continue;
            if (material.Texture is { } picture && isStillComing(picture))
            {
                hasMore = true;
                continue;
            }

            rehearsedMaterials.Add(material);
            bool isPolished = IsPolishable(renderer) && GpuMesh.IsGlossyMesh(renderer.Mesh);
            var features = FeaturesOf(material, isPolished, quality);
            if (!rehearsedDraws.Add((features, material.Blend, material.Texture)))
                continue;

            bool isBlended = material.Blend != Blend.Opaque;
            if (isBlended)
                gl.Enable(EnableCap.Blend);
            else
                gl.Disable(EnableCap.Blend);
            var shader = Variant(features);
            shader.Use();
            DrawOne(renderer, meshes[renderer.Mesh], shader, opacity: 1, isBlended);
            if (Stopwatch.GetElapsedTime(start) >= time)
            {
                hasMore = true;
                break;
            }
        }

        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        return hasMore;
    }

    /// <summary>Lets the next place rehearse afresh, and holds on to nothing of the last.</summary>
    public void ForgetRehearsal()
    {
        rehearsedMaterials.Clear();
        rehearsedDraws.Clear();
    }

    void DrawOne(MeshRenderer renderer, GpuMesh mesh, ShaderProgram shader, float opacity, bool isBlended)
    {
        var (material, scale) = (renderer.Material, renderer.Object.Scale);
        if (isBlended)
            SetBlending(material.Blend);
        if (material.Texture is { } picture)
            textures[picture].Bind();

        gl.FrontFace(scale.X * scale.Y * scale.Z < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        shader.SetObject(new ObjectUniforms(renderer.Object, material, opacity));
        mesh.Draw();
    }

    static bool IsPolishable(MeshRenderer renderer) => renderer.WorldBounds.Size.Length() < PolishSize;

    /// <summary>
    /// Compiles and links one more of the variants that the quality may draw with. Done a frame at a time while no place is
    /// shown, about a millisecond each, it takes 2 to 3 ms off the garage's first frame. Software GL still builds each variant's
    /// drawing code at its first draw with the place's own states and pictures, which <see cref="Rehearse"/> sees to.
    /// </summary>
    public void CompileNext(QualityLevel quality)
    {
        // Listed once for each quality, since every loading frame asks again long after all are linked.
        if (unlinkedFor != quality)
        {
            unlinkedFor = quality;
            unlinked = new Queue<Features>(Possible(quality).Distinct());
        }

        while (unlinked.TryDequeue(out var features))
        {
            if (!variants.ContainsKey(features))
            {
                variants[features] = Compile(features);
                return;
            }
        }
    }

    /// <summary>Every variant that the quality gives some material, whether or not the game has such a material.</summary>
    static IEnumerable<Features> Possible(QualityLevel quality) =>
        from blend in Enum.GetValues<Blend>()
        from isTextured in (bool[])[false, true]
        from marksGloss in isTextured ? (bool[])[false, true] : [false]
        from isPolished in (bool[])[false, true]
        select FeaturesOf(blend, isTextured, marksGloss, isPolished, quality);

    static Features FeaturesOf(Material material, bool isPolished, QualityLevel quality) =>
        FeaturesOf(material.Blend, material.Texture is not null, material.TextureMarksGloss, isPolished, quality);

    static Features FeaturesOf(Blend blend, bool isTextured, bool marksGloss, bool isPolished, QualityLevel quality)
    {
        var features = blend switch
        {
            Blend.Additive => Features.SEE_THROUGH | Features.ADDITIVE,
            Blend.Alpha => Features.SEE_THROUGH,
            _ when !quality.HasShadows => default,
            _ => quality.HasSoftShadows || isPolished ? Features.SHADOWED | Features.SOFT : Features.SHADOWED,
        };
        if (isTextured)
            features |= Features.TEXTURED;
        if (isTextured && marksGloss)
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
