using static TrafficSystemIntersection;

namespace Zephrad.Content;

/// <summary>Gives a junction its lights, their poles and their timing.</summary>
static class JunctionSignals
{
    // Seconds. A dual junction's green is also the length of its turn for cars that go left.
    const float MainGreen = 9, SideGreen = 6, Yellow = 2, AllRed = 2, Walk = 10;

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
            m_dontWalkPercentage = 0.2f,

            // Each junction starts somewhere else in its cycle, or the whole city would change colour at once.
            m_lightIndex = dice.Range(0, arriving.Count),
            m_lightsAGreen = dice.Chance(0.5f),
            m_walkSequence = dice.Range(0, 4),
        });
        float ownPace = dice.Range(0f, 1.5f);
        foreach (var light in lights.Values)
            light.m_greenDuration += ownPace;
        if (!lanes.IsDual)
            return;

        var main = arriving.First(arm => Movement.Facing(arm) is not null);
        intersection.m_intersectionSystem = IntersectionSystem.DUAL;
        foreach (var (arm, light) in lights)
            (arm == main || arm == Movement.Facing(main) ? intersection.m_lightsA : intersection.m_lightsB).Add(light);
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
        };
        var pacing = new ApproachPacing(light, lanes.ApproachOf(arm), LaneNodes.SpeedLimit(arm.Road.Kind));
        lanes.Root.Add(StopLineTrigger.Across(arm, arm.LanesIn).With(light, pacing));
        poles.Add(SignalPole.Build(arm, light, hasArrows: crossesTraffic));
        return light;
    }
}
