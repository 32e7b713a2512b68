using Zephrad.Content;

namespace Zephrad.Playtest;

/// <summary>The way from the garage onto a grid.</summary>
public static class RaceStories
{
    /// <summary>For each arena, a car and a level of upgrades that its regulars would have.</summary>
    static readonly (int Car, int Level)[] SuitedCars = [(0, 0), (4, 2), (6, 3), (11, 4)];

    static PlayerInfo Profile => PlayerInfo.Instance;

    extension(Player player)
    {
        /// <summary>Sets a case up before the garage is shown: the player owns and has chosen a car that suits an arena.</summary>
        public void TakeCarFor(int arena) => player.TakeCar(SuitedCars[arena].Car, SuitedCars[arena].Level);

        /// <summary>Sets a case up: the player owns and has chosen a car with all its parts at one level.</summary>
        public void TakeCar(int car, int level)
        {
            if (!Profile.OwnsCar(car))
                Profile.BuyCarForFree(car);
            Profile.CurrentCarId = car;
            var owned = Profile.userData.ownedCars.Single(saved => saved.carId == car);
            foreach (string part in owned.GetCarPartLevel().Keys.ToList())
            {
                while (owned.GetCarPartLevel()[part] < level)
                    owned.UpgradeCarPart(part);
            }
        }

        /// <summary>From the garage's choice of modes, or from the arena's garage where a race leads back to, into a search.</summary>
        public void EnterArena(int arena)
        {
            if (player.CanClick("ARENA"))
                player.Click("ARENA");
            player.Click("RACE");
            player.Click($"Enter arena {arena}");
        }

        /// <summary>Sets a case up: whichever arena is entered, its draw of a track falls on this course.</summary>
        public void FixTheDraw(Course course)
        {
            player.WaitUntil(() => GameplayManager.Instance.racingMode is not null);
            var mode = GameplayManager.Instance.racingMode!;
            mode.racingTracks = Array.FindAll(mode.racingTracks, track => track.Object.Name == course.Name);
        }
    }
}
