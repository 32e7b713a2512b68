/*
 * Installs the game's content, spawns the managers that hold the car, mission and race-pass data,
 * and runs a series of checks over them and over tables loaded directly. The checks don't assert:
 * they pass a condition and a message to Require, which collects the breaches in one list, so that
 * a single run shows them all. The managers must be spawned before the checks, which read them
 * through their Instance properties. Logged errors count as a breach too.
 */
using KV.DailyReward;
using MultiPlayer;
using MultiPlayer.OpponentProfileMatching;

namespace Zephrad.Tests;

/// <summary>Reads all the data that ships and lists whatever breaks a limit that the rules rely on. New data adds a check here.</summary>
public class ShippedDataTests : EngineTest
{
    /// <summary>
    /// Filled by the checks and asserted empty once, at the end. xUnit makes a new instance for
    /// each test, so nothing is left over from another.
    /// </summary>
    readonly List<string> problems = [];

    /// <summary>
    /// Looked up at each use and not stored, because the manager exists only after the test has
    /// spawned it.
    /// </summary>
    static CarStaticData Catalogue => CarDataManager.Instance.staticData;

    static IEnumerable<CarDataInfo> PlayableCars => Catalogue.CarsData.Where(car => !car.Npc);

    [Fact]
    public void The_shipped_data_keeps_every_limit()
    {
        // The content goes in before the managers are spawned, so that it is in place when they
        // start.
        Content.GameContent.Install();
        Spawn(new CarDataManager());
        Spawn(new MissionDataManager());
        Spawn(new RacePassDataManager());

        CheckCars();
        CheckPrices();
        CheckMissions();
        CheckRewards();
        CheckArenas();
        CheckGarage();
        // Comes after the checks, so that errors logged while they load tables, models and
        // thumbnails are counted along with those from the managers.
        Require(Log.ErrorCount == 0, "Loading logged: " + string.Join(" | ", Logged));

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>Start-up reads every table once on another thread; a table renamed or broken must not pass unseen there.</summary>
    [Fact]
    public async Task Every_table_reads_ahead() => await Content.EmbeddedData.ReadAhead();

    void CheckArenas()
    {
        var arenas = GameData.Load<ArenaInfos>(ArenaDataReader.ArenasResource)!;
        var tables = GameData.Load<ArenaBossProfilePercentage>(ArenaDataReader.BandsResource)!;
        // The limits of the arenas themselves are worked out in ArenaDataLimits, which returns its
        // own messages. What follows adds the demands of the screens and tracks.
        problems.AddRange(ArenaDataLimits.Breaches(arenas, tables));
        // SequenceEqual fixes the order as well as the ids, so 0, 2, 1, 3 fails.
        Require(arenas.ArenaItems.Select(arena => arena.Id).SequenceEqual([0, 1, 2, 3]), "The selection shows arenas 0 to 3.");
        foreach (var arena in arenas.ArenaItems)
        {
            var bands = tables.ArenaPercentages.Single(table => table.Id == arena.Id).ArenaPercentageInfos;
            // Each band must start one above the end of the band before. Bands that end at 99, 199
            // and int.MaxValue must start at 0, 100 and 200. The last band is skipped because
            // nothing follows it, and adding one to int.MaxValue would overflow.
            int[] seamless = [0, .. bands.SkipLast(1).Select(band => band.MaxTrophies + 1)];
            Require(bands.Select(band => band.MinTrophies).SequenceEqual(seamless) && bands[^1].MaxTrophies == int.MaxValue,
                $"The bands of {arena.Name} leave out a trophy count.");
            // Strictly more than double: a bet of 100 needs a prize of at least 201.
            Require(arena.Prize > 2 * arena.Bet, $"{arena.Name} does not pay more than double its stake, as the shop says.");
            Require(Content.ArenaTracks.All.Count(track => track.Arena == arena.Id) >= 2, $"{arena.Name} has fewer than two tracks.");
        }

        // The count is exact, so adding a distinct name fails here as surely as repeating one, and
        // the number has to change with the list.
        Require(OpponentCarProfileManager.DUMMY_BOSS_NAMES.Distinct().Count() == 542, "An opponent's name is missing or repeated.");
    }

    void CheckGarage()
    {
        // The playable ids must run from 0 without gaps and in list order, one for each tile.
        Require(PlayableCars.Select(car => car.Id).SequenceEqual(Enumerable.Range(0, Content.GarageLayout.PlayableCars)),
            "The garage's tiles are not the playable cars.");
        Require(Catalogue.CarUpgrade.All(part => part.MaxLevel == 5), "The upgrade panel has five stars for each part.");
    }

    /// <summary>
    /// Records the problem and carries on. A check that goes on to use the value it has just tested
    /// must therefore cope with a bad one, or it throws before the list is shown.
    /// </summary>
    void Require(bool holds, string problem)
    {
        if (!holds)
            problems.Add(problem);
    }

    /// <summary>
    /// For a car reward the dictionary's value is the car's id and not an amount. Rewards without a
    /// car pass, and an id that is not in the catalogue fails along with an opponent's car.
    /// </summary>
    void RequirePlayableCar(IReadOnlyDictionary<ResourceType, int> rewards, string owner)
    {
        if (rewards.TryGetValue(ResourceType.Car, out int id))
            Require(Catalogue.Find(id) is { Npc: false }, $"{owner} gives car {id}, which no player can own.");
    }

    void CheckCars()
    {
        var cars = Catalogue.CarsData;
        var best = cars[CarDataManager.BestCar];
        // Ids double as indexes, as in the lookup of the best car above, so inserting or moving a
        // car means renumbering those after it.
        Require(cars.Select(car => car.Id).SequenceEqual(Enumerable.Range(0, cars.Length)),
            "Car ids must be their places in the list.");
        Require(!best.Npc && cars[^3..].All(car => car.Npc), "The list must end with the best car and three opponents' cars.");
        // The distinct tiers, sorted, must be exactly 0 up to one below the zone count. With five
        // zones that is 0 to 4, so both a missing tier and an extra one fail.
        Require(PlayableCars.Select(car => car.Tier).Distinct().Order()
            .SequenceEqual(Enumerable.Range(0, MissionDataManager.MaxZoneCount)),
            "Each zone needs cars of its tier, and there is no other tier.");

        foreach (var car in cars)
        {
            Require(Resources.Load<Template>("Playable Cars/" + car.PrefabName) is not null, $"{car.DisplayName} has no model.");
            Require(CarThumbnail.Of(car) is not null, $"{car.DisplayName} has no thumbnail.");
            // Only the lengths are compared, so that a level which exists in one table exists in
            // the other.
            Require(car.HandlingNormalSpeed.Upgrades.Length == car.HandlingHighSpeed.Upgrades.Length,
                $"{car.DisplayName}'s handling tables differ.");
            foreach (var part in Catalogue.CarUpgrade)
            {
                var (table, name) = (car.Part(part.PartName)!, $"{car.DisplayName}'s {part.PartName}");
                // Level 0 has an entry as well, so a part with five levels needs six upgrades and
                // six prices.
                Require(table.Upgrades.Length == part.MaxLevel + 1 && table.Price.Length == part.MaxLevel + 1,
                    $"{name} has a table of the wrong length.");
                // Pairs each value with the next one. 10, 12, 12 fails at its second pair, because
                // a level must raise the value and not just keep it.
                Require(table.Upgrades.Zip(table.Upgrades.Skip(1)).All(step => step.Second > step.First),
                    $"{name} has a level that is no gain.");
                // The best car's top value for the part is the ceiling, so raising another car
                // above it means raising the best car too.
                Require(table.Upgrades[^1] <= best.Part(part.PartName)!.Upgrades[^1], $"{name} runs off the stat bar.");
                // The price at level 0 is not looked at, since a car starts there. Opponents' cars
                // are never upgraded by purchase, so they are exempt.
                Require(car.Npc || table.Price.Skip(1).All(price => price > 0), $"{name} has a level that cannot be bought.");
            }
        }
    }

    void CheckPrices()
    {
        var fresh = new PlayerData();
        // Comparing the two conditions catches both mistakes: an opponent's car with a price, and
        // a playable car without one.
        Require(Catalogue.CarsData.All(car => car.Npc == (car.Coin + car.Diamond == 0)), "Only, and all, playable cars have a price.");
        // The diamond prices are added up, so the starting diamonds must cover all these cars
        // together and not just the dearest.
        Require(PlayableCars.Where(car => car.Coin == 0).Sum(car => car.Diamond) <= fresh.diamond,
            "Nothing pays diamonds, so the starting ones must buy every car that coins do not.");
        Require(Catalogue.CarUpgrade.Sum(part => Catalogue.GetUpgradeCost(0, 1, part.PartName)) <= fresh.coin,
            "The starting coins must buy the first upgrade of each part.");

        // Goes through the cars in the order in which they unlock, adding the most stars that one
        // car can earn. If that were 20, the first car must unlock at 0, the second by 20 and the
        // third by 40.
        int starsWithinReach = 0;
        foreach (var car in PlayableCars.OrderBy(car => car.UnlocksAt))
        {
            Require(car.UnlocksAt <= starsWithinReach, $"{car.DisplayName} needs more stars than the cars before it can earn.");
            starsWithinReach += Catalogue.MaxLevel();
        }
    }

    void CheckMissions()
    {
        var catalogue = MissionDataManager.Instance;
        Require(catalogue.MaxZone() == MissionDataManager.MaxZoneCount, "The map and the save have five zones.");
        List<MissionData> all = [];
        // Starts at the global zone, whose negative number exempts it from needing a boss.
        // Messages add one, so zone 0 is reported as Zone 1.
        for (int zone = MissionDataManager.GlobalZone; zone < catalogue.MaxZone(); zone++)
        {
            int bossStages = catalogue.GetMaxMissionCount(zone, MissionMarkerType.Boss);
            Require(zone < 0 || bossStages > 0, $"Zone {zone + 1} has no boss.");
            foreach (var marker in catalogue.GetMissionData(zone).Values)
            {
                string name = $"Zone {zone + 1}'s {marker.missionMarker}";
                Require(marker.zoneId == zone, $"{name} is listed out of order.");
                // Markers open as boss stages are won, so one that asks for more than its zone has
                // would stay shut. A marker that unlocks at 3 needs a zone with three boss stages
                // or more.
                Require(marker.unlocksAt <= bossStages, $"{name} never opens.");
                // Index counts from 0 and mission numbers from 1, so the third stage must be
                // number 3.
                Require(marker.missions.Index().All(stage => stage.Item.MissionNumber == stage.Index + 1), $"{name} is misnumbered.");
                all.AddRange(marker.missions);
            }
        }

        // The enum member's number is used as the count of types before it, here and for Completed
        // below. A new type placed ahead of them therefore needs a mission that uses it.
        Require(all.DistinctBy(mission => mission.markerType).Count() == (int)MissionMarkerType.MAX_COUNT, "A marker type is unused.");
        Require(all.DistinctBy(mission => mission.mType).Count() == (int)MissionType.Completed, "A mission type is unused.");
        foreach (var mission in all)
        {
            string name = $"\"{mission.titleText}\"";
            Require(mission.mType == MissionType.FreeRoam || mission.conditions.ContainsKey(ConditionType.Time),
                $"{name} has no time.");
            Require(mission.mType != MissionType.Speed || mission.conditions.ContainsKey(ConditionType.Speed),
                $"{name} has no speed.");
            // The description is read after formatting, so a # that is still there is a
            // placeholder that no condition filled.
            Require(!mission.GetFormattedDescription().Contains('#'), $"{name} has a placeholder without a condition.");
            Require(mission.npcCarIds.All(id => Catalogue.Find(id) is not null), $"{name} has an opponent's car that does not exist.");
            // A mission without this requirement reads as 0 and passes, and so does one without
            // the star requirement below.
            Require(mission.requires.GetValueOrDefault(UpgradeType.Tier) <= Catalogue.MaxTier,
                $"{name} asks for a tier that does not exist.");
            Require(mission.requires.GetValueOrDefault(UpgradeType.Upgrade) <= Catalogue.MaxLevel(),
                $"{name} asks for too many stars.");
            RequirePlayableCar(mission.rewards, name);
            RequirePlayableCar(mission.oneTimeRewards, name);
        }
    }

    void CheckRewards()
    {
        var days = GameData.Load<DailyRewardsInfo>(DailyRewards.ResourceName)!.rewardsInfo;
        // A car day is let off because its reward is the car, not a sum.
        Require(days.All(day => day.rewardType == DailyRewards.RewardType.Car || day.price > 0), "A daily reward pays nothing.");
        // The pattern needs at least seven days and looks only at the seventh. More days may
        // follow it.
        Require(days is [_, _, _, _, _, _, { rewardType: DailyRewards.RewardType.Car }, ..],
            "The panel promises a car on the seventh day.");
        Require(days[^1].rewardType == DailyRewards.RewardType.Coins, "The last daily reward repeats, so it must not be a car.");

        var items = RacePassDataManager.Instance.racePassData;
        Require(items.Count >= 12 && items.DistinctBy(item => item.Id).Count() == items.Count,
            "The race pass needs twelve distinct items.");
        // Compares the list with its sorted self, so items that unlock at the same count may stand
        // side by side.
        Require(items.Select(item => item.UnlocksAt).SequenceEqual(items.Select(item => item.UnlocksAt).Order()),
            "The race pass is out of order.");
        foreach (var item in items)
        {
            // An item must unlock within the total of upgrades that can be bought at all, or no
            // player could claim it.
            Require(item.UnlocksAt <= CarDataManager.Instance.TotalPossibleUpgrades, $"Race-pass item {item.Id} is out of reach.");
            Require(item.Rewards.Count == 1,
                $"Race-pass item {item.Id} must have one reward, which is all that its card has room for.");
            RequirePlayableCar(item.Rewards, $"Race-pass item {item.Id}");
        }
    }
}
