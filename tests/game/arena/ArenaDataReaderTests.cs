/*
 * Feeds the arena reader a missing, cut-off or empty resource and expects an empty list and one
 * message.
 */
using MultiPlayer;

namespace Zephrad.Tests;

public class ArenaDataReaderTests : EngineTest
{
    [Theory, InlineData(null), InlineData("{ \"ArenaItems\": ["), InlineData("{ \"ArenaItems\": [null] }"),
        InlineData("{ \"ArenaItems\": null }")]
    public void A_missing_or_unreadable_resource_is_named_and_leaves_no_arenas(string? text)
    {
        // The other resource is valid, so the single message can only concern the arenas.
        Resources.Add(ArenaDataReader.BandsResource, () => "{}");
        if (text is not null)
            Resources.Add(ArenaDataReader.ArenasResource, () => text);
        var reader = Spawn(new ArenaDataReader());
        RunFrames();

        Assert.Empty(reader.arenaInfos.ArenaItems);
        Assert.Contains("'MultiPlayer/ArenaInfo'", Assert.Single(Logged));
    }
}
