namespace Zephrad.Content;

/// <summary>
/// The right half of a smooth, tub-like skin: a car's body or its glasshouse. A point on it is a place round the outline (see
/// <see cref="PlanOutline"/>) and a level: up the wall (0 to 1), over the rounded edge (1 to 2) and across the top (2 to 3).
/// </summary>
/// <param name="Inset">How far the wall is drawn in at a point of the plan, given the way it faces and the level.</param>
sealed record Loft(
    PlanOutline Foot, PlanOutline Head, Func<Vector2, float> FootHeight, Func<Vector2, float> TopHeight,
    Func<Vector2, Vector2, float, float> Inset, float EdgeRadius)
{
    const float Nudge = 0.01f;

    public Vector3 At(float place, float level)
    {
        var rim = Plan(place, 1);
        if (level <= 1)
            return Plan(place, level).AtHeight(float.Lerp(FootHeight(Plan(place, 0)), TopHeight(rim) - EdgeRadius, level));

        var inner = rim - Head.Outward(place) * EdgeRadius * 1.3f;
        if (level >= 2)
            return OnTop(inner with { X = inner.X * (3 - level) });

        Vector3 wall = At(place, 1), rise = wall - At(place, 1 - 2 * Nudge);
        var knee = wall + rise.Normalized * EdgeRadius * 0.9f;
        if (Vector2.Distance(knee.XZ, rim) > EdgeRadius)
            knee = Vector2.Lerp(rim, inner, 0.6f).AtHeight(knee.Y);
        return Vector3.Lerp(Vector3.Lerp(wall, knee, level - 1), Vector3.Lerp(knee, OnTop(inner), level - 1), level - 1);
    }

    public Vector3 Normal(float place, float level) => level >= 2
        ? TopNormal(At(place, level).XZ)
        : Vector3.Cross(At(place, level + Nudge) - At(place, level - Nudge), At(place - Nudge, level) - At(place + Nudge, level))
            .Normalized;

    public Vector3 OnTop(Vector2 plan) => plan.AtHeight(TopHeight(plan));

    public Vector3 TopNormal(Vector2 plan) => new Vector3(
        TopHeight(plan - Vector2.UnitX * Nudge) - TopHeight(plan + Vector2.UnitX * Nudge),
        2 * Nudge,
        TopHeight(plan - Vector2.UnitY * Nudge) - TopHeight(plan + Vector2.UnitY * Nudge)).Normalized;

    /// <summary>The level of the wall that lies at a height above the ground.</summary>
    public float LevelAt(float place, float height) => Maths.InverseLerp(At(place, 0).Y, At(place, 1).Y, height);

    public Vertex Vertex(float place, float level, Surface surface, float lift = 0)
    {
        var normal = Normal(place, level);
        var position = At(place, level) + normal * lift;
        return new Vertex(position with { X = MathF.Max(0, position.X) }, normal, surface);
    }

    Vector2 Plan(float place, float level)
    {
        var point = Vector2.Lerp(Foot.At(place), Head.At(place), level);
        var outward = Vector2.Lerp(Foot.Outward(place), Head.Outward(place), level);
        return point - outward * Inset(point, outward, level);
    }
}
