namespace Zephrad.Content;

/// <summary>Where trees grow of their own accord: in clumps, with clearings between.</summary>
static class Groves
{
    /// <summary>From 0 to 1, swelling and ebbing over a hundred metres or so.</summary>
    public static float Density(Vector2 place) =>
        0.5f + 0.28f * MathF.Sin(place.X * 0.031f + 2 * MathF.Sin(place.Y * 0.017f))
            + 0.22f * MathF.Sin(place.Y * 0.043f + place.X * 0.013f);

    /// <summary>Places about a spacing apart, all a margin inside an outline.</summary>
    public static IEnumerable<Vector2> Scatter(Site site, Vector2[] outline, float spacing, float margin)
    {
        Vector2 min = outline.Aggregate(Vector2.Min), max = outline.Aggregate(Vector2.Max);
        for (float x = min.X; x < max.X; x += spacing)
        {
            for (float z = min.Y; z < max.Y; z += spacing)
            {
                var place = new Vector2(x, z) + new Vector2(site.Random.Value, site.Random.Value) * spacing * 0.75f;
                if (outline.Clearance(place) > margin)
                    yield return place;
            }
        }
    }
}
