/*
 * Takes a player from the garage through an arena race, with pictures on the way. Both tours fix
 * the draw to a known course, wait until play begins, then hand over to a shared drive in which
 * the autopilot steers and the car's state and place decide when a picture is due. The course
 * passed to the drive must be the one that was drawn, because distances are measured to its turns
 * and finish.
 */
using Zephrad.Content;

namespace Zephrad.Playtest;

static class RaceTour
{
    static GameplayManager Game => GameplayManager.Instance;

    /// <summary>A whole race in the first arena, from its choice to the rematch.</summary>
    public static void Arena(Tour tour)
    {
        var player = tour.Player;
        var (_, course) = ArenaTracks.All[1];
        player.GoToGarage();
        KVGameManager.Instance.showAds = false;
        PlayerInfo.Instance.userData.totalSinglePlayerWin = 1;
        player.Click("ARENA");
        player.Click("RACE");
        tour.Snap("selection", settle: 2);
        player.Press(Key.Enter);
        tour.Snap("search", settle: 1);
        player.WaitToSee("GET READY");
        tour.Snap("opponent", settle: 1);
        player.FixTheDraw(course);

        player.WaitUntil(() => Game.gameState == GameState.GAME_BEGIN);
        tour.Snap("grid", settle: 0.3f);
        tour.Snap("countdown", settle: 2.3f);
        player.WaitUntil(() => Game.gameState == GameState.IN_PLAYING);
        tour.Snap("go", settle: 0.3f);
        Drive(tour, course);
        tour.Snap("won-or-lost", settle: 0.5f);
        tour.Snap("result", settle: 1.2f);
        player.Wait(0.5f);
        if (!player.Sees("invited"))
            player.Click("REMATCH");
        tour.Snap("rematch", settle: 0.5f);
    }

    /// <summary>The fastest cars, on the last arena's tracks.</summary>
    public static void TopArena(Tour tour)
    {
        var player = tour.Player;
        var (arena, course) = ArenaTracks.All[^1];
        player.GoToGarage();
        player.TakeCarFor(arena);
        PlayerInfo.Instance.Coin = 10_000;
        player.EnterArena(arena);
        player.FixTheDraw(course);
        player.WaitUntil(() => Game.gameState == GameState.IN_PLAYING);
        Drive(tour, course);
    }

    /// <summary>Takes each picture when its moment comes, for as long as the race lasts.</summary>
    static void Drive(Tour tour, Course course)
    {
        // Read once, so play must have begun, and the same car must last the whole race.
        var car = Game.currentCar!;
        // List order settles ties: 30 metres from the first turn both of its entries hold, so the
        // board, if still waiting, is taken first and the turn on a later check. The course needs
        // at least two turns.
        List<(string Name, Func<bool> HasCome)> moments =
        [
            ("boost", () => car.BoostInput > 0 && car.Speed > 90),
            ("near-miss", () => tour.Player.Sees("Near Miss")),
            ("full-speed", () => car.Speed > 0.85f * car.TopSpeed),
            ("turn-board", () => IsNear(course.Turns[0].Junction.Position, 105)),
            ("turn", () => IsNear(course.Turns[0].Junction.Position, 38)),
            ("second-turn", () => IsNear(course.Turns[1].Junction.Position, 60)),
            ("finish-ahead", () => IsNear(course.Finish.Place, 110)),
            ("finish", () => IsNear(course.Finish.Place, 25)),
        ];

        // The condition serves as a hook that runs during the drive; it returns false, so it never
        // ends the drive itself.
        new Autopilot(tour.Player).DriveMissionUntil(() =>
        {
            // FindIndex gives -1 when nothing is due, which skips the block. At most one picture
            // is taken per check.
            if (moments.FindIndex(moment => moment.HasCome()) is >= 0 and var due)
            {
                tour.Snap(moments[due].Name);
                // Removed so that a moment is pictured only once; one that never comes leaves no
                // picture.
                moments.RemoveAt(due);
            }

            return false;
        });

        // Measured on the ground plane, so a difference in height does not count.
        bool IsNear(Vector2 place, float metres) => Vector2.Distance(car.Object.Position.XZ, place) < metres;
    }
}
