namespace MultiPlayer.OpponentProfileMatching;

/// <summary>What the arena tables must satisfy for every search to find an opponent who can race.</summary>
public static class ArenaDataLimits
{
    const int WholeWeight = 100;

    /// <summary>The profile's car is in the catalogue, and every part of it has the profile's level.</summary>
    public static bool CanRace(ArenaBossProfile profile) =>
        CarDataManager.Instance.GetCarData(profile.CarId) is { } car
        && profile.Upgrade >= 0
        && CarStat.All.All(stat => profile.Upgrade < stat.Values(car).Length);

    /// <summary>One line for each profile or band that breaks a limit.</summary>
    public static IEnumerable<string> Breaches(ArenaInfos arenas, ArenaBossProfilePercentage bands)
    {
        foreach (var arena in arenas.ArenaItems)
        {
            foreach (var profile in arena.BossProfiles.Where(profile => !CanRace(profile)))
            {
                string name = $"Arena {arena.Id}, profile {profile.BossID}";
                yield return $"{name}: there is no car {profile.CarId} at level {profile.Upgrade}.";
            }

            foreach (var band in bands.ArenaPercentages.Where(table => table.Id == arena.Id)
                .SelectMany(table => table.ArenaPercentageInfos))
            {
                string name = $"Arena {arena.Id}, band {band.MinTrophies} to {band.MaxTrophies}";
                if (band.Range.Length > arena.BossProfiles.Length)
                    yield return $"{name}: there are more weights than profiles.";
                if (band.Range.Sum(weight => (long)weight) != WholeWeight)
                    yield return $"{name}: the weights do not add up to {WholeWeight}.";
            }
        }
    }
}
