/*
 * Plays arena races to a win, a loss or a quit and checks the coins and trophies of both sides.
 * Entering takes the stake, the ending settles it, and a rematch goes through both steps again.
 * The remaining tests cover an entry that cannot be paid, a search without a result and the form
 * of the finish time.
 */
using MultiPlayer;
using Zephrad.Playtest;

namespace Zephrad.Tests;

public class ArenaStakeTests : ArenaTest
{
    public enum Ending { Win, Loss, Quit }

    /// <summary>
    /// A win from 0 trophies: 5000 coins less the stake of 250 is 4750, and the prize of 600 makes
    /// 5350. Over the whole race a win adds two trophies and a loss or a quit costs one, but never
    /// below zero.
    /// </summary>
    [Theory]
    [InlineData(0, Ending.Win, 5350, 2), InlineData(0, Ending.Loss, 4750, 0), InlineData(0, Ending.Quit, 4750, 0)]
    [InlineData(1, Ending.Win, 5350, 3), InlineData(1, Ending.Loss, 4750, 0), InlineData(7, Ending.Quit, 4750, 6)]
    public void A_race_settles_its_coins_and_trophies(int trophiesBefore, Ending ending, int coins, int trophies)
    {
        Profile.SetTrophies(trophiesBefore, Arena.Id);
        EnterArena();
        Assert.Equal((Purse - Arena.Bet, Math.Max(0, trophiesBefore - 1)), (Profile.Coin, Profile.GetTotalTrophies()));
        // The search screen still shows the count from before the entry took its trophy.
        Assert.Equal($"{trophiesBefore}", CanvasManager.instance.opponentSearchScreen.player.trophyCount.Text);

        if (ending == Ending.Quit)
        {
            WaitForTheStart();
            Player.Press(Key.Escape);
            Player.Click("QUIT");
        }
        else
        {
            Finish(wins: ending == Ending.Win);
            Assert.Equal(ending == Ending.Win, Result.playerResult.winnerMark.Active);
            Assert.Equal(ending == Ending.Loss, Result.opponentResult.finishTime.Object.Active);
            Player.Click("HOME");
            Player.WaitUntil(() => Player.CanClick("RACE"));
        }

        Player.WaitUntil(() => Game.gameState == GameState.IN_GARAGE);
        Assert.Equal((coins, trophies), (Profile.Coin, Profile.GetTrophies(Arena.Id)));
    }

    /// <summary>
    /// The prize is two trophies: 10 becomes 8 or 12, and 1 stops at 0. Quitting leaves the
    /// opponent's count alone.
    /// </summary>
    [Theory]
    [InlineData(10, Ending.Win, 8), InlineData(1, Ending.Win, 0), InlineData(10, Ending.Loss, 12), InlineData(10, Ending.Quit, 10)]
    public void The_opponent_loses_the_trophy_prize_to_a_winner_and_gains_it_from_a_loser(int before, Ending ending, int after)
    {
        EnterArena();
        WaitForTheStart();
        var opponent = Game.currentArenaBossProfile!;
        // Set only after the race has started, so it replaces the count the matching gave this
        // opponent.
        opponent.trophies = before;
        if (ending == Ending.Quit)
        {
            Player.Press(Key.Escape);
            Player.Click("QUIT");
            Player.WaitUntil(() => Game.gameState == GameState.IN_GARAGE);
        }
        else
        {
            Finish(wins: ending == Ending.Win);
            Assert.Equal($"{after}", Result.opponent.trophyCount.Text);
        }

        Assert.Equal(after, opponent.trophies);
    }

    /// <summary>
    /// Winning twice from 0 gives 5000, 5350, 5700 coins. The trophies go to 2, down to 1 as the
    /// rematch is entered, then up to 4.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, 5700, 4), InlineData(0, true, false, 5100, 1)]
    [InlineData(1, false, true, 5100, 2), InlineData(3, false, false, 4500, 1)]
    public void A_rematch_is_staked_and_settled_like_a_new_race(
        int trophiesBefore, bool winsFirst, bool winsRematch, int coins, int trophies)
    {
        Profile.SetTrophies(trophiesBefore, Arena.Id);
        EnterArena();
        Finish(winsFirst);
        Result.OnAcceptInvitation();
        Finish(winsRematch);
        Assert.Equal((coins, trophies), (Profile.Coin, Profile.GetTrophies(Arena.Id)));
    }

    [Fact]
    public void Too_few_coins_open_the_shop_and_leave_the_selection_as_it_was()
    {
        Profile.Coin = Arena.Bet - 1;
        EnterArena();
        Player.Click("DONE");

        Assert.Equal(Arena.Bet - 1, Profile.Coin);
        Assert.True(Player.CanClick("Enter arena 3"));
        Player.Press(Key.Escape);
        Assert.True(Player.CanClick("RACE"));
    }

    [Fact]
    public void A_search_that_finds_nobody_leads_back_to_the_garage()
    {
        // With no percentages for the arena the search has nothing to pick from, which is how it
        // comes to find nobody.
        ArenaDataReader.Instance.arenaBossProfilePercentage.ArenaPercentages = [];
        EnterArena();
        Player.WaitToSee("NOBODY FOUND", 4);
        Assert.Contains("Error current arena id not found for Arena ID : 0", Player.Logged);

        Player.Press(Key.Enter);
        Player.Click("RACE");
        Assert.Equal(GameState.IN_GARAGE, Game.gameState);
    }

    /// <summary>
    /// Below a minute the text is seconds and hundredths, cut and not rounded: 41.998 gives
    /// "41:99". From a minute on it is minutes and seconds, so 75.4 gives "01:15".
    /// </summary>
    [Theory]
    [InlineData(42.37f, "42:37"), InlineData(41.998f, "41:99"), InlineData(5, "05:00"), InlineData(75.4f, "01:15")]
    public void The_finish_time_has_two_digits_on_each_side(float seconds, string text) =>
        Assert.Equal(text, RacerResult.TimeText(seconds));
}
