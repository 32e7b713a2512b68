using Assets.Scripts.Native;
using Zephrad.Platform;

namespace Assets.Scripts.Amazon;

/// <summary>The game's side of the header-bidding keyword source. A failure is logged and leaves the caller without keywords.</summary>
public static class AmazonMMBManager
{
    const int BannerWidth = 320, BannerHeight = 50;

    static readonly RuntimeLocal<bool> _hasInitializedMobileMatchBuy = new();
    static readonly RuntimeLocal<KeywordSource?> plugin = new();

    public static bool HasInitialized() => _hasInitializedMobileMatchBuy.Value;

    /// <summary>Is tried once only, whatever comes of it.</summary>
    public static void Initialize(string appKey, bool useGeoLocation, bool enableLogging, bool enableTesting)
    {
        if (HasInitialized())
            return;

        _hasInitializedMobileMatchBuy.Value = true;
        Try("initialize amazon mmb manager", source => source.RegisterAppKey(appKey, useGeoLocation, enableLogging, enableTesting));
    }

    public static void FetchBannerKeywords(string slotUUID, Action<object> callback) =>
        Try("fetch banner amazon keywords", source => source.GetBannerKeywords(slotUUID, BannerWidth, BannerHeight, IdOf(callback)));

    public static void FetchInterstitialKeywords(string slotUUID, Action<object> callback) =>
        Try("fetch interstitial amazon keywords", source => source.GetInterstitialKeywords(slotUUID, IdOf(callback)));

    public static KeywordSource InitializePluginObjects() =>
        plugin.Value ??= new KeywordSource((id, answer) => NativeCallbackManager.Instance.Answer(id, answer));

    static string IdOf(Action<object> callback) => NativeCallbackManager.Instance.RegisterCallbackFunction(callback);

    static void Try(string what, Action<KeywordSource> call)
    {
        try
        {
            call(InitializePluginObjects());
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException)
        {
            Log.Info($"Failed to {what}, reason: {failure.Message}");
        }
    }
}
