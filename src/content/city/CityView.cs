/*
 * Turns pairs of neighbouring junction names and a distance into named poses on the street plan,
 * built once when the type is first used.
 */
namespace Zephrad.Content;

/// <summary>A place in a lane from which a part of the city looks its best.</summary>
public sealed record CityView(string Name, Vector3 Position, float Heading)
{
    public static IReadOnlyList<CityView> All { get; } =
    [
        On("downtown", "G3", "G4", 35), On("midtown", "E2", "E3", 35), On("old-town", "C4", "B4", 70),
        On("harbour", "F1", "G1", 70), On("seafront", "I5", "J5", 95), On("beach", "C1", "D1", 45),
        On("park", "E5", "E6", 55), On("suburbs", "B8", "C8", 45), On("roundabout", "E4", "E5", 55),
        On("highway", "A8", "C10", 520), On("cape", "J8", "J9", 100),
    ];

    static CityView On(string name, string from, string to, float distance)
    {
        var arm = StreetPlan.City.Arm(from, to);
        // LaneOffset counts from 0, so LanesOut - 1 is the last outgoing lane; the order of from
        // and to decides which way the view looks.
        var place = arm.At(distance, arm.Road.LaneOffset(arm.LanesOut - 1));
        return new CityView(name, place.AtHeight(0), arm.DirectionAt(distance).Heading);
    }
}
