/*
 * Connects the attribution client's consent state to the start of analytics and of the game.
 * StartAttribution registers the handlers; a consent status change then either runs InitFlowAll
 * directly or opens the dialog, whose button leads to ConsentResponded. While the dialog is open,
 * ConsentInitialized holds back both LoadGame and the timed start of analytics.
 */
using Zephrad.Platform;

public sealed partial class KVGameManager
{
    public const string ConsentDialogTemplate = "Consent/ConsentDialog";
    /// <summary>
    /// The answer is stored as the text "true"; OnFirstFrame reads any other value, or none, as no
    /// consent.
    /// </summary>
    const string ConsentKey = "CanCollectUserData", LastStartDateKey = "LastDatePN";

    public SceneObject? consentDialog;

    /// <summary>The consent dialog is open.</summary>
    public bool ConsentInitialized;

    public bool CanCollectUserData;

    static AttributionClient Attribution => AttributionClient.Instance;

    public void MyAttributionHandler(string data) => Log.Info($"Received attribution data: {data}");

    public void MyConsentStatusChangeHandler()
    {
        Log.Info("KV: Consent Status Changed");
        if (ConsentInitialized)
            return;

        // The dialog opens only if consent is required, not yet granted, and the client says that
        // it should be asked for. Failing any one of these, the flow goes straight on.
        if (!Attribution.IsConsentRequired || Attribution.IsConsentGranted || !Attribution.ShouldPromptForConsent)
        {
            InitFlowAll();
            return;
        }

        // Set before anything else, so that a further status change returns early and does not
        // open a second dialog.
        ConsentInitialized = true;
        Attribution.MarkConsentPrompted();
        consentDialog = Resources.Load<Template>(ConsentDialogTemplate)!();

        // A late prompt must not vanish with the pre-load scene.
        consentDialog.KeepAcrossScenes();
    }

    /// <summary>The consent dialog's one button.</summary>
    public void ConsentResponded()
    {
        // LoadGame refuses to run while this flag is set, so it has to be cleared first.
        ConsentInitialized = false;
        consentDialog?.Destroy();
        InitFlowAll();
        LoadGame();
    }

    void StartAttribution()
    {
        Attribution.Initialize();
        Attribution.SetAttributionHandler(MyAttributionHandler);
        Attribution.SetConsentStatusChangeHandler(MyConsentStatusChangeHandler);
        InstallationIds.RequestAdvertisingId(OnAdvertisingId);
    }

    void OnAdvertisingId(string id, bool isTrackingEnabled, string error)
    {
        Log.Info($"advertisingId {id} {isTrackingEnabled} {error}");
        Attribution.SetIdentityLink(new Dictionary<string, string> { ["device-id"] = id });
        adid = id;
        Log.Info("Sending App Launch Event");
    }

    IEnumerator<Wait> StartAnalyticsAtTheLatest()
    {
        yield return Wait.Seconds(BackupSeconds);
        if (!ConsentInitialized)
            InitFlowAll();
    }

    /// <summary>Records consent and starts the analytics. It may run several times.</summary>
    void InitFlowAll()
    {
        Prefs.SetString(ConsentKey, "true");
        Attribution.SetConsentGranted(true);
        CanCollectUserData = true;
        DesignAnalyticsClient.Instance.Initialize();

        var social = SocialClient.Instance;
        // On a repeated run the social client is already initialised and is only activated. The
        // second callback stops the game clock while the social client hides the game.
        if (social.IsInitialized)
            social.ActivateApp();
        else
            social.Initialize(OnSocialInitialized, isGameShown => Clock.TimeScale = isGameShown ? 1 : 0);

        Prefs.SetString(LastStartDateKey, StoredDates.DayText(Clock.Now));
    }

    static void OnSocialInitialized()
    {
        // The callback also arrives after a failure, so the state is checked again.
        if (SocialClient.Instance.IsInitialized)
            SocialClient.Instance.ActivateApp();
        else
            Log.Info("The social client failed to initialise.");
    }
}
