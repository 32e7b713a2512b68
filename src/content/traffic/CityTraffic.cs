namespace Zephrad.Content;

/// <summary>Brings the street plan to life: lanes, signals, the pool of cars and the people.</summary>
public static class CityTraffic
{
    /// <summary>Metres round the player's and the opponents' cars that a spreading leaves empty.</summary>
    const float StartClearance = 40;

    const int SteppingDistance = 520;

    const float WakingMargin = 80;

    /// <summary>Needs no running game, so it may be called on any thread.</summary>
    /// <returns>The systems, which are always on, and the things that must not be seen from the garage.</returns>
    public static (SceneObject Systems, SceneObject Sights) Build(StreetPlan plan)
    {
        var sights = new SceneObject("Street life");
        var walkways = new Walkways(plan);
        var lanes = new SceneObject(TrafficWizard.wizardParentName, [.. plan.Arms.SelectMany(LaneSegments.Leaving)]);
        JunctionLanes[] junctions = [.. plan.Junctions.Select(junction => new JunctionLanes(junction))];
        var poles = sights.Add(new SceneObject("Signal poles"));
        foreach (var junction in junctions.Where(lanes => lanes.Junction.HasSignals))
            JunctionSignals.Install(junction, walkways, poles);

        int poolSize = lanes.GetAllInChildren<TrafficSystemPiece>().Count;
        var system = new TrafficSystem
        {
            // Cars go to the pieces in the scene's order, and the lanes' pieces come first: none starts in a junction.
            m_vehicleSpawnCountMax = poolSize,
            m_randomVehicleSpawnPerNode = true,
            m_randVehicleVelocityMin = 9,
            m_randVehicleVelocityMax = 12,
            m_globalSpeedLimit = LaneNodes.SpeedLimit(RoadKind.Street),
            m_globalSpeedVariation = 1.3f,
            m_globalLanePosVariation = 0.2f,
            m_vehiclePrefabs = TrafficCarTemplates.All(poolSize),
            startClearance = StartClearance,
        };
        var people = new PedestrianSystem
        {
            m_randomObjectSpawnPerNode = true,
            m_globalSpeedVariation = 0.2f,
            m_objectPrefabs = [PedestrianFigure.Template],
            pedestriansParent = sights.Add(new SceneObject("Pedestrians")),
        };
        var manager = new TrafficAgentUpdateManager { maxVehicleDistance = SteppingDistance, wakingMargin = WakingMargin };
        var systems = new SceneObject("Traffic",
            new SceneObject("Traffic system", system, manager),
            new SceneObject("Pedestrian system", people, walkways.Root),
            lanes,
            new SceneObject("Junctions", [.. junctions.Select(junction => junction.Root)]),
            new SceneObject("Wizard", new TrafficWizard { intersections = [.. junctions.SelectMany(junction => junction.Gates)] }));
        return (systems, sights);
    }
}
