/*
 * Plays one whole mission, from the daily reward to the garage, with clicks and a pointer-driven
 * autopilot only.
 */
using Zephrad.Playtest;

namespace Zephrad.Tests;

public sealed class MouseOnlyTests : GameTest
{
    [Fact]
    public void One_pointer_and_no_key_leads_from_the_splash_to_a_delivery_and_back_to_the_garage()
    {
        Player.GoToDailyReward();
        Player.Click("CLAIM");
        Player.Click("CONTINUE");
        Player.Click("SINGLE PLAYER");
        Player.Click("DRIVE");
        Player.WaitUntil(() => Game.gameState == GameState.IN_PLAYING);

        // The pointer is on trial here, not the autopilot's luck in the traffic.
        Game.gameTime *= 2;
        // MouseHand replaces the autopilot's usual hands, so the steering also goes through the
        // pointer.
        new Autopilot(Player) { Hands = new MouseHand(Player) }.DriveMission();
        Assert.Equal(GameState.MISSION_SUCCESS, Game.gameState);

        // The first win brings up the rating request, which has to be dismissed before NEXT can be
        // clicked.
        Player.Click("NOT NOW");
        Player.Wait(1);
        Player.Click("NEXT");
        Player.WaitUntil(() => Stories.IsInGarage);
    }
}
