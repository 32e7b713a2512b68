/*
 * Runs the tutorial race in the upgraded car: the first press of the gas moves TakeGasInput on to
 * TrackGasInput, where each check asks for a reminder while the gas is nearly released.
 */
namespace Kestrove.Zephrad.Tutorial;

/// <summary>The last step: the same race again, in the upgraded car.</summary>
public sealed class TutorialMissionFour() : StagedTutorialMission<TutorialMissionFour.TutorialStages>(reportedLevel: 3)
{
    public enum TutorialStages { None, SelectMissionType, AcceptMission, TakeGasInput, TrackGasInput }

    const float TooLittleGas = 0.1f;

    public override void StartTutorial()
    {
        base.StartTutorial();
        GameplayManager.Instance.ChangeState(GameState.IN_MISSION_SCREEN);
    }

    public override void SetActiveOnScreenText(bool active)
    {
    }

    protected override void WatchDriver()
    {
        // A gas input of 0.05 asks for the reminder; 0.1 or a negative input does not.
        if (tutorialStages == TutorialStages.TrackGasInput)
            RemindOfGas(DrivenCar.GasInput is >= 0 and < TooLittleGas);
        else if (tutorialStages == TutorialStages.TakeGasInput)
            TryStartOnGas(TutorialStages.TrackGasInput);
    }
}
