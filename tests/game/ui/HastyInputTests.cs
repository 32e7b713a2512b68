/*
 * Tests that input arriving during a change of screen is dropped and does not act on the wrong
 * screen. They drive keys and the pointer frame by frame, because the ordinary click and press
 * helpers would leave out the awkward moments. Each then checks the game state and whether the
 * shop popup has opened.
 */
using Zephrad.Playtest;

namespace Zephrad.Tests;

/// <summary>Clicks and keys that come between one screen and the next.</summary>
public class HastyInputTests : GameTest
{
    public HastyInputTests() => Player.GoToGarage();

    static CanvasManager Screens => CanvasManager.instance;

    [Fact]
    public void A_key_in_the_frame_of_a_click_does_not_reach_the_screen_that_the_click_covered()
    {
        // The click is made by hand so that no frame passes between its release and the M key,
        // which would otherwise leave the garage.
        Input.FeedPointer(Player.CenterOf(Player.ReachableControls().Single(control => control.Object.Name == "Shop")));
        Player.Hold(Key.Pointer);
        Player.WaitFrames();
        Player.Release(Key.Pointer);
        Player.Press(Key.M);

        Assert.True(Screens.goldPopUp.Object.Active);
        Assert.Equal(GameState.IN_GARAGE, Game.gameState);
    }

    [Theory, InlineData(0), InlineData(1)]
    public void Keys_do_nothing_from_the_press_that_starts_a_load_until_the_next_place_is_up(int phase)
    {
        Player.Click("SINGLE PLAYER");
        Player.Wait(1);
        Tap(Key.Enter);
        Hammer(Key.B, until: () => Game.gameState == GameState.GAME_BEGIN);
        Assert.False(Screens.goldPopUp.Object.Active, "The shop opened over the drive.");

        Player.Press(Key.Escape);
        Tap(Key.Q);
        Hammer(Key.Escape, until: () => Screens.garageUI.Active);
        // Escape has opened the menu over the drive and was then hammered through the load, and
        // none of that may leave the clock altered.
        Assert.Equal(1, Clock.TimeScale);

        // A key can go down only in every other frame, so each phase tries half of them.
        void Hammer(Key key, Func<bool> until)
        {
            Player.WaitFrames(phase);
            for (int frame = 0; frame < 1000 && !until(); frame++)
            {
                Player.Hold(key, down: frame % 2 == 0);
                Player.WaitFrames();
            }

            // The loop can end on an even frame with the key still down, so it is let go before
            // the result is checked.
            Player.Release(key);
            Assert.True(until());
        }
    }

    [Theory, InlineData(Key.M), InlineData(Key.Enter, Key.Enter), InlineData(Key.R, Key.Enter, Key.Enter)]
    public void The_upgrades_asked_for_after_a_failure_do_not_open_on_a_player_who_has_moved_on(params Key[] keys)
    {
        Player.StartPickup();
        Game.gameTime = 0;
        Player.Wait(1);
        Player.Click("UPGRADE");
        Player.WaitUntil(() => Screens.garageUI.Active);
        foreach (var key in keys)
            Player.Press(key);

        Assert.NotEqual(GameState.IN_GARAGE, Game.gameState);
        Assert.False(Player.TryWaitUntil(() => Screens.goldPopUp.Object.Active, seconds: 10));
        // Coming back to the garage, or ending the drive, must not revive the old request; it has
        // to be gone, not just postponed.
        Game.ChangeState(Game.gameState == GameState.IN_MISSION_SCREEN ? GameState.IN_GARAGE : GameState.GAME_END);
        Player.Wait(1);
        Player.CloseAd();
        Assert.False(Player.TryWaitUntil(() => Screens.goldPopUp.Object.Active, seconds: 10));
    }

    /// <summary>
    /// Press and release fall before the same frame, so the key is up again when the next frame
    /// begins.
    /// </summary>
    void Tap(Key key)
    {
        Player.Hold(key);
        Player.Release(key);
        Player.WaitFrames();
    }
}
