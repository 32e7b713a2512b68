namespace Zephrad.Content;

/// <summary>An arch of light over the road that says "this way", and swells and fades as the player drives through it.</summary>
static class WaypointGate
{
    const float Height = 8, Shoulder = 3;

    /// <summary>At 250 km/h; the rules slow it down with the car.</summary>
    const float PassingSeconds = 0.3f;

    /// <summary>Metres before the arch at which it answers, so that the camera behind the car sees it go.</summary>
    const float Lead = 16;

    const float SeenFrom = 420;

    /// <summary>Neither the sky, the trees nor the walls have this colour.</summary>
    static readonly Color Neon = Color.Hex(0xFF2E93);

    static readonly Surface Tube = new(Color.White, Glow: 1), Core = Tube with { Tint = 0.15f };

    /// <summary>A neon tube with a white core and a halo, by metres in from the arch's outline.</summary>
    static readonly (float Inset, Surface Surface)[] Bands =
    [
        (-0.8f, Halo(0)), (-0.32f, Halo(0.35f)), (-0.3f, Tube), (-0.08f, Tube), (0.1f, Core),
        (0.28f, Tube), (0.5f, Tube), (0.52f, Halo(0.4f)), (1.7f, Halo(0)),
    ];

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
                t => light.Color = Color.Lerp(Neon, Palette.Green, t * 6).WithAlpha(1 - t * t), control.finishedFadeAnimation),
        };

        var trigger = TrackFittings.TriggerAcross(spot, Lead);
        trigger.Center -= Vector3.UnitZ * Lead;
        return spot.Stand(new SceneObject("Waypoint", passed, trigger, passed.waypointAnim, arch.With(passed.waypointAnimMaterial)));
    }

    static Surface Halo(float opacity) => Tube with { Color = Color.White.WithAlpha(opacity) };

    static Animator Passing(Action<float> pose, Action? atEnd = null)
    {
        var waiting = new AnimationClip("Waiting", 0, _ => pose(0));
        var passing = new AnimationClip("Passing", PassingSeconds, pose) { Events = atEnd is null ? [] : [(1, atEnd)] };
        return new Animator(waiting, passing) { Transitions = [new(passing.Name, WaypointPassed.PassedTrigger)] };
    }

    static Mesh Arch(float halfWidth)
    {
        var mesh = new MeshBuilder();
        foreach (var (inset, surface) in Bands)
        {
            float x = halfWidth - inset, top = Height - inset, cut = Shoulder - 0.6f * inset;
            Vector3[] outline =
                [new(-x, 0, 0), new(-x, top - cut, 0), new(cut - x, top, 0), new(x - cut, top, 0), new(x, top - cut, 0), new(x, 0, 0)];
            foreach (var (i, point) in outline.Index())
            {
                int corner = mesh.AddVertex(new Vertex(point, -Vector3.UnitZ, surface));
                if (i > 0 && corner > outline.Length)
                    mesh.AddQuad(corner - outline.Length - 1, corner - outline.Length, corner, corner - 1);
            }
        }

        return mesh.Build();
    }
}
