namespace Zephrad.Engine;

/// <summary>Everything that is there to be drawn. The engine keeps it current; a window draws it.</summary>
public sealed class GraphicsWorld
{
    public HashSet<MeshRenderer> Renderers { get; } = [];
    public List<ParticleEmitter> Emitters { get; } = [];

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
        for (int i = 0; i < Probes.Count; i++)
        {
            var probe = Probes[i];
            var position = probe.Object.Position;
            probe.Report(camera is not null
                && Vector3.Distance(position, camera.Object.Position) <= probe.MaxDistance
                && view.Sees(position, probe.Radius));
        }
    }
}
