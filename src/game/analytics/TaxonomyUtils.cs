using KV.Utils;

namespace Assets.Scripts;

/// <summary>The codes with which analytics events say what the player was driving, where and against whom.</summary>
public sealed class TaxonomyUtils
{
    const int Unknown = -2;

    static readonly string[] PartOrder =
    [
        C.UPGRADE_PART_TOP_SPEED, C.UPGRADE_PART_ACCELERATION, C.UPGRADE_PART_BRAKES, C.UPGRADE_PART_BOOST,
        C.UPGRADE_PART_HANDLING, "HandlingNormalSpeed",
    ];

    public static TaxonomyUtils Instance { get; } = new();

    static GameplayManager Gameplay => GameplayManager.Instance;

    static GameMode? Mode => Gameplay.IsAlive() ? Gameplay.gameMode : null;

    /// <summary>The current car's id and its part levels, such as 3_2_1_0_0_4.</summary>
    public string GetGameMode()
    {
        int carId = PlayerInfo.Instance.CurrentCarId;
        var levels = PlayerInfo.Instance.GetPartsLevel(carId) ?? [];
        return PlayerStat.Amounts([carId, .. PartOrder.Where(levels.ContainsKey).Select(part => levels[part])]);
    }

    /// <summary>The arena opponent's car and level, such as 7_3.</summary>
    public string GetKingdom() => Mode == GameMode.MultiPlayer && Gameplay.currentArenaBossProfile is { } opponent
        ? PlayerStat.Amounts(opponent.CarId, opponent.Upgrade)
        : "";

    public int GetPrice() => Mode switch
    {
        GameMode.SinglePlayer => 0,
        GameMode.MultiPlayer => Gameplay.currentArenaID + 1,
        _ => Unknown,
    };

    public int GetCurrentLevel() => Mode switch
    {
        GameMode.SinglePlayer => -1,
        GameMode.MultiPlayer => PlayerInfo.Instance.GetTrophies(Gameplay.currentArenaID),
        _ => Unknown,
    };

    /// <summary>The seconds that the mission has taken.</summary>
    public float GetScore(MissionData mission) => Mode switch
    {
        GameMode.SinglePlayer => mission.conditions.GetValueOrDefault(ConditionType.Time) - MathF.Max(Gameplay.gameTime, 0),
        GameMode.MultiPlayer => Gameplay.gameTime,
        _ => Unknown,
    };
}
