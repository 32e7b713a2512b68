/// <summary>The row of stars in the rating popup.</summary>
public sealed class StarsManager : Component
{
    static readonly RuntimeLocal<Action<int>?> onNewRating = new();

    public Image[] stars = [];

    /// <summary>Carries the index of the pressed star.</summary>
    public static event Action<int> onNewratingEvent
    {
        add => onNewRating.Value += value;
        remove => onNewRating.Value -= value;
    }

    public void OnStarPressed(int index)
    {
        Light(index + 1);
        onNewRating.Value?.Invoke(index);
    }

    public void Light(int count)
    {
        for (int i = 0; i < stars.Length; i++)
            stars[i].Color = stars[i].Color.WithAlpha(i < count ? 1 : 0);
    }
}
