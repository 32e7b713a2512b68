namespace Zephrad.Content;

/// <summary>An arch of light over the road that says "this way", and swells and fades as the player drives through it.</summary>
static class WaypointGate
{
    const float Height = 7.2f, Shoulder = 2.6f, Band = 0.42f, Halo = 1.1f;

    /// <summary>At 250 km/h; the rules slow it down with the car.</summary>
    const float PassingSeconds = 0.3f;

    /// <summary>Metres before the arch at which it answers, so that the camera behind the car sees it go.</summary>
    const float Lead = 16;

    const float SeenFrom = 420;

    public static SceneObject Build(RoadSpot spot)
    {
        var light = new Material { Blend = Blend.Alpha };
        var renderer = new MeshRenderer(Arch(spot.HalfWidth), light) { CastsShadow = false, MaxDistance = SeenFrom };
        var control = new WaypointMeshRendererControl();
        var arch = new SceneObject("Arch", renderer, control);
        var passed = new WaypointPassed
        {
            waypointRenderer = renderer,
            waypointAnim = Passing(t => arch.LocalScale = new Vector3(1 + 0.25f * Ease.Out(t))),
            waypointAnimMaterial = Passing(
                t => light.Color = Color.Lerp(Palette.Sky, Palette.Green, t * 6).WithAlpha(1 - t * t), control.finishedFadeAnimation),
        };

        var trigger = TrackFittings.TriggerAcross(spot, Lead);
        trigger.Center -= Vector3.UnitZ * Lead;
        return spot.Stand(new SceneObject("Waypoint", passed, trigger, passed.waypointAnim, arch.With(passed.waypointAnimMaterial)));
    }

    static Animator Passing(Action<float> pose, Action? atEnd = null) =>
        new(new AnimationClip("Waiting", 0, _ => pose(0)), new("Passing", PassingSeconds, pose) { Events = atEnd is null ? [] : [(1, atEnd)] })
        {
            Transitions = [new("Passing", WaypointPassed.PassedTrigger)],
        };

    static Mesh Arch(float halfWidth)
    {
        // Each band is how far in from the outline it lies, and its opacity.
        (float Inset, float Opacity)[] bands = [(0, 0), (0.03f, 1), (Band, 1), (Band + 0.03f, 0.4f), (Band + Halo, 0)];
        var mesh = new MeshBuilder();
        foreach (var (inset, opacity) in bands)
        {
            float x = halfWidth - inset, top = Height - inset, cut = Shoulder - 0.6f * inset;
            Vector3[] outline = [new(-x, 0, 0), new(-x, top - cut, 0), new(cut - x, top, 0), new(x - cut, top, 0), new(x, top - cut, 0), new(x, 0, 0)];
            foreach (var (i, point) in outline.Index())
            {
                int corner = mesh.AddVertex(new Vertex(point, -Vector3.UnitZ, new Surface(Color.White.WithAlpha(opacity), Glow: 1)));
                if (i > 0 && corner > outline.Length)
                    mesh.AddQuad(corner - outline.Length - 1, corner - outline.Length, corner, corner - 1);
            }
        }

        return mesh.Build();
    }
}
