/*
 * Runs each ad through a request, a wait and a showing. A request records the load time for its
 * unit and raises a loaded or failed event. Showing takes that record out, checks its age and, if
 * it is still fresh, opens a card whose callbacks raise the remaining events. Interstitials,
 * rewarded videos and the expanded banner share the single card field, so each checks OpenCard
 * before it opens one.
 */
namespace Zephrad.Platform;

/// <summary>
/// Serves house ads, built from the game's own templates, through the requests and callbacks of an ad network.
/// Requests are answered on the next frame; the first argument of every event is the ad unit.
/// </summary>
public sealed partial class AdClient
{
    public const string Network = "house";
    public const string CardTemplate = "Ads/Card", BannerTemplate = "Ads/Banner";
    const string NoFill = "no ad to show";

    static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);
    static readonly RuntimeLocal<AdClient> instance = new(() => new());

    readonly HashSet<string> interstitialUnits = [];
    /// <summary>
    /// Ad unit to UTC load time. A second request for the same unit overwrites the time, so loads
    /// don't add up but the shelf life starts again.
    /// </summary>
    readonly Dictionary<string, DateTime> loadedInterstitials = [], loadedVideos = [];
    AdCard? card;

    public static AdClient Instance => instance.Value;

    public event Action<string>? OnSdkInitializedEvent;

    public event Action<string>? OnInterstitialLoadedEvent, OnInterstitialShownEvent, OnInterstitialClickedEvent;
    public event Action<string>? OnInterstitialDismissedEvent, OnInterstitialExpiredEvent;
    public event Action<string, string>? OnInterstitialFailedEvent;

    public event Action<string>? OnRewardedVideoLoadedEvent, OnRewardedVideoExpiredEvent, OnRewardedVideoShownEvent;
    public event Action<string>? OnRewardedVideoClickedEvent, OnRewardedVideoClosedEvent, OnRewardedVideoLeavingApplicationEvent;
    public event Action<string, string>? OnRewardedVideoFailedEvent, OnRewardedVideoFailedToPlayEvent;
    public event Action<string, string, float>? OnRewardedVideoReceivedRewardEvent;

    /// <summary>The ad that covers the screen, if one does.</summary>
    public AdCard? OpenCard => card.IsAlive() ? card : null;

    public void Initialize(string adUnit) => Runtime.Current.Post(() => OnSdkInitializedEvent?.Invoke(adUnit));

    /// <summary>Only these units can be requested as interstitials.</summary>
    public void LoadInterstitialPlugins(IEnumerable<string> adUnits) => interstitialUnits.UnionWith(adUnits);

    /// <summary>
    /// The unit is looked up when the posted work runs, not at the call, so one registered later in
    /// the same frame still counts.
    /// </summary>
    public void RequestInterstitial(string adUnit) => Runtime.Current.Post(() =>
    {
        if (interstitialUnits.Contains(adUnit) && Has(CardTemplate))
        {
            loadedInterstitials[adUnit] = Clock.UtcNow;
            OnInterstitialLoadedEvent?.Invoke(adUnit);
        }
        else
        {
            OnInterstitialFailedEvent?.Invoke(adUnit, NoFill);
        }
    });

    public void ShowInterstitial(string adUnit)
    {
        // The order matters: with a card open, Remove is not reached and the loaded ad is kept for
        // later. Otherwise Remove uses it up, even if it then proves to be expired, so one load
        // gives at most one showing.
        if (OpenCard is not null || !loadedInterstitials.Remove(adUnit, out var loadedAt))
        {
            // This case raises no event, while a rewarded video that isn't ready raises its
            // failed-to-play event.
            Log.Info($"No interstitial is ready for {adUnit}.");
        }
        else if (HasExpired(loadedAt))
        {
            OnInterstitialExpiredEvent?.Invoke(adUnit);
        }
        else
        {
            var shown = ShowCard(onClosed: () => OnInterstitialDismissedEvent?.Invoke(adUnit));
            // A click also closes the card, so the clicked event is followed by the dismissed
            // event.
            shown.Clicked = () => OnInterstitialClickedEvent?.Invoke(adUnit);
            OnInterstitialShownEvent?.Invoke(adUnit);
        }
    }

    public void RequestRewardedVideo(string adUnit) => Runtime.Current.Post(() =>
    {
        if (Has(CardTemplate))
        {
            loadedVideos[adUnit] = Clock.UtcNow;
            OnRewardedVideoLoadedEvent?.Invoke(adUnit);
        }
        else
        {
            OnRewardedVideoFailedEvent?.Invoke(adUnit, NoFill);
        }
    });

    /// <summary>A house card has no length to sit through, so it pays however soon it is closed.</summary>
    public void ShowRewardedVideo(string adUnit)
    {
        if (OpenCard is not null || !loadedVideos.Remove(adUnit, out var loadedAt))
        {
            OnRewardedVideoFailedToPlayEvent?.Invoke(adUnit, NoFill);
        }
        else if (HasExpired(loadedAt))
        {
            OnRewardedVideoExpiredEvent?.Invoke(adUnit);
        }
        else
        {
            var shown = ShowCard(onClosed: () =>
            {
                // The reward comes before the closed event, so a handler of the latter can already
                // count on it.
                OnRewardedVideoReceivedRewardEvent?.Invoke(adUnit, "reward", 1);
                OnRewardedVideoClosedEvent?.Invoke(adUnit);
            });
            shown.Clicked = () => OnRewardedVideoClickedEvent?.Invoke(adUnit);
            // Raised when the application is paused while the card is up; the card stays open.
            shown.Left = () => OnRewardedVideoLeavingApplicationEvent?.Invoke(adUnit);
            OnRewardedVideoShownEvent?.Invoke(adUnit);
        }
    }

    static bool Has(string template) => Resources.Load<Template>(template) is not null;

    /// <summary>
    /// Strictly more than the shelf life: an ad loaded at 10:00 can still be shown at 14:00
    /// exactly, but not a moment later.
    /// </summary>
    static bool HasExpired(DateTime loadedAt) => Clock.UtcNow - loadedAt > ShelfLife;

    static SceneObject Build(string template)
    {
        // A missing template would throw here, which is why requests record a load only after Has
        // succeeds.
        var built = Resources.Load<Template>(template)!();
        built.KeepAcrossScenes();
        return built;
    }

    /// <summary>
    /// Call this only when OpenCard is null. A card holds the clock while enabled and releases it
    /// when disabled, so closing one of two would restart game time under the other.
    /// </summary>
    AdCard ShowCard(Action onClosed)
    {
        card = Build(CardTemplate).Require<AdCard>();
        card.Closed = onClosed;
        return card;
    }
}
