/*
 * Builds the light signs for the turns of a course as one scene object. Build makes three
 * materials and a looping clip that recolours them, and the walls and arrows of the turns share
 * those materials, so one animator keeps them in step. For each turn, Lights has Wall and Arrows
 * deal chevrons into one mesh per material, over a backdrop that does not pulse, and Board makes
 * the steady sign ahead of it.
 */
using static Zephrad.Content.TrackFittings;

namespace Zephrad.Content;

/// <summary>
/// Each turn is told three times: by a chevron board over the road at the braking point, by a wall of running chevrons across the
/// way not to take, and by arrows on the asphalt. The wall is only light, since traffic still has to pass.
/// </summary>
static class TurnSigns
{
    const float BoardBefore = 72, BoardHeight = 7.1f, BoardChevron = 1.9f, Girder = 0.45f;
    const float WallChevron = 4.4f, WallHeight = 3.3f, WallPitch = 3.3f;
    const float ArrowSize = 2.2f, ArrowPitch = 6;

    /// <summary>The lights are dealt in turn to this many meshes, which brighten one after another.</summary>
    const int Phases = 3;

    const float RunSeconds = 0.7f, SeenFrom = 450;

    static readonly Surface Light = new(Color.White, Glow: 1), Shade = new(Palette.Night.WithAlpha(0.72f), Glow: 1);

    public static SceneObject Build(Course course)
    {
        Material[] phases = [.. Enumerable.Range(0, Phases).Select(_ => new Material())];
        var running = new AnimationClip("Run", RunSeconds, t =>
        {
            for (int i = 0; i < Phases; i++)
            {
                // Each phase jumps to full and then fades, a third of the clip after the one
                // before. At t = 0 the three glows are 1, 1/3 and 2/3; at t = 1/3 phase 1 is at
                // full.
                float glow = 1 - Maths.Repeat(t - (float)i / Phases, 1);
                phases[i].Color = Color.Lerp(Palette.Amber, Color.Hex(0xFFF3C4), glow * glow * glow);
            }
        });

        return new SceneObject("Turn signs", new Animator(running with { Loops = true }))
            .With([.. course.Turns.SelectMany(turn => Lights(turn, phases).Append(Board(turn)))]);
    }

    static SceneObject Board(CourseTurn turn)
    {
        const int Chevrons = 5;
        const float Pitch = BoardChevron * 0.85f, Width = Chevrons * Pitch + 0.7f;
        // A deep junction pushes the board back: a set-back of 50 gives 50 + 36 = 86, while up to
        // 36 the plain 72 holds.
        var spot = turn.Before(MathF.Max(BoardBefore, turn.From.Far.SetBack + BoardBefore / 2));
        var mesh = new MeshBuilder();
        mesh.Portal(Span(spot), BoardHeight, Girder, Amber with { Glow = 0.3f });
        mesh.Box(Amber, Vector3.UnitY * BoardHeight, new Vector3(Width + 0.24f, BoardChevron + 0.74f, Girder + 0.1f));
        mesh.Panel(Black, new Vector3(0, BoardHeight, -Girder), Width, BoardChevron + 0.5f);
        // Whole-number division makes the steps run from -2 to 2, which is centred only while the
        // count is odd.
        for (int i = 0; i < Chevrons; i++)
            mesh.Chevron(Amber, new Vector3((i - Chevrons / 2) * Pitch, BoardHeight, -Girder - 0.08f), BoardChevron, turn.Side);

        var renderer = new MeshRenderer(mesh.Build()) { MaxDistance = SeenFrom };
        return spot.Stand(new SceneObject("Turn board", renderer, Legs(spot, Girder * 0.6f)));
    }

    static IEnumerable<SceneObject> Lights(CourseTurn turn, Material[] phases)
    {
        MeshBuilder[] meshes = [.. phases.Select(_ => new MeshBuilder())];
        var backdrop = new MeshBuilder();
        Wall(turn, meshes, backdrop);
        Arrows(turn.Sweep(), meshes);
        return meshes.Zip(phases, Show).Append(Show(backdrop, new Material { Blend = Blend.Alpha }));

        static SceneObject Show(MeshBuilder mesh, Material material) =>
            new("Turn lights", new MeshRenderer(mesh.Build(), material) { CastsShadow = false, MaxDistance = SeenFrom });
    }

    static void Wall(CourseTurn turn, MeshBuilder[] meshes, MeshBuilder backdrop)
    {
        // It leans into the turn like a banking, with its near end on the outside.
        const float Lean = 0.22f;
        // At a roundabout the wall stands half a metre before the island; elsewhere it stands past
        // the junction's centre, just short of the far edge of the road turned into.
        float beyond = turn.IsRoundabout ? -Junction.IslandRadius - 0.5f : turn.To.Road.HalfWidth - 0.5f;
        var middle = (turn.Junction.Position + turn.Inward * beyond).AtHeight(WallHeight);
        float heading = turn.Inward.Heading - (turn.IsRoundabout ? 0 : turn.Angle * Lean);
        // Truncation loses less than one and 2 are added, so the wall outreaches the road: a half
        // width of 8 gives 4 + 2 = 6 chevrons, 19.8 across 16.
        int count = (int)(2 * turn.From.Road.HalfWidth / WallPitch) + 2;
        for (int i = 0; i < count; i++)
        {
            using var placed = meshes[i % Phases].At(middle, heading);
            // The factor of the side puts chevron 0 furthest from the exit, so the phases light up
            // towards the way to go.
            meshes[i % Phases].Chevron(Light, Vector3.UnitX * (i - (count - 1) / 2f) * WallPitch * turn.Side, WallChevron, turn.Side);
        }

        using var behind = backdrop.At(middle, heading);
        float width = count * WallPitch + 0.6f;
        backdrop.Panel(Shade, Vector3.UnitZ * 0.3f, width, WallChevron + 0.8f);
        foreach (int edge in (ReadOnlySpan<int>)[-1, 1])
            backdrop.Panel(Amber, Vector3.UnitY * edge * (WallChevron / 2 + 0.4f), width, 0.2f);
    }

    static void Arrows(Polyline line, MeshBuilder[] meshes)
    {
        for (int i = 0; i * ArrowPitch < line.Length; i++)
        {
            var mesh = meshes[i % Phases];
            // A chevron of side 1 points across its own frame, so the quarter turn lays it along
            // the line.
            using var flat = mesh.OnRoad(line.At(i * ArrowPitch), line.DirectionAt(i * ArrowPitch).Heading - 90);
            mesh.Chevron(Light, Vector3.Zero, ArrowSize, 1);
        }
    }
}
