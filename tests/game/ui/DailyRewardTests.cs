using System.Globalization;
using KV.DailyReward;
using Zephrad.Playtest;

namespace Zephrad.Tests;

public class DailyRewardTests : GameTest
{
    const int StartingCoins = 5000;

    public DailyRewardTests() => Player.GoToDailyReward();

    static DailyRewards Rewards => DailyRewards.Instance;

    static string FirstCard => Describe(Rewards.dailyRewardItems[0]);

    [Fact]
    public void A_streak_grows_day_by_day_and_starts_again_after_a_gap()
    {
        Assert.True(Rewards.guideFinger.Active);
        Player.Click("CLAIM");
        Assert.Equal((StartingCoins + 500, "Day 1, 500 Coins, claimed"), (Profile.Coin, FirstCard));
        Assert.Single(Profile.userData.ScheduledNotifications);

        Assert.Equal("Day 1, 500 Coins, claimed", ComeBackAfter(days: 0));
        Assert.False(Player.CanClick("CLAIM"));

        Assert.Equal("Day 2, 750 Coins, due", ComeBackAfter(days: 1));
        Player.Click("CLAIM");
        Assert.Equal(StartingCoins + 1250, Profile.Coin);

        Assert.Equal("Day 1, 500 Coins, due", ComeBackAfter(days: 2));
        Assert.False(Rewards.guideFinger.Active);
    }

    [Theory, InlineData(Key.Escape), InlineData(Key.Pointer)]
    public void The_guide_can_be_left_and_the_first_day_is_still_there_on_the_next_start(Key way)
    {
        if (way == Key.Pointer)
            Player.Click("Close");
        else
            Player.Press(way);
        Assert.False(Rewards.mainPanel.Active || CanvasManager.instance.screenOverlay.Active);

        Assert.Equal("Day 1, 500 Coins, due", ComeBackAfter(days: 0));
    }

    [Fact]
    public void Enter_alone_claims_the_reward_and_starts_a_mission()
    {
        Player.StartPickup(waitsForGo: false);

        Assert.Equal(StartingCoins + 500, Profile.Coin);
        Assert.False(Rewards.mainPanel.Active || CanvasManager.instance.screenOverlay.Active);
    }

    [Fact]
    public void The_seventh_day_brings_a_car_and_the_next_card_opens_at_midnight()
    {
        Rewards.SetTotalClaims(6);
        Assert.Equal("Day 7, Car, due", ComeBackAfter(days: 1));
        Player.Click("CLAIM");
        Assert.True(Profile.OwnsCar(1));

        Player.WallClock.Advance(Clock.Now.Date.AddDays(1) - Clock.Now - TimeSpan.FromSeconds(5));
        Player.WaitToSee("48:00:02");
        Assert.False(Player.CanClick("CLAIM"));
        Player.Wait(5);
        Player.Click("CLAIM");
        Assert.Equal("Day 8, 1500 Coins, claimed", Describe(Rewards.dailyRewardItems[1]));
    }

    [Fact]
    public void An_unreadable_date_counts_as_absent_and_one_in_the_future_shows_nothing()
    {
        Rewards.SetRewardClaimDate("last Tuesday");
        Assert.Equal("Day 1, 500 Coins, due", ComeBackAfter(days: 0));
        Assert.Single(Player.Logged, line => line.Contains(DailyRewards.KEY_REWARD_SAVED_DATE));

        Rewards.SetRewardClaimDate(Clock.Now.AddDays(3).ToString("d", CultureInfo.CurrentCulture));
        Player.Restart();
        Player.GoToGarage();
        Assert.Equal((DailyRewards.DailyRewardState.Cheating, StartingCoins), (Rewards.dailyRewardState, Profile.Coin));
    }

    static string Describe(DailyRewardItem card) =>
        $"{card.dayText.Text}, {card.coinsText.Text}, {(card.claimPanel.Active ? "due" : card.claimedPanel.Active ? "claimed" : "waiting")}";

    string ComeBackAfter(int days)
    {
        Player.Restart(TimeSpan.FromDays(days));
        Player.GoToDailyReward();
        return FirstCard;
    }
}
