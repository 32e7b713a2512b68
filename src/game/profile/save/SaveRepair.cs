using KV.Utils;

/// <summary>
/// A damaged or edited save may decode to values that the game cannot produce. Each is moved to the nearest that it can, and the
/// rest of the profile stays. A car that the catalogue does not know stays too: it may come from a later version.
/// </summary>
sealed class SaveRepair
{
    /// <summary>Far above anything earned by playing, and far enough below the integer limit for sums not to wrap.</summary>
    const int LargestBalance = 1_000_000_000, LargestCount = 10_000_000;

    const int LongestText = 256;

    readonly List<string> repairs = [];

    SaveRepair()
    {
    }

    /// <returns>What was changed, in words for the log.</returns>
    public static IReadOnlyList<string> Apply(PlayerData data)
    {
        var repair = new SaveRepair();
        repair.Mend(data);
        return repair.repairs;
    }

    void Mend(PlayerData data)
    {
        data.coin = Fit(data.coin, 0, LargestBalance, "coin");
        data.diamond = Fit(data.diamond, -LargestBalance, LargestBalance, "diamond");
        data.energy = Count(data.energy, "energy");
        data.playerLevel = Count(data.playerLevel, "playerLevel");
        data.totalArenaWin = Count(data.totalArenaWin, "totalArenaWin");
        data.totalSinglePlayerWin = Count(data.totalSinglePlayerWin, "totalSinglePlayerWin");
        data.playerZoneCompleteLevel = Count(data.playerZoneCompleteLevel, "playerZoneCompleteLevel");
        data.playerTutorialLevel = Fit(data.playerTutorialLevel, 0, C.TOTAL_TUTORIAL_LEVELS, "playerTutorialLevel");
        data.currentZoneId = Fit(data.currentZoneId, 0, MissionDataManager.MaxZoneCount - 1, "currentZoneId");
        data.arenaWiseTrophies = data.arenaWiseTrophies.ToDictionary(
            arena => arena.Key, arena => Count(arena.Value, $"the trophies of arena {arena.Key}"));
        data.playerName = Shortened(data.playerName, "playerName");
        data.country = data.country is null ? null : Shortened(data.country, "country");
        RepairCars(data);
        RepairProgress(data.gameProgress);
    }

    void RepairCars(PlayerData data)
    {
        var catalogue = CarDataManager.Instance.staticData;
        var kept = data.ownedCars.Where(owned => owned.carId >= 0).DistinctBy(owned => owned.carId).ToList();
        Note(kept.Count != data.ownedCars.Count, $"{data.ownedCars.Count - kept.Count} doubled or unnamed cars were dropped");
        data.ownedCars = kept;

        List<int> drivable = [];
        foreach (var owned in data.ownedCars)
        {
            if (catalogue.Find(owned.carId) is not { } car)
                continue;

            foreach (string change in owned.FitTo(car))
                repairs.Add($"car {owned.carId}: {change}");
            if (!car.Npc)
                drivable.Add(car.Id);
        }

        if (!drivable.Contains(data.currentCarId))
        {
            int chosen = drivable.FirstOrDefault(PlayerData.NoCar);
            Note(chosen != data.currentCarId, $"currentCarId {data.currentCarId} became {chosen}");
            data.currentCarId = chosen;
        }
    }

    void RepairProgress(GameProgressData progress)
    {
        Note(progress.zoneProgress.Count < MissionDataManager.MaxZoneCount, $"{progress.zoneProgress.Count} zones were filled up");
        while (progress.zoneProgress.Count < MissionDataManager.MaxZoneCount)
            progress.zoneProgress.Add(new ZoneProgressData());

        foreach (var zone in progress.zoneProgress.Append(progress.globalProgress))
        {
            zone.missionProgress = Array.ConvertAll(zone.missionProgress, stage => Count(stage, "a mission's stage"));
            Note(zone.missionProgress.Length != ZoneProgressData.MarkerCount || zone.missionTimestamp.Length != ZoneProgressData.MarkerCount,
                "a zone's records were resized");
            Array.Resize(ref zone.missionProgress, ZoneProgressData.MarkerCount);
            Array.Resize(ref zone.missionTimestamp, ZoneProgressData.MarkerCount);
        }
    }

    int Count(int stored, string name) => Fit(stored, 0, LargestCount, name);

    int Fit(int stored, int lowest, int highest, string name)
    {
        int fitted = Math.Clamp(stored, lowest, highest);
        Note(fitted != stored, $"{name} {stored} became {fitted}");
        return fitted;
    }

    string Shortened(string text, string name)
    {
        string shortened = string.Concat(text.EnumerateRunes().Take(LongestText));
        Note(shortened.Length != text.Length, $"{name} was shortened");
        return shortened;
    }

    void Note(bool changed, string repair)
    {
        if (changed)
            repairs.Add(repair);
    }
}
