/*
 * Knocks a ball away and then drives to random places until the game leaves IN_PLAYING. Running
 * out of time is the wanted end, so the inherited Play finds IsAtEnd met and does not click RETRY.
 */
namespace Zephrad.Playtest;

/// <summary>A drive without a goal, which ends when its time is up.</summary>
public sealed class FreeRoamScenario(Player player) : MissionScenario(player, MissionType.FreeRoam)
{
    protected override bool IsAtEnd => Game.gameState == GameState.MISSION_FAIL && Game.gameTime < 0;

    protected override void Drive()
    {
        Player.WaitUntil(() => Game.gameState == GameState.IN_PLAYING);
        Note("start");
        var car = Game.currentCar!.Object;
        var ball = Stage.FindAllWithTag("Ball").MinBy(ball => Vector3.Distance(ball.Position, car.Position))!;
        // Vector3 is a value, so this keeps the starting place while the ball moves.
        var home = ball.Position;
        Player.Press(Key.W, seconds: 3);
        Player.WaitUntil(() => Vector3.Distance(ball.Position, home) > 10, 5, "the ball to be knocked away");
        Note("ball kicked");

        var autopilot = new Autopilot(Player) { SpeedLimit = 80 };
        while (Game.gameState == GameState.IN_PLAYING)
            autopilot.DriveTo(NavMeshController.instance.RandomNavmeshLocation(car.Position, 300, 500), MathF.Max(Game.gameTime, 0.1f));
    }
}
