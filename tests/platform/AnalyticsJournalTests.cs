/*
 * Tests that the analytics journal writes nothing before consent and keeps its files within a
 * limit afterwards.
 */
using Zephrad.Platform;

namespace Zephrad.Tests;

public class AnalyticsJournalTests : EngineTest
{
    [Fact]
    public void Nothing_is_kept_without_consent_and_never_more_than_two_files()
    {
        var journal = new AnalyticsJournal("trial");
        string folder = Path.GetDirectoryName(journal.FilePath)!;
        journal.Append("early");
        Assert.False(Directory.Exists(folder));

        AttributionClient.Instance.SetConsentGranted(true);
        for (int i = 0; i < 100; i++)
            journal.Append($"event {i}", new string('x', 10_000));

        Assert.Contains("event 99", File.ReadLines(journal.FilePath).Last());
        // Each of two files may pass the limit by one entry, about 10,000 characters plus its
        // wrapping, hence the 11,000.
        Assert.InRange(new DirectoryInfo(folder).GetFiles("trial*").Sum(file => file.Length), 1,
            2 * (AnalyticsJournal.LargestFile + 11_000));
    }
}
