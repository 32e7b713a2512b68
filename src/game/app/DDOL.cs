/// <summary>Keeps its object across scene loads.</summary>
public sealed class DDOL : Component
{
    protected override void OnCreate() => Object.KeepAcrossScenes();
}
