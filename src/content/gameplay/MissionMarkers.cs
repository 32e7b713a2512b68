/*
 * Builds the markers where a passenger is picked up or set down: a trigger with a ring, a rising
 * pulse, a turning gem and a tall column. Marker puts these together round whatever contents it is
 * given, and PickUp and DropOff call it with their own colour and rules. The four meshes are made
 * once and shared; the materials belong to one marker, so its colour and fading leave the others
 * alone. Turn makes the ring, pulse and column from profiles.
 */
using GameObjectives;

namespace Zephrad.Content;

/// <summary>The glowing rings of a passenger mission, each under a column of light that is seen over the roofs.</summary>
public static class MissionMarkers
{
    const float Radius = TargetRingGizmo.RingRadius;

    /// <summary>Just clear of the kerbs, which a ring often overlaps.</summary>
    const float Floor = 0.16f;

    const float GemHeight = 3.6f, PulseSeconds = 1.6f;
    const int Sides = 40;

    // Each is a profile of (radius, height, opacity) turned about the upright.
    static readonly Mesh Ring = Veil(
        [new(0, 0, 0.04f), new(Radius - 2.2f, 0, 0.1f), new(Radius - 0.5f, 0, 0.45f)],
        [new(Radius - 0.5f, 0, 1), new(Radius, 0, 1)],
        [new(Radius, 0, 0.5f), new(Radius + 0.9f, 0, 0)],
        [new(Radius, 0, 1), new(Radius, 0.3f, 0.9f), new(Radius, 0.4f, 0.5f), new(Radius, 1.2f, 0.2f), new(Radius, 2.6f, 0)]);

    static readonly Mesh Pulse = Veil([new Vector3(Radius, -0.14f, 0), new Vector3(Radius, 0, 0.9f), new Vector3(Radius, 0.14f, 0)]);
    static readonly Mesh Column = BuildColumn();
    static readonly Mesh Gem = CutGem();

    public static SceneObject PickUp() => Marker("Pick-up", MissionColors.PickUp, new Pickup(), PassengerFigure.Build());

    public static SceneObject DropOff() =>
        Marker("Drop-off", MissionColors.DropOff, new Dropoff { audiencePrefab = PassengerFigure.Build });

    public static SceneObject Marker(string name, Color color, params ReadOnlySpan<SceneNode> contents)
    {
        // The pulse needs a material of its own, since the animation changes its opacity while the
        // ring and column stay steady.
        Material light = new() { Color = color, Blend = Blend.Alpha }, fading = new() { Blend = Blend.Alpha };
        var pulse = new SceneObject("Pulse", new MeshRenderer(Pulse, fading) { CastsShadow = false });
        var gem = new SceneObject("Gem", new MeshRenderer(Gem, new Material { Color = color }) { CastsShadow = false });
        // The loop must end as it began. The pulse climbs from 0.16 to 2.56 and has faded out
        // before it drops back, the sine returns to 0, and a half turn brings the gem's
        // alternating facets onto themselves; a quarter turn would swap light and dark.
        var breathing = new AnimationClip("Breathe", PulseSeconds, t =>
        {
            pulse.LocalPosition = Vector3.UnitY * (Floor + 2.4f * Ease.Out(t));
            fading.Color = color.WithAlpha(1 - t);
            gem.LocalPosition = Vector3.UnitY * (GemHeight + 0.18f * MathF.Sin(t * MathF.Tau));
            gem.LocalRotation = Quaternion.FromHeading(t * 180);
        });

        // The trigger's radius is that of the bright band's inner edge.
        return new SceneObject(name,
            new SphereCollider(Radius - 0.5f) { IsTrigger = true },
            new Animator(breathing with { Loops = true }),
            new SceneObject("Ring", new MeshRenderer(Ring, light) { CastsShadow = false }) { LocalPosition = Vector3.UnitY * Floor },
            new SceneObject("Column",
                new MeshRenderer(Column, light) { CastsShadow = false, IsLandmark = true }, new ThickensWithDistance()),
            pulse,
            gem).With(contents);
    }

    /// <summary>Shells of colour round a white heart, which tells a blue column from the sky and from glass towers.</summary>
    static Mesh BuildColumn()
    {
        var mesh = new MeshBuilder();
        // Radii shrink from 1.1 to 0.5 as opacity grows from 0.1 to 0.52. The heart is added last
        // so that it blends over the colour, and its tint of 0 keeps it white.
        for (int shell = 0; shell < 4; shell++)
            Turn(mesh, ColumnShell(1.1f - 0.2f * shell, 0.1f + 0.14f * shell));
        Turn(mesh, ColumnShell(0.3f, 0.25f), tint: 0);
        Turn(mesh, ColumnShell(0.16f, 0.7f), tint: 0);
        return mesh.Build();
    }

    /// <summary>
    /// The light fades in from 4.2 to 6.1, above the resting gem's top at 4.15, and fades out
    /// between 150 and 320.
    /// </summary>
    static Vector3[] ColumnShell(float radius, float opacity) =>
        [new(radius, GemHeight + 0.6f, 0), new(radius, GemHeight + 2.5f, opacity), new(radius, 150, opacity), new(radius, 320, 0)];

    /// <summary>
    /// Profiles are turned separately, so no face joins two of them. That lets the ring's opacity
    /// jump from 0.45 to 1 at one radius instead of blending.
    /// </summary>
    static Mesh Veil(params Vector3[][] profiles)
    {
        var mesh = new MeshBuilder();
        foreach (var profile in profiles)
            Turn(mesh, profile);
        return mesh.Build();
    }

    static void Turn(MeshBuilder mesh, Vector3[] profile, float tint = 1)
    {
        int first = mesh.VertexCount;
        // Each point gives 41 vertices, the last on top of the first, so the seam closes without
        // wrapping indices.
        foreach (var (point, side) in profile.SelectMany(point => Enumerable.Range(0, Sides + 1).Select(side => (point, side))))
        {
            var position = Quaternion.FromHeading(360f * side / Sides).Rotate(new Vector3(0, point.Y, point.X));
            var light = new Surface(Color.White.WithAlpha(point.Z), Glow: 1, Tint: tint);
            int corner = mesh.AddVertex(new Vertex(position, Vector3.UnitY, light));
            // Skips the first row and the start of each later one, which have nothing to join to.
            // With first at 0, corner 42 makes the quad 0, 41, 42, 1.
            if (side > 0 && corner - first > Sides)
                mesh.AddQuad(corner - Sides - 2, corner - 1, corner, corner - Sides - 1);
        }
    }

    /// <summary>A four-sided stone that points down at the spot.</summary>
    static Mesh CutGem()
    {
        var mesh = new MeshBuilder();
        for (int side = 0; side < 4; side++)
        {
            // Opposite sides share a shade, which the half turn in Marker's loop depends on.
            var facet = new Surface(Color.White.Shaded(side % 2 == 0 ? 1 : 0.78f), Gloss: 0.6f, Glow: 0.85f);
            using (mesh.At(Vector3.Zero, side * 90))
            {
                mesh.Face(facet, new(0.5f, 0, 0.5f), new(0, 0.55f, 0), new(-0.5f, 0, 0.5f));
                mesh.Face(facet.Shaded(0.86f), new(-0.5f, 0, 0.5f), new(0, -1.2f, 0), new(0.5f, 0, 0.5f));
            }
        }

        return mesh.Build();
    }

    /// <summary>Keeps a far column from thinning to a thread.</summary>
    sealed class ThickensWithDistance : Component
    {
        const float MetresPerThickness = 70;

        protected override void OnLateFrame()
        {
            // At 70 metres the column is twice as thick, at 350 six times. Height is left alone,
            // so the fades stay where they are.
            float thickness = 1 + Vector3.Distance(CarManager.Instance.carCam.Object.Position, Object.Position) / MetresPerThickness;
            Object.LocalScale = new Vector3(thickness, 1, thickness);
        }
    }
}
