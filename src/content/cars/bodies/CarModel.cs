namespace Zephrad.Content;

public sealed record CarDesign(string Name, Color Paint, float Length, float Height);

public static class CarDesigns
{
    static readonly int[] Paints = [0xF2543D, 0x2F7FE0, 0xF5C02E, 0x33B679, 0xA65CE0, 0xF28A2E];

    public static IReadOnlyList<CarDesign> Traffic { get; } = [new("Compact", Color.White, 4, 1.45f), new("Saloon", Color.White, 4.5f, 1.4f)];

    public static CarDesign Named(string name) => new(name, Color.Hex(Paints[name.Sum(letter => letter) % Paints.Length]), 4.2f, 1.4f);
}

public static class CarThumbnails
{
    public static Picture Of(CarDesign design) => Icons.Car;
}

/// <summary>A plain car body, with its origin on the ground at mid-car and its nose to +z.</summary>
public sealed class CarModel
{
    const float HalfWidth = 0.9f, Sill = 0.24f, Waist = 0.88f;

    static readonly Surface Painted = new(Color.White, Gloss: 1), Glazing = new(Color.Hex(0x1B2A3F), Gloss: 1, Tint: 0);
    static readonly System.Collections.Concurrent.ConcurrentDictionary<CarDesign, (Mesh Body, Mesh Lamps)> Meshes = [];
    static readonly Mesh WheelMesh = BuildWheel();

    CarModel(CarDesign design)
    {
        var (body, lamps) = Meshes.GetOrAdd(design, BuildMeshes);
        float half = design.Length / 2, axle = half - 0.8f;
        Paint = new Material { Color = design.Paint };
        Bounds = new Bounds(new(-HalfWidth, 0, -half), new(HalfWidth, design.Height, half));
        Exhausts = [new(0.5f, 0.3f, -half)];
        Shell = new SceneObject("Shell", new MeshRenderer(body, Paint) { MaxDistance = 300 }, new MeshRenderer(lamps, BrakeLamps) { MaxDistance = 150 });
        Wheels = [Wheel(-1, axle), Wheel(1, axle), Wheel(-1, -axle), Wheel(1, -axle)];
        Root = new SceneObject(design.Name, [Shell, .. Wheels]);

        SceneObject Wheel(int side, float z) =>
            new("Wheel", new MeshRenderer(WheelMesh) { MaxDistance = 120 }) { LocalPosition = new Vector3(side * 0.8f, WheelRadius, z) };
    }

    public SceneObject Root { get; }

    /// <summary>The part that leans.</summary>
    public SceneObject Shell { get; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public SceneObject[] Wheels { get; }

    public float WheelRadius => 0.33f;
    public Material Paint { get; }
    public Material BrakeLamps { get; } = new() { Emission = Color.Red };
    public Vector3[] Exhausts { get; }
    public Bounds Bounds { get; }

    public static CarModel Build(CarDesign design) => new(design);

    static (Mesh, Mesh) BuildMeshes(CarDesign design)
    {
        MeshBuilder body = new(), lamps = new();
        float half = design.Length / 2, roof = design.Height - 0.04f;
        Extrude(body, Painted, HalfWidth, new(-half, Sill), new(-half, 0.8f), new(0.2f - half, Waist), new(0.9f, Waist), new(half, 0.66f), new(half, Sill));
        Extrude(body, Glazing, 0.76f, new(0.3f - half, Waist), new(0.9f - half, roof), new(0.2f, roof), new(0.95f, Waist));
        body.Box(Painted, new(0, roof, 0.55f - half / 2), new(1.56f, 0.08f, half - 0.6f));
        foreach (float x in new[] { -0.62f, 0.62f })
        {
            body.Box(new Surface(Color.White, Glow: 0.7f, Tint: 0), new(x, 0.56f, half), new(0.38f, 0.12f, 0.04f));
            lamps.Box(Color.Hex(0x8A1420), new(x, 0.68f, -half), new(0.42f, 0.14f, 0.04f));
        }

        return (body.Build(), lamps.Build());
    }

    /// <param name="profile">Convex (z, y) corners, from the bottom of the tail over the top.</param>
    static void Extrude(MeshBuilder mesh, Surface surface, float halfWidth, params Vector2[] profile)
    {
        Vector3[] right = [.. profile.Select(corner => new Vector3(halfWidth, corner.Y, corner.X))];
        Vector3[] left = [.. right.Select(corner => corner with { X = -halfWidth })];
        mesh.Face(surface, right);
        mesh.Face(surface, [.. Enumerable.Reverse(left)]);
        for (int i = 0; i < right.Length; i++)
            mesh.Face(surface, left[i], left[(i + 1) % left.Length], right[(i + 1) % right.Length], right[i]);
    }

    static Mesh BuildWheel()
    {
        var mesh = new MeshBuilder();
        mesh.Cylinder(Color.Hex(0x1C1D22), -Vector3.UnitX * 0.13f, Vector3.UnitX * 0.13f, 0.33f, 0.33f, 14);
        mesh.Cylinder(new Surface(Color.Hex(0xC9CED8), Gloss: 0.9f), -Vector3.UnitX * 0.14f, Vector3.UnitX * 0.14f, 0.2f, 0.2f, 6);
        return mesh.Build();
    }
}
