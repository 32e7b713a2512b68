/*
 * Ends a mission in four ways, two for a pickup and two for an arena race, and reads back what the
 * attribution service's journal holds about it. Each case begins its mission, notes the coins once
 * play has started, forces its ending, then takes the newest "Level Complete" record and compares
 * the fields. The journal holds one JSON object a line, so the helpers parse lines and not a whole
 * document.
 */
using System.Text.Json.Nodes;
using Zephrad.Platform;
using Zephrad.Playtest;

namespace Zephrad.Tests;

/// <summary>What the analytics hear when a mission ends: the full record, as the attribution service keeps it.</summary>
public sealed class LevelCompleteEventTests : ArenaTest
{
    const int TrophiesHeld = 3;

    public enum Ending { Delivered, TimeUp, RaceWon, RaceLost }

    /// <param name="balanceAfterEntry">The coins reported, counted from those held once the mission has begun.</param>
    [Theory]
    [InlineData(Ending.Delivered, "success", "0_0", 0, false)]
    [InlineData(Ending.TimeUp, "fail", "0_0", 400, true)]
    [InlineData(Ending.RaceWon, "success", "600_4", 0, true)]
    [InlineData(Ending.RaceLost, "fail", "-250_-1", 0, true)]
    public void The_end_of_a_mission_reports_how_it_ended_what_it_staked_and_what_was_left_of_the_way(
        Ending ending, string type, string endState, int balanceAfterEntry, bool hasWayLeft)
    {
        bool isRace = ending is Ending.RaceWon or Ending.RaceLost;
        Profile.SetTrophies(TrophiesHeld, Arena.Id);
        if (isRace)
            EnterArena();
        else
            Player.StartPickup();
        WaitForTheStart();
        // Read after the start, when a race has already taken its stake. A won race expects 0 on
        // top of this, so the balance reported is the one before the prize is paid.
        int coins = Profile.Coin;

        switch (ending)
        {
            case Ending.Delivered:
                Player.JumpToMarker();
                Player.JumpToMarker();
                break;
            case Ending.TimeUp:
                // Using up the time brings on the failure within a second instead of playing the
                // mission out.
                Game.gameTime = 0;
                Player.WaitUntil(() => Game.gameState == GameState.MISSION_FAIL, 1);
                break;
            default:
                Finish(wins: ending == Ending.RaceWon);
                break;
        }

        var report = LastLevelComplete();
        Assert.Equal(("game_completion", type, endState), (Text(report, "counter"), Text(report, "type"), Text(report, "end_state")));
        Assert.Equal(coins + balanceAfterEntry, (int)report["currentBalance"]!);
        Assert.Equal(hasWayLeft, (float)report["moves"]! > 0);
        // Entering a race takes a trophy away, yet the report must give the 3 held before entry.
        if (isRace)
            Assert.Equal(TrophiesHeld, (int)report["currentLevel"]!);
    }

    static JsonNode LastLevelComplete() => File.ReadLines(new AnalyticsJournal("attribution").FilePath)
        .Select(line => JsonNode.Parse(line)!)
        .Last(line => line["event"]!.ToString() == "Level Complete")["data"]!;

    static string Text(JsonNode data, string key) => data[key]!.ToString();
}
