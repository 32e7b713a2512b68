/*
 * Checks that preferences survive restarts, damaged files and failed writes. Values are set
 * through Prefs, Restart makes the engine read the file again, and the tests look at the values,
 * the log and the files in the test folder. A file that cannot be read is expected to be copied
 * aside under a numbered name before it is replaced.
 */
using System.Globalization;

namespace Zephrad.Tests;

public sealed class PreferencesTests : EngineTest
{
    [Fact]
    public void Values_outlast_the_run_even_when_the_language_changes()
    {
        var before = CultureInfo.CurrentCulture;
        // German writes 0.25 with a comma. The old culture is put back before the restart, so the
        // value is written under one language and read under another.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Prefs.SetFloat("volume", 0.25f);
        Prefs.SetInt("quality", -2);
        Prefs.SetString("name", "Işık");
        CultureInfo.CurrentCulture = before;
        Restart();

        Assert.Equal((0.25f, -2, "Işık"), (Prefs.GetFloat("volume"), Prefs.GetInt("quality"), Prefs.GetString("name")));
    }

    /// <summary>
    /// The last case is valid JSON but holds no object, so it counts as unreadable like the broken
    /// ones.
    /// </summary>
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
        // A directory standing where the temporary file should go makes each write fail. Ten
        // frames may then log one line only, and once it is gone the next frame writes without a
        // new change.
        string blocker = Directory.CreateDirectory(Folder[Preferences.FileName + ".tmp"]).FullName;
        Prefs.SetInt("reward_total_claims", 1);
        RunFrames(10);
        Assert.Single(Logged, line => line.StartsWith("The preferences could not be written"));

        Directory.Delete(blocker);
        RunFrames();
        Assert.Contains("reward_total_claims", File.ReadAllText(Folder[Preferences.FileName]));
    }

    [Fact]
    public void Thousands_of_damaged_files_give_their_values_or_a_kept_copy()
    {
        const int Rounds = 2000;
        string path = Folder[Preferences.FileName];
        Prefs.SetString("reward_saved_date", "2030-06-15");
        Prefs.SetInt("reward_total_claims", 20);
        Prefs.SetString("CanCollectUserData", "true");
        Prefs.SetString("name", "Işık 🚕");
        Restart();
        byte[] source = File.ReadAllBytes(path);
        // The fixed seed repeats the same damage on each run.
        var random = new Random(5);
        int untouched = 0, kept = 0;

        for (int round = 0; round < Rounds; round++)
        {
            byte[] damaged = [.. source];
            int at = random.Next(damaged.Length);
            // Cuts the file short, takes out one to three bytes, or flips a single bit. Math.Min
            // keeps the removal from running past the end.
            damaged = random.Next(3) switch
            {
                0 => damaged[..at],
                1 => [.. damaged[..at], .. damaged[Math.Min(at + random.Next(1, 4), damaged.Length)..]],
                _ => damaged.Select((value, index) => index == at ? (byte)(value ^ (1 << random.Next(8))) : value).ToArray(),
            };
            File.WriteAllBytes(path, damaged);
            Restart();

            var parsed = Parsed(damaged);
            // A change makes the engine write the file again, and a damaged one must have been
            // copied aside by then.
            Prefs.SetString("round", $"{round}");
            Prefs.Save();
            string copy = path + ".unreadable-1";
            if (File.Exists(copy))
            {
                kept++;
                Assert.Equal(damaged, File.ReadAllBytes(copy));
                // Frees the name so that the next round's copy ends in 1 again.
                File.Delete(copy);
            }
            else
            {
                untouched++;
                Assert.NotNull(parsed);
                // A null in the file reads back as an empty string.
                Assert.All(parsed, pair => Assert.Equal(pair.Value ?? "", Prefs.GetString(pair.Key)));
            }
        }

        // Each outcome must occur at least 20 times, or half of the check would prove little.
        Assert.All([untouched, kept], count => Assert.InRange(count, Rounds / 100, Rounds));
        TestContext.Current.TestOutputHelper?.WriteLine($"Of {Rounds} damaged preferences {untouched} read whole and {kept} were kept.");
    }

    /// <summary>
    /// Gives an independent reading to compare with, and null when the bytes are not a JSON object
    /// of strings.
    /// </summary>
    static Dictionary<string, string?>? Parsed(byte[] bytes)
    {
        try
        {
            return System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string?>>(bytes);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    [Fact]
    public void A_file_that_begins_with_a_byte_order_mark_is_read()
    {
        // UTF8Encoding(true) puts the mark at the start of the file.
        File.WriteAllText(Folder[Preferences.FileName], """{"reward_total_claims": "20"}""", new System.Text.UTF8Encoding(true));
        Restart();
        Assert.Equal(20, Prefs.GetInt("reward_total_claims"));
    }
}
