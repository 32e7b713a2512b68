namespace Kestrove.Zephrad.Tutorial;

/// <summary>The third step: a race that cannot be won without an upgrade.</summary>
public sealed class TutorialMissionThree() : StagedTutorialMission<TutorialMissionThree.TutorialStages>(reportedLevel: 3)
{
    public enum TutorialStages { None, SelectMissionType, AcceptMission, TakeGasInput, TrackGasInput, MissionFailed, Upgraded }

    public override void StartTutorial()
    {
        if (tutorialStages != TutorialStages.None)
            return;

        base.StartTutorial();
        GameplayManager.Instance.ChangeState(GameState.IN_MISSION_SCREEN);
    }

    public override void SetActiveOnScreenText(bool active)
    {
    }

    /// <summary>The lost race is remembered, since the upgrade is what follows it.</summary>
    public override void Reset()
    {
        if (tutorialStages != TutorialStages.MissionFailed)
            base.Reset();
    }

    protected override void WatchDriver()
    {
        switch (tutorialStages)
        {
            case TutorialStages.MissionFailed: HidePrompt(); break;
            case TutorialStages.TrackGasInput: RemindOfGas(DrivenCar.GasInput is >= 0 and < 1); break;
            case TutorialStages.TakeGasInput: TryStartOnGas(TutorialStages.TrackGasInput); break;
        }
    }
}
