/// <summary>Runs a few metres ahead of the car, turns round to cheer, and is gone.</summary>
public sealed class PassengerLeaving() : BaseState(PassengerState.TakingOff)
{
    /// <summary>
    /// Comes to about 7.07 metres.
    /// </summary>
    const float LeavingDistance = 5 / 0.70710677f;
    /// <summary>
    /// Compared with a squared distance, so the run ends within about 1.41 metres of the target.
    /// </summary>
    const float ArrivedSquared = 2;
    const float CheerSeconds = 4;

    public float speed = 1;
    bool isLeaving = true;
    Vector3 targetPos, carPos;

    public override void Enter()
    {
        // Kept from the moment of getting out, so the figure later turns to where the car stood,
        // even if it has driven on.
        carPos = passenger.carTransform.Position;
        targetPos = carPos + passenger.carTransform.Forward * LeavingDistance;
        Log.Info($"Car is in {carPos}, passenger is in {Figure.Position}, heading for {targetPos}");
        Figure.LookAt(targetPos);
        ChangeAnimation(AnimState.Running);
    }

    public override void Execute()
    {
        if (!isLeaving || StepTowards(targetPos, speed) >= ArrivedSquared)
            return;

        // Execute goes on being called during the cheer; the flag lets the arrival be reported
        // only once.
        isLeaving = false;
        Figure.LookAt(carPos);
        ChangeAnimation(AnimState.Celebrating);
        Figure.Destroy(CheerSeconds);
        GameplayManager.Instance.OnPassengerGotOut(passenger.carTransform);
    }

    public override void Exit()
    {
    }
}
