/*
 * Moves the figure sideways for as long as the player's car is in its trigger. PassengerWaiting
 * switches to this state, OnTriggerStay supplies the car, and OnTriggerExit switches back to
 * waiting.
 */
using KV.Utils;

/// <summary>Steps to the right of a car that comes too close.</summary>
public sealed class PassengerDodging() : BaseState(PassengerState.Dodging)
{
    const float SidestepDistance = 10;

    public float speed = 4;
    SceneObject? carTransform;

    public override void Enter() => ChangeAnimation(AnimState.Dodging1);

    public override void Execute()
    {
        if (carTransform is null)
            return;

        // Worked out afresh from the current position, so the target stays ahead and the figure
        // never arrives.
        var targetPos = Figure.Position + carTransform.Right.WithY(0) * SidestepDistance;
        Figure.LookAt(targetPos);
        StepTowards(targetPos, speed);
    }

    public override void Exit()
    {
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Object.Tag == C.TAG_PLAYER)
            carTransform = other.Object;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == C.TAG_PLAYER && passenger.State == PassengerState.Dodging && IsRunning)
            ChangeState(PassengerState.Waiting);
    }
}
