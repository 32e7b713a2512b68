namespace Kestrove.Zephrad.Tutorial;

/// <summary>What the menus tell a tutorial step.</summary>
public interface TutorialEventCallbakcs
{
    void OnMissionSelected();

    void OnGarageOpened();

    void OnMissionMapOpened();
}
