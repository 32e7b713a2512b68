using MultiPlayer;
using MultiPlayer.OpponentProfileMatching;
using Zephrad.Playtest;

namespace Zephrad.Tests;

/// <summary>Starts in the garage with ads off and a full purse, and knows the way into the first arena.</summary>
public abstract class ArenaTest : GameTest
{
    protected const int Purse = 5000;

    protected ArenaTest()
    {
        Player.GoToGarage();
        KV.Utils.C.SetUpgradeGuideShown();
        KVGameManager.Instance.showAds = false;
        Profile.Coin = Purse;

        // Anybody's very first win asks for a rating, which would cover the result.
        Profile.userData.totalSinglePlayerWin = 1;
    }

    protected static ArenaInfo Arena => ArenaDataReader.Instance.arenaInfos.ArenaItems[0];
    protected static RacingTrack Track => Game.racingMode!.currentTrack!;
    protected static MultiPlayerGameOverScreen Result => CanvasManager.instance.multiPlayerGameOverScreen;

    protected void EnterArena() => Player.EnterArena(0);

    protected void WaitForTheStart() => Player.WaitUntil(() => Game.gameState == GameState.IN_PLAYING);

    /// <summary>Sets a case up: carries one of the cars onto the finish line.</summary>
    protected void Finish(bool wins)
    {
        WaitForTheStart();
        var (winner, line) = (wins ? Game.currentCar! : CarManager.Instance.npcCars[0], Track.goalPoint);
        winner.Object.SetPose(line.Position, line.Rotation);
        Player.WaitUntil(() => Result.Object.Active, 1);
    }
}
