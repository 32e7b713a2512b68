using KV.Utils;
using MultiPlayer;
using MultiPlayer.OpponentProfileMatching;

/// <summary>
/// Makes up the arena opponent on this machine: a car to suit the player's trophies, and an identity to go with it.
/// </summary>
public sealed partial class OpponentCarProfileManager : Singleton<OpponentCarProfileManager>
{
    const int NoProfile = -1;

    /// <summary>An opponent's trophy count differs from the player's by less than this.</summary>
    const int TrophySpread = 10;

    /// <summary>Of the rolls from 1 to 99, those that make an opponent willing to race again.</summary>
    const int LowestWillingRoll = 51;

    /// <summary>About half of all opponents have never changed the name that the game gave them.</summary>
    const int NameRolls = 49, UnchangedNameRolls = 25;

    /// <summary>An odd roll of these puts the opponent ahead of the player in trophies, an even one behind.</summary>
    const int SideRolls = 9;

    const int PercentRolls = 99;

    static int ArenaId => GameplayManager.Instance.currentArenaID;

    /// <summary>Draws an opponent for the current arena. The answer is the arena's own record, filled in place.</summary>
    public ArenaBossProfile? GetBossProfile()
    {
        int trophies = PlayerInfo.Instance.GetTrophies(ArenaId);
        var tables = Array.FindAll(ArenaDataReader.Instance.arenaBossProfilePercentage.ArenaPercentages,
            table => table.Id == ArenaId);
        foreach (var table in tables)
        {
            if (Array.Find(table.ArenaPercentageInfos, band => band.Holds(trophies)) is not { } band)
                continue;

            int index = GetBossProfileIndex(band);
            if (index == NoProfile)
                Log.Info($"Error Boss profile index not found for Arena ID : {ArenaId}");
            else if (GetArenaBossProfile(index) is { } profile)
                return WithNewIdentity(profile);
            else
                Log.Info($"Error Boss profile not found for Arena ID : {ArenaId}");
        }

        if (tables.Length == 0)
            Log.Info($"Error current arena id not found for Arena ID : {ArenaId}");
        return null;
    }

    public bool AskOpponentForRematch() => Roll(PercentRolls) >= LowestWillingRoll;

    static int Roll(int highest) => Rng.Range(1, highest + 1);

    static int GetBossProfileIndex(ArenaPercentageInfos band)
    {
        int roll = Roll(PercentRolls), lowest = 0;
        for (int index = 0; index < band.Range.Length; index++)
        {
            if (lowest <= roll && roll < lowest + band.Range[index])
                return index;
            lowest += band.Range[index];
        }

        return NoProfile;
    }

    static ArenaBossProfile? GetArenaBossProfile(int index) =>
        ArenaDataReader.Instance.arenaInfos.GetArenaInfo(ArenaId)?.BossProfiles.ElementAtOrDefault(index) is { } profile
        && ArenaDataLimits.CanRace(profile) ? profile : null;

    static ArenaBossProfile WithNewIdentity(ArenaBossProfile profile)
    {
        profile.bossName = GetBossRandomName();
        profile.bossCountry = Rng.Pick(DUMMY_BOSS_COUNTRIES);
        profile.trophies = GetRandomTrophyCount();
        profile.isAskedForRematch = false;
        return profile;
    }

    static string GetBossRandomName() =>
        Roll(NameRolls) <= UnchangedNameRolls ? C.GetRandomPlayerName() : Rng.Pick(DUMMY_BOSS_NAMES);

    static int GetRandomTrophyCount()
    {
        int gap = Rng.Range(0, TrophySpread), own = PlayerInfo.Instance.GetTotalTrophies();
        bool isAhead = own <= TrophySpread || int.IsOddInteger(Roll(SideRolls));
        return isAhead ? own + gap : own - gap;
    }
}
