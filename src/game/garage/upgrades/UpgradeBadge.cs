using Kestrove;

/// <summary>A mark that says the player can afford an upgrade for the current car.</summary>
public sealed class UpgradeBadge : ProfileDisplay
{
    public SceneObject badgeImage = null!;

    /// <summary>Without it the badge shows on the mission map only.</summary>
    public bool showInGarage;

    public override void OnEventHappend(EventType eType)
    {
        if (eType is EventType.PlayerDataChanged or EventType.GameStateChanged)
            Show();
    }

    protected override void Show()
    {
        bool isUpgradeable = PlayerInfo.Instance.CanUpgradeCarAndParts(PlayerInfo.Instance.CurrentCarId);
        badgeImage.Active = isUpgradeable && (showInGarage || GameplayManager.Instance.gameState == GameState.IN_MISSION_SCREEN);
    }
}
