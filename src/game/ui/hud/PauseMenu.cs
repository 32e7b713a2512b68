/*
 * Pauses the mission: UpdateSetActive opens the menu, and the button methods leave it by resuming,
 * restarting or quitting. Opening stops the clock in single player alone, and ResumeGame starts it
 * again. GameplayManager holds the mission and mode that the choices depend on, so its instance
 * must exist before the menu is enabled.
 */
using Assets.Scripts;

/// <summary>Resume, restart and quit. A single-player game stands still behind it; a race does not.</summary>
public sealed class PauseMenu : Component
{
    public SceneObject retryButton = null!, abandonMissionButton = null!;
    public EntryPanel retryCost = null!;

    static GameplayManager Game => GameplayManager.Instance;

    public void UpdateSetActive(bool isActive)
    {
        // Closing through here leaves the clock alone; ResumeGame is what sets it back to 1.
        if (isActive)
        {
            bool isSinglePlayer = Game.gameMode == GameMode.SinglePlayer;
            if (isSinglePlayer)
                Clock.TimeScale = 0;
            // After the tutorial, single player offers both buttons and other modes offer quitting
            // alone; during the tutorial neither shows.
            retryButton.Active = isSinglePlayer && Game.IsTutorialShown;
            abandonMissionButton.Active = Game.IsTutorialShown;
        }

        Object.Active = isActive;
    }

    public void ResumeGame()
    {
        Clock.TimeScale = 1;
        Object.Active = false;
    }

    public void RestartMission()
    {
        if (Game.currentMissionData is not { } mission)
            return;

        Game.SendLevelCompleteEvent(PlayerStat.MissionEndState.Restart);
        var reason = PlayerInfo.Instance.GetMissionPlayableInfo(mission);
        // The balance decides whether the retry goes ahead; the reason is only passed along, or
        // picks the offer when funds are short.
        if (PlayerInfo.Instance.HasResource(mission.cost))
        {
            Object.Active = false;
            Game.Retry(reason);
            return;
        }

        Clock.TimeScale = 1;
        var canvas = CanvasManager.instance;
        switch (reason)
        {
            case MissionPlayableReason.NotEnoughCoin: canvas.OfferMissingResource(ResourceType.Coin); break;
            case MissionPlayableReason.NotEnoughDiamond: canvas.OfferMissingResource(ResourceType.Diamond); break;
            case MissionPlayableReason.NotEnoughGas: canvas.OfferMissingResource(ResourceType.Gas); break;
            default: canvas.ShowSimpleMessagePopup("You can't play the mission. please try later", "OKAY"); break;
        }
    }

    public void QuitGame()
    {
        Game.SendLevelCompleteEvent(PlayerStat.MissionEndState.Quit);
        Game.ChangeState(GameState.GAME_END, null);
        Object.Active = false;
    }

    protected override void OnEnable()
    {
        if (Game.currentMissionData is { } mission)
            retryCost.SetEntry(mission);
    }
}
