/// <summary>Puts people on every pavement node when the city starts. They stay for as long as the city does.</summary>
public sealed class PedestrianSystem : Component
{
    public enum ObjectFrequency { HIGH, MEDIUM, LOW }

    /// <summary>The two nodes that a pavement-building tool marks.</summary>
    public enum Tooltip { ANCHOR, EDIT }

    static readonly RuntimeLocal<PedestrianSystem> instance = new();

    public float m_globalSpeedVariation = 0.5f;
    public float m_globalLanePosVariation;

    /// <summary>Limits the spawners only; below zero there is no limit.</summary>
    public int m_objectSpawnCountMax = -1;

    public bool m_randomObjectSpawnPerNode;
    public int m_numOfObjectsSpawnedPerNode = 1;
    public List<Template> m_objectPrefabs = [];
    public readonly List<PedestrianObjectSpawner> m_objectSpawners = [];
    /// <summary>
    /// PedestrianObject adds itself on creation, so people from the city's start and from the
    /// spawners count alike in CanSpawn.
    /// </summary>
    public readonly List<PedestrianObject> m_spawnedObjects = [];
    public SceneObject? pedestriansParent;

    public static PedestrianSystem Instance => instance.Value;

    public void RegisterObject(PedestrianObject a_object) => m_spawnedObjects.Add(a_object);

    public void UnRegisterObject(PedestrianObject a_object)
    {
        // Removal comes first, so that the leaver no longer counts: with a limit of 10 and 10
        // people, CanSpawn sees 9 and lets a replacement in.
        m_spawnedObjects.Remove(a_object);
        RespawnObject();
    }

    public void RespawnObject()
    {
        // Without a registered spawner nobody is replaced.
        if (m_objectSpawners.Count > 0)
            Rng.Pick(m_objectSpawners).RespawnObject();
    }

    public bool CanSpawn() => m_objectSpawnCountMax < 0 || m_spawnedObjects.Count < m_objectSpawnCountMax;

    public void RegisterObjectSpawner(PedestrianObjectSpawner a_spawner) => m_objectSpawners.Add(a_spawner);

    protected override void OnCreate()
    {
        // The first living system keeps the place, and a later one removes itself.
        if (Instance.IsAlive())
            Remove();
        else
            instance.Value = this;
    }

    protected override void OnFirstFrame()
    {
        if (!m_randomObjectSpawnPerNode)
            return;

        // Runs on across the nodes, so each name in this round is different: two nodes with two
        // people each give Ped-0 to Ped-3.
        int number = 0;
        foreach (var node in Stage.FindAll<PedestrianNode>())
        {
            for (int i = 0; i < m_numOfObjectsSpawnedPerNode; i++)
            {
                var person = Rng.Pick(m_objectPrefabs)();
                person.Name = $"Ped-{number++}";
                // The object enters the scene at the system's own pose; the walker's Spawn below
                // then moves it to its node. CanSpawn is not asked here.
                person.Spawn(Object.Position, Object.Rotation);
                person.Require<PedestrianObject>().Spawn(node.Object.Position, node, pedestriansParent);
            }
        }
    }
}
