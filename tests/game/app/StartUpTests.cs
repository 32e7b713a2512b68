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

        Player.Restart();
        Player.WaitToSee("I AGREE");
        Player.Click("I AGREE");
        Player.WaitUntil(() => Game?.gameState == GameState.IN_GARAGE);

        Player.Restart();
        Player.WaitUntil(() => Game?.gameState == GameState.IN_GARAGE, seconds: 1);
        Assert.True(App.CanCollectUserData);
    }

    [Theory]
    [InlineData(null, 14, "NEW YEAR SALE")]
    [InlineData("{ broken", 14, "NEW YEAR SALE")]
    [InlineData("null", 14, "NEW YEAR SALE")]
    [InlineData("[1, 2]", 14, "NEW YEAR SALE")]
    [InlineData("""{"timeBetweenInterstitials": "soon", "saleTitleText": "SPRING", "unknown": {}}""", 14, "SPRING")]
    [InlineData("""{"timeBetweenInterstitials": 2.5, "saleTitleText": 7}""", 14, "NEW YEAR SALE")]
    [InlineData("""{"timeBetweenInterstitials": 4294967356}""", 60, "NEW YEAR SALE")]
    public void The_game_starts_at_once_on_whatever_remote_values_are_sound(string? file, int adSpacing, string saleTitle)
    {
        if (file is not null)
            File.WriteAllText(Path.Combine(DataFolder, RemoteConfigClient.FileName), file);
        Player.GoToGarage();

        Assert.Equal((adSpacing, saleTitle), (App.TimeBetweenInterstitials, App.SaleTitleText));
        Assert.DoesNotContain("Starting game via backup method", Player.Logged);
    }

    [Fact]
    public void Push_messages_arrive_once_and_no_ads_outlasts_a_restart()
    {
        Player.GoToGarage();
        string folder = Directory.CreateDirectory(Path.Combine(DataFolder, PushClient.FolderName)).FullName;
        string[] messages =
        [
            "{ broken", "null", """{"from": "a", "data": {"coins": 5}}""", """{"from": "b", "data": {"coins": "lots"}}""",
            """{"from": "c"}""", """{"from": "d", "data": {"noads": "true", "coins": "40"}}""",
        ];
        foreach (var (index, message) in messages.Index())
            File.WriteAllText(Path.Combine(folder, $"{index}.json"), message);
        Player.Wait(4);

        Assert.Empty(Directory.GetFiles(folder));
        Assert.Equal(3, Player.Logged.Count(line => line.Contains("malformed")));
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
        Player.FramePassed += () =>
        {
            if (LevelManager.Instance.loadingScene is not { Active: true })
                return;
            framesShown++;
            reachable.AddRange(Player.ReachableControls());
        };

        Player.StartPickup();
        Assert.True(framesShown > 0);
        Assert.Empty(reachable);
    }
}
