namespace Zephrad.Content;

/// <summary>A way through the city from a grid to a finish. It never changes and is shared between games.</summary>
public sealed class Course
{
    /// <summary>Metres by which the middle line may stray from the middle of a curved road.</summary>
    const float Tolerance = 0.35f;

    /// <summary>Metres from a junction to the first gate after it, and the longest way between two gates.</summary>
    const float FirstGate = 62, GateSpacing = 190;

    /// <summary>Metres that a gate keeps from the start's and the finish's gantries, and from the boards before a turn.</summary>
    const float GantryRoom = 90, TurnRoom = 110;

    /// <param name="through">Junctions to pass. The grid lies just after the first, the finish just before the last.</param>
    public Course(string name, params string[] through)
    {
        Name = name;
        Arms = StreetPlan.City.Route(through);
        Turns = [.. Arms.Zip(Arms.Skip(1), (from, to) => new CourseTurn(from, to)).Where(turn => turn.NeedsSigns)];
    }

    public string Name { get; }

    /// <summary>The roads driven, each from the junction where it is entered.</summary>
    public IReadOnlyList<Arm> Arms { get; }

    /// <summary>The junctions at which the course does not simply go on.</summary>
    public IReadOnlyList<CourseTurn> Turns { get; }

    /// <summary>Metres from the first junction to the grid.</summary>
    public float StartsAfter { get; init; } = 48;

    /// <summary>Metres from the finish to the last junction: room to pull up.</summary>
    public float EndsBefore { get; init; } = 70;

    public RoadSpot Start => new(Arms[0], StartsAfter);
    public RoadSpot Finish => new(Arms[^1], Arms[^1].Road.Length - EndsBefore);

    /// <summary>Points in the middle of the road, up to the finish, with a clear line between neighbours. Some carry a gate.</summary>
    public IEnumerable<(Vector2 Place, RoadSpot? Gate)> Waypoints()
    {
        foreach (var (index, arm) in Arms.Index())
        {
            bool isFirst = index == 0, isLast = index == Arms.Count - 1;
            float from = isFirst ? StartsAfter : arm.SetBack, to = isLast ? Finish.Distance : arm.FarSetBack;
            float lastGate = isLast ? to - GantryRoom : arm.Road.Length - (Turns.Any(turn => turn.From == arm) ? TurnRoom : FirstGate);
            var gates = GatesBetween(isFirst ? from + GantryRoom : MathF.Max(FirstGate, from + 25), lastGate);

            foreach (float distance in Bends(arm, [from, .. gates, to]))
                yield return (arm.At(distance), gates.Contains(distance) ? new RoadSpot(arm, distance) : null);
            foreach (var place in isLast ? [Finish.Place] : new CourseTurn(arm, Arms[index + 1]).Way())
                yield return (place, null);
        }
    }

    static List<float> GatesBetween(float first, float last)
    {
        List<float> gates = [];
        for (float distance = first; distance <= last; distance += GateSpacing)
            gates.Add(distance);
        return gates;
    }

    /// <summary>The inner ones of some distances along a road, and as many more between them as its curves need.</summary>
    static IEnumerable<float> Bends(Arm arm, float[] stops) =>
        stops.Zip(stops[1..]).SelectMany(stretch => Halve(arm, stretch.First, stretch.Second).Append(stretch.Second)).SkipLast(1);

    static IEnumerable<float> Halve(Arm arm, float from, float to)
    {
        const float Shortest = 14;
        var chord = new Polyline([arm.At(from), arm.At(to)]);
        float middle = (from + to) / 2;
        return to - from < Shortest || arm.Stations(from, to).All(distance => chord.DistanceTo(arm.At(distance)) < Tolerance)
            ? []
            : [.. Halve(arm, from, middle), middle, .. Halve(arm, middle, to)];
    }
}
