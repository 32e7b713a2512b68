/// <summary>Lies where a car ends up that has fallen off the course.</summary>
public sealed class CarFallingDetector : PlayerTrigger
{
    protected override void OnPlayerEnter(SceneObject car) => GameplayManager.Instance.OnRaceFinished(GameEndReason.Fallen);
}
