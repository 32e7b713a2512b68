/*
 * Leads the player from buying a car to dropping off a first passenger. WatchDriver runs one stage
 * at a time, moving on by distance to the mission's target, by the car stopping and by the mission
 * having started. Near the pickup the game slows down and brakes for a player who does not, until
 * the car has stopped.
 */
using KV.Utils;

namespace Kestrove.Zephrad.Tutorial;

/// <summary>The second step: buying a car, and the first passenger, who waits along the world's x axis from the start.</summary>
public sealed class TutorialMissionTwo() : StagedTutorialMission<TutorialMissionTwo.TutorialStages>(reportedLevel: 2)
{
    public enum TutorialStages
    {
        None,
        SelectMissionType,
        AcceptMission,
        TakeGasInput,
        CheckDistanceFromPickupPoint,
        TakeBrakeInput,
        CheckIsCarStopsInsidePickCircle,
        CheckIsPassengerPicked,
        CheckDistanceFromDropPoint,
    }

    public bool isCarHitPickupPoint;

    static Mission? Mission => GameplayManager.Instance.currentMission;

    public override void StartTutorial()
    {
        Announce(TutorialStages.SelectMissionType, TutorialUtils.BUY_CAR);
        GameplayManager.Instance.ChangeState(GameState.IN_MISSION_SCREEN);
    }

    /// <summary>
    /// A negative current car id means that no car has been chosen yet.
    /// </summary>
    public override void OnGarageOpened() =>
        UpdateText(PlayerInfo.Instance.CurrentCarId < 0 ? TutorialUtils.BUY_CAR : TutorialUtils.LEAVE_GARAGE, true);

    public override void Reset()
    {
        base.Reset();
        Screens.ShowGasControls(true);
        isCarHitPickupPoint = false;
    }

    protected override void WatchDriver()
    {
        Hud.objectivePanel.Active = false;
        switch (tutorialStages)
        {
            case TutorialStages.TakeGasInput:
                if (TryStartOnGas(TutorialStages.CheckDistanceFromPickupPoint))
                    UpdateText(TutorialUtils.STOP_TEXT, true);
                break;
            case TutorialStages.CheckDistanceFromPickupPoint when IsTargetWithin(C.TUTORIAL_PICKUP_DISTANCE_TO_BRAKE):
                AskForBrake();
                break;
            case TutorialStages.TakeBrakeInput:
                WatchBraking();
                break;
            case TutorialStages.CheckIsCarStopsInsidePickCircle when IsTargetWithin(C.TUTORIAL_PICKUP_DISTANCE_IN_CIRCLE):
                tutorialStages = TutorialStages.CheckIsPassengerPicked;
                SetActiveOnScreenText(false);
                break;
            case TutorialStages.CheckIsPassengerPicked when Mission is PassengerMission { missionState: MissionState.STARTED }:
                Announce(TutorialStages.CheckDistanceFromDropPoint, TutorialUtils.DROP_PASSENGER_TEXT);
                break;
            case TutorialStages.CheckDistanceFromDropPoint when IsTargetWithin(C.TUTORIAL_PICKUP_DISTANCE_TO_BRAKE):
                // No case handles None, so from here WatchDriver only keeps the objective panel
                // hidden.
                Announce(TutorialStages.None, TutorialUtils.STOP_FINISH_TEXTS);
                break;
        }
    }

    /// <summary>
    /// Without a current mission the answer is false, so the stage simply waits.
    /// </summary>
    bool IsTargetWithin(float distance) => Mission?.IsTargetCloseEnough(DrivenCar.Object.Position, distance) ?? false;

    void AskForBrake()
    {
        Announce(TutorialStages.TakeBrakeInput, TutorialUtils.STOP_TEXT);
        Highlight(true, Hud.brakeImage.Object);
    }

    void WatchBraking()
    {
        // The approach runs along the positive x axis, so only that part of the velocity counts: 3
        // is still moving, while 0 or -1 has stopped.
        bool hasStopped = DrivenCar.Body.Velocity.X <= 0;
        // A player who presses the brake gets normal time back, but the stage lasts until the car
        // has stopped.
        if (hasStopped || Screens.IsBrakeUIPress())
        {
            Clock.TimeScale = 1;
            Highlight(false, Hud.brakeImage.Object);
        }
        else
        {
            BrakeForPlayer();
        }

        if (!hasStopped)
            return;

        Screens.ShowGasControls(true);
        // A car that has already hit the pickup point skips the check for being inside the ring.
        tutorialStages = isCarHitPickupPoint ? TutorialStages.CheckIsPassengerPicked : TutorialStages.CheckIsCarStopsInsidePickCircle;
    }

    /// <summary>Just hard enough to stop in the ring, and fully once it is passed.</summary>
    void BrakeForPlayer()
    {
        Clock.TimeScale = C.TUTORIAL_REDUCED_TIME_SCALE;
        AskForBrake();
        var toTarget = (Mission?.GetTargetPoint() ?? default) - DrivenCar.Object.Position;
        // The pressure grows as the ring nears: at speed 10 it is 0.25 from 40 units away and 0.5
        // from 20. A target behind the car gives 1.
        Screens.PressBrakeUIButton(true, toTarget.X >= 0 ? DrivenCar.Speed / toTarget.Length() : 1);
    }
}
