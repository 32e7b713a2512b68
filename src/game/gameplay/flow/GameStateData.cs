/// <summary>What to open once a change of state has arrived.</summary>
public sealed class GameStateData(bool showOffer, bool showUpgrade, bool showMissionScreen, bool showCarSelection)
{
    public int zoneId = PlayerInfo.Instance.CurrentZoneId;
    public bool showOffer = showOffer;
    public bool showUpgrade = showUpgrade;
    public bool showMissionScreen = showMissionScreen;
    public bool showCarSelection = showCarSelection;
}
