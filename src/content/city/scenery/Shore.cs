namespace Zephrad.Content;

/// <summary>What lies beyond the city's outermost pavement: the sea to the south and east, hills to the west and north.</summary>
static class Shore
{
    public const float SeaLevel = -1.8f;

    public static readonly Vector2 Pier = new(912, -80), Lighthouse = new(862, 870);

    /// <summary>The back of the outermost pavement, with the city on its left.</summary>
    public static Vector2[] Line { get; } = StreetPlan.City.Rim.Outline(Road.PavementWidth);

    public static bool IsSea(Vector2 place) => place.Y < -560 || place.X > 330;

    public static bool IsQuay(Vector2 place) => place is { X: > 110, Y: < -600 };

    public static District DistrictAt(Vector2 place) =>
        IsQuay(place) ? District.Harbour : IsSea(place) ? District.Seafront : place.Y > 450 ? District.Greenbelt : District.Suburbs;
}
