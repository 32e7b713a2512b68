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
        Frontages = TraceFrontages(sides);
        Plot = [.. Frontages.SelectMany(frontage => frontage.Points)];
    }

    /// <summary>The arms by which one drives round it, keeping it on the right.</summary>
    public IReadOnlyList<Arm> Sides { get; }

    /// <summary>The edge of the carriageway, with the block on its right.</summary>
    public Vector2[] Kerb { get; }

    /// <summary>The building lines behind the pavement, from corner to corner. Each corner is cut off between two of them.</summary>
    public IReadOnlyList<Polyline> Frontages { get; }

    /// <summary>The outline of what lies behind the building lines.</summary>
    public Vector2[] Plot { get; }

    public Vector2 Middle { get; }
    public District District { get; }

    /// <summary>
    /// A line some way behind the kerb, point for point with <see cref="Kerb"/>. Lay-bys push it back where they reach it.
    /// </summary>
    public Vector2[] Outline(float inset) =>
        Array.ConvertAll(points, point => point.Position + point.Inward * MathF.Max(inset, point.Bay + MathF.Min(inset, 0.4f)));

    static IEnumerable<KerbPoint> KerbOf(Arm arm)
    {
        foreach (float distance in arm.Stations(arm.SetBack, arm.FarSetBack).Concat(arm.LayBy?.Stations ?? []).Order())
            yield return new(arm.At(distance, arm.Road.HalfWidth),
                arm.DirectionAt(distance).Right, arm.LayBy?.DepthAt(distance) ?? 0);

        var corner = arm.Far.Previous.Corner;
        for (int i = corner.Points.Count - 2; i > 0; i--)
            yield return new(corner.Points[i], -corner.DirectionAt(corner.Distances[i]).Right, 0);
    }

    static List<Polyline> TraceFrontages(IReadOnlyList<Arm> sides)
    {
        List<List<Vector2>> lines = [[]];
        foreach (var arm in sides)
        {
            var onward = arm.Far.Previous;
            var corner = onward.Corner;
            lines[^1].AddRange(arm.Along(arm.SetBack + 1, arm.FarSetBack - 1, arm.Road.HalfWidth + Road.PavementWidth).Points);
            if (Maths.DeltaAngle((-arm.Far.Direction).Heading, onward.Direction.Heading) > Junction.NearlyStraight)
            {
                lines[^1].Add(corner.Points[^2] + (-arm.Far.Direction).Right * Road.PavementWidth);
                lines.Add([corner.Points[1] + onward.Direction.Right * Road.PavementWidth]);
            }
            else
            {
                lines[^1].Add(corner.At(corner.Length / 2, -Road.PavementWidth));
            }
        }

        if (lines.Count > 1)
            lines = [[.. lines[^1], .. lines[0]], .. lines[1..^1]];
        return lines.ConvertAll(line => new Polyline(line));
    }

    readonly record struct KerbPoint(Vector2 Position, Vector2 Inward, float Bay);
}
