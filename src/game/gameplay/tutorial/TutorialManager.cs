/*
 * Keeps the tutorial steps and forwards the game's events to the current one. UpdateMissionObject
 * chooses that step from the player's tutorial level; while there is none, forwarded events are
 * dropped. Completing a step raises the level at once, but the finished step stays current until
 * UpdateMissionObject runs again.
 */
using KV.Utils;
using Zephrad.Vehicles;

namespace Kestrove.Zephrad.Tutorial;

/// <summary>Picks the step for the player's tutorial level and passes the game's news on to it.</summary>
public sealed class TutorialManager : Component
{
    const int LastLevel = C.TOTAL_TUTORIAL_LEVELS - 1;
    const int FirstCarLevel = 1, UpgradeLevel = 2;

    public SceneObject? canvas;

    /// <summary>One step for each tutorial level.</summary>
    public TutorialMission[] tutorialMissions = [];

    public TutorialMission? currentMissionObject;

    static PlayerInfo Player => PlayerInfo.Instance;

    public void StartTutorial()
    {
        if (Player.PlayerLevel > LastLevel)
        {
            Log.Error("Player level is more than 1.");
            return;
        }

        UpdateMissionObject();
        currentMissionObject?.StartTutorial();
    }

    public void UpdateMissionObject()
    {
        // Steps are indexed by tutorial level. Past the last level there is none to pick, so the
        // current step stays as it was.
        if (Player.PlayerTutorialLevel <= LastLevel)
            currentMissionObject = tutorialMissions[Player.PlayerTutorialLevel];
    }

    public void SetCallBacks(TutorialCallbacks callbacks)
    {
        // Given to all the steps, not just the current one, so a step chosen later already has
        // them.
        foreach (var step in tutorialMissions)
            step.SetCallBacks(callbacks);
    }

    public void StartInGameTutorial(CarController car) => StartRoutine(StartNextFrame(car));

    public void OnMissionComplete()
    {
        // The level goes up before the finished step is told, so whatever that step reads from the
        // player during its clean-up is the new level.
        int level = ++Player.PlayerTutorialLevel;
        currentMissionObject?.OnMissionComplete();
        if (level == FirstCarLevel)
        {
            // The next step has the player buy a car.
            Player.CurrentCarId = -1;
        }
        else if (level == LastLevel)
        {
            // Reset must come first: it clears the finished step, which StartTutorial then
            // replaces with the one for the new level.
            Reset();
            StartTutorial();
        }
    }

    public void OnMissionFailed() => currentMissionObject?.OnMissionFailed();

    public void OnTutorialMilestone(int milestone) => currentMissionObject?.OnTutorialMilestone(milestone);

    public void SetActiveOnScreenText(bool active) => currentMissionObject?.SetActiveOnScreenText(active);

    public void Reset() => currentMissionObject?.Reset();

    /// <summary>
    /// Ignored unless the current step is a TutorialMissionTwo.
    /// </summary>
    public void CarHitsPassengerPickupPoint() => (currentMissionObject as TutorialMissionTwo)?.isCarHitPickupPoint = true;

    public void ChangeState(TutorialMissionThree.TutorialStages stage)
    {
        // The type alone is not enough, because a finished step stays current for a while. Once
        // completion has raised the level from 2 to 3, a late change of stage is turned away here.
        if (Player.PlayerTutorialLevel == UpgradeLevel && currentMissionObject is TutorialMissionThree step)
            step.tutorialStages = stage;
    }

    /// <summary>A player who upgraded and left has done what the step asked.</summary>
    protected override void OnQuit()
    {
        if (currentMissionObject is TutorialMissionThree { tutorialStages: TutorialMissionThree.TutorialStages.Upgraded })
            OnMissionComplete();
    }

    IEnumerator<Wait> StartNextFrame(CarController car)
    {
        // The step is looked up after the wait, so the car goes to whichever step is current by
        // then.
        yield return Wait.NextFrame;
        currentMissionObject?.StartInGameTutorial(car);
    }
}
