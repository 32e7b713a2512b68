/*
 * Runs the opening of a police chase and supplies the moves from which a derived step builds the
 * rest. Introduce hides the controls and starts AskForGas, which brings them back after a pause
 * and points at the pedal. StartChaseOnGas then waits for the gas and lets the cops loose.
 * Milestones are reported to analytics if events are on, and handed to Pass either way. Steering
 * prompts slow the shared time scale, which OnSteered or Reset has to put back.
 */
using System.Globalization;
using Assets.Scripts;
using KV.Utils;
using Zephrad.Vehicles;

namespace Kestrove.Zephrad.Tutorial;

/// <summary>What the two versions of the first step share: a run from the police along numbered milestones.</summary>
public abstract class GetawayTutorialMission<TStage>(TStage intro, TStage takeGasInput)
    : StagedTutorialMission<TStage>(reportedLevel: 1) where TStage : struct, Enum
{
    const float IntroSeconds = 2;
    const string ReportedMilestoneCount = "6";

    List<AiDriver> cops = [];

    public sealed override void OnTutorialMilestone(int milestone)
    {
        if (SendsEvents)
        {
            // Milestones count from 0 but are reported from 1, so milestone 0 is sent as "1".
            string number = (milestone + 1).ToString(CultureInfo.InvariantCulture);
            new PlayerStat { counter = "waypoint", type = number, end_state = ReportedMilestoneCount }
                .SendEvent(AnalyticsEventName.Achievement);
        }

        Pass(milestone);
    }

    public override void OnMissionComplete()
    {
        CarManager.Instance.StopCar(stopImmediately: true);
        Reset();
    }

    public override void Reset()
    {
        // Also undoes what a prompt may have left behind, so that a step cut short while steering
        // was asked for does not leave the game slowed or the gas held.
        base.Reset();
        Clock.TimeScale = 1;
        currentCar?.HasPermanentGas = false;
    }

    protected static void ChaseView() => CarManager.Instance.ChangeCamera(CameraView.ThirdPerson, false);

    protected abstract void Pass(int milestone);

    /// <summary>Takes the controls away for the introduction, or brings back those that are needed after it.</summary>
    protected abstract void ShowControls(bool show);

    protected override void Introduce()
    {
        // Collected afresh at each introduction; cars without an AiDriver are left out.
        cops = [.. CarManager.Instance.npcCars.Select(car => car.Get<AiDriver>()).OfType<AiDriver>()];
        ShowControls(false);
        Announce(intro, TutorialUtils.INTRO_MISSION);
        StartRoutine(AskForGas());
    }

    protected void StartChaseOnGas(TStage next)
    {
        // Nothing happens until the gas is pressed, so this can be called frame after frame while
        // waiting.
        if (!TryStartOnGas(next))
            return;

        ChaseView();
        SetCops(true);
    }

    protected void SetCops(bool on)
    {
        foreach (var cop in cops)
            cop.Object.Active = cop.Enabled = on;
    }

    protected void AskForSteering(TStage stage, SceneObject arrow)
    {
        Announce(stage, TutorialUtils.STEER_TEXT);
        Highlight(true, arrow);
        // OnFrame watches the driver only while the time scale is above 0, so the reduced scale
        // must stay above 0 for the steering to be noticed.
        Clock.TimeScale = C.TUTORIAL_REDUCED_TIME_SCALE;
    }

    protected void OnSteered()
    {
        Clock.TimeScale = 1;
        HidePrompt();
    }

    IEnumerator<Wait> AskForGas()
    {
        yield return Wait.Seconds(IntroSeconds);
        ShowControls(true);
        ChaseView();
        Announce(takeGasInput, TutorialUtils.PEDAL_TEXT);

        // The pedal has only just been shown, and must be in place before it is pointed at.
        yield return Wait.NextFrame;
        HighlightGas(true);
    }
}
