/// <summary>The figure that waits at a pick-up marker, rides along and walks off at the end.</summary>
public sealed class Passenger : StateMachine
{
    public const string AnimationParameter = "AnimState";
    public const string AnimationTrigger = "ChangeAnimation";

    /// <summary>Alternative bodies, of which one is shown.</summary>
    public SceneObject[] passengerMeshes = [];

    /// <summary>The car that the figure gets into or out of.</summary>
    public SceneObject carTransform = null!;

    Animator _animator = null!;
    Dictionary<PassengerState, BaseState> _states = [];

    public PassengerState State => curState?.passengerState ?? PassengerState.Waiting;

    public void ChangeState(PassengerState newState) => ChangeState(_states[newState]);

    public void ChangeAnimation(AnimState anim)
    {
        _animator.SetInteger(AnimationParameter, (int)anim);
        _animator.SetTrigger(AnimationTrigger);
    }

    public void TakingIn(SceneObject car)
    {
        carTransform = car;
        ChangeState(PassengerState.RidingIn);
    }

    public void TakingOff(SceneObject car)
    {
        carTransform = car;
        ChangeState(PassengerState.TakingOff);
    }

    protected override void OnCreate()
    {
        _states = Object.GetAllInChildren<BaseState>().ToDictionary(state => state.passengerState);
        var chosen = Rng.Pick(passengerMeshes);
        foreach (var body in passengerMeshes)
            body.Active = body == chosen;
        _animator = chosen.Require<Animator>();
    }

    /// <summary>A stand-in is told to get out before its first frame, and must not forget it.</summary>
    protected override void OnFirstFrame()
    {
        if (curState is null)
            ChangeState(PassengerState.Waiting);
    }
}
