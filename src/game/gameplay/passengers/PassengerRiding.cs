/// <summary>Runs to the stopped car and gets in.</summary>
public sealed class PassengerRiding() : BaseState(PassengerState.RidingIn)
{
    /// <summary>
    /// A squared distance, so about 1.1 metres from the target.
    /// </summary>
    const float ArrivedSquared = 1.2f;

    public float speed = 2.5f;
    bool isApproaching = true;
    Vector3 targetPos;

    public override void Enter()
    {
        var carPos = passenger.carTransform.Position;
        ChangeAnimation(AnimState.Running);
        // Takes the figure's own height, so that it runs level and a difference in height cannot
        // keep it from arriving.
        targetPos = carPos.WithY(Figure.Position.Y);
        Figure.LookAt(targetPos);
        Log.Info($"Car is in {carPos}, passenger is in {Figure.Position}, direction for {targetPos - Figure.Position}");
    }

    public override void Execute()
    {
        if (!isApproaching || StepTowards(targetPos, speed) >= ArrivedSquared)
            return;

        isApproaching = false;
        GameplayManager.Instance.OnMissionStart();
        // Hidden and not destroyed, because the mission hands this same figure to the goal marker
        // later.
        Figure.Active = false;
    }

    public override void Exit()
    {
    }
}
