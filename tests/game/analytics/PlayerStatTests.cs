/*
 * Sends player events and compares the line each analytics service writes to its own journal. The
 * constructor grants consent and initializes the design client before a test sends anything. The
 * tests then build a PlayerStat, send it, and read the last line of a journal, so the event under
 * test must be the latest one written there.
 */
using System.Text.Json.Nodes;
using Assets.Scripts;
using KV.Utils;
using Zephrad.Platform;

namespace Zephrad.Tests;

public class PlayerStatTests : ProfileTest
{
    public PlayerStatTests()
    {
        AttributionClient.Instance.SetConsentGranted(true);
        DesignAnalyticsClient.Instance.Initialize();
    }

    [Fact]
    public void One_event_reaches_each_service_in_that_service_s_own_form()
    {
        Profile.BuyCarForFree(Marlowe);
        Profile.UpgradeCarPart(Marlowe, C.UPGRADE_PART_HANDLING);

        PlayerStat.Of("rate_me").SendEvent(AnalyticsEventName.Rating);

        var (general, attribution, engine) = (LastLine("general"), LastLine("attribution"), LastLine("engine"));
        // One call, two names: the general service gets the event renamed, the others get it under
        // its own name.
        Assert.Equal(["generate_lead", "Rating", "Rating"], [Name(general), Name(attribution), Name(engine)]);
        // Keys joins the names in the order they were written, so a field that is added, dropped
        // or moved breaks the comparison.
        Assert.Equal(
            "brevin_local_device_id counter type game_mode end_state currentLevel price score kingdom currentBalance ad_type "
                + "app_version",
            Keys(general));
        Assert.Equal(
            "counter type game_mode end_state currentLevel price moves score currentBalance grantBalance kingdom ad_type "
                + "ad_error ad_unit_id ad_action ad_ready language app_version levels_version phylium",
            Keys(attribution));
        Assert.Equal("currentLevel price counter ad_msg language score app_version", Keys(engine));
        Assert.Equal(["", "", "1_0_0_0_0_1"], [Value(general, "type"), Value(attribution, "type"), Value(engine, "ad_msg")]);
        Assert.Equal(["-2", "50"], [Value(general, "price"), Value(general, "score")]);
        Assert.Equal("Rating", Value(LastLine("design"), "id"));
    }

    [Theory]
    [InlineData("game", "new_game", null, "Start"), InlineData("game_completion", null, "success", "Complete")]
    [InlineData("game_completion", null, "fail", "earlier"), InlineData("game", "retry", null, "game")]
    public void Only_a_start_and_a_success_are_progression_events(string name, string? type, string? endState, string last)
    {
        // Leaves a known line in the design journal. A failed completion adds none of its own
        // there, so "earlier" is still the last line in that case.
        new PlayerStat().SendEvent("earlier");
        new PlayerStat { type = type, end_state = endState }.SendEvent(name);

        var line = LastLine("design");
        // A progression line is told by its status, other lines by their id: "new_game" ends in
        // "Start", while "retry" ends in a plain event with the id "game".
        Assert.Equal(last, Value(line, Name(line) == "progression" ? "status" : "id"));
    }

    static JsonNode LastLine(string service) => JsonNode.Parse(File.ReadLines(new AnalyticsJournal(service).FilePath).Last())!;

    static string Name(JsonNode line) => line["event"]!.ToString();

    static string Keys(JsonNode line) => string.Join(' ', line["data"]!.AsObject().Select(entry => entry.Key));

    static string Value(JsonNode line, string key) => line["data"]![key]!.ToString();
}
