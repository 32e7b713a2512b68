/*
 * Races each seed twice against an arena opponent, first with the Autopilot driving and then with
 * the player's car left standing. The driven races show whether the player can win, the parked
 * ones whether the opponent gets to the finish by itself. Play runs both kinds and sums each up as
 * a Race, which Run counts by its outcome.
 */
using System.CommandLine;
using MultiPlayer;
using Zephrad.Content;

namespace Zephrad.Playtest;

static class RaceCommand
{
    /// <summary>
    /// Caps both kinds of race. One still going at the cap keeps the outcome IN_PLAYING and counts
    /// neither as won nor as finished by the opponent.
    /// </summary>
    const float LongestRace = 150;

    public static Command Create()
    {
        var seeds = Seeds.Option(last: ArenaTracks.All.Count);
        var command = new Command("race", "One arena race a seed, round all tracks; then the same with the player parked") { seeds };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(seeds)));
        return command;
    }

    static int Run(int[] seeds)
    {
        var (driven, drivenErrors) = Seeds.Play(seeds, (player, seed) => Play(player, seed, isParked: false));
        var (parked, parkedErrors) = Seeds.Play(seeds, (player, seed) => Play(player, seed, isParked: true));
        int errors = drivenErrors + parkedErrors;
        return Report.Print(new
        {
            runs = seeds.Length,
            tracks = driven.DistinctBy(race => race.Track).Count(),
            won = driven.Count(race => race.Outcome == GameState.MISSION_SUCCESS),
            opponentFinished = parked.Count(race => race.Outcome == GameState.MISSION_FAIL),
            errors,
        }, errors);
    }

    static Race Play(Player player, int seed, bool isParked)
    {
        // Seeds start at 1 and wrap round the tracks: were there 4, seed 5 would give index 4,
        // which wraps to 0, the first track again.
        var (arena, course) = ArenaTracks.All[(int)Maths.Repeat(seed - 1, ArenaTracks.All.Count)];
        player.GoToGarage();
        player.TakeCarFor(arena);
        // Credits the stake before the arena is entered, so that a fresh profile can cover it.
        PlayerInfo.Instance.Coin += ArenaDataReader.Instance.arenaInfos.ArenaItems[arena].Bet;
        player.EnterArena(arena);
        player.FixTheDraw(course);

        var game = GameplayManager.Instance;
        player.WaitUntil(() => game.gameState == GameState.IN_PLAYING);
        var (car, opponent) = (game.currentCar!, CarManager.Instance.npcCars[0]);
        if (isParked)
            player.TryWaitUntil(() => game.gameState != GameState.IN_PLAYING, LongestRace);
        else
            new Autopilot(player).DriveMission(LongestRace);

        // Taken before the return to the garage, while both cars and the outcome are still there
        // to read.
        var race = new Race(course.Name, $"{opponent.CarName} {game.currentArenaBossProfile!.Upgrade}", game.gameState,
            MathF.Round(game.gameTime, 1), (int)Vector3.Distance(car.Object.Position, opponent.Object.Position),
            car.Require<NearMissedHandler>().nearMisses, car.CollisionCount, opponent.CollisionCount);
        player.ReturnToGarage();
        return race;
    }

    sealed record Race(
        string Track, string Opponent, GameState Outcome, float Seconds, int Gap,
        int NearMisses, int Collisions, int OpponentCollisions);
}
