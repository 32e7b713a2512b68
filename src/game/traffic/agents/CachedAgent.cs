/// <summary>The update manager's entry for one agent.</summary>
public sealed class CachedAgent
{
    public readonly TrafficAgent agent;

    /// <summary>Where the agent is. An object keeps its pose while it is off, so the agent wakes where it fell asleep.</summary>
    public readonly SceneObject lastTransform;

    public CachedAgent(TrafficAgent agent)
    {
        this.agent = agent;
        lastTransform = agent.GetGameObject() ?? throw new ArgumentException("The agent has been destroyed.", nameof(agent));
        lastTransform.SetActive(true);
    }

    /// <summary>Placed on a lane, as opposed to waiting in the pool or destroyed.</summary>
    public bool IsOnRoad =>
        GetGameObject() is not null && agent.GetVehicleState() != TrafficSystemVehicle.VehicleState.NoNodeAssigned;

    public void CommonUpdate() => agent.CommonUpdate();

    public SceneObject? GetGameObject() => agent.GetGameObject();

    public void SetActive(bool state) => lastTransform.SetActive(state);
}
