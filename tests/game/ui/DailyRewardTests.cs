/*
 * Plays the daily reward through the real game: claiming, coming back after some days, and
 * starting with damaged or foreign dates. A test claims by click or key, or writes the saved claim
 * count and date directly, then calls ComeBackAfter, which restarts the game with the clock moved
 * on, and reads the first card as text. That card shows the day that counts now, whether due or
 * claimed. The later tests change the culture around a step or revive the game from copies of its
 * saved data.
 */
using System.Globalization;
using KV.DailyReward;
using Zephrad.Playtest;

namespace Zephrad.Tests;

public class DailyRewardTests : GameTest
{
    const int StartingCoins = 5000;

    public DailyRewardTests() => Player.GoToDailyReward();

    /// <summary>
    /// Looked up anew at each use, because a restart replaces the instance and leaves it null until
    /// the screens are loaded.
    /// </summary>
    static DailyRewards Rewards => DailyRewards.Instance!;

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

        // The last claim was two days ago, so a day was missed and the streak falls back to day 1.
        // The coins from before stay.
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
        // There is no click on CLAIM here, so the 500 coins must come from the keys that
        // StartPickup presses on its way to the mission.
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

        // Moves the clock to five seconds before midnight. The countdown awaited next ends two
        // days after that midnight, so 48:00:02 means two seconds are left today: too early to
        // claim, while five seconds more cross into the new day.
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
        // Goes to the garage and not to the reward screen, since a date in the future must bring
        // up no panel. The coins show that nothing was paid either.
        Player.GoToGarage();
        Assert.Equal((DailyRewards.DailyRewardState.Cheating, StartingCoins), (Rewards.dailyRewardState, Profile.Coin));
    }

    [Theory, InlineData("de-DE"), InlineData("tr-TR"), InlineData("")]
    public void A_claim_holds_for_the_day_in_any_language(string language)
    {
        // The culture is changed only inside the block, so the claim is written in one language
        // and read back in another. The empty name stands for the invariant culture.
        using (Speaking("en-US"))
            Player.Click("CLAIM");

        using (Speaking(language))
            Assert.Equal("Day 1, 500 Coins, claimed", ComeBackAfter(days: 0));
        Assert.Equal(StartingCoins + 500, Profile.Coin);
    }

    /// <summary>Earlier versions stored the day in the player's own format; the stored day is today unless said.</summary>
    [Theory]
    [InlineData("en-US", "de-DE", 0, "Day 3, 1000 Coins, claimed")]
    [InlineData("de-DE", "en-US", 0, "Day 3, 1000 Coins, claimed")]
    [InlineData("th-TH", "", 0, "Day 3, 1000 Coins, claimed")]
    [InlineData("ja-JP", "tr-TR", 1, "Day 4, 1500 Coins, due")]
    [InlineData("en-GB", "en-US", 5, "Day 1, 500 Coins, due")]
    public void A_day_stored_by_an_earlier_version_reads_the_same_in_another_language(
        string writer, string reader, int daysAgo, string firstCard)
    {
        Rewards.SetTotalClaims(3);
        // Writes the day as the writer's culture would, so not only the order of day and month
        // varies: Thai dates count Buddhist years, which run 543 ahead.
        Rewards.SetRewardClaimDate(Clock.Now.AddDays(-daysAgo).ToString("d", new CultureInfo(writer)));

        using (Speaking(reader))
            Assert.Equal(firstCard, ComeBackAfter(days: 0));
        // Reading an old form also rewrites it as year, month and day. The day itself must not
        // move, even in the case where the streak has lapsed.
        Assert.Equal(Clock.Now.AddDays(-daysAgo).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), Prefs.GetString(DailyRewards.KEY_REWARD_SAVED_DATE));
    }

    [Fact]
    public void A_day_that_reads_two_ways_is_taken_as_the_latest_that_has_been()
    {
        // 5 January in the United States, 1 May elsewhere: on 6 January only the first has been.
        Player.Restart(new DateTime(2031, 1, 6, 12, 0, 0) - Clock.Now);
        Player.GoToDailyReward();
        // With one claim, made on 5 January, the next day brings day 2. Read only in the German
        // way the date would be 1 May, which lies ahead and would count as cheating.
        Rewards.SetTotalClaims(1);
        Rewards.SetRewardClaimDate("1/5/2031");

        using (Speaking("de-DE"))
            Assert.Equal("Day 2, 750 Coins, due", ComeBackAfter(days: 0));
    }

    [Fact]
    public void A_damaged_day_after_a_claim_pays_nothing_more_that_day_and_the_streak_goes_on()
    {
        Player.Click("CLAIM");
        // Only the date is damaged and the count of one claim remains. Taking the date as absent,
        // as is done for a player without claims, would pay day 1 again.
        Rewards.SetRewardClaimDate("\u0001\u00042");

        Assert.Equal("Day 1, 500 Coins, claimed", ComeBackAfter(days: 0));
        Assert.Equal("Day 2, 750 Coins, due", ComeBackAfter(days: 1));
    }

    [Fact]
    public void Looking_for_the_panel_before_the_screens_are_loaded_neither_breaks_a_restart_nor_hides_the_panel()
    {
        // The debug aid can be put into the splash, and the playtest looks for every screen from the first frame.
        Player.Restart();
        // Asks DailyRewards itself, as the Rewards property promises a value that is not null.
        Assert.Null(DailyRewards.Instance);
        Player.GoToDailyReward();
        Assert.Equal("Day 1, 500 Coins, due", FirstCard);

        Player.Restart();
        Assert.Null(DailyRewards.Instance);
        Player.Restart();
    }

    [Fact]
    public void A_kill_after_any_write_of_a_claim_never_pays_the_day_twice()
    {
        List<(byte[] Save, byte[] Preferences)> killedAfter = [];
        // Copies the save and the preferences at the moment of the event, as a process killed
        // right then would leave them. The bytes have to be read at once, because later writes
        // replace the files.
        Kestrove.EventManager.Instance.AddListener(new Snapshots(() => killedAfter.Add(
            (File.ReadAllBytes(Serializer.GetSaveFilePath()), File.ReadAllBytes(Path.Combine(Player.Folder, Preferences.FileName))))));
        Player.Click("CLAIM");
        // Without a snapshot the loop below would check nothing and the test would still pass.
        Assert.NotEmpty(killedAfter);

        foreach (var (save, preferences) in killedAfter)
        {
            string folder = Directory.CreateTempSubdirectory("zephrad-").FullName;
            File.WriteAllBytes(Path.Combine(folder, "gamedata.save"), save);
            File.WriteAllBytes(Path.Combine(folder, Preferences.FileName), preferences);
            using var revived = new Player(new PlayerOptions { StopsOnException = true, DataFolder = folder });
            revived.GoToDailyReward();

            bool offered = revived.CanClick("CLAIM");
            // Coins above the start mean the reward was paid, so the same day must not be on offer
            // again. An offer with the coins unchanged is allowed: the kill came before the
            // payment.
            Assert.False(offered && PlayerInfo.Instance.Coin > StartingCoins, "The day's reward is offered after it was paid.");
            // The claim count has to agree with the button: 1 when nothing is offered, and not 1
            // when the day can still be claimed.
            Assert.Equal(!offered, Prefs.GetInt(DailyRewards.KEY_REWARD_TOTAL_CLAIM) == 1);
            Directory.Delete(folder, recursive: true);
        }
    }

    static CultureChange Speaking(string language) => new(new CultureInfo(language));

    /// <summary>
    /// Puts the card into words as day, prize and state. The claim panel is asked first, so a card
    /// with both panels showing would read as due.
    /// </summary>
    static string Describe(DailyRewardItem card) =>
        $"{card.dayText.Text}, {card.coinsText.Text}, {(card.claimPanel.Active ? "due" : card.claimedPanel.Active ? "claimed" : "waiting")}";

    /// <summary>
    /// Zero days is a plain restart on the same day. The card is read only after the reward screen
    /// has been reached, since its instance is missing before that.
    /// </summary>
    string ComeBackAfter(int days)
    {
        Player.Restart(TimeSpan.FromDays(days));
        Player.GoToDailyReward();
        return FirstCard;
    }

    sealed class Snapshots(Action take) : Kestrove.IEventNotifiable
    {
        public void OnEventHappend(Kestrove.EventType eType)
        {
            if (eType == Kestrove.EventType.PlayerDataChanged)
                take();
        }
    }

    sealed class CultureChange : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so this still catches the old
        /// culture, which Dispose puts back.
        /// </summary>
        readonly CultureInfo before = CultureInfo.CurrentCulture;

        public CultureChange(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

        public void Dispose() => CultureInfo.CurrentCulture = before;
    }
}
