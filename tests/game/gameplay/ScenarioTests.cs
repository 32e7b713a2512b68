/*
 * Plays scripted scenarios to their end, then the setbacks that can happen inside them. The first
 * class runs each named scenario through ScenarioCommand and accepts only a completed run without
 * errors. The second begins a scenario itself, then drives too slowly, fails a step or pauses on
 * purpose, and checks the reason, clock, profile and scene that the player is left with.
 */
using Zephrad.Playtest;

namespace Zephrad.Tests;

public sealed class ScenarioTests
{
    /// <summary>
    /// Taken from the scenario table itself, so a scenario added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Names => [.. Scenario.All.Keys];

    [Theory, MemberData(nameof(Names))]
    public void What_no_menu_starts_can_be_played_to_its_end(string name)
    {
        var (completed, errors) = ScenarioCommand.Run(name, byHand: false, _ => { });
        Assert.True(completed && errors.Count == 0, $"Completed: {completed}\n{string.Join('\n', errors)}");
    }
}

public sealed class ScenarioSetbackTests : GameTest
{
    /// <summary>
    /// Read from the fail pop-up, so comparing it also proves that the reason reached the screen.
    /// </summary>
    static GameEndReason Reason => CanvasManager.instance.missionFailPopUp.gameEndReason;

    [Theory, InlineData(MissionType.Speed, 90, GameEndReason.LowSpeed), InlineData(MissionType.Obstacle, 25, GameEndReason.Fallen)]
    public void A_run_taken_too_slowly_is_lost_and_can_be_won_on_a_retry(MissionType type, float kmh, GameEndReason reason)
    {
        new MissionScenario(Player, type).Begin();
        new Autopilot(Player) { SpeedLimit = kmh }.DriveMission();
        Assert.Equal((GameState.MISSION_FAIL, reason), (Game.gameState, Reason));

        Player.Click("RETRY");
        Player.CloseAd();
        Player.WaitUntil(() => Game.gameState == GameState.IN_PLAYING);
        // Sets the traffic back, so that where the lost run left the vehicles has no bearing on
        // the second.
        TrafficSystem.Instance.ResetTrafficVehicles();
        new Autopilot(Player).DriveMission();
        Assert.Equal(GameState.MISSION_SUCCESS, Game.gameState);
    }

    [Theory]
    [InlineData("Trench", GameEndReason.TutorialFailOffJump, "Busted!!")]
    [InlineData("Safe house", GameEndReason.WrongRoute, "Too Slow!")]
    public void A_failed_getaway_pays_nothing_gives_the_arena_its_tracks_and_opponent_back_and_leads_back_to_the_same_step(
        string place, GameEndReason reason, string verdict)
    {
        var tutorial = new TutorialScenario(Player);
        tutorial.Begin();
        // Planted before the step starts. The step may put its own opponent in this place, and
        // Assert.Same below demands this very instance back.
        var lastOpponent = Game.currentArenaBossProfile = new MultiPlayer.OpponentProfileMatching.ArenaBossProfile { CarId = 4 };
        int coins = Profile.Coin;
        tutorial.Accept();
        Player.WaitToSee("Gas Pedal");
        Player.Press(Key.W, seconds: 0.5f);
        // Putting the car 4 m to the side of the named place brings on the failure without driving
        // there.
        Player.PutCarAt(Stage.Find(place)!.Position + Vector3.UnitX * 4);
        Player.WaitToSee(verdict, 1);
        // A time scale of 1 shows that no slow motion outlasts the verdict.
        Assert.Equal((reason, 1f), (Reason, Clock.TimeScale));

        Player.Click("CONTINUE");
        Player.CloseAd();
        Player.WaitUntil(() => Game.gameState == GameState.IN_MISSION_SCREEN);
        Assert.Same(Stage.Find<GameScene>()!.racingMode, Game.racingMode);
        Assert.Same(lastOpponent, Game.currentArenaBossProfile);
        tutorial.Accept();
        Player.WaitToSee("Gas Pedal");
        // Level 0 and unchanged coins show that the failed step neither counted as done nor paid.
        Assert.Equal((0, coins), (Profile.PlayerTutorialLevel, Profile.Coin));
    }

    [Fact]
    public void The_pause_menu_holds_a_step_that_is_slowing_time()
    {
        var tutorial = new TutorialScenario(Player);
        tutorial.Begin();
        tutorial.Accept();
        Player.WaitToSee("Gas Pedal");
        // A short press lets go of the gas too early, which brings up the prompt that slows time.
        Player.Press(Key.W);
        Player.WaitToSee("Keep Holding", 1);
        Player.Press(Key.Escape);
        // Read once the menu is up. A second later it must be exactly the same, or the pause leaks
        // time.
        float left = Game.gameTime;
        Player.Wait(1);
        Assert.Equal((left, false, false), (Game.gameTime, Player.CanClick("RESTART"), Player.CanClick("QUIT")));

        Player.Click("RESUME");
        // The slowed 0.4 has to come back, not the normal speed of 1.
        Player.WaitUntil(() => Clock.TimeScale == 0.4f, 1);
    }

    [Fact]
    public void An_errand_waits_for_the_pause_menu_but_left_too_long_it_ends_the_drive_and_takes_its_markers_along()
    {
        new ErrandScenario(Player).Begin();
        Player.WaitToSee("BLUE RING");
        // The pause of 5 s is longer than this limit of 3 s, so the errand would run out behind
        // the menu if its timer ignored the pause.
        PickDropOBJController.Instance.ErrandUnderWay!.timer.setTimeLimit(3);
        Player.Press(Key.Escape);
        Player.Wait(5);
        Player.Click("RESUME");
        Player.WaitToSee("TIME UP", 4);
        Player.WaitFrames(2);
        // Inactive sensors count too, so markers that were only hidden would fail this.
        Assert.Empty(Stage.FindAll<GameObjectives.RangeSensor>(includeInactive: true));
    }
}
