using static TrafficSystemIntersection;

namespace Zephrad.Content;

/// <summary>Gives a junction its lights, their poles and their timing.</summary>
static class JunctionSignals
{
    // Seconds. The longest red spans a green, two turns to the left and a walk, and must end well within a car's waiting limit.
    const float MainGreen = 7.5f, SideGreen = 5, LeftTurnGreen = 3, Yellow = 1.5f, AllRed = 2, Walk = 8;

    /// <summary>Seconds of the walk phase in which people step off the kerb.</summary>
    const float WalkOpening = 1.5f;

    /// <summary>Seconds that a junction may add to its greens, so that neighbours drift apart.</summary>
    const float MostOwnPace = 1;

    const int PhasesPerWalk = 4;

    public static void Install(JunctionLanes lanes, Walkways walkways, SceneObject poles)
    {
        var junction = lanes.Junction;
        var arriving = junction.Arms.Where(arm => arm.LanesIn > 0).ToList();
        var lights = arriving.ToDictionary(arm => arm, arm => AddLight(lanes, arm, poles));
        var dice = new RandomSource((int)(junction.Position.X * 13 + junction.Position.Y));
        var intersection = lanes.Root.Add(new TrafficSystemIntersection
        {
            m_yellowDuration = Yellow,
            m_redDuration = AllRed,
            m_pedestrianNodes = [.. walkways.KerbsOf(junction)],
            m_walkDuration = Walk,
            m_dontWalkPercentage = WalkOpening / Walk,
            m_walkSequenceMax = PhasesPerWalk,

            // Each junction starts somewhere else in its cycle, or the whole city would change colour at once.
            m_lightIndex = dice.Range(0, arriving.Count),
            m_lightsAGreen = dice.Chance(0.5f),
            m_walkSequence = dice.Range(0, PhasesPerWalk),
        });
        float ownPace = dice.Range(0, MostOwnPace);
        foreach (var light in lights.Values)
            light.m_greenDuration += ownPace;
        if (!lanes.IsDual)
            return;

        var main = arriving.First(arm => Movement.Facing(arm) is not null);
        intersection.m_intersectionSystem = IntersectionSystem.DUAL;
        var groups = lights.ToLookup(pair => pair.Key == main || pair.Key == Movement.Facing(main), pair => pair.Value);
        (intersection.m_lightsA, intersection.m_lightsB) = (Group(groups[true]), Group(groups[false]));
    }

    /// <summary>A group's first light times the shared green. The others' own time counts only in a turn to the left.</summary>
    static List<TrafficSystemTrafficLight> Group(IEnumerable<TrafficSystemTrafficLight> lights)
    {
        List<TrafficSystemTrafficLight> group = [.. lights.OrderByDescending(light => light.m_turnLeftAnytime)];
        float shared = group.Max(light => light.m_greenDuration);
        foreach (var light in group)
            light.m_greenDuration = light == group[0] ? shared : LeftTurnGreen;
        return group;
    }

    static TrafficSystemTrafficLight AddLight(JunctionLanes lanes, Arm arm, SceneObject poles)
    {
        bool crossesTraffic = lanes.IsDual && Movement.Facing(arm) is { LanesIn: > 0 }
            && lanes.Movements.Exists(movement => movement.From == arm && movement.Turn == Turn.Left);
        var light = new TrafficSystemTrafficLight
        {
            m_status = TrafficSystemTrafficLight.Status.RED,
            m_greenDuration = lanes.IsDual && arm.LanesIn > 1 ? MainGreen : SideGreen,
            m_turnLeftAnytime = !crossesTraffic,
            m_approach = lanes.ApproachOf(arm),
            m_approachSpeedLimit = LaneNodes.SpeedLimit(arm.Road.Kind),
        };
        lanes.Root.Add(StopLineTrigger.Across(arm, arm.LanesIn).With(light));
        poles.Add(SignalPole.Build(arm, light, hasArrows: crossesTraffic));
        return light;
    }
}
