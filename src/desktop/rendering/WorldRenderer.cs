using Silk.NET.OpenGL;

namespace Zephrad.Desktop;

/// <summary>Draws what the main camera sees: shadows, solid things, the sky, then everything that blends.</summary>
sealed class WorldRenderer
{
    /// <summary>With a shadow map, a blob is only the dark where the sky cannot reach.</summary>
    const float BlobDarkness = 0.62f, ContactDarkness = 0.5f;

    /// <summary>Bands of a picture put on the card in a frame in which a place comes to life, rather than one.</summary>
    const int BandsComingToLife = 3;

    static readonly Color Backdrop = Color.Hex(0x0B1226);

    /// <summary>A rehearsal's share of a frame in which a place comes to life: one surface is drawn, however long it takes.</summary>
    static readonly TimeSpan RehearsalTime = TimeSpan.FromMilliseconds(5);

    readonly GL gl;
    readonly bool isSoftware;
    readonly uint frameUniforms;
    readonly Lighting defaultLighting = new();
    readonly VisibleSet visible = new();
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly GpuCache<Picture, GpuTexture> textures;
    readonly SunShadows shadows;
    readonly SurfacePass surfaces;
    readonly SkyPass sky;
    readonly SpritePass sprites;
    readonly SceneTarget target;
    readonly PassTimer timer;
    readonly bool hasAnisotropy;
    StagedTexture? staged;

    /// <summary>
    /// The qualities whose passes have not yet run. The first run of each pass sets up its targets and has the driver build its
    /// programs for the states they draw with, which on software GL takes most of a frame; done while no camera is up, behind
    /// the splash and the consent, it spares the frame in which the garage first shows.
    /// </summary>
    readonly Queue<GraphicsQuality> unrehearsed = new(Enum.GetValues<GraphicsQuality>());

    /// <summary>Looks from the origin, for the passes to run once before any scene has a camera.</summary>
    readonly Camera stand = new SceneObject("Rehearsal").Add(new Camera());

    /// <summary>Whether a picture painted ahead is yet to be put on the card.</summary>
    readonly Predicate<Picture> isToStage;

    /// <summary>Whether a picture that a scene will wear is to be put on the card a little a frame: a rehearsal leaves it be.</summary>
    readonly Func<Picture, bool> isStillComing;

    /// <summary>Whether the last frame was one in which a place came to life.</summary>
    bool wasComingToLife;

    public WorldRenderer(GL gl, SpriteBatch batch, bool isSoftware, PassTimer timer)
    {
        (this.gl, this.isSoftware, this.timer) = (gl, isSoftware, timer);
        hasAnisotropy = gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        meshes = new(mesh => new GpuMesh(gl, mesh));
        textures = new(picture => GpuTexture.ForSurface(gl, picture, IsAnisotropic(picture)));
        shadows = new SunShadows(gl, meshes);
        surfaces = new SurfacePass(gl, meshes, textures, isSoftware);
        sky = new SkyPass(gl);
        sprites = new SpritePass(gl, batch);
        target = new SceneTarget(gl);
        isToStage = picture => picture.IsPaintedAhead && !textures.Contains(picture);
        isStillComing = picture => isToStage(picture) && Graphics.Upcoming.Contains(picture);
        frameUniforms = gl.GenBuffer();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.FrameBinding, frameUniforms);
    }

    public int MeshCount => meshes.Count;
    public int TextureCount => textures.Count;

    public void Draw()
    {
        TakeInUpcoming();
        if (wasComingToLife != Stage.IsSceneComingToLife)
        {
            wasComingToLife = Stage.IsSceneComingToLife;
            surfaces.ForgetRehearsal();
            Graphics.IsPreparingSight = false;
        }

        // Only a place has a lighting; between two, under the loading screen, a camera looks at an empty sky that nobody sees,
        // and drawing it, its target and its edges cost a loading frame a third of its time. A place still coming to life is
        // under that screen too, and its first sight would fall in the frames that run its first frames: it waits for the
        // load's last frame, which has little else to do.
        if (Graphics.MainCamera is { } camera && Graphics.Lighting is { } light && !Stage.IsSceneComingToLife)
        {
            Draw(new Viewpoint(camera), light, QualityLevel.For(Screen.Quality, isSoftware));
        }
        else
        {
            // One quality a frame, and wiped at once, so that nothing of it is seen.
            if (unrehearsed.TryDequeue(out var quality))
                Draw(new Viewpoint(stand), defaultLighting, QualityLevel.For(quality, isSoftware));
            else if (Stage.IsSceneComingToLife)
                Graphics.IsPreparingSight = RehearseComingPlace(QualityLevel.For(Screen.Quality, isSoftware)) | IsStaging;
            else
                surfaces.CompileNext(QualityLevel.For(Screen.Quality, isSoftware));
            gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
            Clear();
        }
    }

    /// <summary>
    /// Frees the meshes that have not been drawn lately. Textures are dear to paint, so they stay while anything wears them.
    /// </summary>
    public void Sweep()
    {
        foreach (var renderer in Graphics.Renderers)
        {
            if (renderer.Material.Texture is { } picture)
                textures.Keep(picture);
        }

        foreach (var picture in textures.Keys.Where(picture => picture.IsKept))
            textures.Keep(picture);
        foreach (var picture in Graphics.Upcoming)
            textures.Keep(picture);

        meshes.Sweep();
        textures.Sweep();
    }

    /// <summary>
    /// Puts the pictures that a scene being built will wear on the card a little a frame, so that its first frame need not.
    /// Only those already painted are taken: painting one here would hold the frame up all the more.
    /// </summary>
    void TakeInUpcoming()
    {
        // The scene came to life first, and its first frame made the texture whole.
        if (staged is not null && textures.Contains(staged.Picture))
        {
            staged.Dispose();
            staged = null;
        }

        if (staged is null && Graphics.Upcoming.Find(isToStage) is { } next)
            staged = new StagedTexture(gl, next, IsAnisotropic(next));
        if (staged is null)
            return;

        // A place coming to life shows nothing of itself yet, and waits for its pictures a few frames at most.
        for (int band = 0; band < (Stage.IsSceneComingToLife ? BandsComingToLife : 1) && !staged.IsDone; band++)
            staged.Continue();
        if (staged.IsDone)
        {
            textures.Add(staged.Picture, staged.Finish());
            staged = null;
        }
    }

    /// <summary>
    /// Filtering for the angle is dear without a graphics card, so there it is kept for the little that is read at a slant.
    /// </summary>
    bool IsAnisotropic(Picture picture) => hasAnisotropy && (!isSoftware || picture.IsReadAtAngles);

    void Draw(in Viewpoint view, Lighting light, QualityLevel quality)
    {
        visible.Gather(view, quality, light.ToSun);
        timer.End("gather");
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        if (quality.HasShadows)
            shadows.Draw(visible, view, light, quality);
        timer.End("shadows");

        gl.BindBuffer(BufferTargetARB.UniformBuffer, frameUniforms);
        gl.BufferData(BufferTargetARB.UniformBuffer, [new FrameUniforms(view, light, shadows.Near, shadows.Far)],
            BufferUsageARB.StreamDraw);
        target.Begin(quality.Edges);
        Clear();
        surfaces.Draw(visible.Solid, quality, isBlended: false);
        timer.End("solid");

        gl.DepthMask(false);
        if (light.IsOutdoors)
            sky.Draw();
        timer.End("sky");
        sprites.DrawBlobs(visible.Blobs, view, quality.HasShadows ? ContactDarkness : BlobDarkness);
        surfaces.Draw(visible.Blended, quality, isBlended: true);
        gl.DepthMask(false);
        sprites.DrawParticles(view);
        timer.End("blended");

        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        target.End();
        gl.Flush();
        timer.End("edges");
    }

    /// <summary>
    /// Draws a few of the surfaces of the place coming to life into the scene's target, with the solid pass's states.
    /// </summary>
    /// <returns>Whether it has more to draw.</returns>
    bool RehearseComingPlace(QualityLevel quality)
    {
        target.Begin(quality.Edges);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        bool hasMore = surfaces.Rehearse(Graphics.Renderers, quality, isStillComing, RehearsalTime);
        gl.Disable(EnableCap.DepthTest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return hasMore;
    }

    /// <summary>Whether a picture that a scene will wear is still to be put on the card, or being put.</summary>
    bool IsStaging => staged is not null || Graphics.Upcoming.Exists(isToStage);

    void Clear()
    {
        gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
