/// <summary>The wide map behind the spots: one page a zone, slid sideways to the current one.</summary>
public sealed class MissionMapZoneScroller : Component
{
    public UiRect[] zonePages = [];
    public float timeOfTravel = 0.5f;
    public int currentPage;
    public Vector2 targetPosition;

    static int Zone => PlayerInfo.Instance.CurrentZoneId;

    /// <summary>
    /// The start is read once, so each step is measured from where the map stood when the slide
    /// began, even halfway between pages.
    /// </summary>
    public IEnumerator<Wait> SlideToPage()
    {
        AimAtCurrentZone();
        var start = Object.Rect.Position;
        for (float currentTime = 0; currentTime <= timeOfTravel;)
        {
            currentTime += Clock.DeltaTime;
            Object.Rect.Position = new Vector2(Maths.Lerp(start.X, targetPosition.X, currentTime / timeOfTravel), 0);
            yield return Wait.EndOfFrame;
        }

        // Time is added after the loop's test, so the last step can run past timeOfTravel; this
        // sets the exact target.
        Arrive();
    }

    protected override void OnEnable()
    {
        float referenceWidth = Canvas.ReferenceSize.X;
        for (int i = 0; i < zonePages.Length; i++)
        {
            zonePages[i].SizeDelta = zonePages[i].SizeDelta with { X = referenceWidth };
            // With a width of 1000, page 2 lies at 2000, and the map has to move to -2000 to show
            // it.
            zonePages[i].Position = zonePages[i].Position with { X = referenceWidth * i };
        }

        Object.Rect.SizeDelta = Object.Rect.SizeDelta with { X = referenceWidth * zonePages.Length };
        // Aiming reads the page positions, so it must follow the layout above.
        AimAtCurrentZone();
        Arrive();
    }

    void AimAtCurrentZone()
    {
        // A zone without a page keeps the earlier target.
        if (zonePages.ElementAtOrDefault(Zone) is { } page)
            targetPosition = new Vector2(-page.Position.X, 0);
    }

    void Arrive()
    {
        Object.Rect.Position = targetPosition;
        currentPage = Zone;
    }
}
