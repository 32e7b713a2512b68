/*
 * Pairs the screen's cards with the arenas in table order and hides the screen once
 * GameplayManager accepts the picked arena; a refusal leaves it open for another choice.
 */
namespace MultiPlayer;

/// <summary>The choice of arena. Picking one pays its stake.</summary>
public sealed class SelectArenaTrackScreen : Component
{
    public ArenaItemUI[] arenaItems = [];

    public void InitArenaItems()
    {
        // Zip stops at the shorter list, so a card without an arena is not initialised and an
        // arena without a card is not shown.
        foreach (var (card, arena) in arenaItems.Zip(ArenaDataReader.Instance.arenaInfos.ArenaItems))
            card.Init(arena.Name, arena.Id, arena.Bet, arena.Prize, OnTrackClick);
    }

    public void SetActive(bool isActive) => Object.Active = isActive;

    public void OnTrackClick(int arenaId)
    {
        if (GameplayManager.Instance.OnArenaSelected(arenaId, isOpponentSearch: true, delayToLoadGame: 0))
            SetActive(false);
    }
}
