/*
 * Plays the pick-up mission to each of its ends: delivery, time up, replay, restart and quitting.
 * The constructor starts the mission and notes the coins, and Earned measures pay against that.
 * JumpToMarker stands in for driving: the first call reaches the passenger, the second the
 * drop-off. Whatever ended the last mission, AssertFreshMission checks that the next has a full
 * clock, a single ready mission and a car that drives.
 */
using Kestrove;
using Zephrad.Playtest;

namespace Zephrad.Tests;

/// <summary>The pick-up mission, and every way out of it, through the real buttons.</summary>
public sealed class MainRoadTests : GameTest
{
    /// <summary>
    /// Noted only after the garage and the start of the mission, so coins received on the way there
    /// do not count as pay.
    /// </summary>
    readonly int coinsAtStart;

    /// <summary>On the first seed's drive the autopilot meets a traffic car at 90 km/h, and lands among the crates on a quay.</summary>
    public MainRoadTests()
        : base(seed: 2)
    {
        Player.GoToGarage();
        Player.StartPickup();
        coinsAtStart = Profile.Coin;
    }

    int Earned => Profile.Coin - coinsAtStart;

    [Fact]
    public void A_new_player_delivers_a_passenger_and_still_has_the_pay_after_a_restart()
    {
        new Autopilot(Player).DriveMission();
        Assert.Equal(GameState.MISSION_SUCCESS, Game.gameState);
        Player.ReturnToGarage();
        // Kept in a local before the restart, so the pay read back from the reloaded profile can
        // be compared with it.
        int earned = Earned;

        Player.Restart();
        Player.GoToGarage();
        Assert.InRange(earned, 800, 1200);
        Assert.Equal(earned, Earned);
    }

    /// <summary>
    /// The cases sit on the steps: 45 s still pays 1200 and 45.1 s pays 1100, while 65 s pays 900
    /// and 65.1 s pays 800.
    /// </summary>
    [Theory, InlineData(45, 1200), InlineData(45.1f, 1100), InlineData(60, 1000), InlineData(65, 900), InlineData(65.1f, 800)]
    public void A_faster_delivery_pays_more(float seconds, int coins)
    {
        Player.JumpToMarker();
        // gameTime is the time left out of 90 s, so a delivery in 60 s is set up as 30 left.
        // OnDelivered follows at once, before a frame can take more off.
        Game.gameTime = 90 - seconds;
        Game.OnDelivered();
        Assert.Equal(coins, Earned);
    }

    [Fact]
    public void Running_out_of_time_pays_the_level_bonus_and_a_retry_starts_afresh()
    {
        // The wait is one second longer than the 90 s clock.
        Player.WaitToSee("TIME UP", 91);
        Assert.Equal(400, Earned);
        Assert.True(Player.Sees("90.00 sec"), "The clock's last frame past zero is not time spent.");

        Player.Click("RETRY");
        AssertFreshMission();
    }

    [Fact]
    public void A_quick_replay_gets_a_car_that_the_last_mission_does_not_stop()
    {
        // The first win asks for a rating, which would take the click.
        Profile.AddRewards(new Dictionary<ResourceType, int>(), false, false);
        Player.JumpToMarker();
        Player.JumpToMarker();
        Assert.Equal(GameState.MISSION_SUCCESS, Game.gameState);

        Player.Click("REPLAY");
        AssertFreshMission();
    }

    [Fact]
    public void Pausing_stops_the_clock_until_the_player_resumes()
    {
        Player.Press(Key.Escape);
        float left = Game.gameTime;
        Player.Wait(2);
        Assert.Equal(left, Game.gameTime);

        Player.Click("RESUME");
        Player.Wait(1);
        // The tolerance covers the frames spent around the click and the wait.
        Assert.Equal(left - 1, Game.gameTime, 0.15f);
    }

    [Fact]
    public void Restarting_leaves_no_passenger_behind()
    {
        // The passenger is already aboard when the mission restarts, which is when one could be
        // left over.
        Player.JumpToMarker();
        Player.Press(Key.Escape);
        Player.Click("RESTART");

        AssertFreshMission();
        // Inactive passengers are counted too, since a hidden leftover is still one too many.
        Assert.Single(Stage.FindAll<Passenger>(includeInactive: true));
    }

    [Fact]
    public void Quitting_returns_to_the_garage_without_pay_or_passenger()
    {
        var heard = new StateListener();
        Player.JumpToMarker();
        // Added after the jump, so the listener hears only the state changes that quitting causes.
        EventManager.Instance.AddListener(heard);
        Quit();

        Assert.Equal([GameState.IN_GARAGE, GameState.IN_GARAGE], heard.States);
        // The quit goes through the pause, so the time scale must be back at 1.
        Assert.Equal((0, 1), (Earned, Clock.TimeScale));
        Assert.Empty(Stage.FindAll<Passenger>(includeInactive: true));
        // Does not wait for the start, because AssertFreshMission has to see GAME_BEGIN itself.
        Player.StartPickup(waitsForGo: false);
        AssertFreshMission();
    }

    [Fact]
    public void Losing_the_focus_reports_a_quit_even_in_arena_mode_before_any_race()
    {
        Player.Wait(2);
        Quit();
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            Game.gameMode = mode;
            Player.SetFocus(false);
            Player.SetFocus(true);
        }

        // Counts the quit reports in each analytics file and takes the fullest, since the folder
        // may hold several.
        var reports = Directory.GetFiles(Path.Combine(Player.Folder, "analytics"))
            .Select(file => File.ReadLines(file).Count(line => line.Contains("game_completion") && line.Contains("quit")));
        Assert.Equal(5, reports.Max());
    }

    [Fact]
    public void With_more_passengers_to_fetch_the_car_drives_on_once_the_first_is_out()
    {
        // Raised from within the running mission, so delivering the first passenger does not
        // complete it; a single new mission must then be ready.
        Game.currentMissionData!.conditions[ConditionType.Passengers] = 2;
        Player.JumpToMarker();
        Player.JumpToMarker();

        Assert.Equal((GameState.IN_PLAYING, 1), (Game.gameState, Game.numPassengersDelivered));
        Assert.Equal(MissionState.READY, Assert.IsType<PassengerMission>(Assert.Single(Game.missions)).missionState);
        AssertCarDrives();
    }

    void Quit()
    {
        Player.Press(Key.Escape);
        Player.Click("QUIT");
        Player.ReturnToGarage();
    }

    void AssertFreshMission()
    {
        // Waiting for GAME_BEGIN first ensures that the IN_PLAYING seen next belongs to the new
        // mission. An ad may stand between the two and is closed there.
        Player.WaitUntil(() => Game.gameState == GameState.GAME_BEGIN);
        Player.CloseAd();
        Player.WaitUntil(() => Game.gameState == GameState.IN_PLAYING);
        Assert.Equal(90, Game.gameTime, 0.1f);
        Assert.Equal(MissionState.READY, Assert.IsType<PassengerMission>(Assert.Single(Game.missions)).missionState);
        AssertCarDrives();
    }

    /// <summary>
    /// Holding the throttle for a second shows that the car obeys, which the game state alone would
    /// not.
    /// </summary>
    void AssertCarDrives()
    {
        Player.Press(Key.W, seconds: 1);
        Assert.True(Game.currentCar!.Speed > 10, $"The car does {Game.currentCar!.Speed} km/h.");
    }

    sealed class StateListener : IEventNotifiable
    {
        public List<GameState> States { get; } = [];

        public void OnEventHappend(EventType eType)
        {
            // Reads the state at the moment of the event, so two changes to the same state are
            // recorded twice.
            if (eType == EventType.GameStateChanged)
                States.Add(Game.gameState);
        }
    }
}
