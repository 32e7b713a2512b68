namespace MultiPlayer;

/// <summary>One arena's card on the selection screen.</summary>
public sealed class ArenaItemUI : Component
{
    public Label arenaName = null!, betText = null!, prizeText = null!;

    int id;
    Action<int>? OnItemClick;

    /// <summary>The arena that the card stands for.</summary>
    public int Id => id;

    public void Init(string name, int id, int bet, int prize, Action<int> onItemClick)
    {
        this.id = id;
        OnItemClick = onItemClick;
        arenaName.Text = name;
        betText.Text = bet.Plain();
        prizeText.Text = prize.Plain();
        Object.Active = true;
    }

    public void OnClick() => OnItemClick?.Invoke(id);
}
