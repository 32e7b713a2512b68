namespace Zephrad.Content;

/// <summary>Makes scene objects of the <see cref="CityModel"/>.</summary>
public static class CityScenery
{
    const float SkinDistance = 310, PropDistance = 130, TrimDistance = 85, PaintDistance = 200, SignDistance = 120;
    const float GroundThickness = 4;

    /// <summary>Adds the meshes under one object and the colliders under another, yielding its progress.</summary>
    public static IEnumerable<LoadStep> Build(SceneObject sights, SceneObject solids)
    {
        const int SitesPerStep = 16;
        yield return new LoadStep(0.1f, CityModel.Sites);

        var sites = CityModel.Sites.Result;
        Material plain = new(), lettered = new() { Texture = SignSheet.Picture };
        solids.Add(new BoxCollider(new(2 * StreetPlan.Extent, GroundThickness, 2 * StreetPlan.Extent),
            new(0, -GroundThickness / 2, 0)));
        var loose = sights.Add(new SceneObject("Loose props", new LoosePropKeeper()));
        var fixtures = new Dictionary<string, SceneObject>();
        int done = 0;
        foreach (var batch in sites.Chunk(SitesPerStep))
        {
            yield return new LoadStep(Maths.Lerp(0.2f, 0.95f, (float)done / sites.Length), Task.WhenAll(batch));
            foreach (var site in batch.Select(work => work.Result))
            {
                foreach (var (layer, mesh) in site.Meshes)
                    sights.Add(Show(layer, mesh, layer == CityLayer.Signs ? lettered : plain));
                foreach (var rotor in site.Rotors)
                    sights.Add(rotor.ToObject());
                foreach (var solid in site.Solids)
                    (solid.Kind == "" ? solids : FixturesOf(solid.Kind)).Add(solid.ToCollider());
                foreach (var prop in site.LooseProps)
                    loose.Add(Loosen(prop, plain));
            }

            done += batch.Length;
        }

        // Each kind of fixture under an object of its name, so that what a car hit can be told.
        SceneObject FixturesOf(string kind) =>
            fixtures.TryGetValue(kind, out var holder) ? holder : fixtures[kind] = solids.Add(new SceneObject(kind));
    }

    /// <summary>Fixed until a car comes near, so that a thousand of them cost the physics nothing.</summary>
    static SceneObject Loosen(PlacedProp placed, Material material)
    {
        var loose = placed.Loose;
        return new SceneObject(placed.Prop.Kind,
            new MeshRenderer(placed.Prop.Whole, material) { MaxDistance = PropDistance },
            new BoxCollider(loose.Size, loose.Offset + Vector3.UnitY * loose.Size.Y / 2),
            new Body { Mass = loose.Mass, Drag = loose.Drag, AngularDrag = 0.6f, Bounciness = 0.2f, Enabled = false },
            new LooseProp())
        {
            Layer = LooseProp.Layer,
            LocalPosition = placed.Position,
            LocalRotation = Quaternion.FromHeading(placed.Heading),
            LocalScale = new Vector3(placed.Scale),
        };
    }

    /// <summary>Pale walls throw much light back into a street, so the city's shade is brighter than the open country's.</summary>
    public static Lighting Daylight() => new() { SkyLight = Color.Hex(0xAEBBE2), GroundLight = Color.Hex(0xCDB8A4) };

    static MeshRenderer Show(CityLayer layer, Mesh mesh, Material material) => new(mesh, material)
    {
        IsLandmark = layer is CityLayer.Horizon or CityLayer.Skyline,
        CastsShadow = layer is CityLayer.Skyline or CityLayer.Shell or CityLayer.Props,
        LiesOnSurface = layer is CityLayer.Skin or CityLayer.Props or CityLayer.Trim or CityLayer.Paint or CityLayer.Signs,
        MaxDistance = layer switch
        {
            CityLayer.Skin => SkinDistance,
            CityLayer.Props => PropDistance,
            CityLayer.Trim => TrimDistance,
            CityLayer.Paint => PaintDistance,
            CityLayer.Signs => SignDistance,
            _ => float.PositiveInfinity,
        },
    };
}
