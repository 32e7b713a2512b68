/// <summary>Lies where a car ends up that has missed a jump.</summary>
public sealed class CarOffJumpDetector : PlayerTrigger
{
    protected override void OnPlayerEnter(SceneObject car) =>
        GameplayManager.Instance.OnRaceFinished(GameEndReason.TutorialFailOffJump);
}
