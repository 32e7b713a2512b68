using Kestrove;
using KV.Utils;

/// <summary>Loads the garage and the city beside the game scene, behind a loading screen, and announces it on the event bus.</summary>
public sealed class LevelManager : Singleton<LevelManager>, IEventNotifiable
{
    public const string GarageTag = "garageScene";

    public SceneObject? garageScene;
    public string currentLevelName = "";
    public SceneObject? loadingScene;
    public LoadingProgressBar? loadingProgressBar;
    public bool isLevelLoaded;

    /// <summary>A city load has been started; it stays set afterwards.</summary>
    public bool isLevelLoading;

    bool isGarageLoaded;

    /// <summary>The garage and the city can load at once, and the screen stays up until both are in.</summary>
    int loadsUnderWay;

    bool isGarageOnItsWay, isCityOnItsWay;

    /// <summary>
    /// A city loaded for a drive keeps the screen up until the drive has begun: until then the garage's panels are still in
    /// place, and they would show over the street for a frame or two.
    /// </summary>
    bool holdsScreenForDrive;

    /// <summary>From the moment a load is asked for until its scene is in.</summary>
    public bool IsBusy => isGarageOnItsWay || isCityOnItsWay;

    public bool IsScreenUp => loadingScene is { Active: true };

    public void LoadGarage(Action? onLoadComplete)
    {
        if (isGarageLoaded)
        {
            garageScene = Stage.FindWithTag(GarageTag);
            if (garageScene is not null)
            {
                Raise(EventType.GarageLoading);
                garageScene.Active = true;
                Raise(EventType.GarageLoaded);
                onLoadComplete?.Invoke();
                return;
            }

            Log.Error("Garage has already loaded. but not found. try to load it anyway.");
        }

        StartRoutine(LoadGarageScene(onLoadComplete));
    }

    public void UnloadGarage()
    {
        garageScene?.Active = false;
        if (!isGarageLoaded)
            return;

        Stage.UnloadAsync(C.SCENE_GARAGE);
        isGarageLoaded = false;
        garageScene = null;
    }

    /// <summary>There is one city, whatever the level.</summary>
    public void LoadLevel(int level)
    {
        if (isLevelLoaded && currentLevelName == C.SCENE_GAME_PLAY)
        {
            Raise(EventType.LevelLoading);
            Raise(EventType.LevelLoaded);
            return;
        }

        if (isCityOnItsWay)
            return;

        StartRoutine(LoadCityScene(replaced: isLevelLoaded ? currentLevelName : null));
        currentLevelName = C.SCENE_GAME_PLAY;
    }

    public void UnloadLevel()
    {
        if (!isLevelLoaded)
            return;

        Stage.UnloadAsync(currentLevelName);
        isLevelLoaded = false;
    }

    /// <summary>The drive has begun once the game has left its loading, in the same frame.</summary>
    public void OnEventHappend(EventType eType)
    {
        bool isStillLoading = GameplayManager.Instance.gameState == GameState.GAME_LOADING;
        if (eType != EventType.GameStateChanged || !holdsScreenForDrive || isStillLoading)
            return;

        holdsScreenForDrive = false;
        loadingScene?.Active = loadsUnderWay > 0;
    }

    protected override void OnFirstFrame()
    {
        isLevelLoading = isGarageLoaded = isLevelLoaded = holdsScreenForDrive = false;
        loadingScene?.Active = false;
        EventManager.Instance.AddListener(this);
    }

    protected override void OnDestroy() => EventManager.Instance?.RemoveListener(this);

    static void Raise(EventType type) => EventManager.Instance.PropagateEvent(type);

    IEnumerator<Wait> LoadGarageScene(Action? onLoadComplete)
    {
        isGarageOnItsWay = true;
        ShowScreenAtOnce();
        yield return Wait.NextFrame;
        BeginLoad(EventType.GarageLoading);
        yield return Wait.NextFrame;

        for (var load = Stage.LoadAsync(C.SCENE_GARAGE, LoadMode.Additive); IsUnderWay(load);)
            yield return Wait.NextFrame;

        EndLoad();
        (isGarageLoaded, isGarageOnItsWay) = (true, false);
        Raise(EventType.GarageLoaded);
        onLoadComplete?.Invoke();
    }

    IEnumerator<Wait> LoadCityScene(string? replaced)
    {
        isCityOnItsWay = true;
        ShowScreenAtOnce();
        yield return Wait.NextFrame;
        BeginLoad(EventType.LevelLoading);
        yield return Wait.NextFrame;

        (isLevelLoading, isLevelLoaded) = (true, false);
        for (var unload = replaced is null ? null : Stage.UnloadAsync(replaced); unload is { IsDone: false };)
            yield return Wait.NextFrame;

        for (var load = Stage.LoadAsync(C.SCENE_GAME_PLAY, LoadMode.Additive); IsUnderWay(load);)
            yield return Wait.NextFrame;

        holdsScreenForDrive = GameplayManager.Instance.gameState == GameState.GAME_LOADING;
        EndLoad();
        Stage.ActiveScene = Stage.GetScene(C.SCENE_GAME_PLAY) ?? Stage.ActiveScene;
        (isLevelLoaded, isCityOnItsWay) = (true, false);
        Raise(EventType.LevelLoaded);
    }

    void BeginLoad(EventType announcement)
    {
        Raise(announcement);
        loadsUnderWay++;
        loadingScene?.Active = true;
        loadingProgressBar?.UpdateProgress(0);
    }

    bool IsUnderWay(SceneLoad load)
    {
        loadingProgressBar?.UpdateProgress(load.Progress);
        return !load.IsDone;
    }

    /// <summary>The place that is left may already be gone in this frame, and nothing should be seen of the gap.</summary>
    void ShowScreenAtOnce()
    {
        loadingScene?.Active = true;
        loadingProgressBar?.UpdateProgress(0);
    }

    void EndLoad() => loadingScene?.Active = --loadsUnderWay > 0 || holdsScreenForDrive;
}
