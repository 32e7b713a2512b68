/*
 * Makes the ramps, trenches, containers, crates and balls that other layouts place on roads or
 * open ground. Each public method returns a new object with its colliders and mesh, built around
 * its own origin. The ball and crate meshes are shaped once and shared by their copies. A ramp
 * ends and a trench begins at the origin, so the two can stand on the same spot and form one jump.
 */
using static Zephrad.Content.TrackFittings;

namespace Zephrad.Content;

/// <summary>Things to jump, dodge and knock about. Each stands on the ground at its origin, and the cars come from -z.</summary>
static class Stunts
{
    public const float RampLength = 13;

    const float RampRise = 1.9f, BallRadius = 1.1f, CrateSize = 1.1f;

    /// <summary>
    /// Must stay above CrateMesh: static fields are initialised in the order of the text, and
    /// ShapeCrate paints with Wood.
    /// </summary>
    static readonly Surface Wood = Color.Hex(0xC89B62);
    static readonly Mesh BallMesh = ShapeBall(), CrateMesh = ShapeCrate();

    /// <summary>Its lip is at the origin.</summary>
    public static SceneObject Ramp(float width)
    {
        const float Pitch = 4.4f;
        float x = width / 2, slope = MathF.Sqrt(RampLength * RampLength + RampRise * RampRise);
        // In order: left foot, left lip, right lip, right foot, then the two ground points under
        // the lip. The faces below index into this order, and the collider is the hull of all six.
        Vector3[] corners =
            [new(-x, 0, -RampLength), new(-x, RampRise, 0), new(x, RampRise, 0), new(x, 0, -RampLength), new(-x, 0, 0), new(x, 0, 0)];
        var mesh = new MeshBuilder();
        mesh.Face(Frame, corners.AsSpan(0, 4));
        mesh.Face(Amber, corners[0], corners[4], corners[1]);
        mesh.Face(Amber, corners[3], corners[2], corners[5]);
        mesh.Face(Frame, corners[1], corners[4], corners[5], corners[2]);

        // Moves drawing to the foot of the ramp with Y running up the slope. The angle is measured
        // from the vertical, about 81.7 degrees for a rise of 1.9 over 13. The lift of 0.03 keeps
        // the paint from flickering against the face beneath.
        using (mesh.At(new Vector3(0, 0.03f, -RampLength), Quaternion.FromEuler(MathF.Atan2(RampLength, RampRise) * Maths.RadToDeg, 0, 0)))
        {
            mesh.Panel(Amber, Vector3.UnitY * (slope - 0.5f), width, 1);
            // Three chevrons to a column: i / 3 is the column and i % 3 the row. A width of 14
            // gives 3 columns at -4.4, 0 and 4.4, with rows at 2.5, 6 and 9.5 up the slope. Below
            // 4.4 there are none.
            int columns = (int)(width / Pitch);
            for (int i = 0; i < columns * 3; i++)
            {
                // Disposed at the end of each pass, so the next chevron starts from the slope's
                // frame and not from this one.
                using var upwards = mesh.At(new Vector3((i / 3 - (columns - 1) / 2f) * Pitch, 2.5f + i % 3 * 3.5f, 0),
                    Quaternion.FromEuler(0, 0, 90));
                mesh.Chevron(Amber, Vector3.Zero, 3.4f, 1);
            }
        }

        return new SceneObject("Ramp", new HullCollider(corners), new MeshRenderer(mesh.Build()));
    }

    /// <summary>Roadworks to be jumped. The detector lies so low that a car in the air clears it.</summary>
    public static SceneObject Trench(float width, float length, PlayerTrigger detector)
    {
        var mesh = new MeshBuilder();
        using (mesh.OnRoad(Vector2.UnitY * length / 2))
        {
            mesh.Panel(Black, Vector3.Zero, width, length);
            for (float x = 0.5f - width / 2; x < width / 2; x += 1)
                mesh.Panel((int)(x + width) % 2 == 0 ? Amber : Black, new Vector3(x, length / 2 + 0.4f, 0), 1, 0.8f);
        }

        var bottom = new BoxCollider(new Vector3(width, 0.6f, length), new Vector3(0, 0.3f, length / 2)) { IsTrigger = true };
        return new SceneObject("Trench", detector, bottom, new MeshRenderer(mesh.Build()) { CastsShadow = false });
    }

    /// <summary>A freight container, end on. It has a body so that drivers watch it as they would a parked lorry.</summary>
    public static SceneObject Container(Color paint)
    {
        var size = new Vector3(2.4f, 2.6f, 6);
        var middle = Vector3.UnitY * size.Y / 2;
        var mesh = new MeshBuilder();
        // The core is 0.12 smaller than the container, so the full-sized ribs stand out by 0.06.
        // The thin bars go on the -z end, which faces the cars.
        mesh.Box(paint.Shaded(0.85f), middle, size - new Vector3(0.12f));
        for (float z = 0.1f - size.Z / 2; z < size.Z / 2; z += 0.58f)
            mesh.Box(paint, middle with { Z = z }, size with { Z = 0.25f });
        foreach (float x in (ReadOnlySpan<float>)[-0.75f, -0.25f, 0.25f, 0.75f])
            mesh.Box(Metal, middle + new Vector3(x, 0, -size.Z / 2 - 0.04f), new Vector3(0.06f, size.Y - 0.2f, 0.06f));
        return new SceneObject("Container", new Body { IsKinematic = true }, new BoxCollider(size, middle), new MeshRenderer(mesh.Build()))
        {
            Tag = "Obstacle",
        };
    }

    /// <summary>Crates that burst apart before the player's car, and are stacked again whenever the wall is shown.</summary>
    public static SceneObject CrateWall(int columns, int rows)
    {
        const float Pitch = CrateSize + 0.04f, Lead = 5;
        var wall = new TargetHit { Wallbreakthrough = [.. Enumerable.Range(0, columns * rows).Select(Crate)] };
        // Reaches 5 before and behind the wall, so a car enters it before it touches a crate.
        var reach = new BoxCollider(new Vector3(columns * Pitch + Lead, 4, 2 * Lead), Vector3.UnitY * 2) { IsTrigger = true };
        return new SceneObject("Crates", [wall, reach, new WhenShown(wall.ResetTargets), .. wall.Wallbreakthrough]);

        SceneObject Crate(int index) =>
            new("Crate", new Body { Mass = 3, IsKinematic = true, Drag = 0.3f }, new BoxCollider(new Vector3(CrateSize)),
                new MeshRenderer(CrateMesh))
            {
                // Fills row by row from the ground, centred on x. With 16 columns, index 17 is
                // column 1 of row 1: x is (1 - 7.5) * 1.14 = -7.41 and y is 1.5 * 1.1 = 1.65.
                LocalPosition = new Vector3((index % columns - (columns - 1) / 2f) * Pitch, (index / columns + 0.5f) * CrateSize, 0),
            };
    }

    public static SceneObject BeachBall(Vector2 place) => new("Ball",
        new Body { Mass = 6, Bounciness = 0.6f, Drag = 0.25f, AngularDrag = 0.4f },
        new SphereCollider(BallRadius), new MeshRenderer(BallMesh), new Ball())
    {
        Tag = "Ball",
        LocalPosition = place.AtHeight(BallRadius + Road.KerbHeight),
    };

    static Mesh ShapeBall()
    {
        const int Around = 24, Down = 12;
        Color[] panels = [Palette.Red, Color.White, Palette.Amber, Color.White, Palette.Sky, Color.White];
        var mesh = new MeshBuilder();
        for (int i = 0; i < Around * Down; i++)
        {
            var (side, ring) = Math.DivRem(i, Down);
            // Six panels over 24 sides make four sides to a panel: side 5 gives 30 / 24 = 1, the
            // first white one. Corners are not shared between quads, so colours meet in a sharp
            // edge.
            var surface = new Surface(panels[side * panels.Length / Around], Gloss: 0.5f);
            mesh.AddQuad(Corner(side, ring), Corner(side, ring + 1), Corner(side + 1, ring + 1), Corner(side + 1, ring));

            int Corner(int across, int down)
            {
                // Ring 0 is the top and ring 12 the bottom, 15 degrees apart. At the poles two
                // corners of a quad fall together.
                var normal = Quaternion.FromEuler(180f * down / Down - 90, 360f * across / Around, 0).Rotate(Vector3.UnitZ);
                return mesh.AddVertex(new Vertex(normal * BallRadius, normal, surface));
            }
        }

        return mesh.Build();
    }

    static Mesh ShapeCrate()
    {
        const float Batten = 0.14f, Edge = (CrateSize - Batten) / 2;
        var mesh = new MeshBuilder();
        mesh.Box(Wood, Vector3.Zero, new Vector3(CrateSize - 0.06f));
        for (int edge = 0; edge < 12; edge++)
        {
            // Four battens run along each axis, and the two tests give the four sign pairs. Edge 6
            // has axis 1, so it is upright, with z at +0.48 and x at -0.48. Edge puts the outer
            // faces at 0.55, flush with the collider.
            int axis = edge / 4;
            var middle = Vector3.Zero.WithElement((axis + 1) % 3, edge % 2 == 0 ? Edge : -Edge)
                .WithElement((axis + 2) % 3, edge % 4 < 2 ? Edge : -Edge);
            mesh.Box(Wood.Shaded(0.72f), middle, new Vector3(Batten).WithElement(axis, CrateSize));
        }

        return mesh.Build();
    }
}
