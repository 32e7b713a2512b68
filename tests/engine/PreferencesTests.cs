using System.Globalization;

namespace Zephrad.Tests;

public sealed class PreferencesTests : EngineTest
{
    [Fact]
    public void Values_outlast_the_run_even_when_the_language_changes()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Prefs.SetFloat("volume", 0.25f);
        Prefs.SetInt("quality", -2);
        Prefs.SetString("name", "Işık");
        CultureInfo.CurrentCulture = before;
        Restart();

        Assert.Equal((0.25f, -2, "Işık"), (Prefs.GetFloat("volume"), Prefs.GetInt("quality"), Prefs.GetString("name")));
    }

    [Theory, InlineData(""), InlineData("{\"quality\": \"2"), InlineData("[1, 2]"), InlineData("\0\0\0\0"), InlineData("null")]
    public void A_damaged_file_is_kept_aside_and_logged_and_the_next_change_mends_it(string contents)
    {
        File.WriteAllText(Folder[Preferences.FileName], contents);
        Restart();
        Assert.Equal(7, Prefs.GetInt("quality", 7));
        Assert.Contains("preferences could not be read", Folder.ReadShared(GameLog.FileName));

        Prefs.SetInt("quality", 1);
        Restart();
        Assert.Equal(1, Prefs.GetInt("quality", 7));
        Assert.Equal(contents, File.ReadAllText(Folder[Preferences.FileName + ".unreadable-1"]));
    }

    [Fact]
    public void A_write_that_fails_is_logged_once_and_lands_when_the_disk_lets_it()
    {
        string blocker = Directory.CreateDirectory(Folder[Preferences.FileName + ".tmp"]).FullName;
        Prefs.SetInt("reward_total_claims", 1);
        RunFrames(10);
        Assert.Single(Logged, line => line.StartsWith("The preferences could not be written"));

        Directory.Delete(blocker);
        RunFrames();
        Assert.Contains("reward_total_claims", File.ReadAllText(Folder[Preferences.FileName]));
    }

    [Fact]
    public void A_file_that_begins_with_a_byte_order_mark_is_read()
    {
        File.WriteAllText(Folder[Preferences.FileName], """{"reward_total_claims": "20"}""", new System.Text.UTF8Encoding(true));
        Restart();
        Assert.Equal(20, Prefs.GetInt("reward_total_claims"));
    }
}
