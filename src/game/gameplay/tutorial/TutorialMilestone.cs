/// <summary>A numbered trigger along a tutorial's route.</summary>
public sealed class TutorialMilestone : PlayerTrigger
{
    public int milestone;

    protected override void OnPlayerEnter(SceneObject car) => GameplayManager.Instance.tutorialManager?.OnTutorialMilestone(milestone);
}
