/*
 * Teaches gas, steering, the map and the finish ring in one getaway. WatchDriver waits for the
 * player's input, first the gas and later the steering, while Pass moves the lesson on at three
 * milestones along the road.
 */
namespace Kestrove.Zephrad.Tutorial;

/// <summary>The other first step: the gas, the steering, the map and the ring at the end.</summary>
public sealed class TutorialMissionOneNew()
    : GetawayTutorialMission<TutorialMissionOneNew.TutorialStages>(TutorialStages.Intro, TutorialStages.TakeGasInput)
{
    public enum TutorialStages
    {
        None, SelectMissionType, AcceptMission, Intro, TakeGasInput, TrackGasInput, TrackSteer, ShowMiniMap, StopInZone,
    }

    const int FirstBend = 0, OpenRoad = 1, LastStretch = 2;

    protected override void ShowControls(bool show)
    {
        Screens.ShowGasBrakeControls(show);
        Screens.ShowSteeringControls(show);
    }

    protected override void WatchDriver()
    {
        // Steering counts only after the first bend has set TrackSteer, and only to the left: -0.2
        // passes, 0.2 does not.
        if (tutorialStages == TutorialStages.TakeGasInput)
            StartChaseOnGas(TutorialStages.TrackGasInput);
        else if (tutorialStages == TutorialStages.TrackSteer && DrivenCar.SteerInput < 0)
            OnSteered();
    }

    protected override void Pass(int milestone)
    {
        switch (milestone)
        {
            case FirstBend: AskForSteering(TutorialStages.TrackSteer, Hud.steeringLeft); break;
            case OpenRoad: Announce(TutorialStages.ShowMiniMap, TutorialUtils.MAP_TEXT); break;
            case LastStretch: Announce(TutorialStages.StopInZone, TutorialUtils.STOP_FINISH_TEXTS); break;
        }
    }
}
