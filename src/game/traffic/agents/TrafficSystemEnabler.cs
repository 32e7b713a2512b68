/// <summary>Switches on a traffic system that its scene holds switched off.</summary>
public sealed class TrafficSystemEnabler : Component
{
    public SceneObject trafficSystem = null!;

    protected override void OnCreate() => trafficSystem.SetActive(true);
}
