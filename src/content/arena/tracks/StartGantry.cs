/*
 * Builds the start as one scene object, 20 m ahead of the grid, and returns the StartingGate that
 * holds its lamp materials and sound. The grid's paint belongs to that object too, so Relative
 * carries it back to where the cars stand. The order of LampColors ties everything together: its
 * index picks the gate's signal, the lamp's place and its colour.
 */
using static Zephrad.Content.TrackFittings;

namespace Zephrad.Content;

/// <summary>The grid's markings and, ahead of them, the gantry with the track's name and the start lamps.</summary>
static class StartGantry
{
    /// <summary>Far enough from the grid for the name and the lamps to show below the clock.</summary>
    const float FromGrid = 20;

    const float Height = 7.2f, Girder = 0.8f, BannerHeight = 1.8f, BannerWidth = BannerHeight * TrackBanner.Aspect;
    const float LampPitch = 1.45f, LampRadius = 0.6f;
    /// <summary>
    /// The middle index, on which the lamps' housing is centred; it has to move if the number of
    /// lamps changes.
    /// </summary>
    const int SteadyLamp = 1;

    /// <summary>In the order of <see cref="StartingGate.signals"/>: go, steady, ready.</summary>
    static readonly Color[] LampColors = [Color.Hex(0x2BFF6A), Color.Hex(0xFFB000), Color.Hex(0xFF2A1E)];

    /// <summary>
    /// The offsets are metres from the centre line, negative to the left, and must be those at
    /// which the cars are placed, or the boxes miss them.
    /// </summary>
    public static StartingGate Build(Course course, float playerOffset, float opponentOffset)
    {
        var spot = course.Start.Ahead(FromGrid);
        var gate = new StartingGate
        {
            signals = Array.ConvertAll(LampColors, color => new Material { Color = color.Shaded(0.2f), Emission = color }),
            signalSound = new AudioSource { Clip = InterfaceSounds.StartSignal, Volume = 0.4f, FollowsGameTime = true },
        };

        var grid = new MeshBuilder();
        using (grid.Transformed(Relative(course.Start, spot)))
            PaintGrid(grid, spot.HalfWidth, playerOffset, opponentOffset);

        spot.Stand(new SceneObject("Start", gate, gate.signalSound, Legs(spot, Girder * 0.6f),
            new MeshRenderer(Structure(Span(spot))),
            new SceneObject("Grid", new MeshRenderer(grid.Build()) { CastsShadow = false }),
            TrackBanner.Build(course.Name.ToUpperInvariant(), Palette.Navy, Palette.Ink, Height, BannerHeight, Girder / 2 + 0.14f)))
            .With([.. gate.signals.Select(Lamps)]);
        return gate;
    }

    /// <summary>
    /// Applied from left to right: turn by the spot's heading, shift by the distance between the
    /// two, turn back by the origin's heading. On a straight road the grid lands at z = -20; on a
    /// curve it is turned as well.
    /// </summary>
    static Matrix4x4 Relative(RoadSpot spot, RoadSpot origin) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.FromHeading(spot.Heading))
        * Matrix4x4.CreateTranslation((spot.Place - origin.Place).AtHeight(0))
        * Matrix4x4.CreateFromQuaternion(Quaternion.FromHeading(-origin.Heading));

    static Mesh Structure(float span)
    {
        var mesh = new MeshBuilder();
        mesh.Portal(span, Height, Girder, Amber with { Glow = 0.3f });
        mesh.Box(Amber, Vector3.UnitY * Height, new Vector3(BannerWidth + 0.3f, BannerHeight + 0.3f, Girder + 0.2f));
        // 4.55 m wide around the steady lamp at 7.825 m, so it begins at 5.55 m, just where the
        // name's frame ends.
        var housing = new Vector3(LampColors.Length * LampPitch + 0.2f, LampPitch + 0.15f, Girder + 0.2f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            mesh.Box(Black, Lens(SteadyLamp, side), housing);
        return mesh.Build();
    }

    /// <summary>Both sides of the name, where the countdown's figures leave them in view. The light closes in from the ends.</summary>
    static Vector3 Lens(int lamp, int side) => new(side * (BannerWidth / 2 + 0.25f + (lamp + 0.5f) * LampPitch), Height, 0);

    /// <summary>
    /// Both sides' lenses share the gate's own material, so a change to it shows on both. They run
    /// right through the housing and stand out 0.1 m at front and back.
    /// </summary>
    static SceneObject Lamps(Material light, int lamp)
    {
        var mesh = new MeshBuilder();
        var through = Vector3.UnitZ * (Girder / 2 + 0.2f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            mesh.Cylinder(Color.White, Lens(lamp, side) - through, Lens(lamp, side) + through, LampRadius, LampRadius, 18);
        return new SceneObject("Lamps", new MeshRenderer(mesh.Build(), light) { CastsShadow = false });
    }

    static void PaintGrid(MeshBuilder mesh, float halfWidth, params ReadOnlySpan<float> offsets)
    {
        const float Nose = 3.1f, BoxWidth = 3, BoxLength = 2.2f, Stroke = 0.18f;
        Surface line = White with { Glow = 0 }, box = Amber with { Glow = 0.2f };
        using var flat = mesh.OnRoad();
        // Laid flat, y runs forward along the road: the line covers 4.4 to 5 m ahead of the grid's
        // spot.
        mesh.Panel(line, Vector3.UnitY * (Nose + 1.6f), 2 * halfWidth - 0.6f, 0.6f);
        foreach (float x in offsets)
        {
            mesh.Panel(box, new Vector3(x, Nose, 0), BoxWidth + Stroke, Stroke);
            // The sides run from 3.1 m back to 0.9 m, which leaves the box open behind.
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                mesh.Panel(box, new Vector3(x + side * BoxWidth / 2, Nose - BoxLength / 2, 0), Stroke, BoxLength);
        }
    }
}
