using KV.Utils;

/// <summary>A place in the city where a car may be spawned.</summary>
public sealed class StartPoint : Component
{
    public bool startPointUsed;

    public bool CanUse() => !startPointUsed;

    protected override void OnCreate() => CarManager.Existing?.KnowStartPoint(this);

    protected override void OnTriggerStay(Collider other) => startPointUsed |= IsCar(other);

    protected override void OnTriggerExit(Collider other) => startPointUsed &= !IsCar(other);

    static bool IsCar(Collider other) => other.Object.Tag is C.TAG_PLAYER or C.TAG_OPPONENT;
}
