/// <summary>A highlight that glides to the tab of a paging list's current page.</summary>
public sealed class SlidingHighlight : Component
{
    /// <summary>
    /// Also the index of the window whose width the highlight takes, so contentWindows needs at
    /// least three entries.
    /// </summary>
    const int MiddleScreen = 2;
    const float FollowRate = 2, TimedDelay = 0.1f;

    public UiRect[] contentWindows = [];
    public PagingList scrollList = null!;
    public int targetScreen = MiddleScreen;

    bool isWidthSet;

    Vector2 Target => contentWindows[targetScreen].ScreenPosition;

    public void SlideToScreen() => targetScreen = scrollList.CurrentPage;

    public IEnumerator<Wait> SlideToScreenOver(float seconds)
    {
        yield return Wait.Seconds(TimedDelay);
        SlideToScreen();
        var from = Object.Rect.ScreenPosition;
        // The start point is fixed once, but Target is read again at each step, so the slide still
        // ends on the tab if that moves.
        Object.Tween("slide", seconds, t => Object.Rect.ScreenPosition = Vector2.Lerp(from, Target, t));
    }

    protected override void OnInterfacePass()
    {
        var highlight = Object.Rect;
        if (!isWidthSet)
            highlight.SizeDelta = highlight.SizeDelta with { X = contentWindows[MiddleScreen].Size.X };
        isWidthSet = true;
        // Closes a fraction of the remaining gap: with a DeltaTime of 0.02, that is 4% per pass,
        // fast at first and slower near the tab.
        highlight.ScreenPosition = Vector2.Lerp(highlight.ScreenPosition, Target, FollowRate * Clock.DeltaTime);
    }
}
