public enum GameMode
{
    /// <summary>The pick-up mission.</summary>
    SinglePlayer,

    /// <summary>The arena race.</summary>
    MultiPlayer,
}
