namespace Zephrad.Content;

/// <summary>Something that is made once and stood in many places: a core seen from afar, and the detail added to it nearby.</summary>
sealed record Prop(Mesh Core, Mesh Detail)
{
    readonly Lazy<Mesh> whole = new(() =>
    {
        var mesh = new MeshBuilder();
        mesh.Add(Core);
        mesh.Add(Detail);
        return mesh.Build();
    });

    /// <summary>What a driver would call it.</summary>
    public string Kind { get; init; } = "";

    /// <summary>None for what a car passes under or through, as it does bunting and flowers.</summary>
    public Footing? Footing { get; init; }

    /// <summary>Core and detail together, for a prop that moves on its own.</summary>
    public Mesh Whole => whole.Value;

    public static Prop Make(Action<MeshBuilder, MeshBuilder> build)
    {
        MeshBuilder core = new(), detail = new();
        build(core, detail);
        return new Prop(core.Build(), detail.Build());
    }

    public static Prop Make(string kind, Footing footing, Action<MeshBuilder, MeshBuilder> build) =>
        Make(build) with { Kind = kind, Footing = footing };

    /// <summary>Too small to be missed from afar.</summary>
    public static Prop Small(Action<MeshBuilder> build) => Make((_, detail) => build(detail));

    public static Prop Small(string kind, Footing footing, Action<MeshBuilder> build) =>
        Small(build) with { Kind = kind, Footing = footing };
}

/// <summary>A loose prop where it stands before anything knocks it.</summary>
sealed record PlacedProp(Prop Prop, Vector3 Position, float Scale, float Heading)
{
    public Loose Loose => (Loose)Prop.Footing!;
}

static class Props
{
    extension(Site site)
    {
        /// <param name="isInReach">Whether a car can get to it, and so must be stopped by it or knock it over.</param>
        public void Place(Prop prop, Vector3 position, float scale = 1, float heading = 0, bool isInReach = false)
        {
            if (isInReach && prop.Footing is Loose)
            {
                site.LooseProps.Add(new PlacedProp(prop, position, scale, heading));
                return;
            }

            var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(heading * Maths.DegToRad)
                * Matrix4x4.CreateTranslation(position);
            using (site.Shell.Transformed(placement))
                site.Shell.Add(prop.Core);
            using (site.Props.Transformed(placement))
                site.Props.Add(prop.Detail);
            if (isInReach && prop.Footing is Fixture fixture)
                site.Solids.Add(fixture.At(prop.Kind, placement));
        }

        /// <summary>Places it turned anyhow and a little larger or smaller, as things that grow are.</summary>
        public void Plant(Prop prop, Vector2 place, float scale = 1, float height = Road.KerbHeight, bool isInReach = false)
        {
            float heading = site.Random.Range(0f, 360f);
            site.Place(prop, place.AtHeight(height), scale * site.Random.Range(0.88f, 1.15f), heading, isInReach);
        }
    }
}
