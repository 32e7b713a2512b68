namespace Zephrad.Content;

/// <summary>A place in a lane from which a part of the city looks its best.</summary>
public sealed record CityView(string Name, Vector3 Position, float Heading)
{
    public static IReadOnlyList<CityView> All { get; } =
    [
        On("downtown", "F5", "G5", 40), On("midtown", "E2", "E3", 30), On("old-town", "C2", "C3", 95), On("harbour", "F1", "G1", 110),
        On("seafront", "J3", "J4", 70), On("beach", "E1", "D1", 60), On("park", "E7", "E6", 40), On("suburbs", "B8", "C8", 40),
        On("roundabout", "D5", "E5", 115), On("highway", "A8", "C10", 560), On("cape", "J8", "J9", 120),
    ];

    static CityView On(string name, string from, string to, float distance)
    {
        var arm = StreetPlan.City.Arm(from, to);
        var place = arm.At(distance, arm.Road.LaneOffset(arm.LanesOut - 1));
        return new CityView(name, place.AtHeight(0), arm.DirectionAt(distance).Heading);
    }
}
