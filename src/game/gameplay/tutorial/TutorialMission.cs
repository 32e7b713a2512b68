/*
 * Sets out the calls a tutorial step receives, from StartTutorial in the menus to
 * StartInGameTutorial on the road. Success and failure both lead to Reset by default, so an
 * override has to call it or clean up itself. Milestones and the garage are ignored unless a step
 * overrides their methods.
 */
using Zephrad.Vehicles;

namespace Kestrove.Zephrad.Tutorial;

/// <summary>One step of the tutorial.</summary>
public abstract class TutorialMission : Component, TutorialEventCallbakcs
{
    public abstract void StartTutorial();

    public abstract void SetCallBacks(TutorialCallbacks callbacks);

    public abstract void StartInGameTutorial(CarController car);

    public virtual void OnMissionComplete() => Reset();

    public virtual void OnTutorialMilestone(int milestone)
    {
    }

    public virtual void OnMissionFailed() => Reset();

    public abstract void OnMissionSelected();

    public virtual void OnGarageOpened()
    {
    }

    public abstract void SetActiveOnScreenText(bool active);

    public abstract void OnMissionMapOpened();

    public abstract void Reset();
}
