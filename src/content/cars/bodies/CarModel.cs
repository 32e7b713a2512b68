namespace Zephrad.Content;

/// <summary>The visible part of one car, with a handle on everything of it that moves or lights up.</summary>
public sealed class CarModel
{
    /// <summary>Metres at which a traffic car turns into its one-piece stand-in, and at which that is no longer drawn.</summary>
    const float StreetDetailRange = 45, TrafficRange = 260;

    CarModel(CarDesign design)
    {
        var meshes = CarMeshes.Of(design, design.IsTraffic ? CarDetail.Street : CarDetail.Showroom);
        var (shape, range) = (design.Shape, design.IsTraffic ? StreetDetailRange : float.PositiveInfinity);
        var footprint = new Vector2(shape.Width, shape.Length);

        Paint = new Material { Color = design.Paint };
        WheelRadius = shape.WheelRadius;
        Exhausts = meshes.Exhausts;
        Bounds = new Bounds((-footprint / 2).AtHeight(0), (footprint / 2).AtHeight(shape.Roof.Height));
        Shell = new SceneObject("Shell",
            new MeshRenderer(meshes.Shell, Paint) { MaxDistance = range, BlobShadow = footprint },
            new MeshRenderer(meshes.BrakeLamps, BrakeLamps) { MaxDistance = range, CastsShadow = false });
        Wheels = Array.ConvertAll(meshes.Hubs, hub =>
            new SceneObject("Wheel", new MeshRenderer(meshes.WheelAt(hub)) { MaxDistance = range, CastsShadow = !design.IsTraffic })
            {
                LocalPosition = hub,
            });
        Root = new SceneObject(design.Name, [Shell, .. Wheels]);

        if (design.IsTraffic)
        {
            var standIn = CarMeshes.Of(design, CarDetail.Distant).Whole;
            Root.Add(new MeshRenderer(standIn, Paint) { MinDistance = range, MaxDistance = TrafficRange, BlobShadow = footprint });
        }
        else
        {
            Shell.Add(new MeshRenderer(meshes.Mirrors, Paint) { CastsShadow = false });
            Shell.Add(new MeshRenderer(meshes.PlateFaces, new Material { Texture = NumberPlate.FaceOf(design.Name) })
            {
                CastsShadow = false,
            });
        }
    }

    /// <summary>On the ground under the middle of the car, the nose along z.</summary>
    public SceneObject Root { get; }

    /// <summary>All but the wheels: the part that leans and dips.</summary>
    public SceneObject Shell { get; }

    /// <summary>Front left, front right, rear left, rear right, each at its hub.</summary>
    public SceneObject[] Wheels { get; }

    public float WheelRadius { get; }
    public Material Paint { get; }
    public Material BrakeLamps { get; } = new() { Emission = Color.Hex(0xFF2A1E) };
    public Vector3[] Exhausts { get; }
    public Bounds Bounds { get; }

    public static CarModel Build(CarDesign design) => new(design);
}
