namespace MultiPlayer.OpponentProfileMatching;

/// <summary>The trophy bands of one arena, tried in order.</summary>
public sealed class ArenaPercentages
{
    public string Name = "";
    public int Id;
    public ArenaPercentageInfos[] ArenaPercentageInfos = [];
}
