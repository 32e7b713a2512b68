/// <summary>
/// Tells the code that judges a mission why it ended.
/// </summary>
public enum GameEndReason
{
    Success,
    SuccessOneTimeReward,
    TimeOver,
    LowSpeed,
    OpponentWon,
    WrongRoute,
    TutorialFailOffJump,
    Fallen,
}
