namespace Zephrad.Desktop;

/// <summary>Sorts the world's renderers into what each pass has to draw this frame.</summary>
sealed class VisibleSet
{
    /// <summary>Past its greatest distance a renderer dissolves over this share of that distance, so nothing pops.</summary>
    const float FadeShare = 0.12f;

    /// <summary>From this size up, something is scenery whose shadow is worth showing far away.</summary>
    const float ScenerySize = 9;

    const float LowestShaded = -3;

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public List<VisibleMesh> Solid { get; } = [];

    /// <summary>Farthest first: see-through things and those that are dissolving.</summary>
    public List<VisibleMesh> Blended { get; } = [];

    public List<VisibleMesh> Blobs { get; } = [];

    /// <summary>Shadow casters at their present level of detail, whose shadows may fall into view.</summary>
    public List<MeshRenderer> Casters { get; } = [];

    /// <summary>The big shadow casters at their coarsest level of detail.</summary>
    public List<MeshRenderer> Scenery { get; } = [];

    public void Gather(in Viewpoint view, QualityLevel quality, Vector3 toSun)
    {
        Clear();
        var frustum = view.Frustum;
        float viewDistance = MathF.Min(quality.ViewDistance, view.Far);
        var shadowPerMetre = -toSun / MathF.Max(toSun.Y, 0.05f);
        foreach (var renderer in Graphics.Renderers)
        {
            var bounds = renderer.WorldBounds;
            float distance = bounds.DistanceTo(view.Eye);
            float limit = renderer.IsLandmark ? renderer.MaxDistance : MathF.Min(renderer.MaxDistance * quality.DetailShare, viewDistance);
            if (renderer.MaxDistance >= viewDistance && bounds.Size.Length() > ScenerySize && Casts(renderer))
                Scenery.Add(renderer);
            if (distance < renderer.MinDistance * quality.DetailShare || distance >= limit * (1 + FadeShare))
                continue;

            if (quality.HasShadows && distance < limit && Casts(renderer) && frustum.Sees(WithShadow(bounds, shadowPerMetre)))
                Casters.Add(renderer);
            if (!frustum.Sees(bounds))
                continue;

            var visible = new VisibleMesh(renderer, distance, distance < limit ? 1 : 1 - (distance / limit - 1) / FadeShare);
            (renderer.Material.Blend == Blend.Opaque && distance < limit ? Solid : Blended).Add(visible);
            if (renderer.BlobShadow != Vector2.Zero && distance < limit)
                Blobs.Add(visible);
        }

        Solid.Sort(static (a, b) => a.SolidOrder.CompareTo(b.SolidOrder));
        Blended.Sort(static (a, b) => b.BlendedOrder.CompareTo(a.BlendedOrder));
    }

    /// <summary>The bounds and all that they shade, down to the water.</summary>
    static Bounds WithShadow(Bounds bounds, Vector3 shadowPerMetre)
    {
        var shadow = shadowPerMetre * (bounds.Max.Y - LowestShaded);
        return bounds.Including(bounds.Min + shadow).Including(bounds.Max + shadow);
    }

    static bool Casts(MeshRenderer renderer) => renderer.CastsShadow && renderer.Material.Blend == Blend.Opaque;

    public void Clear()
    {
        Solid.Clear();
        Blended.Clear();
        Blobs.Clear();
        Casters.Clear();
        Scenery.Clear();
    }
}
