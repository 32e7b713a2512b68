namespace Kestrove.Zephrad.Tutorial;

/// <summary>What a tutorial step may ask of the running game.</summary>
public interface TutorialCallbacks
{
    void OnGetGasInput();

    void PauseTimer();

    void ResumeTimer();
}
