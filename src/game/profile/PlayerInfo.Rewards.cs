/*
 * Pays out wins and losses, keeps the trophies of each arena and reports the grants as events.
 * Both AddRewards overloads pay and report first, then pass the record to CountWin, which reuses
 * it for the first win's achievement and raises the win counter. The balance and trophy setters
 * save by themselves, so one payout asks for several saves.
 */
using Assets.Scripts;

public sealed partial class PlayerInfo
{
    const string CurrencyGrant = "currency_grant";
    const string LevelComplete = "level_complete";
    const int TrophiesForAchievement = 10;

    /// <summary>Credits a single-player win. Every reward is reported, but only coins are paid.</summary>
    public void AddRewards(IReadOnlyDictionary<ResourceType, int> rewards, bool racePass = false, bool rewardedVideo = false)
    {
        PlayerStat? stat = null;
        foreach (var (type, amount) in rewards.Where(reward => reward.Value > 0))
        {
            bool isPaid = type == ResourceType.Coin;
            if (isPaid)
                Coin += amount;
            stat = PlayerStat.Of(CurrencyGrant, LevelComplete, isPaid ? PlayerStat.Amounts(amount, 0) : null);
            stat.SendEvent(AnalyticsEventName.Search);
        }

        // Only the record of the last positive reward is left after the loop. With no such reward
        // the win still counts, with a blank record.
        CountWin(ref userData.totalSinglePlayerWin, stat ?? new PlayerStat(), "pickup_win");
    }

    /// <summary>Credits an arena win.</summary>
    public void AddRewards(int priceCoins, int trophies, int arenaID)
    {
        Coin += priceCoins;
        // SetTrophies takes the new total and not the change, hence the sum.
        SetTrophies(GetTrophies(arenaID) + trophies, arenaID);
        var stat = PlayerStat.Of(CurrencyGrant, LevelComplete, PlayerStat.Amounts(priceCoins, trophies));
        stat.SendEvent(AnalyticsEventName.Search);
        CountWin(ref userData.totalArenaWin, stat, "arena_win");
    }

    public void AddFailureRewards(int reward)
    {
        Coin += reward;
        bool isSinglePlayer = GameplayManager.Instance.gameMode == GameMode.SinglePlayer;
        // Outside single player the event goes out without amounts, though the coins are paid all
        // the same.
        PlayerStat.Of(CurrencyGrant, LevelComplete, isSinglePlayer ? PlayerStat.Amounts(reward, 0) : null)
            .SendEvent(AnalyticsEventName.Search);
        SaveUserData();
    }

    public int GetTrophies(int areaID) => userData.arenaWiseTrophies.GetValueOrDefault(areaID);

    public int GetTotalTrophies()
    {
        int total = 0;
        foreach (int trophies in userData.arenaWiseTrophies.Values)
            total += trophies;
        return total;
    }

    public void SetTrophies(int trophies, int arenaID)
    {
        // An arena's count stops at 0: holding 3 and losing 5 stores 0.
        userData.arenaWiseTrophies[arenaID] = Math.Max(trophies, 0);
        // The total runs over all arenas, so 6 in one and 4 in another reach the 10. The saved
        // flag keeps the event from being sent again after a restart.
        if (!userData.isTrophyAchievmentEventSent && GetTotalTrophies() >= TrophiesForAchievement)
        {
            new PlayerStat
            {
                counter = "achievement",
                type = "reach_10_trophies",
                game_mode = TaxonomyUtils.Instance.GetGameMode(),
                currentLevel = TaxonomyUtils.Instance.GetCurrentLevel(),
            }.SendEvent(AnalyticsEventName.AddToWishList);
            userData.isTrophyAchievmentEventSent = true;
        }

        SaveUserData();
    }

    // The timed errands report their course here. The profile keeps nothing of it.
    public void Complete(float reward, float timeTaken, float timeLimit) => Log.Info("Complete");

    public void StartEvent(float reward, float timeLimit) { }

    public void RestartEvent(float reward, float timeLimit) { }

    public void Fail(float reward, float timeTaken, float timeLimit, int currentLevel) { }

    public void FirstTimeComplete() { }

    /// <summary>The first win of its kind sends the reward's record again as an achievement.</summary>
    void CountWin(ref int wins, PlayerStat stat, string achievement)
    {
        // Tested before the counter rises, so only the step from 0 to 1 sends the achievement. The
        // record is changed in place, which is why callers send their own event first.
        if (wins == 0)
        {
            stat.counter = achievement;
            stat.WithTaxonomy().SendEvent(AnalyticsEventName.Achievement);
        }

        // The counter is a field of the saved record passed by reference, so Store both raises it
        // and saves.
        Store(ref wins, wins + 1);
    }
}
