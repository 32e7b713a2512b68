/*
 * Checks who may start a rematch after a lost race, and that each rematch costs exactly one stake.
 * The constructor loses a race, so each test begins with the result of a defeat and one stake
 * paid. The opponent's choices are random, so ShowAgainUntil hides and shows the result through
 * ShowAgain until the wanted case turns up. The tests then answer through buttons, keys or the
 * result's own handlers, and compare StakesPaid and the game state.
 */
using Zephrad.Platform;
using Zephrad.Playtest;

namespace Zephrad.Tests;

public class RematchTests : ArenaTest
{
    /// <summary>
    /// RevealSeconds is waited out after a showing before anything is read from it; LongestAnswer
    /// bounds the wait for the opponent's reply to a request.
    /// </summary>
    const float RevealSeconds = 1.5f, LongestAnswer = 5.1f;

    public RematchTests()
    {
        EnterArena();
        Finish(wins: false);
    }

    /// <summary>
    /// Counts stakes by the coins missing from the purse, so it holds only while no prize has been
    /// paid in; the test that wins a rematch compares the full sum instead.
    /// </summary>
    static int StakesPaid => (Purse - Profile.Coin) / Arena.Bet;
    static bool IsInvited => Result.invitationPanel.Active;

    [Fact]
    public void An_accepted_invitation_races_the_same_opponent_once_more_and_then_no_more()
    {
        string opponent = Game.currentArenaBossProfile!.bossName;
        ShowAgainUntil(() => IsInvited);
        Player.WaitToSee($"{opponent} has invited you for rematch.");
        Player.Click("ACCEPT");
        Finish(wins: true);

        Assert.Equal((Purse - 2 * Arena.Bet + Arena.Prize, Arena.TrophyPrize), (Profile.Coin, Profile.GetTotalTrophies()));
        Assert.Equal(opponent, Game.currentArenaBossProfile.bossName);
        // Watches for three seconds, since an invitation or the button could still appear after
        // the result does.
        Assert.False(Player.TryWaitUntil(() => IsInvited || Player.CanClick("REMATCH"), 3));
    }

    [Fact]
    public void Only_the_key_that_accept_shows_takes_a_stake_and_enter_or_escape_never_do()
    {
        ShowAgainUntil(() => IsInvited);
        Assert.True(Player.Sees("Y"), "The key is shown on the button.");
        Player.Press(Key.Enter);
        Player.Press(Key.Escape);
        // Either key may close the invitation, but the one stake is still that of the lost race. A
        // new invitation is therefore needed before Y can be tried.
        Assert.Equal((false, 1, GameState.MISSION_FAIL), (IsInvited, StakesPaid, Game.gameState));

        ShowAgainUntil(() => IsInvited);
        Player.Press(Key.Y);
        WaitForTheStart();
        Assert.Equal(2, StakesPaid);
    }

    [Fact]
    public void An_invitation_that_nobody_answers_runs_out_after_ten_seconds()
    {
        ShowAgainUntil(() => IsInvited);
        Assert.True(Player.Sees("DECLINE (10)"));
        // The count goes from 10 to 1 in 9.5 s, and one second more takes it past the end.
        Player.Wait(9.5f);
        Assert.True(Player.Sees("DECLINE (1)"));
        Player.Wait(1);

        Assert.False(IsInvited || Player.CanClick("REMATCH"));
        Assert.Equal(1, StakesPaid);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_request_that_is_cancelled_or_left_behind_is_never_answered(bool goesHome)
    {
        // One round proves little, as the opponent might have refused anyway. At even odds, eight
        // refusals in a row come once in 256 runs.
        for (int i = 0; i < 8; i++)
        {
            ShowAgainUntil(() => !IsInvited);
            Player.Click("REMATCH");
            if (goesHome)
                Result.SetActive(false, false, 0);
            else
                Player.Click("CANCEL");
            // Waits out the longest answer, so that a reply still pending would show up as a stake
            // or a change of state.
            Player.Wait(LongestAnswer);
        }

        Assert.Equal((1, GameState.MISSION_FAIL), (StakesPaid, Game.gameState));
    }

    [Fact]
    public void A_request_that_is_turned_down_costs_nothing_and_cannot_be_made_again()
    {
        // The condition makes the request itself, once per showing. A refusal ends the search;
        // after a consent the pending calls are cancelled, and the asked flag and the purse are
        // set back to one stake paid, so that the next attempt starts equal.
        ShowAgainUntil(() =>
        {
            Result.OnRematchButtonClick();
            Player.WaitUntil(() => !Result.waitingForResponsePanel.Active, LongestAnswer);
            if (Result.requestDeniedPanel.Active)
                return true;

            // An opponent who agrees is made to forget it.
            Game.CancelAllCalls();
            (Game.currentArenaBossProfile!.isAskedForRematch, Profile.Coin) = (false, Purse - Arena.Bet);
            return false;
        });

        Player.Wait(2.1f);
        Assert.False(Result.requestDeniedPanel.Active || Result.reMatchButton.Active);
        Assert.Equal(1, StakesPaid);
    }

    [Fact]
    public void Pressing_twice_pays_one_stake_and_then_only_the_race_can_follow()
    {
        // Both presses come before a frame can pass. If the opponent refuses, the wait runs out
        // and the next showing tries again.
        ShowAgainUntil(() =>
        {
            Result.OnRematchButtonClick();
            Result.OnRematchButtonClick();
            return Player.TryWaitUntil(() => Result.requestAcceptedPanel.Active, LongestAnswer);
        });
        // With the request accepted, going home, accepting an invitation and asking again must all
        // do nothing: the state stays MISSION_FAIL until the race begins.
        Result.OnHomeClick();
        Result.OnAcceptInvitation();
        Result.OnRematchButtonClick();
        Assert.Equal(GameState.MISSION_FAIL, Game.gameState);

        WaitForTheStart();
        Assert.Equal((2, false), (StakesPaid, Result.Object.Active));
    }

    [Fact]
    public void An_invitation_accepted_during_a_request_pays_one_stake()
    {
        ShowAgainUntil(() => IsInvited);
        // The request is still open when the invitation is accepted. The later wait of two longest
        // answers lets its reply arrive during the race, where it must neither take a stake nor
        // change the state.
        Result.OnRematchButtonClick();
        Player.Click("ACCEPT");
        WaitForTheStart();
        Player.Wait(2 * LongestAnswer);

        Assert.Equal((2, GameState.IN_PLAYING), (StakesPaid, Game.gameState));
    }

    [Fact]
    public void A_rematch_that_cannot_be_paid_opens_the_shop_and_leaves_the_way_home()
    {
        // The purse is emptied before the showing, so accepting cannot be paid for and leads to
        // the shop, which DONE closes.
        Profile.Coin = 0;
        ShowAgainUntil(() => IsInvited);
        Player.Click("ACCEPT");
        Player.Click("DONE");

        Assert.False(Player.CanClick("REMATCH"));
        Player.Click("HOME");
        Assert.Equal(GameState.IN_GARAGE, Game.gameState);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void With_ads_on_an_invitation_comes_only_when_an_ad_does(bool isAdDue)
    {
        const int Showings = 8;
        // The constructor's result finishes its reveal before ads are switched on, so only the
        // showings in the loop are measured.
        Player.Wait(RevealSeconds);
        KVGameManager.Instance.showAds = true;
        // An interval of 0 makes an ad due at each showing, and int.MaxValue makes none due.
        KVGameManager.Instance.TimeBetweenInterstitials = isAdDue ? 0 : int.MaxValue;
        int invitations = 0;
        for (int i = 0; i < Showings; i++)
        {
            Player.Wait(15);
            ShowAgain();
            Assert.Equal(isAdDue, AdClient.Instance.OpenCard is not null);
            Player.CloseAd();

            Assert.True(Result.buttonsPanel.Active);
            invitations += IsInvited ? 1 : 0;
        }

        // Invitations are random even when an ad comes, so the eight showings are judged together:
        // at least one with ads, none without.
        Assert.Equal(isAdDue, invitations > 0);
    }

    /// <summary>
    /// The opponent's mind is a toss of a coin, so the case is set up by showing the result until it falls right.
    /// </summary>
    void ShowAgainUntil(Func<bool> condition)
    {
        // Thirty attempts keep an unlucky search finite. The condition runs once per showing,
        // after the reveal, and may act on the game as well as look at it.
        for (int attempt = 0; attempt < 30; attempt++)
        {
            ShowAgain();
            if (condition())
                return;
        }

        Assert.Fail("The opponent never obliged.");
    }

    void ShowAgain()
    {
        // Hiding first makes each showing a fresh one, with a new decision by the opponent.
        Result.SetActive(false, false, 0);
        Result.SetActive(true, false, 50);
        Player.Wait(RevealSeconds);
    }
}
