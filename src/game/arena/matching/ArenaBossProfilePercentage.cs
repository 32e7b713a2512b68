namespace MultiPlayer.OpponentProfileMatching;

/// <summary>For each arena, how likely a player is to meet each of its opponents.</summary>
public sealed class ArenaBossProfilePercentage
{
    public ArenaPercentages[] ArenaPercentages = [];
}
