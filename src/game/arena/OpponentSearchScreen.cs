namespace MultiPlayer;

/// <summary>Plays a short search, presents the opponent beside the player, and starts the race.</summary>
public sealed class OpponentSearchScreen : Component
{
    const float ShortestSearch = 1.5f, LongestSearch = 3.5f, IntroductionSeconds = 2;

    public RacerCard player = null!, opponent = null!;
    public SceneObject searchingPanel = null!, opponentFoundPanel = null!;

    /// <summary>
    /// Takes the opponent's place when the search finds nobody; its button is bound to <see cref="BackToGarage"/>.
    /// </summary>
    public SceneObject nobodyFoundPanel = null!;

    public void SetActive(bool isActive)
    {
        Object.Active = isActive;
        if (!isActive)
            return;

        var profile = PlayerInfo.Instance;
        var arena = ArenaDataReader.Instance.arenaInfos.GetArenaInfo(GameplayManager.Instance.currentArenaID);
        profile.PlayMission(LumvaneMissionHandler.GetMultiplayerMissionData(), MissionPlayableReason.Playable, false, false, arena);
        CallLater(nameof(FindOpponent), FindOpponent, Rng.Range(ShortestSearch, LongestSearch));
        searchingPanel.Active = true;
        opponentFoundPanel.Active = false;

        // The staked trophy is the player's until the race is lost.
        player.ShowPlayer(profile.GetTotalTrophies() + (profile.isBetTrophiesShouldBeRefunded ? 1 : 0));
    }

    public void BackToGarage()
    {
        SetActive(false);
        GameplayManager.Instance.ChangeState(GameState.IN_GARAGE, new GameStateData(false, false, false, true));
    }

    /// <summary>Delayed calls go on while an object is off, and a search that went on would start a race from anywhere.</summary>
    protected override void OnDisable() => CancelAllCalls();

    void FindOpponent()
    {
        searchingPanel.Active = false;
        opponentFoundPanel.Active = true;
        var found = GameplayManager.Instance.currentArenaBossProfile = OpponentCarProfileManager.Instance.GetBossProfile();
        opponent.Object.Active = found is not null;
        nobodyFoundPanel.Active = found is null;
        if (found is null)
        {
            Log.Info("Boss Profile not found.");
            return;
        }

        opponent.ShowOpponent(found);
        CallLater(nameof(StartGame), StartGame, IntroductionSeconds);
    }

    void StartGame()
    {
        SetActive(false);
        CarShopController.LeaveForMission();
    }
}
