using Silk.NET.OpenGL;

namespace Zephrad.Desktop;

/// <summary>The depth of a box of the world as the sun sees it. "Sun space" has its z axis along the light.</summary>
sealed class ShadowMap(GL gl, TextureUnit unit, ShaderProgram depthShader, GpuCache<Mesh, GpuMesh> meshes)
{
    readonly uint framebuffer = gl.GenFramebuffer();
    GpuTexture? depth;
    Matrix4x4 worldToSun;

    /// <summary>The box's least corner, in sun space.</summary>
    public Vector3 Corner { get; private set; }

    public Vector3 Extent { get; private set; } = Vector3.One;

    /// <summary>Whether it has ever been drawn, and so can be read.</summary>
    public bool IsReady => depth is not null;

    /// <summary>In metres.</summary>
    public float TexelSize { get; private set; }

    public Matrix4x4 WorldToTexture => worldToSun * Matrix4x4.CreateTranslation(-Corner) * Matrix4x4.CreateScale(Vector3.One / Extent);

    /// <summary>Empties the map and moves it to a new box.</summary>
    public void Begin(Vector3 toSun, Vector3 center, float reach, float depthReach, int texels)
    {
        Aim(toSun, center, new Vector3(reach, reach, depthReach), texels);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (depth?.Width != texels)
            Allocate(texels);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Makes this the map that the shaders read from its unit.</summary>
    public void Bind()
    {
        gl.ActiveTexture(unit);
        depth!.Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>
    /// Starts the map from the depth of a bigger map of the same sun and texels, so that only what that one lacks need be added.
    /// The box keeps the bigger one's depth range. False, and nothing drawn, when the box would not lie wholly within it.
    /// </summary>
    public bool BeginFrom(ShadowMap source, Vector3 toSun, Vector3 center, float reach, int texels)
    {
        Aim(toSun, center, new Vector3(reach, reach, source.Extent.Z / 2), texels);
        var shift = Corner - source.Corner;
        var offset = Vector2.Round(new Vector2(shift.X, shift.Y) / TexelSize);
        if (offset.X < 0 || offset.Y < 0 || offset.X + texels > source.depth!.Width || offset.Y + texels > source.depth.Height)
            return false;

        Corner = source.Corner + new Vector3(offset * TexelSize, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (depth?.Width != texels)
            Allocate(texels);
        var (x, y) = ((int)offset.X, (int)offset.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.framebuffer);
        gl.BlitFramebuffer(x, y, x + texels, y + texels, 0, 0, texels, texels, ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return true;
    }

    /// <summary>Adds to the list the casters that could shade anything in the box.</summary>
    public void Gather(List<MeshRenderer> into, IEnumerable<MeshRenderer> casters)
    {
        var worldToClip = WorldToClip;
        foreach (var caster in casters)
        {
            if (Reaches(caster, worldToClip))
                into.Add(caster);
        }
    }

    public void Add(ReadOnlySpan<MeshRenderer> casters)
    {
        Prepare();
        var worldToClip = WorldToClip;
        foreach (var caster in casters)
        {
            if (!Reaches(caster, worldToClip))
                continue;

            depthShader.SetObject(caster.Object.WorldMatrix * worldToClip);
            meshes[caster.Mesh].Draw();
        }

        gl.Disable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    Matrix4x4 WorldToClip => WorldToTexture * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);

    /// <summary>Whatever stands between the box and the sun is flattened onto its lid, so that side has no limit.</summary>
    static bool Reaches(MeshRenderer caster, in Matrix4x4 worldToClip)
    {
        var (min, max) = caster.WorldBounds.Transformed(worldToClip);
        return max.X >= -1 && max.Y >= -1 && min.X <= 1 && min.Y <= 1 && min.Z <= 1;
    }

    /// <summary>The box moves by whole texels, or the edges of shadows would crawl.</summary>
    void Aim(Vector3 toSun, Vector3 center, Vector3 reach, int texels)
    {
        worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookAlong(-toSun)));
        Extent = reach * 2;
        TexelSize = Extent.X / texels;
        Corner = Vector3.Round(Vector3.Transform(center, worldToSun) / TexelSize) * TexelSize - reach;
    }

    void Prepare()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)depth!.Width, (uint)depth.Height);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(factor: 1.6f, units: 2);
        depthShader.Use();
    }

    void Allocate(int texels)
    {
        depth?.Dispose();
        depth = new GpuTexture(gl, texels, texels, InternalFormat.DepthComponent16);
        depth.Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        depth.Set(GLEnum.TextureCompareFunc, GLEnum.Lequal);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depth.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
