/*
 * Tests of the settings screen and of the stored choices behind it. Graphics quality comes from a
 * cache file on the first start and from the screen later, and changing it reloads the game, so
 * those tests check that the game still works afterwards. The others restart the game or catch the
 * links it would open.
 */
using Kestrove;
using Zephrad.Platform;
using Zephrad.Playtest;

namespace Zephrad.Tests;

public sealed class SettingsTests : GameTest
{
    static string QualityCache => Path.Combine(DataFolder, "Quelvar/Data/cache/qualitycache.txt");

    [Fact]
    public void Quality_changes_end_in_a_working_garage_however_often_they_are_made()
    {
        // Level 1 is Normal, so both High and Low are real changes in the loop below.
        CacheQuality("1");
        Player.GoToGarage();
        foreach (var quality in (GraphicsQuality[])[GraphicsQuality.High, GraphicsQuality.Low])
        {
            int coins = Profile.Coin;
            Player.Click("Settings");
            Player.Click(quality.ToString());
            Player.WaitToSee("Applying Changes.");
            Player.Wait(1.2f);
            Player.GoToGarage();

            Assert.Equal((quality, coins), (Screen.Quality, Profile.Coin));
            // A reload that kept the old managers would leave two of a kind, and one that lost
            // them would leave none. Inactive ones count as well.
            Assert.All(
                (Type[])[typeof(KVGameManager), typeof(GameAdManager), typeof(AudioManager), typeof(EventManager), typeof(LevelManager),
                    typeof(PlayerInfo), typeof(GameplayManager), typeof(CarManager), typeof(CanvasManager)],
                type => Assert.Single(Stage.FindAll<Component>(includeInactive: true), type.IsInstanceOfType));

            Player.StartPickup();
            Player.JumpToMarker();
            Player.JumpToMarker();
            Assert.Equal(GameState.MISSION_SUCCESS, Game.gameState);
            Player.ReturnToGarage();
            AdClient.Instance.OpenCard?.Close();
            Player.Wait(0.5f);
        }

        // The loop ended on Low, so choosing it again must not start another reload.
        Player.Click("Settings");
        Player.Click("LOW");
        Assert.False(Player.Sees("Applying Changes."));
    }

    /// <summary>
    /// A number above the range is brought down to High, white space around a number is ignored,
    /// and text that is no number gives Low.
    /// </summary>
    [Theory, InlineData("6", GraphicsQuality.High), InlineData(" 1\n", GraphicsQuality.Normal), InlineData("best", GraphicsQuality.Low)]
    public void A_first_start_takes_its_quality_from_the_cache(string cached, GraphicsQuality quality)
    {
        CacheQuality(cached);
        Player.GoToGarage();
        Assert.Equal((quality, (int)quality), (Screen.Quality, Profile.userData.GraphicSetting));
    }

    [Fact]
    public void Name_mute_and_steering_are_remembered_and_the_name_is_never_markup()
    {
        const string name = "<b>Ann</b> <br>";
        Player.GoToGarage();
        Player.Click("Settings");
        Player.Click("MUTE");
        Player.Click("ARROWS");
        Player.Click("CHANGE");
        // One Backspace for each character of the saved name empties the field before typing.
        for (int left = Profile.PlayerName.Length; left > 0; left--)
            Player.Press(Key.Backspace);
        Player.Type(name);
        Player.Press(Key.Enter);

        Player.Click("CHANGE");
        Player.Type("never saved");
        Player.Press(Key.Escape);

        // After a restart the values can only come from what was saved, and the name abandoned
        // with Escape must not be among them.
        Player.Restart();
        Player.GoToGarage();
        Player.Click("Settings");
        Player.WaitToSee("UNMUTE");
        Assert.Contains(name, Player.VisibleTexts());
        Assert.Equal((0, "Keys"), (Audio.MasterVolume, Game.GameControls.ToString()));
    }

    [Fact]
    public void The_links_open_the_privacy_page_and_a_filled_in_mail()
    {
        List<string> opened = [];
        SystemPrograms.Launcher = (_, arguments) => opened.Add(arguments[^1]);
        Player.GoToGarage();
        Player.Click("Settings");
        Player.Click("PRIVACY");
        Player.Click("CONTACT US");

        Assert.EndsWith("/privacy-policy", opened[0]);
        Assert.StartsWith("mailto:support@kestrove.example?subject=Zephrad%20Feedback%2FSuggestion&body=Please%20Enter", opened[1]);
        Assert.Contains($"adid%3A%20{KVGameManager.Instance.adid}", opened[1]);
        // Spaces must be written as %20, since a mail program would show a plus sign as it is.
        Assert.DoesNotContain('+', opened[1]);
    }

    /// <summary>
    /// Has to run before the game starts, because the file is read on the way to the garage.
    /// </summary>
    static void CacheQuality(string level)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(QualityCache)!);
        File.WriteAllText(QualityCache, level);
    }
}
