/// <summary>Carries the first scene on to the pre-load scene.</summary>
public sealed class Splash : Component
{
    protected override void OnFirstFrame() => StartRoutine(LoadPreloadScene());

    static IEnumerator<Wait> LoadPreloadScene()
    {
        var load = Stage.LoadAsync(KVGameManager.PreloadScene);
        while (!load.IsDone)
            yield return Wait.NextFrame;
    }
}
