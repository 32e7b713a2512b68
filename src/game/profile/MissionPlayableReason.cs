/// <summary>The mission gate's answer.</summary>
public enum MissionPlayableReason
{
    Playable,
    /// <summary>
    /// The refresh time has passed, so PlayMission restarts that timer instead of taking the cost.
    /// </summary>
    FreePlayable,
    NotEnoughGas,
    NotEnoughDiamond,
    NotEnoughCoin,
    AlreadyCleared,
    CarTierNotMatched,
    UpgradeRequired,
    UpgradeRecommended,
    RequirementNotSatisfied,
    TutorialPickOtherMission,
}
