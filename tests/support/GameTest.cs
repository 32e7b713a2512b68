using Zephrad.Playtest;

namespace Zephrad.Tests;

/// <summary>
/// Gives each test the real game, at its splash with a fresh profile, and a player to play it. A logged error fails the test.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected GameTest(Action? prepare = null, int seed = 1) =>
        Player = new Player(new PlayerOptions { Seed = seed, StopsOnException = true, Prepare = prepare });

    protected Player Player { get; }

    protected static GameplayManager Game => GameplayManager.Instance;

    protected static PlayerInfo Profile => PlayerInfo.Instance;

    /// <summary>A test that expects an error takes it out of <see cref="Player.Errors"/>.</summary>
    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Player.Errors.Count == 0, string.Join('\n', Player.Errors));
    }
}
