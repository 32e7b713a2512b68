namespace Zephrad.Content;

/// <summary>Something that is made once and stood in many places: a core seen from afar, and the detail added to it nearby.</summary>
sealed record Prop(Mesh Core, Mesh Detail)
{
    public static Prop Make(Action<MeshBuilder, MeshBuilder> build)
    {
        MeshBuilder core = new(), detail = new();
        build(core, detail);
        return new Prop(core.Build(), detail.Build());
    }

    /// <summary>Too small to be missed from afar.</summary>
    public static Prop Small(Action<MeshBuilder> build) => Make((_, detail) => build(detail));
}

static class Props
{
    extension(Site site)
    {
        public void Place(Prop prop, Vector3 position, float scale = 1, float heading = 0)
        {
            var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(heading * Maths.DegToRad)
                * Matrix4x4.CreateTranslation(position);
            using (site.Shell.Transformed(placement))
                site.Shell.Add(prop.Core);
            using (site.Props.Transformed(placement))
                site.Props.Add(prop.Detail);
        }

        /// <summary>Places it turned anyhow and a little larger or smaller, as things that grow are.</summary>
        public void Plant(Prop prop, Vector2 place, float scale = 1, float height = Road.KerbHeight) =>
            site.Place(prop, place.AtHeight(height), scale * site.Random.Range(0.88f, 1.15f), site.Random.Range(0f, 360f));
    }
}
