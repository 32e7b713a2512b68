namespace MultiPlayer.OpponentProfileMatching;

/// <summary>One arena: its stakes, its prizes and the opponents who race there.</summary>
public sealed class ArenaInfo
{
    public string Name = "";

    /// <summary>Also the level of the arena's tracks and the key of the player's trophies there.</summary>
    public int Id;

    public int Bet, Prize;
    public int TrophyBet = 1, TrophyPrize = 1;
    public ArenaBossProfile[] BossProfiles = [];
}
