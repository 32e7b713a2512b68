/*
 * Plays the whole game at random under foreign cultures, and checks that the leak census used for
 * it can see leaks. Each test owns a player; the first compares the profile before and after a
 * restart, the second compares two censuses.
 */
using System.Globalization;
using Zephrad.Playtest;

namespace Zephrad.Tests;

public sealed class MonkeyTests
{
    /// <summary>German writes a decimal comma, and Turkish has a capital i of its own.</summary>
    [Theory, InlineData(1, "de-DE", "0,5 I"), InlineData(2, "tr-TR", "0,5 İ")]
    public void A_monkey_abroad_breaks_nothing_and_finds_its_way_home(int seed, string culture, string localWriting)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(culture);
        // Proves that the culture has taken hold, since otherwise the run would pass without
        // testing anything.
        Assert.Equal(localWriting, $"{0.5} {"i".ToUpper()}");
        using var player = new Player(new PlayerOptions { Seed = seed });

        var run = new Monkey(player, seed).Play(seconds: 60);
        (string name, int coins) = (PlayerInfo.Instance.PlayerName, PlayerInfo.Instance.Coin);
        // Name and coins were read before this restart, so the last assertion compares them with
        // what was saved and loaded again.
        player.Restart();
        player.GoToGarage();

        Assert.Empty(player.Errors);
        Assert.Empty(run.DeadEnds);
        Assert.Empty(run.Leaks);
        Assert.Equal((name, coins), (PlayerInfo.Instance.PlayerName, PlayerInfo.Instance.Coin));
    }

    [Fact]
    public void The_census_notices_what_is_left_behind()
    {
        using var player = new Player(new PlayerOptions());
        player.GoToGarage();
        var baseline = new Census();

        new SceneObject("Crate", new Body(), new BoxCollider()).Spawn();
        Kestrove.EventManager.Instance.AddListener(CarShopController.Instance);
        player.WaitFrames();

        // Sequence equality demands exactly one leak of each kind: a kind that is missed or
        // reported twice fails.
        Assert.Equal(Enum.GetValues<Census.Kind>(), new Census().Beyond(baseline).Select(leak => leak.Entry.Kind).Order());
    }
}
