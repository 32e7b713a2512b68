using Assets.Scripts.Amazon;
using Zephrad.Platform;

public sealed partial class GameAdManager
{
    public void loadAvailableBanner() => ShowBanner(false);

    public void showAvailableBanner() => ShowBanner(true);

    public void DestroyBanner()
    {
        if (BannerUnit() is { } unit)
            Client.DestroyBanner(unit);
    }

    public void refreshBannerAndLoadAd(Action? onComplete) => fetchAmazonMobileMatchBuyKeywordsIfEnabled(isBanner: true, keywords =>
    {
        if (BannerUnit() is { } unit)
            Client.RefreshBanner(unit, keywords ?? "");
        onComplete?.Invoke();
    });

    /// <summary>Calls back with header-bidding keywords; while ads are off, not at all.</summary>
    public void fetchAmazonMobileMatchBuyKeywordsIfEnabled(bool isBanner, Action<string?>? onKeywords)
    {
        if (AdsAreOff || onKeywords is null)
            return;

        var remote = RemoteConfigClient.Instance;
        if (!remote.GetBool(KVGameManager.CONFIG_KEY_AMAZON_MMB_ENABLED))
        {
            onKeywords("");
            return;
        }

        try
        {
            AmazonMMBManager.Initialize(remote.GetString(KVGameManager.CONFIG_KEY_AMAZON_APP_KEY), false, false, false);
            if (isBanner)
                AmazonMMBManager.FetchBannerKeywords(remote.GetString(KVGameManager.CONFIG_KEY_AMAZON_BANNER_UUID), Answer);
            else
                AmazonMMBManager.FetchInterstitialKeywords(remote.GetString(KVGameManager.CONFIG_KEY_AMAZON_INTERSTITIAL_UUID), Answer);
        }
        catch (Exception failure)
        {
            Log.Info($"Failed to load amazon keywords, reason: {failure.Message}");
            onKeywords("");
        }

        void Answer(object answer) => onKeywords(answer as string);
    }

    void ShowBanner(bool show)
    {
        if (!AdsAreOff && BannerUnit() is { } unit)
            Client.ShowBanner(unit, show);
    }

    string? BannerUnit()
    {
        if (_bannerAdUnits.Length == 0)
            Log.Error("There are no banner ad units.");
        return _bannerAdUnits.FirstOrDefault();
    }
}
