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
    protected static MultiPlayerGameOverScreen Result => CanvasManager.instance.multiPlayerGameOverScreen;

    protected void EnterArena()
    {
        Player.Click("ARENA");
        Player.Click("RACE");
        Player.Click("Enter arena 0");
    }

    protected void WaitForTheStart() => Player.WaitUntil(() => Game.gameState == GameState.IN_PLAYING);

    /// <summary>Sets a case up: ends the running race as if one of the cars had crossed the line.</summary>
    protected void Finish(bool wins)
    {
        WaitForTheStart();
        Game.OnRaceFinished(wins ? GameEndReason.Success : GameEndReason.OpponentWon);
        Player.WaitUntil(() => Result.Object.Active, 1);
    }
}
