/*
 * Casts a short ray to each side of the player's car on every physics step while a game is
 * running, and remembers the traffic vehicle it meets. When that vehicle is no longer seen and has
 * not crashed, Reward counts the pass, adds boost and raises NearMiss. Init must supply the car
 * and start the listening first, because the GameStateChanged event is what switches the watching
 * on and off.
 */
using Kestrove;
using KV.Utils;
using Zephrad.Vehicles;

/// <summary>Looks to both sides of the player's car in a race, and pays boost for each traffic car passed closely at speed.</summary>
public sealed class NearMissedHandler : Component, IEventNotifiable
{
    public enum NearMissSide { Left, Right }

    /// <summary>Miles an hour.</summary>
    public const float MINIMUM_CAR_SPEED_FOR_NEAR_MISS = 60;

    public const float MAX_NEAR_MISS_RAYCAST = 2.5f;
    const float BoostShare = 0.1f;
    const float RayHeight = 0.6f;

    public TrafficSystemVehicle? leftNearMissCarName, rightNearMissCarName;
    public int nearMisses;
    /// <summary>
    /// The rays test this layer alone, so a traffic car has to be on it to be noticed.
    /// </summary>
    readonly LayerMask traffic = LayerMask.Of(C.LAYER_NAME_PEDESTRIAN);
    CarController carController = null!;
    bool isGameBegin;

    public void Init(CarController car)
    {
        carController = car;
        EventManager.Instance.AddListener(this);
    }

    public void OnEventHappend(EventType eType)
    {
        if (eType != EventType.GameStateChanged)
            return;

        // States not named here leave the flag as it was, so passing through one neither starts
        // nor stops the watching.
        isGameBegin = GameplayManager.Instance.gameState switch
        {
            GameState.GAME_BEGIN => true,
            GameState.MISSION_SUCCESS or GameState.MISSION_FAIL or GameState.GAME_END => false,
            _ => isGameBegin,
        };
    }

    protected override void OnPhysicsStep()
    {
        if (!isGameBegin)
            return;

        Watch(NearMissSide.Left, ref leftNearMissCarName);
        Watch(NearMissSide.Right, ref rightNearMissCarName);
    }

    protected override void OnDisable() => EventManager.Instance?.RemoveListener(this);

    /// <summary>A near miss counts when a car that was alongside no longer is, and has not been hit.</summary>
    void Watch(NearMissSide side, ref TrafficSystemVehicle? alongside)
    {
        var direction = side == NearMissSide.Left ? -Object.Right : Object.Right;
        if (carController.SpeedMph >= MINIMUM_CAR_SPEED_FOR_NEAR_MISS
            && Physics.Raycast(Object.Position + Object.Up * RayHeight, direction, MAX_NEAR_MISS_RAYCAST, out var hit, traffic))
        {
            // Nothing is paid while the ray still hits, so a car alongside for many steps counts
            // once.
            alongside = hit.Object.Get<TrafficSystemVehicle>();
            return;
        }

        // Reached when the ray meets nothing or the speed is under the minimum.
        if (alongside is { CrashDetected: false })
            Reward();
        // Forgetting the car keeps the next step from paying for it again.
        alongside = null;
    }

    void Reward()
    {
        nearMisses++;
        float capacity = carController.BoostCapacity;
        // Adds a tenth of the capacity without going over it: with a capacity of 300, 200 becomes
        // 230 and 290 becomes 300.
        carController.BoostAmount = MathF.Min(carController.BoostAmount + BoostShare * capacity, capacity);
        EventManager.Instance.PropagateEvent(EventType.NearMiss);
    }
}
