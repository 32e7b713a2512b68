/*
 * Lets server-side configuration override the start-up values held in these fields.
 * FetchRemoteValues registers the current fields as defaults and starts the fetch;
 * OnFetchCompleted activates what came, copies it back into the fields and starts the level. A new
 * setting therefore needs a field, an entry among the defaults and a line in CopyRemoteValues,
 * with the key spelled alike in both.
 */
using Zephrad.Platform;

public sealed partial class KVGameManager
{
    public const string CONFIG_KEY_AMAZON_MMB_ENABLED = "amazon_mmb_enabled";
    public const string CONFIG_KEY_AMAZON_APP_KEY = "amazon_app_key";
    public const string CONFIG_KEY_AMAZON_BANNER_UUID = "amazon_banner_uuid";
    public const string CONFIG_KEY_AMAZON_INTERSTITIAL_UUID = "amazon_interstitial_uuid";

    /// <summary>
    /// These initial values serve until the fetch completes, and also beyond it for a key that the
    /// server does not set.
    /// </summary>
    public int showAdsLevel = 2;
    public int showRateDialog;
    public int timeBetweenRewarded;
    public int levelRewardMean = 4;
    public int hideRewarded;
    public int defaultRight = 1;
    public int minRewardedVidCoins = 10;
    public int TimeBetweenInterstitials = 14;
    public string SaleTitleText = "NEW YEAR SALE";
    public double forceUpdateVersion = 0.01;

    readonly bool amazonMmbEnabled = true;
    string prodUrl = AppSettings.Instance.ProductionUrl;
    string stageUrl = AppSettings.Instance.StagingUrl;
    string gameLink = AppSettings.Instance.StorePageUrl;
    int bannerRefreshRate = 30;

    static RemoteConfigClient Remote => RemoteConfigClient.Instance;

    void FetchRemoteValues()
    {
        // The defaults go in before the fetch, so a failed fetch copies the fields' own values
        // back. Whole numbers are widened to long, the type in which Whole reads them. The
        // CONFIG_KEY_ entries are registered here but not copied back into fields.
        Remote.SetDefaults(new Dictionary<string, object>
        {
            ["prod_url"] = prodUrl,
            ["stage_url"] = stageUrl,
            ["forceUpdateVersion"] = forceUpdateVersion,
            ["gameLink"] = gameLink,
            ["showAdsLevel"] = (long)showAdsLevel,
            ["showRateDialog"] = (long)showRateDialog,
            ["bannerRefreshRate"] = (long)bannerRefreshRate,
            ["levelRewardMean"] = (long)levelRewardMean,
            ["timeBetweenRewarded"] = (long)timeBetweenRewarded,
            ["hideRewarded"] = (long)hideRewarded,
            ["minRewardedVidCoins"] = (long)minRewardedVidCoins,
            ["defaultRight"] = 1L,
            ["timeBetweenInterstitials"] = (long)TimeBetweenInterstitials,
            ["saleTitleText"] = SaleTitleText,
            [CONFIG_KEY_AMAZON_MMB_ENABLED] = amazonMmbEnabled,
            [CONFIG_KEY_AMAZON_APP_KEY] = AppSettings.Instance.KeywordAppKey,
            [CONFIG_KEY_AMAZON_BANNER_UUID] = AppSettings.Instance.KeywordBannerSlot,
            [CONFIG_KEY_AMAZON_INTERSTITIAL_UUID] = AppSettings.Instance.KeywordInterstitialSlot,
        });
        Remote.Fetch(OnFetchCompleted);
    }

    /// <summary>Whatever the outcome, the game starts: after a failure, on the defaults.</summary>
    void OnFetchCompleted(Task fetch)
    {
        Log.Info(fetch.IsCanceled ? "Fetch canceled." : fetch.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        // Activation must come before CopyRemoteValues, which would otherwise read the values from
        // before this fetch.
        if (Remote.LastFetchStatus == FetchStatus.Success)
            Remote.ActivateFetched();

        // The first matching arm wins, so the failure reason matters only when the status is
        // neither Success nor Pending.
        Log.Info((Remote.LastFetchStatus, Remote.LastFailureReason) switch
        {
            (FetchStatus.Success, _) => $"Remote data loaded and ready (last fetch time {Remote.FetchTime:s}).",
            (FetchStatus.Pending, _) => "Latest Fetch call still pending.",
            (_, FetchFailureReason.Throttled) => $"Fetch throttled until {Remote.ThrottledUntil:s}",
            _ => "Fetch failed for unknown reason",
        });
        CopyRemoteValues();
        // Comes after the copying, so that a game scene loaded from here finds the new values. If
        // the backup timer has already started the load, LoadGame ignores this call, and the
        // values change while the game is under way.
        StartLevel();
    }

    void CopyRemoteValues()
    {
        prodUrl = Remote.GetString("prod_url");
        stageUrl = Remote.GetString("stage_url");
        forceUpdateVersion = Remote.GetDouble("forceUpdateVersion");
        gameLink = Remote.GetString("gameLink");
        // Each field is passed as its own fallback, so a number that does not fit leaves it as it
        // was.
        showAdsLevel = Whole("showAdsLevel", showAdsLevel);
        showRateDialog = Whole("showRateDialog", showRateDialog);
        bannerRefreshRate = Whole("bannerRefreshRate", bannerRefreshRate);
        levelRewardMean = Whole("levelRewardMean", levelRewardMean);
        timeBetweenRewarded = Whole("timeBetweenRewarded", timeBetweenRewarded);
        hideRewarded = Whole("hideRewarded", hideRewarded);
        minRewardedVidCoins = Whole("minRewardedVidCoins", minRewardedVidCoins);
        defaultRight = Whole("defaultRight", defaultRight);
        TimeBetweenInterstitials = Whole("timeBetweenInterstitials", TimeBetweenInterstitials);
        SaleTitleText = Remote.GetString("saleTitleText");
    }

    /// <summary>A number too big for its field would wrap, and 2^32 seconds between adverts would become none.</summary>
    static int Whole(string key, int standing)
    {
        long value = Remote.GetLong(key);
        // Both limits are accepted: 2147483647 is taken, while 2147483648 is logged and the
        // standing value returned. With a standing value of 14, a remote 4294967296 gives 14,
        // where a plain cast would give 0.
        if (value is >= int.MinValue and <= int.MaxValue)
            return (int)value;

        Log.Warning($"{RemoteConfigClient.FileName}: \"{key}\" is {value}, too big for its field, so {standing} stays.");
        return standing;
    }
}
