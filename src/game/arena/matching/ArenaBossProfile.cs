namespace MultiPlayer.OpponentProfileMatching;

/// <summary>An opponent. The car comes from the data; the identity is written afresh at every match.</summary>
public sealed class ArenaBossProfile
{
    public int BossID;
    public int CarId;

    /// <summary>The level of all five parts of the car.</summary>
    public int Upgrade;

    public string bossName = "", bossCountry = "";
    public int trophies;

    /// <summary>A rematch has been agreed. Each matched opponent grants one.</summary>
    public bool isAskedForRematch;
}
