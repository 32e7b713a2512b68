using KV.Utils;

/// <summary>
/// A damaged or edited save may decode to values that the game cannot produce. Each is moved to the nearest that it can, and the
/// rest of the profile stays. A car that the catalogue does not know stays too: it may come from a later version.
/// </summary>
static class SaveRepair
{
    /// <summary>Far above anything earned by playing, and far enough below the integer limit for sums not to wrap.</summary>
    const int LargestBalance = 1_000_000_000, LargestCount = 10_000_000;

    const int LongestText = 256;

    public static void Apply(PlayerData data)
    {
        data.coin = Math.Clamp(data.coin, 0, LargestBalance);
        data.diamond = Math.Clamp(data.diamond, -LargestBalance, LargestBalance);
        data.energy = Count(data.energy);
        data.playerLevel = Count(data.playerLevel);
        data.totalArenaWin = Count(data.totalArenaWin);
        data.totalSinglePlayerWin = Count(data.totalSinglePlayerWin);
        data.playerZoneCompleteLevel = Count(data.playerZoneCompleteLevel);
        data.playerTutorialLevel = Math.Clamp(data.playerTutorialLevel, 0, C.TOTAL_TUTORIAL_LEVELS);
        data.currentZoneId = Math.Clamp(data.currentZoneId, 0, MissionDataManager.MaxZoneCount - 1);
        data.arenaWiseTrophies = data.arenaWiseTrophies.ToDictionary(arena => arena.Key, arena => Count(arena.Value));
        data.playerName = Shortened(data.playerName);
        data.country = data.country is null ? null : Shortened(data.country);
        RepairCars(data);
        RepairProgress(data.gameProgress);
    }

    static void RepairCars(PlayerData data)
    {
        var catalogue = CarDataManager.Instance.staticData;
        data.ownedCars = [.. data.ownedCars.Where(owned => owned.carId >= 0).DistinctBy(owned => owned.carId)];

        List<int> drivable = [];
        foreach (var owned in data.ownedCars)
        {
            if (catalogue.Find(owned.carId) is not { } car)
                continue;

            owned.FitTo(car);
            if (!car.Npc)
                drivable.Add(car.Id);
        }

        if (!drivable.Contains(data.currentCarId))
            data.currentCarId = drivable.FirstOrDefault(PlayerData.NoCar);
    }

    static void RepairProgress(GameProgressData progress)
    {
        while (progress.zoneProgress.Count < MissionDataManager.MaxZoneCount)
            progress.zoneProgress.Add(new ZoneProgressData());

        foreach (var zone in progress.zoneProgress.Append(progress.globalProgress))
        {
            zone.missionProgress = Array.ConvertAll(zone.missionProgress, Count);
            Array.Resize(ref zone.missionProgress, ZoneProgressData.MarkerCount);
            Array.Resize(ref zone.missionTimestamp, ZoneProgressData.MarkerCount);
        }
    }

    static int Count(int stored) => Math.Clamp(stored, 0, LargestCount);

    static string Shortened(string text) => string.Concat(text.EnumerateRunes().Take(LongestText));
}
