using Kestrove;

/// <summary>Wakes the city for a mission, puts it to sleep for the garage, and hands its tracks to the game.</summary>
public sealed class GameScene : Component, IEventNotifiable
{
    public SceneObject inGameObjects = null!, directionalLight = null!;
    public SceneObject? greatWallBase, greatWallClosedObjects;
    public RacingMode? racingMode;
    public SpeedCameraMode? speedMode;
    public ObstacleMode? obstacleMode;
    public SceneObject? freeMode;

    public void OnEventHappend(EventType eType)
    {
        if (eType is EventType.LevelLoaded or EventType.GarageLoading)
            inGameObjects.Active = directionalLight.Active = eType == EventType.LevelLoaded;
    }

    protected override void OnFirstFrame()
    {
        EventManager.Instance.AddListener(this);
        GameplayManager.Instance.SetTracksParents(racingMode, speedMode, freeMode, obstacleMode);
        MapController.instance?.UpdateTerrainInfo();
    }

    protected override void OnDestroy() => EventManager.Instance?.RemoveListener(this);
}
