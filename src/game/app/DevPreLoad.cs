/// <summary>Sends a scene that was started on its own through the proper start-up.</summary>
public sealed class DevPreLoad : Component
{
    protected override void OnCreate()
    {
        if (Stage.Find(KVGameManager.RootName) is null)
            Stage.Load(KVGameManager.PreloadScene);
    }
}
