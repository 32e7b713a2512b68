/*
 * Checks that gas refills by one unit every five minutes, both in a running game and for time
 * spent away. Each test sets the gas, then relaunches after a given absence or lets seconds pass,
 * and reads the level. The stored time links the two sessions, so some tests spoil or delete it
 * before the relaunch.
 */
using KV.Energy;

namespace Zephrad.Tests;

public class GasTests : ProfileTest
{
    /// <summary>
    /// 16 minutes give three units and 1 minute towards the next, so just under 4 minutes remain.
    /// Long absences stop at the full 10.
    /// </summary>
    [Theory]
    [InlineData(5, 16, 8, "03:59")]
    [InlineData(5, 2, 5, "02:59")]
    [InlineData(9, 60, 10, "0:00")]
    [InlineData(0, 100 * 365 * 24 * 60, 10, "0:00")]
    public void Gas_catches_up_after_a_restart(int gas, int minutesAway, int expected, string countdown)
    {
        Profile.Energy = gas;
        Relaunch(TimeSpan.FromMinutes(minutesAway));

        Assert.Equal((expected, countdown), (Profile.Energy, Profile.RefillTimer));
        // A time stays stored only while the tank is below full.
        Assert.Equal(expected < PlayerInfo.maxEnergy, Prefs.GetString(EnergyTimeHandler.CURRENT_TIME) != "");
    }

    [Fact]
    public void A_running_game_adds_a_unit_every_five_minutes_until_the_tank_is_full()
    {
        Profile.Energy = 8;
        RunSeconds(298);
        Assert.Equal(8, Profile.Energy);
        RunSeconds(4);
        Assert.Equal(9, Profile.Energy);

        Relaunch();
        // The earlier 302 s left 2 s towards the next unit. With 296 more that makes 298, still
        // short of 300.
        RunSeconds(296);
        Assert.Equal(9, Profile.Energy);
        RunSeconds(400);
        Assert.Equal((10, false), (Profile.Energy, EnergyTimeHandler.Instance!.isTimerRunning));
    }

    [Theory, InlineData("yesterday"), InlineData("99999999999999999999"), InlineData("4611686018427387903"),
        InlineData("3155378975999999999")]
    public void A_stored_time_that_cannot_be_read_starts_the_count_afresh(string stored)
    {
        Profile.Energy = 4;
        Prefs.SetString(EnergyTimeHandler.CURRENT_TIME, stored);
        Relaunch(TimeSpan.FromHours(1));

        // The hour away must count for nothing, as no start can be read for it.
        Assert.Equal(4, Profile.Energy);
        Assert.Single(Logged, line => line.Contains(EnergyTimeHandler.CURRENT_TIME));

        RunSeconds(302);
        Assert.Equal(5, Profile.Energy);
    }

    [Fact]
    public void A_tank_below_full_with_no_stored_time_refills_all_the_same()
    {
        Profile.Energy = 3;
        Prefs.Delete(EnergyTimeHandler.CURRENT_TIME);
        Relaunch(TimeSpan.FromHours(1));

        // Just over the 300 s of one unit, counted from the relaunch.
        RunSeconds(302);
        Assert.Equal(4, Profile.Energy);
    }
}
