namespace Zephrad.Engine;

/// <summary>Everything that is there to be drawn. The engine keeps it current; a window draws it.</summary>
public sealed class GraphicsWorld
{
    /// <summary>Probes number thousands, so those that a gliding camera cannot reach sooner are asked once in this many frames.</summary>
    const int FarOffFrames = 8;

    /// <summary>Metres a frame.</summary>
    const float LongestGlide = 4;

    Vector3 lastEye;

    public HashSet<MeshRenderer> Renderers { get; } = [];
    public List<ParticleEmitter> Emitters { get; } = [];

    /// <summary>
    /// Pictures that a scene still being built will wear, for a window to take in a few a frame behind the loading screen rather
    /// than all in the scene's first frame. The list empties once the scene has come to life and is about to be seen, since
    /// the frames in which it comes to life show nothing of it and have time for them.
    /// </summary>
    public List<Picture> Upcoming { get; } = [];

    /// <summary>
    /// Whether a window draws this world and prepares what a scene coming to life wears out of sight, a little a frame: the
    /// scene's first frames and first sight then wait a frame, and a few more while <see cref="IsPreparingSight"/>.
    /// </summary>
    public bool PreparesSight { get; set; }

    /// <summary>Whether the window has more of the scene coming to life to prepare.</summary>
    public bool IsPreparingSight { get; set; }

    /// <summary>Lists a picture that the scene being built will wear, once.</summary>
    public void WearSoon(Picture picture)
    {
        if (!Upcoming.Contains(picture))
            Upcoming.Add(picture);
    }

    public Lighting? Lighting => Lightings.Count > 0 ? Lightings[^1] : null;

    /// <summary>The running camera of highest priority; among equals, the one switched on last.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
            {
                if (best is null || camera.Priority >= best.Priority)
                    best = camera;
            }

            return best;
        }
    }

    internal List<Camera> Cameras { get; } = [];
    internal List<Lighting> Lightings { get; } = [];
    internal List<VisibilityProbe> Probes { get; } = [];

    internal void UpdateVisibility()
    {
        var camera = MainCamera;
        var view = camera?.Frustum ?? default;
        var eye = camera?.Object.Position ?? lastEye;
        bool hasJumped = Vector3.Distance(eye, lastEye) > LongestGlide;
        lastEye = eye;
        for (int i = 0, frame = Clock.Frame; i < Probes.Count; i++)
        {
            var probe = Probes[i];
            if (probe.IsFarOff && !hasJumped && (i + frame) % FarOffFrames != 0)
                continue;

            var position = probe.Object.Position;
            float beyond = Vector3.Distance(position, eye) - probe.MaxDistance;
            probe.IsFarOff = beyond > FarOffFrames * LongestGlide;
            probe.Report(camera is not null && beyond <= 0 && view.Sees(position, probe.Radius));
        }
    }
}
