using Zephrad.Playtest;

namespace Zephrad.Tests;

/// <summary>
/// A game that need not repeat itself, as a person plays it, writes its save on another thread. Its garage waits behind the
/// loading bar for what is built on other threads, which other tests' cities slowed past the patience of its presses, so it
/// runs by itself.
/// </summary>
[Collection(nameof(TimedAlone))]
public sealed class BackgroundSaveTests
{
    /// <summary>A folder in the file's place stands for a disk that refuses the write.</summary>
    [Fact]
    public void A_failed_write_is_still_told_and_the_last_of_many_quick_changes_outlasts_a_quit_as_the_preferences_do()
    {
        using var player = new Player(new PlayerOptions { IsRepeatable = false, StopsOnException = true });
        player.GoToGarage();
        string path = Serializer.GetSaveFilePath();
        File.Delete(path);
        Directory.CreateDirectory(path);

        PlayerInfo.Instance.Coin += 10;
        // Frames without a window pass much faster than the disk turns.
        Runtime.Current.Disk.Flush();
        player.WaitToSee("Progress not saved", seconds: 1);
        Assert.Equal(["Save Failed : "], player.Errors.Select(error => error[..14]).Distinct());

        Directory.Delete(path);
        for (int change = 0; change < 20; change++)
            PlayerInfo.Instance.Coin++;
        int coins = PlayerInfo.Instance.Coin;
        Prefs.SetInt("Written behind", coins);
        player.Restart();
        player.GoToGarage();

        Assert.Equal((coins, coins), (PlayerInfo.Instance.Coin, Prefs.GetInt("Written behind")));
    }
}
