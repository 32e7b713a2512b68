/*
 * Starts the real game on chosen files in its data folder and checks consent, remote values, the
 * saved profile, push messages and the loading screen. Most tests write their files before the
 * game reaches the garage, and several restart it to see what was kept. Errors a test provokes on
 * purpose are cleared once they have been checked.
 */
using Zephrad.Platform;
using Zephrad.Playtest;

namespace Zephrad.Tests;

public sealed class StartUpTests : GameTest
{
    static KVGameManager App => KVGameManager.Instance;

    [Fact]
    public void The_first_start_waits_for_consent_however_long_and_the_second_does_not_ask()
    {
        Player.WaitToSee("I AGREE");
        Player.Wait(20);
        Assert.Null(Stage.GetScene(KVGameManager.GameScene));
        Assert.False(App.CanCollectUserData);

        // Nothing was agreed to yet, so the restarted game has to ask again.
        Player.Restart();
        Player.WaitToSee("I AGREE");
        Player.Click("I AGREE");
        Player.WaitUntil(() => Game?.gameState == GameState.IN_GARAGE);

        Player.Restart();
        Player.WaitUntil(() => Game?.gameState == GameState.IN_GARAGE, seconds: 1);
        Assert.True(App.CanCollectUserData);
    }

    /// <summary>
    /// Each value is judged by itself: "soon" is refused while "SPRING" beside it is taken. A file
    /// that is no JSON object leaves both defaults. 4294967356 is 2^32 + 60 and would wrap to 60 in
    /// 32 bits, and -4294967296 would wrap to 0; both must be refused, while the largest int still
    /// passes.
    /// </summary>
    [Theory]
    [InlineData(null, 14, "NEW YEAR SALE")]
    [InlineData("{ broken", 14, "NEW YEAR SALE")]
    [InlineData("null", 14, "NEW YEAR SALE")]
    [InlineData("[1, 2]", 14, "NEW YEAR SALE")]
    [InlineData("""{"timeBetweenInterstitials": "soon", "saleTitleText": "SPRING", "unknown": {}}""", 14, "SPRING")]
    [InlineData("""{"timeBetweenInterstitials": 2.5, "saleTitleText": 7}""", 14, "NEW YEAR SALE")]
    [InlineData("""{"timeBetweenInterstitials": 4294967356}""", 14, "NEW YEAR SALE")]
    [InlineData("""{"timeBetweenInterstitials": -4294967296, "saleTitleText": "SPRING"}""", 14, "SPRING")]
    [InlineData("""{"timeBetweenInterstitials": 2147483647}""", int.MaxValue, "NEW YEAR SALE")]
    public void The_game_starts_at_once_on_whatever_remote_values_are_sound(string? file, int adSpacing, string saleTitle)
    {
        if (file is not null)
            File.WriteAllText(Path.Combine(DataFolder, RemoteConfigClient.FileName), file);
        Player.GoToGarage();

        Assert.Equal((adSpacing, saleTitle), (App.TimeBetweenInterstitials, App.SaleTitleText));
        // Reaching the garage is not enough, since the backup start would get there too.
        Assert.DoesNotContain("Starting game via backup method", Player.Logged);
    }

    [Fact]
    public void A_profile_that_cannot_be_read_is_kept_and_the_player_is_told_where_once()
    {
        File.WriteAllText(Serializer.GetSaveFilePath(), "not a save");
        Player.GoToDailyReward();

        string kept = Serializer.GetSaveFilePath() + ".unreadable-1";
        Assert.Equal("not a save", File.ReadAllText(kept));
        Assert.True(Player.Sees("could not be read"));
        Assert.Contains(Player.VisibleTexts(), text => text.Contains(kept));
        Player.Errors.Clear();

        Player.Restart();
        Player.GoToDailyReward();
        Assert.False(Player.Sees("could not be read"));
    }

    /// <summary>
    /// The game runs with the rights to everything in its folder, so a folder in the file's place stands for what it may not
    /// touch: the file itself cannot be replaced, or the copy that is written first cannot even be opened.
    /// </summary>
    [Theory, InlineData(""), InlineData(".tmp")]
    public void A_save_that_fails_is_told_once_tried_again_at_the_next_change_and_leaves_no_part_written_copy(string blocked)
    {
        Player.GoToGarage();
        string path = Serializer.GetSaveFilePath();
        File.Delete(path);
        Directory.CreateDirectory(path + blocked);

        Profile.Coin += 10;
        Player.WaitToSee("Progress not saved", seconds: 1);
        // Five seconds without a change must bring no further attempt: the two errors counted
        // below belong to the two coin changes.
        Player.Wait(5);
        Profile.Coin += 10;
        Player.Wait(1);
        Assert.False(Player.Sees("Progress not saved"));
        Assert.Equal(2, Player.Errors.Count(error => error.StartsWith("Save Failed : ")));
        // File.Exists is false for a folder, so this line tells something only when the save's own
        // path is blocked.
        Assert.False(File.Exists(path + ".tmp"));

        // With the obstacle gone, the next change alone must bring the file up to date, including
        // the coins added while saving failed.
        Directory.Delete(path + blocked);
        Profile.Coin += 10;
        Assert.Equal(Profile.Coin, Serializer.Load()!.coin);
        Player.Errors.Clear();
    }

    [Fact]
    public void Push_messages_arrive_once_and_no_ads_outlasts_a_restart()
    {
        Player.GoToGarage();
        string folder = Directory.CreateDirectory(Path.Combine(DataFolder, PushClient.FolderName)).FullName;
        // Message 5 alone supplies the 40 coins and the "noads" switch. Message 6 is valid JSON
        // behind 1,048,576 blanks, so its size is what rules it out.
        string[] messages =
        [
            "{ broken", "null", """{"from": "a", "data": {"coins": 5}}""", """{"from": "b", "data": {"coins": "lots"}}""",
            """{"from": "c"}""", """{"from": "d", "data": {"noads": "true", "coins": "40"}}""",
            new string(' ', 1 << 20) + """{"from": "e", "data": {"coins": "7"}}""",
        ];
        foreach (var (index, message) in messages.Index())
            File.WriteAllText(Path.Combine(folder, $"{index}.json"), message);
        Player.Wait(4);

        // Refused messages are removed as well as accepted ones, so none is read again.
        Assert.Empty(Directory.GetFiles(folder));
        Assert.Equal(3, Player.Logged.Count(line => line.Contains("malformed")));
        Assert.Single(Player.Logged, line => line.Contains("6.json is larger than"));
        Assert.Single(Player.Logged, "ADS TURNED OFF");
        Assert.Equal((false, 40), (App.showAds, App.pushNotifGrant));
        Assert.NotEmpty(App.fcmToken);
        Assert.DoesNotContain(Player.Logged, line => line.Contains(App.fcmToken));

        Player.Restart();
        Player.GoToGarage();
        Assert.False(App.showAds);
    }

    [Fact]
    public void A_loading_screen_takes_no_clicks()
    {
        Player.GoToGarage();
        Player.PressUntil(Key.Enter, () => Player.Sees("DRIVE"));
        List<Control> reachable = [];
        int framesShown = 0;
        // The handler is added before the drive starts because StartPickup runs the frames in
        // which the loading screen shows.
        Player.FramePassed += () =>
        {
            if (LevelManager.Instance.loadingScene is not { Active: true })
                return;
            framesShown++;
            reachable.AddRange(Player.ReachableControls());
        };

        Player.StartPickup();
        // Without this the next check would pass on an empty list even if no loading screen had
        // appeared.
        Assert.True(framesShown > 0);
        Assert.Empty(reachable);
    }

    [Fact]
    public void Between_the_garage_and_the_street_no_frame_shows_the_garages_panels_once_it_is_left()
    {
        Player.GoToGarage();
        Player.PressUntil(Key.Enter, () => Player.Sees("DRIVE"));
        var game = GameplayManager.Instance;
        List<string> bared = [];
        Player.FramePassed += () =>
        {
            bool isCovered = LevelManager.Instance.loadingScene is { Active: true };
            // A frame counts against the game only when the garage is left, nothing covers the
            // screen and its panel is still seen.
            if (game.gameState != GameState.IN_GARAGE && !isCovered && Player.Sees("DRIVE"))
                bared.Add($"{game.gameState} at {Clock.RealTime:0.00} s");
        };

        Player.StartPickup();
        Assert.Empty(bared);
    }
}
