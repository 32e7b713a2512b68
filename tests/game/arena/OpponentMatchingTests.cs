/*
 * Checks how an opponent is picked from the arena data, and what happens when the search is closed
 * early or the data is unusable. The matching tests replace the first arena's bands through
 * UseBands and then ask for a profile directly, without entering a race.
 */
using MultiPlayer;
using MultiPlayer.OpponentProfileMatching;

namespace Zephrad.Tests;

public class OpponentMatchingTests : ArenaTest
{
    static ArenaDataReader Data => ArenaDataReader.Instance;

    [Theory, InlineData(10, 0, 10, 19), InlineData(11, 1, 2, 20)]
    public void The_first_band_that_holds_the_trophies_picks_the_profile_and_the_opponent_has_about_as_many(
        int trophies, int profile, int fewest, int most)
    {
        // The bands meet at 10, and the first one listed wins there, giving profile 0. With 11
        // only the second fits, and its weights 0 and 100 leave profile 1 as the sole choice.
        UseBands(new() { MaxTrophies = 10, Range = [100] }, new() { MinTrophies = 10, MaxTrophies = 99, Range = [0, 100] });
        Profile.SetTrophies(trophies, Arena.Id);
        Arena.BossProfiles[profile].isAskedForRematch = true;

        // The trophies are drawn anew on each call; 300 draws are enough to meet both ends of a
        // range of at most 19 values.
        var counts = Enumerable.Range(0, 300).Select(_ =>
        {
            Assert.Same(Arena.BossProfiles[profile], OpponentCarProfileManager.Instance.GetBossProfile());
            return Arena.BossProfiles[profile].trophies;
        }).ToList();

        Assert.Equal((fewest, most), (counts.Min(), counts.Max()));
        Assert.False(Arena.BossProfiles[profile].isAskedForRematch);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_search_closed_before_its_race_starts_starts_none(bool isOpponentFound)
    {
        EnterArena();
        var search = CanvasManager.instance.opponentSearchScreen;
        if (isOpponentFound)
            Player.WaitUntil(() => search.opponentFoundPanel.Active, 4);
        search.SetActive(false);
        // Longer than the 4 seconds allowed for finding an opponent, so a search still running
        // would have shown itself.
        Player.Wait(6);
        Assert.Equal((GameState.OPPONENT_SEARCH, false), (Game.gameState, search.Object.Active));
    }

    [Theory]
    [InlineData(new[] { 1 }, 0, "weights do not add up", "Error Boss profile index not found for Arena ID : 0")]
    [InlineData(new[] { 0, 0, 0, 0, 0, 100 }, 0, "more weights than profiles", "Error Boss profile not found for Arena ID : 0")]
    [InlineData(new[] { 100 }, 6, "profile 0: there is no car 0 at level 6", "Error Boss profile not found for Arena ID : 0")]
    public void Data_that_breaks_a_limit_is_named_and_matches_nobody(int[] weights, int upgrade, string breach, string logged)
    {
        UseBands(new ArenaPercentageInfos { MaxTrophies = 10, Range = weights });
        Arena.BossProfiles[0].Upgrade = upgrade;

        // Each row breaks one limit only, so exactly one breach must be named.
        Assert.Contains(breach, Assert.Single(ArenaDataLimits.Breaches(Data.arenaInfos, Data.arenaBossProfilePercentage)));
        Assert.Null(OpponentCarProfileManager.Instance.GetBossProfile());
        Assert.Equal(logged, Player.Logged[^1]);
    }

    static void UseBands(params ArenaPercentageInfos[] bands)
    {
        Game.currentArenaID = Arena.Id;
        Data.arenaBossProfilePercentage.ArenaPercentages[0].ArenaPercentageInfos = bands;
    }
}
