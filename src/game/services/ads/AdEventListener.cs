using Assets.Scripts;

/// <summary>Turns the ad client's events into the ad manager's state, new requests, analytics and log lines.</summary>
public sealed partial class AdEventListener : Component
{
    const string BannerCountKey = "bannerImpressions", AdViewEvent = "Ad View", RewardedShown = "display_ad_rewarded_shown";
    const int BannersPerEvent = 10;
    const float SecondsAfterFailure = 10, SecondsAfterBannerClick = 5, SecondsAfterDismissal = 2;

    public bool EnableBanner, EnableInterstitial, EnableRewarded;

    static GameAdManager Ads => GameAdManager.Instance;

    public static void AdFailed(string adUnitId, string action, string error) =>
        Log.Error($"Failed to {action} ad unit {adUnitId}" + (string.IsNullOrEmpty(error) ? "" : $": {error}"));

    static IEnumerator<Wait> refreshBanner(float seconds) => AutoRefresh(seconds, () => Ads.refreshBannerAndLoadAd(null));

    static IEnumerator<Wait> ReFetchInterstitial(float seconds) => AutoRefresh(seconds, () => Ads.loadAvailableInterstitials(0));

    static IEnumerator<Wait> AutoRefresh(float seconds, Action refresh)
    {
        if (KVGameManager.Instance.adsAutoRefreshEnabled != 1)
            yield break;

        yield return Wait.Seconds(seconds);
        refresh();
    }

    static void SendAdView(string adType, string counter, string? unit)
    {
        var stat = PlayerStat.Of(counter);
        (stat.ad_type, stat.ad_unit_id) = (adType, unit);
        stat.SendAdEvent(AdViewEvent);
    }

    void OnSdkInitializedEvent(string unit)
    {
        Log.Info($"OnSdkInitializedEvent: {unit} banner: {EnableBanner} interstitial: {EnableInterstitial} rewarded: {EnableRewarded}");
        if (EnableBanner)
            Ads.loadAvailableBanner();
        if (EnableInterstitial)
            Ads.loadAvailableInterstitials(0);
        if (EnableRewarded)
            Ads.loadAvailableRewardedVideos();
    }

    void OnAdLoadedEvent(string unit, float height)
    {
        int impressions = Prefs.GetInt(BannerCountKey) + 1;

        // The first banner loads before the profile does, and the event reports the profile's balances.
        if (impressions >= BannersPerEvent && PlayerInfo.Instance is not null)
        {
            SendAdView("banner", "request_ad_banner_loaded_50", null);
            Log.Info($"OnAdLoadedEvent: {unit} height: {height}");
            impressions = 0;
        }

        Prefs.SetInt(BannerCountKey, impressions);
    }

    void OnAdFailedEvent(string unit, string error)
    {
        StartRoutine(refreshBanner(SecondsAfterFailure));
        AdFailed(unit, "load banner", error);
    }

    void OnAdClickedEvent(string unit)
    {
        StartRoutine(refreshBanner(SecondsAfterBannerClick));
        Log.Info($"OnAdClickedEvent: {unit}");
    }

    void OnAdExpandedEvent(string unit) => Log.Info($"OnAdExpandedEvent: {unit}");

    void OnAdCollapsedEvent(string unit) => Log.Info($"OnAdCollapsedEvent: {unit}");

    void OnInterstitialLoadedEvent(string unit)
    {
        (Ads.interstitialLoadedAndNotShown, Ads.requestingInterstitial) = (true, false);
        Log.Info($"OnInterstitialLoadedEvent: {unit}");
    }

    void OnInterstitialFailedEvent(string unit, string error)
    {
        Ads.showingInterstitial = Ads.interstitialLoadedAndNotShown = Ads.requestingInterstitial = false;
        StartRoutine(ReFetchInterstitial(SecondsAfterFailure));
        AdFailed(unit, "interstitial", error);
    }

    void OnInterstitialShownEvent(string unit)
    {
        SendAdView("interstitial", "display_ad_interstitial_shown", unit);
        (Ads.showingInterstitial, Ads.interstitialLoadedAndNotShown) = (true, false);
        Log.Info($"OnInterstitialShownEvent: {unit}");
    }

    void OnInterstitialClickedEvent(string unit)
    {
        Ads.showingInterstitial = false;
        Log.Info($"OnInterstitialClickedEvent: {unit}");
    }

    void OnInterstitialDismissedEvent(string unit)
    {
        Ads.showingInterstitial = Ads.interstitialLoadedAndNotShown = false;
        StartRoutine(ReFetchInterstitial(SecondsAfterDismissal));
        Log.Info($"OnInterstitialDismissedEvent: {unit}");
    }

    void OnInterstitialExpiredEvent(string unit)
    {
        Ads.showingInterstitial = Ads.interstitialLoadedAndNotShown = false;
        Ads.loadAvailableInterstitials(0);
        Log.Info($"OnInterstitialExpiredEvent: {unit}");
    }

    void OnRewardedVideoLoadedEvent(string unit)
    {
        Log.Info($"onRewardedVideoLoadedEvent: {unit}");
        (Ads.rewardedLoadedAndNotShown, Ads.requestingRewarded) = (true, false);
    }

    void OnRewardedVideoFailedEvent(string unit, string error)
    {
        Ads.requestingRewarded = false;
        Ads.loadAvailableRewardedVideos();
        AdFailed(unit, "rewarded", error);
    }

    void OnRewardedVideoExpiredEvent(string unit) => Log.Info($"OnRewardedVideoExpiredEvent: {unit}");

    void OnRewardedVideoShownEvent(string unit)
    {
        SendAdView("rewarded", RewardedShown, unit);
        Log.Info($"OnRewardedVideoShownEvent: {unit}");
    }

    void OnRewardedVideoClickedEvent(string unit) => Log.Info($"OnRewardedVideoClickedEvent: {unit}");

    void OnRewardedVideoFailedToPlayEvent(string unit, string error) => AdFailed(unit, "play rewarded video", error);

    void OnRewardedVideoReceivedRewardEvent(string unit, string label, float amount) =>
        Log.Info($"OnRewardedVideoReceivedRewardEvent for ad unit {unit} currency:{label} amount:{amount}");

    void OnRewardedVideoClosedEvent(string unit)
    {
        Log.Info($"OnRewardedVideoClosedEvent: {unit}");
        Ads.showingRewarded = false;
        Ads.loadAvailableRewardedVideos();
        new PlayerStat { counter = RewardedShown }.SendEvent(AdViewEvent);
    }

    void OnRewardedVideoLeavingApplicationEvent(string unit) => Log.Info($"OnRewardedVideoLeavingApplicationEvent: {unit}");
}
