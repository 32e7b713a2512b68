namespace MultiPlayer.OpponentProfileMatching;

/// <summary>A band of trophy counts, both ends included.</summary>
public sealed class ArenaPercentageInfos
{
    public int MinTrophies, MaxTrophies;

    /// <summary>Weights in percent, one for each of the arena's profiles in order.</summary>
    public int[] Range = [];

    public bool Holds(int trophies) => MinTrophies <= trophies && trophies <= MaxTrophies;
}
