namespace Zephrad.Content;

/// <summary>The navigation mesh of the carriageways, kept a car's width inside the kerbs.</summary>
public static class CityNavigation
{
    const float Inset = 2.2f;

    public static NavMesh Mesh { get; } =
        new([.. StreetPlan.City.Roads.SelectMany(Cover), .. StreetPlan.City.Junctions.SelectMany(Cover)]);

    static IEnumerable<NavPolygon> Cover(Road road)
    {
        var arm = road.Start;
        var (farRight, farLeft) = Mouth(road.End);
        (Vector2 Left, Vector2 Right)[] cuts =
        [
            Mouth(arm),
            .. arm.Stations(arm.SetBack, arm.FarSetBack)[1..^1].Select(distance => Across(arm, distance)),
            (farLeft, farRight),
        ];
        return cuts.Zip(cuts[1..], (near, far) => new NavPolygon(road.Area, near.Left, far.Left, far.Right, near.Right));
    }

    /// <summary>A core between the corners, and a stub from it to each road.</summary>
    static IEnumerable<NavPolygon> Cover(Junction junction) => junction.Kind == JunctionKind.Roundabout
        ? Ring(junction)
        : junction.Arms
            .Select(arm => new NavPolygon(arm.Road.Area, Apex(arm.Previous), Mouth(arm).Left, Mouth(arm).Right, Apex(arm)))
            .Append(new NavPolygon(junction.Area, [.. junction.Arms.Select(Apex)]));

    static IEnumerable<NavPolygon> Ring(Junction roundabout)
    {
        Vector2[] outer = [.. roundabout.Arms.SelectMany(arm => (Vector2[])[
            Mouth(arm).Left, Mouth(arm).Right,
            .. new[] { 0.25f, 0.5f, 0.75f }.Select(share => arm.Corner.At(arm.Corner.Length * share, Inset))])];
        var inner = Array.ConvertAll(outer, point =>
            roundabout.Position + (point - roundabout.Position).Normalized * (Junction.IslandRadius + 2 * Inset));
        return outer.Select((point, i) => new NavPolygon(roundabout.Area, inner[i], point, outer.Corner(i + 1), inner.Corner(i + 1)));
    }

    /// <summary>Beside the middle of the curve in an arm's corner, whose first and last sides are straight kerb.</summary>
    static Vector2 Apex(Arm arm) => arm.Corner.At((arm.Corner.Distances[1] + arm.Corner.Distances[^2]) / 2, Inset + 0.6f);

    static (Vector2 Left, Vector2 Right) Mouth(Arm arm) => Across(arm, arm.SetBack);

    static (Vector2 Left, Vector2 Right) Across(Arm arm, float distance) =>
        (arm.At(distance, Inset - arm.Road.HalfWidth), arm.At(distance, arm.Road.HalfWidth - Inset));
}
