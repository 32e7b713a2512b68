namespace Zephrad.Content;

/// <summary>The ground that a ring of roads encloses; or, for <see cref="StreetPlan.Rim"/>, the ground outside them all.</summary>
public sealed class Block
{
    readonly KerbPoint[] points;

    internal Block(IReadOnlyList<Arm> sides)
    {
        Sides = sides;
        points = [.. sides.SelectMany(KerbOf)];
        Kerb = Outline(0);
        Middle = Kerb.Middle();
        District = StreetLayout.DistrictAt(Middle);
    }

    /// <summary>The arms by which one drives round it, keeping it on the right.</summary>
    public IReadOnlyList<Arm> Sides { get; }

    /// <summary>The edge of the carriageway, with the block on its right.</summary>
    public Vector2[] Kerb { get; }

    public Vector2 Middle { get; }
    public District District { get; }

    /// <summary>A line some way behind the kerb, point for point with <see cref="Kerb"/>. Lay-bys push it back where they reach it.</summary>
    public Vector2[] Outline(float inset) =>
        Array.ConvertAll(points, point => point.Position + point.Inward * MathF.Max(inset, point.Bay + MathF.Min(inset, 0.4f)));

    static IEnumerable<KerbPoint> KerbOf(Arm arm)
    {
        foreach (float distance in arm.Stations(arm.SetBack, arm.FarSetBack).Concat(arm.LayBy?.Stations ?? []).Order())
            yield return new(arm.At(distance, arm.Road.HalfWidth), arm.DirectionAt(distance).Right, arm.LayBy?.DepthAt(distance) ?? 0);

        var corner = arm.Far.Previous.Corner;
        for (int i = corner.Points.Count - 2; i > 0; i--)
            yield return new(corner.Points[i], -corner.DirectionAt(corner.Distances[i]).Right, 0);
    }

    readonly record struct KerbPoint(Vector2 Position, Vector2 Inward, float Bay);
}
