namespace Zephrad.Content;

/// <summary>
/// The arenas' courses. Only the finish judges a race, so each course heads steadily away from its grid and leaves no short cut
/// worth taking. The faster an arena's cars, the longer its courses.
/// </summary>
public static class ArenaTracks
{
    /// <summary>How hard each arena's opponents drive. Rookies lift early: a careful driver beats them in the same car.</summary>
    static readonly float[] Paces = [0.64f, 0.73f, 0.77f, 1];

    public static IReadOnlyList<(int Arena, Course Course)> All { get; } =
    [
        (0, new("Park Crescent", "A5", "C5", "C6", "C7", "E7", "H7")),
        (0, new("Esplanade Dash", "B1", "E1", "E3", "G3", "G5")),
        (1, new("Grand Boulevard", "A3", "A5", "G5", "G7", "H7")),
        (1, new("Old Town Twist", "A3", "A2", "C2", "C4", "E4", "G4", "G5")),
        (2, new("Marine Drive", "C1", "I1", "J2", "J5", "J7")),
        (2, new("Dockside Stairs", "I1", "G1", "G2", "F2", "F3", "E3", "E4", "D4", "D5", "B5")),
        (3, new("Coast Highway", "A8", "C10", "F10", "H9", "H7", "G7", "G2") { StartsAfter = 330 }),
        (3, new("Skyline Slalom", "B1", "E1", "E6", "G6", "G7", "J7")),
    ];

    public static RacingMode Build()
    {
        var mode = new RacingMode
        {
            racingTracks = [.. All.Select(track => TrackBuilder.Build(track.Course, track.Arena, Paces[track.Arena]))],
        };
        new SceneObject("Race tracks", [mode, .. mode.racingTracks.Select(track => track.Object)]);
        return mode;
    }
}
