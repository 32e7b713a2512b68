using Zephrad.Playtest;

namespace Zephrad.Tests;

/// <summary>
/// The camera move that opens a drive, seen from the drive's very first frame. It plays a game that is not repeatable, whose
/// screens wait on work done on other threads, so it runs by itself rather than beside other tests' cities.
/// </summary>
[Collection(nameof(TimedAlone))]
public sealed class OpeningShotTests
{
    /// <summary>The opening lingers on the car at first, so a frame moves the camera by a few centimetres.</summary>
    const float MostMetresInAFrame = 1;

    /// <summary>
    /// Such a game builds the city on other threads while its frames go by, and a test runs them as fast as they go: on a busy
    /// machine thirty seconds of them pass long before the city is in.
    /// </summary>
    const float LoadingSeconds = 600;

    /// <summary>
    /// Every opening begins metres away from the view beside the wheel, where the camera rests between drives. A repeatable game
    /// keeps its late first shot, so this one is played as a player plays it.
    /// </summary>
    [Fact]
    public void The_first_frame_of_a_drive_already_shows_the_opening()
    {
        using var player = new Player(new PlayerOptions { StopsOnException = true, IsRepeatable = false });
        player.GoToGarage();
        player.PressUntil(Key.Enter, () => GameplayManager.Instance.gameState != GameState.IN_GARAGE);
        player.WaitUntil(() => GameplayManager.Instance.gameState == GameState.GAME_BEGIN && !LevelManager.Instance.IsScreenUp,
            LoadingSeconds);

        var first = Graphics.MainCamera!.Object.Position;
        player.WaitFrames();
        Assert.InRange(Vector3.Distance(first, Graphics.MainCamera!.Object.Position), 0, MostMetresInAFrame);
        Assert.Empty(player.Errors);
    }
}
