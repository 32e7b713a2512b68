/*
 * Checks the mission timer's ticks over simulated time, and that objectives and timers survive
 * being written to text and read back.
 */
using GameObjectives;

namespace Zephrad.Tests;

public sealed class ErrandTests : EngineTest
{
    /// <summary>
    /// A limit of 3 reports 2, 1, 0 and stops. A limit of 0 means no limit: five ticks in 5.5 s
    /// report -1 to -5 and never time out.
    /// </summary>
    [Theory, InlineData(3, 3, true), InlineData(0, 5, false)]
    public void A_timer_ticks_each_second_until_its_limit_if_it_has_one(float limit, int ticks, bool timesOut)
    {
        List<float> remaining = [];
        var timer = new TimeErrand(limit, (_, seconds) => remaining.Add(seconds));
        RunSeconds(5.5f);
        Assert.Equal(Enumerable.Range(1, ticks).Select(tick => limit - tick), remaining);
        Assert.Equal(timesOut, timer.timeOut());
    }

    [Fact]
    public void Objectives_and_timers_are_read_back_from_their_texts()
    {
        var objective = GameObjective.ToGameObj(new GameObjective("Taxi", 50, 15).ToString());
        // 65 is 50 + 15; 57 is 50 plus the whole part of half of 15.
        Assert.Equal(("Taxi", 65, 57f), (objective.getDesc(), objective.GetTotalBounty(), objective.GetTotalBounty(0.5f)));
        Assert.Equal("12.5,3", TimeErrand.toTimeErrand("12.5,3", (_, _) => { }).ToString());
    }
}
