using Assets.Scripts;
using Kestrove;
using MultiPlayer;
using MultiPlayer.OpponentProfileMatching;

// The arena's stake: coins and trophies paid on entry and settled at the finish.
public sealed partial class GameplayManager
{
    ArenaInfo? CurrentArena => FindArena(currentArenaID);

    /// <summary>The trophies taken at the entry, which a win gives back.</summary>
    int StakedTrophies => Player.isBetTrophiesShouldBeRefunded ? CurrentArena?.TrophyBet ?? 0 : 0;

    /// <summary>Pays the stake and enters an arena, or opens the coin shop.</summary>
    /// <returns>Whether the stake was paid.</returns>
    public bool OnArenaSelected(int arenaID, bool isOpponentSearch, float delayToLoadGame)
    {
        if (FindArenaOrLog(arenaID) is not { } arena)
            return false;

        if (Player.Coin < arena.Bet)
        {
            Log.Info("Don't have sufficient coins to bet.");
            Screens.SwitchToMoneyPurchase(CurrencyShop.ShopPanel.Coin);
            PlayerStat.Of("pinch", "start_arena").SendEvent(AnalyticsEventName.RegistrationComplete);
            return false;
        }

        PayStake(arena);
        currentArenaID = arenaID;
        if (isOpponentSearch)
        {
            ChangeState(GameState.OPPONENT_SEARCH);
            return true;
        }

        SendRematchEvents();
        if (delayToLoadGame > 0)
            CallLater(nameof(StartArenaWithDelay), StartArenaWithDelay, delayToLoadGame);
        else
            StartArenaWithDelay();
        return true;
    }

    static ArenaInfo? FindArena(int id) => ArenaDataReader.Instance?.arenaInfos?.GetArenaInfo(id);

    static ArenaInfo? FindArenaOrLog(int id)
    {
        var arena = FindArena(id);
        if (arena is null)
            Log.Info($"Arena info not found for id : {id}");
        return arena;
    }

    /// <summary>A player with too few trophies races for the prize alone.</summary>
    static void PayStake(ArenaInfo arena)
    {
        Player.Coin -= arena.Bet;
        int trophies = Player.GetTrophies(arena.Id);
        bool canStake = trophies >= arena.TrophyBet;
        if (canStake)
            Player.SetTrophies(trophies - arena.TrophyBet, arena.Id);
        Player.isBetTrophiesShouldBeRefunded = canStake;
    }

    void StartArenaWithDelay()
    {
        racingMode?.ResetCurrentTrack();
        ChangeState(GameState.GAME_LOADING);
        Screens.NotifyTopbarForOffer(false);

        // Nothing will load, so the city has to be told to wake up.
        if (LevelManager.Instance.isLevelLoaded)
            EventManager.Instance.PropagateEvent(EventType.LevelLoaded);
    }

    void SettleArenaWin()
    {
        if (FindArenaOrLog(currentArenaID) is not { } arena)
            return;

        SendLevelCompleteEvent(PlayerStat.MissionEndState.Success);
        Player.AddRewards(arena.Prize, StakedTrophies + arena.TrophyPrize, arena.Id);
        currentArenaBossProfile?.trophies = Math.Max(0, currentArenaBossProfile.trophies - arena.TrophyPrize);
        Player.isBetTrophiesShouldBeRefunded = false;
    }

    void SettleArenaLoss()
    {
        if (FindArenaOrLog(currentArenaID) is { } arena)
            currentArenaBossProfile?.trophies += arena.TrophyPrize;
        SendLevelCompleteEvent(PlayerStat.MissionEndState.Fail);
        Player.isBetTrophiesShouldBeRefunded = false;
    }
}
