/*
 * Plays a random gesture every two seconds until the player's car enters the trigger, which
 * switches the figure to dodging.
 */
using KV.Utils;

/// <summary>Stands about, waving now and then.</summary>
public sealed class PassengerWaiting() : BaseState(PassengerState.Waiting)
{
    const float GestureSeconds = 2;

    public override void Enter() => StartRoutine(Gesture());

    public override void Execute()
    {
    }

    /// <summary>
    /// The gesture loop has no end of its own and would otherwise override the next state's
    /// animation.
    /// </summary>
    public override void Exit() => StopAllRoutines();

    protected override void OnTriggerEnter(Collider other)
    {
        if (passenger.State == PassengerState.Waiting && other.Object.Tag == C.TAG_PLAYER)
            ChangeState(PassengerState.Dodging);
    }

    IEnumerator<Wait> Gesture()
    {
        while (true)
        {
            ChangeAnimation(Rng.Chance(0.5f) ? AnimState.Idle : AnimState.Waving);
            yield return Wait.Seconds(GestureSeconds);
        }
    }
}
