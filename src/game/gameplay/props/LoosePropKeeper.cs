using Kestrove;
using Zephrad.Vehicles;

/// <summary>Frees the loose props that a car is about to reach, and puts those that were freed back for each drive.</summary>
public sealed class LoosePropKeeper : Component, IEventNotifiable
{
    /// <summary>Metres round a car, and seconds of its way ahead, within which a prop is freed before the car reaches it.</summary>
    const float Reach = 4, LookAhead = 0.3f;

    static readonly LayerMask Props = LayerMask.Of(LooseProp.Layer);

    readonly Collider[] nearby = new Collider[32];
    readonly List<LooseProp> freed = [];

    public void OnEventHappend(EventType eType)
    {
        if (eType == EventType.GameStateChanged && GameplayManager.Instance.gameState == GameState.GAME_BEGIN)
            PutBack();
    }

    public void PutBack()
    {
        foreach (var prop in freed)
            prop.PutBack();
        freed.Clear();
    }

    protected override void OnFirstFrame() => EventManager.Instance.AddListener(this);

    protected override void OnDestroy() => EventManager.Instance?.RemoveListener(this);

    protected override void OnPhysicsStep()
    {
        if (!CarManager.Instance.IsAlive())
            return;

        FreeAround(CarManager.Instance.currentCar);
        foreach (var car in CarManager.Instance.npcCars)
            FreeAround(car);
    }

    void FreeAround(CarController? car)
    {
        if (!car.IsAlive() || car.Body.IsKinematic)
            return;

        var (position, velocity) = (car.Body.Pose.Position, car.Body.Velocity);
        float reach = Reach + velocity.Length() * LookAhead;
        int count = Physics.OverlapSphere(position + velocity * LookAhead, reach, nearby, Props, QueryTargets.Scenery);
        for (int i = 0; i < count; i++)
        {
            if (nearby[i].Object.Get<LooseProp>() is { IsFree: false } prop)
            {
                prop.Free();
                freed.Add(prop);
            }
        }
    }
}
