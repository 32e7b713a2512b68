namespace Zephrad.Engine;

/// <summary>Lays the content's children side by side as pages of its own width, and always comes to rest on one of them.</summary>
public sealed class PagingList : ScrollView
{
    const float SnapRate = 14;

    /// <summary>The share of a page that a drag must cover to turn it.</summary>
    const float Flick = 0.12f;

    public PagingList(UiRect content) : base(content) => Horizontal = true;

    public int CurrentPage { get; private set; }
    public int PreviousPage { get; private set; }
    public int PageCount => Content.Object.Children.Count;
    public SceneObject CurrentPageObject => Content.Object.Children[CurrentPage];

    /// <summary>Raised as soon as another page becomes the current one, before it has slid into place.</summary>
    public event Action? PageChanged;

    float PageWidth => MathF.Max(1, Rect.Size.X);

    /// <summary>Shows a page at once and tells nobody.</summary>
    public void StartAt(int page)
    {
        CurrentPage = PreviousPage = Clamped(page);
        Content.Position = Content.Position with { X = -CurrentPage * PageWidth };
    }

    public void GoToPage(int page)
    {
        if (Clamped(page) == CurrentPage)
            return;

        (PreviousPage, CurrentPage) = (CurrentPage, Clamped(page));
        PageChanged?.Invoke();
    }

    internal override void EndDrag()
    {
        base.EndDrag();
        float dragged = -Content.Position.X / PageWidth - CurrentPage;
        GoToPage(CurrentPage + MathF.Sign(dragged) * (int)(MathF.Abs(dragged) + 1 - Flick));
    }

    internal override void TurnWheel(float notches)
    {
        if (Horizontal)
            GoToPage(CurrentPage - MathF.Sign(notches));
    }

    protected override void OnInterfacePass()
    {
        CurrentPage = Clamped(CurrentPage);
        for (int i = 0; i < PageCount; i++)
        {
            var page = Content.Object.Children[i].Rect;
            page.Position = page.Position with { X = i * PageWidth };
        }

        float pull = IsDragged ? 0 : Maths.Damping(SnapRate, Clock.RealDeltaTime);
        Content.Position = Content.Position with { X = Maths.Lerp(Content.Position.X, -CurrentPage * PageWidth, pull) };
    }

    int Clamped(int page) => Math.Max(0, Math.Min(page, PageCount - 1));
}
