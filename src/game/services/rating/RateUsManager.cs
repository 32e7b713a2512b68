/*
 * Runs the popup from opening to the player's choice. Enabling it subscribes to the star event,
 * clears the last visit's state and shows the panels; a pressed star then arrives in OnNewRating,
 * which offers the store button or starts the timed goodbye. Opening the store or the mail link
 * also tells the rateChecker, so that later prompts are held back. Disabling it undoes the
 * subscription and any pending close.
 */
using Assets.Scripts;
using Zephrad.Platform;

/// <summary>The rating popup: a high rating leads to the store, a low one thanks the player and closes.</summary>
public sealed class RateUsManager : Component
{
    public const string gameLink = OmbrelRate.StoreLink;
    const float ThankYouSeconds = 2;

    static readonly RuntimeLocal<RateUsManager?> single = new();

    public RateUsSettings rateUsSettings = null!;
    public SceneObject buttonRateUs = null!, buttonWriteUs = null!, panel = null!, backgroundPanel = null!, thankYou = null!;
    public StarsManager starsManager = null!;

    public static RateUsManager? self => single.Value;

    public static void ShowRateUs(bool show)
    {
        Log.Info($"ShowRateUs ; {show}");
        if (self is null)
            return;

        self.panel.Active = self.backgroundPanel.Active = show;

        // The popup's own object follows, or switching it on for the next prompt would show nothing.
        self.Object.Active = show;
    }

    public static void ShowRateUsWindows() => ShowRateUs(true);

    public static void HideRateUsWindows() => ShowRateUs(false);

    public static bool RateUsIsVisible() => self is { panel.IsActiveInScene: true };

    public static string MyEscapeURL(string text) => SystemLinks.Escape(text);

    public void OpenRateUsURL()
    {
        SystemLinks.Open(gameLink);
        KVGameManager.Instance.rateChecker.RegisterUserRated();
        PlayerStat.Of("rate_me", "submit").SendEvent(AnalyticsEventName.Rating);
        HideRateUsWindows();
    }

    public void SendEmail()
    {
        var (_, email, subject, body) = rateUsSettings;
        // Each part is escaped on its own, or an ampersand in the subject would end that field
        // early.
        string link = $"mailto:{MyEscapeURL(email)}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}";
        Log.Info($"url to open : {link}");
        SystemLinks.Open(link);
        // Writing a mail stops prompts for every version, whereas the store route marks just the
        // current one as rated.
        KVGameManager.Instance.rateChecker.DisableRate();
        HideRateUsWindows();
    }

    protected override void OnCreate() => single.Value = this;

    protected override void OnEnable()
    {
        StarsManager.onNewratingEvent += OnNewRating;
        Reset();
        // The last hide left both panels off, so an object switched on by another route than
        // ShowRateUs needs them put back here.
        ShowRateUs(true);
    }

    protected override void OnDisable()
    {
        // The event is static and outlives the popup, so a handler left behind would still be
        // called while the popup is off.
        StarsManager.onNewratingEvent -= OnNewRating;
        CancelCall(nameof(AutoCloseRatePopUp));
        Reset();
    }

    void Reset()
    {
        buttonRateUs.Active = thankYou.Active = buttonWriteUs.Active = false;
        starsManager.Light(0);
    }

    void OnNewRating(int starIndex)
    {
        // The index starts at 0. With 4 stars required, index 3 gives 4 and is accepted, while
        // index 2 gives 3 and gets the thanks.
        bool isAccepted = starIndex + 1 >= rateUsSettings.numberOfStarsToAcceptReview;
        panel.Active = true;
        buttonRateUs.Active = isAccepted;
        thankYou.Active = !isAccepted;

        // A player who thinks again and gives more stars keeps the popup.
        CancelCall(nameof(AutoCloseRatePopUp));
        if (!isAccepted)
            CallLater(nameof(AutoCloseRatePopUp), AutoCloseRatePopUp, ThankYouSeconds);
    }

    void AutoCloseRatePopUp()
    {
        thankYou.Active = false;
        HideRateUsWindows();
    }
}
