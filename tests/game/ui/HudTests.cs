/*
 * Tests of the driving display during a real mission: the clock, the near miss message and the
 * on-screen pedals. They read the texts that the display shows after the game has run some frames.
 */
using Kestrove;
using Zephrad.Playtest;

namespace Zephrad.Tests;

public sealed class HudTests : GameTest
{
    static DrivingHUD Hud => CanvasManager.instance.DrivingHUD;

    /// <summary>
    /// Digits are cut off, not rounded, so 4.998 reads 04:99 and not 04:100. In single player 10 is
    /// yellow with whole seconds and 9.99 is red with hundredths, while multiplayer stays green in
    /// whole seconds even at 5.5.
    /// </summary>
    [Fact]
    public void The_clock_turns_to_hundredths_and_never_reads_a_hundred_or_below_zero()
    {
        (float Time, GameMode Mode, string Text, Color Color)[] cases =
        [
            (89.7f, GameMode.SinglePlayer, "01:29", Color.Green), (20, GameMode.SinglePlayer, "00:20", Color.Green),
            (10, GameMode.SinglePlayer, "00:10", Color.Yellow), (9.99f, GameMode.SinglePlayer, "09:99", Color.Red),
            (4.998f, GameMode.SinglePlayer, "04:99", Color.Red), (-0.03f, GameMode.SinglePlayer, "00:00", Color.Red),
            (5.5f, GameMode.MultiPlayer, "00:05", Color.Green),
        ];
        Player.GoToGarage();
        // The test stays ahead of the go, as one frame of countdown would turn 20 into about 19.98
        // and the text into 00:19.
        Player.StartPickup(waitsForGo: false);
        foreach (var (time, mode, text, color) in cases)
        {
            (Game.gameTime, Game.gameMode) = (time, mode);
            Player.WaitFrames();
            Assert.Equal((text, color), (Hud.timeText.Text, Hud.timeText.Color));
        }
    }

    [Fact]
    public void The_hud_hears_of_near_misses_once_and_only_during_a_mission()
    {
        Player.GoToGarage();
        Player.StartPickup();
        // The mission has already started, so this second call checks that the display does not
        // register itself twice.
        Hud.OnMissionStart();
        Assert.Single(EventManager.Instance.Listeners, listener => listener == Hud);

        EventManager.Instance.PropagateEvent(EventType.NearMiss);
        Assert.True(Player.Sees("Near Miss"));
        Player.Wait(3.5f);
        Assert.False(Player.Sees("Near Miss"));

        Player.Press(Key.Escape);
        Player.Click("QUIT");
        Assert.DoesNotContain(Hud, EventManager.Instance.Listeners);
    }

    [Fact]
    public void The_on_screen_controls_drive_and_steer_the_car()
    {
        Player.GoToGarage();
        Player.StartPickup();
        HoldPointerOn(Hud.gasImage.Object, 1.5f);
        Assert.InRange(int.Parse(Hud.speedText.Text), 10, 40);

        float heading = Game.currentCar!.Object.Forward.Heading;
        HoldPointerOn(Hud.steeringLeft, 0.7f);
        // A turn to the left is a negative change of heading.
        Assert.InRange(Maths.DeltaAngle(heading, Game.currentCar!.Object.Forward.Heading), -90, -3);
    }

    void HoldPointerOn(SceneObject control, float seconds)
    {
        // The pointer has to be on the control before it goes down, or the press lands elsewhere.
        Input.FeedPointer(control.Rect.Frame.ScreenCenter);
        Player.Press(Key.Pointer, seconds);
    }
}
