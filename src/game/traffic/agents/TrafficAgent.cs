/// <summary>Something that does not step itself but is stepped by the <see cref="TrafficAgentUpdateManager"/>.</summary>
public interface TrafficAgent
{
    /// <summary>Advances the agent by one frame.</summary>
    void CommonUpdate();

    void RegisterTrafficAgent();

    void UnregisterTrafficAgent();

    bool IsVisible();

    /// <summary>The object that carries the agent; null once it is destroyed.</summary>
    SceneObject? GetGameObject();

    TrafficSystemVehicle.VehicleState GetVehicleState();
}
