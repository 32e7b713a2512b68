/*
 * Builds a short keyword string for an ad slot and hands it to the deliver callback, with the
 * caller's callback id to match answer to request. RegisterAppKey has to come first, as it also
 * sets the logging and test switches.
 */
namespace Zephrad.Platform;

/// <summary>Answers header-bidding requests locally, with keywords that describe the slot.</summary>
/// <param name="deliver">Takes a callback id and its answer, on the frame after the request.</param>
public sealed class KeywordSource(Action<string, object> deliver)
{
    bool isRegistered, logsRequests, isTesting;

    public void RegisterAppKey(string appKey, bool useGeoLocation, bool enableLogging, bool enableTesting)
    {
        // Throws before any state changes, so a bad key leaves an earlier registration as it was.
        ArgumentException.ThrowIfNullOrEmpty(appKey);
        if (useGeoLocation)
            Log.Info("The keyword source never looks up the player's location.");
        (isRegistered, logsRequests, isTesting) = (true, enableLogging, enableTesting);
    }

    public void GetBannerKeywords(string slotId, int width, int height, string callbackId) =>
        Answer(slotId, $"{width}x{height}", callbackId);

    public void GetInterstitialKeywords(string slotId, string callbackId) => Answer(slotId, "interstitial", callbackId);

    void Answer(string slotId, string format, string callbackId)
    {
        if (!isRegistered)
            throw new InvalidOperationException("No app key is registered.");

        if (logsRequests)
            Log.Info($"Keywords requested for the slot {slotId}.");
        // A 320 by 50 banner gives "bidder:test,format:320x50" in testing and
        // "bidder:house,format:320x50" otherwise. The text is fixed now, before the delivery is
        // posted.
        string keywords = $"bidder:{(isTesting ? "test" : AdClient.Network)},format:{format}";
        Runtime.Current.Post(() => deliver(callbackId, keywords));
    }
}
