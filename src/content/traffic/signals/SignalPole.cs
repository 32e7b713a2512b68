/*
 * Builds the signal pole of an arm and gives its light the objects to switch. Build looks up a
 * design by road kind and arrows, so poles of one kind share their meshes, while the scene
 * objects, the collider and the lamp materials are made for each pole. A design bakes the post,
 * the boom and the dark heads into one mesh, and each colour's lit lenses into another. Row 0 is
 * red, 1 yellow and 2 green throughout, and the colours, meshes and lamp objects must keep that
 * order.
 */
using System.Collections.Concurrent;

namespace Zephrad.Content;

/// <summary>
/// The pole at a stop line, with a boom over the lanes. It is two renderers: the ironwork, and whichever lamps are lit. Its
/// origin is at its foot and +z is the way the traffic goes, so the road is towards -x and the lamps face -z.
/// </summary>
sealed class SignalPole
{
    const float KerbGap = 1, BoomHeight = 6.6f, PostHeadHeight = 3.1f, LampPitch = 0.56f, LensRadius = 0.22f;
    const float HaloRadius = 0.5f, ViewDistance = 230, PostHeadScale = 0.68f, FootRadius = 0.27f;

    static readonly Surface Iron = new(Color.Hex(0x39434F), Gloss: 0.3f);
    static readonly Surface Casing = Color.Hex(0x1A1E26), Border = Color.Hex(0xE9DDB8);

    /// <summary>From the top of a head down.</summary>
    static readonly Color[] LampColours = [Color.Hex(0xFF2A22), Color.Hex(0xFFB012), Color.Hex(0x18F07A)];

    /// <summary>
    /// The key must cover whatever shapes a design. The first road of a kind lends its lanes and
    /// width to later poles of that kind, so a width that varied within a kind would put heads off
    /// their lanes.
    /// </summary>
    static readonly ConcurrentDictionary<(RoadKind, bool), SignalPole> Designs = [];

    readonly Mesh ironwork;
    readonly Mesh[] lamps, arrows;

    SignalPole(Road road, bool hasArrows)
    {
        // Moves lane offsets from the road's middle to the pole's own x. With a half width of 7, a
        // lane at offset 2 hangs at 2 - 7 - 1 = -6. Lane 0 is the innermost and so the farthest
        // out.
        float[] lanes =
            [.. Enumerable.Range(0, road.LanesEachWay).Select(lane => road.LaneOffset(lane) - road.HalfWidth - KerbGap)];
        Head[] heads = [.. lanes.Select(OnBoom), new(new(0, PostHeadHeight, -0.28f), PostHeadScale)];
        // The arrow head hangs 1.15 beyond the innermost lane's head, and the boom then reaches
        // 1.5 beyond it to carry both.
        Head[] arrowHeads = hasArrows ? [OnBoom(lanes[0] - 1.15f)] : [];

        var mesh = new MeshBuilder();
        AddPost(mesh, reach: lanes[0] - (hasArrows ? 1.5f : 0.6f));
        foreach (var head in heads.Concat(arrowHeads))
            AddHead(mesh, head);
        ironwork = mesh.Build();
        // One mesh holds the same row of all heads, so switching a single object changes that
        // colour on the boom and the post together.
        lamps = [.. Enumerable.Range(0, LampColours.Length).Select(row => Lit(heads, row, AddGlow))];
        arrows = hasArrows ? [.. Enumerable.Range(0, LampColours.Length).Select(row => Lit(arrowHeads, row, AddArrow))] : [];
    }

    /// <summary>Builds the pole of an arm and hands its lamps to the light.</summary>
    public static SceneObject Build(Arm arm, TrafficSystemTrafficLight light, bool hasArrows)
    {
        var design = Designs.GetOrAdd((arm.Road.Kind, hasArrows), _ => new SignalPole(arm.Road, hasArrows));
        var pole = new SceneObject($"Signal of {arm}", new MeshRenderer(design.ironwork) { MaxDistance = ViewDistance })
        {
            // The negative offset is the arriving side, the same sign that the stop line's trigger
            // uses. It must match the KerbGap taken off the lane positions, or the heads shift
            // sideways.
            LocalPosition = arm.At(arm.StopLine - 1, -(arm.Road.HalfWidth + KerbGap)).AtHeight(0),
            LocalRotation = Quaternion.FromHeading((-arm.Direction).Heading),
        };
        // Only the upright post is solid; the boom has no collider.
        pole.Add(new SceneObject("Signal pole", new CapsuleCollider(FootRadius, BoomHeight, Vector3.UnitY * BoomHeight / 2)));
        (light.m_lightRed, light.m_lightYellow, light.m_lightGreen) = AddLamps(pole, design.lamps);
        if (hasArrows)
            (light.m_lightRedArrow, light.m_lightYellowArrow, light.m_lightGreenArrow) = AddLamps(pole, design.arrows);
        return pole;
    }

    /// <summary>
    /// Red alone starts active, in step with the RED status that a new light is given.
    /// </summary>
    static (SceneObject, SceneObject, SceneObject) AddLamps(SceneObject pole, Mesh[] meshes)
    {
        return (Lamp("Red", 0), Lamp("Yellow", 1), Lamp("Green", 2));

        SceneObject Lamp(string name, int row)
        {
            var glow = new Material { Blend = Blend.Additive };
            var renderer = new MeshRenderer(meshes[row], glow) { MaxDistance = ViewDistance, CastsShadow = false };
            return pole.Add(new SceneObject(name, renderer) { Active = row == 0 });
        }
    }

    /// <summary>
    /// The post rises to 5.3, bends through a quarter circle of radius 1.3 in four steps of 22.5
    /// degrees, and ends at x = -1.3 and the full 6.6. The boom goes on from there, so reach has to
    /// lie beyond -1.3.
    /// </summary>
    static void AddPost(MeshBuilder mesh, float reach)
    {
        const float Shoulder = 1.3f;
        mesh.Lathe(Iron, 8, new(FootRadius, 0), new(FootRadius, 0.5f), new(0.17f, 0.75f), new(0.15f, 1), new(0.12f, BoomHeight - Shoulder));
        var from = new Vector3(0, BoomHeight - Shoulder, 0);
        for (int step = 1; step <= 4; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 8 * step);
            var to = new Vector3((cos - 1) * Shoulder, BoomHeight + (sin - 1) * Shoulder, 0);
            // Each piece runs 5% past its end, which closes the gap on the outside of the bend.
            mesh.Cylinder(Iron, from, to + (to - from) * 0.05f, 0.12f, 0.12f, 6);
            from = to;
        }

        mesh.Cylinder(Iron, from, new(reach, BoomHeight, 0), 0.12f, 0.07f, 6);
    }

    /// <summary>
    /// Sizes are for a head of scale 1. The place is set before the scale, so a head shrinks about
    /// its own middle. The dark lenses stay in the ironwork, and a lit mesh is shown in front of
    /// them.
    /// </summary>
    static void AddHead(MeshBuilder mesh, Head head)
    {
        using var place = mesh.At(head.Middle);
        using var size = mesh.Scaled(new(head.Scale));
        mesh.Box(Border, new(0, 0, 0.12f), new(1, 2.12f, 0.03f));
        mesh.Box(Casing, new(0, 0, 0.08f), new(0.88f, 2, 0.05f));
        mesh.Box(Iron, new(0, 0, 0.1f), new(0.58f, 1.74f, 0.36f));
        for (int row = 0; row < LampColours.Length; row++)
        {
            var lens = LensAt(row);
            mesh.Face(LampColours[row].Shaded(0.2f), [.. Ring(lens, LensRadius)]);
            mesh.Box(Casing, lens + new Vector3(0, LensRadius + 0.03f, -0.11f), new(0.52f, 0.035f, 0.26f));
        }
    }

    static Mesh Lit(Head[] heads, int row, Action<MeshBuilder, Color> add)
    {
        var mesh = new MeshBuilder();
        foreach (var head in heads)
        {
            // The lens offset is scaled by hand, because the scale set below it applies only to
            // the shape. The extra 0.06 towards the driver keeps the lit lens clear of the dark
            // one.
            using (mesh.At(head.Middle + (LensAt(row) - Vector3.UnitZ * 0.06f) * head.Scale))
            using (mesh.Scaled(new(head.Scale)))
                add(mesh, LampColours[row]);
        }

        return mesh.Build();
    }

    /// <summary>A bright lens in a halo that fades out, which is what carries down the street.</summary>
    static void AddGlow(MeshBuilder mesh, Color colour)
    {
        const int Sides = 12;
        (float Radius, Color Colour)[] rings =
        [
            (0, Color.Lerp(colour, Color.White, 0.45f)), (LensRadius * 1.15f, colour),
            (LensRadius * 1.4f, colour.WithAlpha(0.45f)), (HaloRadius, colour.WithAlpha(0)),
        ];
        int first = mesh.VertexCount;
        foreach (var (radius, shade) in rings)
        {
            foreach (var point in Ring(default, radius, Sides))
                mesh.AddVertex(new Vertex(point, -Vector3.UnitZ, new Surface(shade, Glow: 1)));
        }

        for (int i = 0; i < (rings.Length - 1) * Sides; i++)
        {
            // The next point on the same ring, wrapping at its end: 11 leads back to 0, and 23 to
            // 12. Without the wrap, the last quad would run on into the next ring.
            int beside = i - i % Sides + (i + 1) % Sides;
            mesh.AddQuad(first + i, first + i + Sides, first + beside + Sides, first + beside);
        }
    }

    /// <summary>
    /// Points to -x, which is left for a driver facing +z.
    /// </summary>
    static void AddArrow(MeshBuilder mesh, Color colour)
    {
        var lit = new Surface(colour, Glow: 1);
        mesh.Face(lit, new(-0.26f, 0, 0), new(0, 0.24f, 0), new(0, -0.24f, 0));
        mesh.Face(lit, new(0, 0.08f, 0), new(0.24f, 0.08f, 0), new(0.24f, -0.08f, 0), new(0, -0.08f, 0));
    }

    static Head OnBoom(float x) => new(new(x, BoomHeight - 0.3f, -0.3f), 1);

    /// <summary>
    /// Rows sit at 0.56, 0 and -0.56, so the yellow lens is at the head's middle.
    /// </summary>
    static Vector3 LensAt(int row) => new(0, (1 - row) * LampPitch, -0.1f);

    static IEnumerable<Vector3> Ring(Vector3 middle, float radius, int sides = 10) =>
        Shapes.Circle(default, radius, sides).Select(point => middle + new Vector3(point, 0));

    readonly record struct Head(Vector3 Middle, float Scale);
}
