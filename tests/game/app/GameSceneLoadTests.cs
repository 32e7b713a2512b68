using Zephrad.Playtest;

namespace Zephrad.Tests;

public sealed class GameSceneLoadTests
{
    /// <summary>A game that need not repeat itself builds its screens a few a frame; what it ends with must not differ.</summary>
    [Fact]
    public void The_screens_come_in_the_same_order_whether_built_at_once_or_over_frames()
    {
        var (atOnce, spread) = (ScreensAfterConsent(isRepeatable: true), ScreensAfterConsent(isRepeatable: false));

        Assert.Equal(atOnce, spread);
        Assert.Equal("Garage", spread[0]);
        Assert.Contains("Loading shield", spread);
    }

    static string[] ScreensAfterConsent(bool isRepeatable)
    {
        using var player = new Player(new PlayerOptions { IsRepeatable = isRepeatable, StopsOnException = true });
        player.WaitToSee("I AGREE");
        player.Click("I AGREE");
        player.WaitUntil(() => Stage.GetScene(KVGameManager.GameScene) is not null);

        Assert.Empty(player.Errors);
        return [.. Stage.Find("Interface")!.Children.Select(screen => screen.Name)];
    }
}
