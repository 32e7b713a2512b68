/*
 * Sets a row of loose cones and drums behind the inside kerb of each signed turn, with a trigger
 * around the row. Along is lazy and builds new objects whenever it is enumerated, so a caller has
 * to keep the result, as TrackBuilder does in its array. The props of all rows share two meshes.
 */
namespace Zephrad.Content;

/// <summary>Light things that a driver who cuts a corner sends flying. They stand on the pavement, out of the traffic's way.</summary>
static class TrackProps
{
    const float BehindKerb = 0.7f, ConeHeight = 0.85f, DrumHeight = 1.05f, DrumRadius = 0.36f;

    /// <summary>
    /// Has to stand above the meshes: static fields are set in the order of the text, and shaping
    /// them reads this colour.
    /// </summary>
    static readonly Color Orange = Color.Hex(0xFF6B2C);
    static readonly Mesh ConeMesh = ShapeCone(), DrumMesh = ShapeDrum();

    /// <summary>A row round the inside of each turn.</summary>
    public static IEnumerable<DynamicTrackObjects> Along(Course course) => course.Turns.Select(turn => Row(turn.InnerKerb));

    static DynamicTrackObjects Row(Polyline kerb)
    {
        const int Count = 7;
        const float Apart = 1.9f;
        var props = new DynamicTrackObjects { dynamicObjects = [.. Enumerable.Range(0, Count).Select(Prop)] };
        // A radius of 13.3 m around the kerb's middle, while the outermost props stand only 5.7 m
        // along the kerb from it.
        var reach = new SphereCollider(Count * Apart, kerb.At(kerb.Length / 2).AtHeight(0)) { IsTrigger = true };
        new SceneObject("Props", [props, reach, .. props.dynamicObjects]);
        return props;

        SceneObject Prop(int index)
        {
            // Indices 0, 3 and 6 are drums, which puts one at each end and one in the middle.
            var prop = index % 3 == 0
                ? Loose("Drum", DrumMesh, mass: 9, 2 * DrumRadius, DrumHeight)
                : Loose("Cone", ConeMesh, mass: 4, 0.45f, ConeHeight);
            prop.LocalPosition = kerb.At(kerb.Length / 2 + (index - Count / 2) * Apart, -BehindKerb).AtHeight(Road.KerbHeight);
            return prop;
        }
    }

    /// <summary>Loose from the start: were it fixed until the player came, it would stop an opponent like a wall.</summary>
    static SceneObject Loose(string name, Mesh mesh, float mass, float width, float height) => new(name,
        new Body { Mass = mass, Drag = 0.3f, Bounciness = 0.3f },
        new BoxCollider(new Vector3(width, height, width), Vector3.UnitY * height / 2),
        new MeshRenderer(mesh) { MaxDistance = 160 });

    static Mesh ShapeCone()
    {
        var mesh = new MeshBuilder();
        mesh.Box(Palette.Navy, Vector3.UnitY * 0.03f, new Vector3(0.55f, 0.06f, 0.55f));
        mesh.Cylinder(new Surface(Orange, Glow: 0.3f), Vector3.Zero, Vector3.UnitY * ConeHeight, 0.22f, 0.04f);
        // The band is about 1 cm wider than the cone at both of its edges, or it would vanish
        // inside.
        mesh.Cylinder(TrackFittings.White, Vector3.UnitY * 0.4f, Vector3.UnitY * 0.56f, 0.145f, 0.111f);
        return mesh.Build();
    }

    static Mesh ShapeDrum()
    {
        const int Hoops = 5;
        var mesh = new MeshBuilder();
        for (int i = 0; i < Hoops; i++)
        {
            var (from, to) = (Vector3.UnitY * DrumHeight * i / Hoops, Vector3.UnitY * DrumHeight * (i + 1) / Hoops);
            // Even hoops are orange, so with five the drum is orange at both top and bottom.
            mesh.Cylinder(i % 2 == 0 ? new Surface(Orange, Glow: 0.3f) : TrackFittings.White, from, to, DrumRadius, DrumRadius, 10);
        }

        return mesh.Build();
    }
}
