namespace MultiPlayer.OpponentProfileMatching;

/// <summary>The arenas, in the order in which the selection screen shows them.</summary>
public sealed class ArenaInfos
{
    public ArenaInfo[] ArenaItems = [];

    public ArenaInfo? GetArenaInfo(int arenaId) => Array.Find(ArenaItems, arena => arena.Id == arenaId);
}
