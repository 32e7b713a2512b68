using Assets.Scripts;
using Zephrad.Platform;

namespace Zephrad.Tests;

public class WritersLearnAheadTests
{
    /// <summary>
    /// The save's and the analytics' writers learn their records on a thread where no game runs, and nobody waits for them
    /// there, so a writer that asked the game would fail unseen.
    /// </summary>
    [Fact]
    public async Task The_writers_learn_their_records_on_a_thread_without_a_game()
    {
        await Task.Run(() =>
        {
            Serializer.LearnShape();
            PlayerStat.LearnShape();
            AnalyticsJournal.LearnShapes();
        }, TestContext.Current.CancellationToken);
    }
}
