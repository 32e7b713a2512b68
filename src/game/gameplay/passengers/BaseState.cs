/// <summary>One state of a passenger figure.</summary>
public abstract class BaseState(PassengerState state) : Component
{
    /// <summary>
    /// Passenger files its states under this value, and ToDictionary throws if two of them share
    /// one.
    /// </summary>
    public PassengerState passengerState = state;
    protected Passenger passenger = null!;

    protected SceneObject Figure => passenger.Object;

    public abstract void Enter();

    public abstract void Execute();

    public abstract void Exit();

    /// <summary>
    /// The state has to sit on the passenger or somewhere below it.
    /// </summary>
    protected override void OnCreate() => passenger = Object.GetInParents<Passenger>()!;

    protected void ChangeState(PassengerState newState) => passenger.ChangeState(newState);

    protected void ChangeAnimation(AnimState anim) => passenger.ChangeAnimation(anim);

    /// <returns>The squared distance that was left before the step.</returns>
    protected float StepTowards(Vector3 target, float speed)
    {
        // Measured before moving and left squared, so callers compare it with squared limits: a
        // limit of 2 means about 1.41 metres.
        float left = Vector3.DistanceSquared(Figure.Position, target);
        Figure.Position = Vector3.MoveTowards(Figure.Position, target, speed * Clock.DeltaTime);
        return left;
    }
}
