/*
 * Walks a new driver through a getaway using two inputs that share tutorialStages. WatchDriver
 * polls the gas and the steering for the current stage, while Pass reacts to numbered milestones
 * on the road and moves the stage on. Time scale and permanent gas outlive the stage that set
 * them, so a later stage has to put them back.
 */
using KV.Utils;
using Zephrad.Vehicles;

namespace Kestrove.Zephrad.Tutorial;

/// <summary>The first step: the gas, a jump, and then the brake and the steering.</summary>
public sealed class TutorialMissionOne()
    : GetawayTutorialMission<TutorialMissionOne.TutorialStages>(TutorialStages.Intro, TutorialStages.TakeGasInput)
{
    public enum TutorialStages
    {
        None, SelectMissionType, AcceptMission, Intro, TakeGasInput, TrackGasInput, TrackJump, TrackAir, TrackLand, TrackSteer,
    }

    /// <summary>
    /// Milestone 3 has no case in Pass, so passing it changes nothing here.
    /// </summary>
    const int TakeOff = 0, InTheAir = 1, Landing = 2, FirstBend = 4;

    protected override void ShowControls(bool show)
    {
        Screens.ShowGasBrakeControls(show);
        Screens.ShowBrakeControls(false);
        Screens.ShowSteeringControls(false);
    }

    protected override void WatchDriver()
    {
        switch (tutorialStages)
        {
            case TutorialStages.TakeGasInput:
                StartChaseOnGas(TutorialStages.TrackGasInput);
                break;
            case TutorialStages.TrackGasInput:
                // The car must reach the ramp at speed, so it keeps going, in slow motion, for a player who lets go.
                bool hasLetGo = Screens.GetMobileGasInput() <= 0;
                Clock.TimeScale = hasLetGo ? C.TUTORIAL_REDUCED_TIME_SCALE : 1;
                DrivenCar.HasPermanentGas = hasLetGo;
                RemindOfGas(hasLetGo);
                break;
            // Only a positive steering input counts, which matches the right arrow highlighted at
            // the first bend.
            case TutorialStages.TrackSteer when DrivenCar.SteerInput > 0:
                OnSteered();
                break;
        }
    }

    protected override void Pass(int milestone)
    {
        switch (milestone)
        {
            case TakeOff:
                tutorialStages = TutorialStages.TrackJump;
                CarManager.Instance.ChangeCamera(CameraView.Wheel, false);
                Clock.TimeScale = C.TUTORIAL_REDUCED_TIME_SCALE;
                HighlightGas(false);
                // The TrackGasInput case stops running once the stage changes, so gas held for a
                // player who had let go must be released here.
                DrivenCar.HasPermanentGas = false;
                break;
            case InTheAir:
                tutorialStages = TutorialStages.TrackAir;
                ChaseView();
                HighlightGas(false);
                Screens.ShowSteeringControls(true);
                SetCops(false);
                // Ends the slow motion that take-off began.
                Clock.TimeScale = 1;
                break;
            case Landing:
                Screens.ShowBrakeControls(true);
                tutorialStages = TutorialStages.TrackLand;
                break;
            case FirstBend:
                AskForSteering(TutorialStages.TrackSteer, Hud.steeringRight);
                break;
        }
    }
}
