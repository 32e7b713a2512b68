/*
 * Loads and shows interstitial and rewarded ads as separate steps that meet in the public flags. A
 * load checks the flags, marks itself as requesting and starts a routine that holds the client
 * request back while an ad of the same kind is on screen. A show that goes ahead clears the loaded
 * flag, which would otherwise turn the next load away, and hands the unit to the client. Setting
 * showAds to false in KVGameManager stops loads and shows alike.
 */
using Zephrad.Platform;

/// <summary>The game's one front to the ad client. It paces interstitials; <see cref="AdEventListener"/> keeps its flags current.</summary>
public sealed partial class GameAdManager : Component
{
    /// <summary>A request waits for the ad on screen to go, but no longer than this.</summary>
    const int LongestWaitSeconds = 30;

    static readonly RuntimeLocal<GameAdManager?> single = new();

    public bool showingInterstitial, interstitialLoadedAndNotShown, requestingInterstitial;
    public bool showingRewarded, rewardedLoadedAndNotShown, requestingRewarded;
    public DateTime showLastInterstitialTime = Clock.Now;

    readonly string[] _bannerAdUnits = AppSettings.Instance.BannerAdUnits;
    readonly string[] _interstitialAdUnits = AppSettings.Instance.InterstitialAdUnits;
    readonly string[] _rewardedAdUnits = AppSettings.Instance.RewardedAdUnits;

    public static GameAdManager? instance => single.Value;

    /// <summary>The manager, made on first use.</summary>
    public static GameAdManager Instance => instance ?? new SceneObject("GameAdManager").Spawn().Add(new GameAdManager());

    static AdClient Client => AdClient.Instance;
    /// <summary>
    /// Without a KVGameManager the pattern does not match, so ads count as on.
    /// </summary>
    static bool AdsAreOff => KVGameManager.Instance is { showAds: false };

    /// <summary>Start-up calls this for the sake of the <see cref="Instance"/> before it.</summary>
    public void WakeUp()
    {
    }

    /// <summary>Shows an interstitial, unless the last one (or the start of the game) is too recent.</summary>
    public void showLoadedInterstitials(int gameState)
    {
        if (AdsAreOff || _interstitialAdUnits.Length == 0)
            return;

        // gameState is the index as it stands: with three units only 0 to 2 are valid, and
        // anything else throws.
        string unit = _interstitialAdUnits[gameState];
        showingInterstitial = true;
        double secondsSinceLast = (Clock.Now - showLastInterstitialTime).TotalSeconds;
        // The gap must exceed the interval: with 60 seconds set, exactly 60 is refused and 61
        // shows. Without a KVGameManager there is no interval to go by, so nothing is shown.
        if (KVGameManager.Instance is not { } app || secondsSinceLast <= app.TimeBetweenInterstitials)
            return;

        showLastInterstitialTime = Clock.Now;
        interstitialLoadedAndNotShown = false;
        Client.ShowInterstitial(unit);
    }

    public void loadAvailableInterstitials(int gameState)
    {
        if (AdsAreOff || interstitialLoadedAndNotShown || requestingInterstitial)
            return;

        if (_interstitialAdUnits.Length == 0)
        {
            Log.Info("No interstitial AdUnits for  x");
            return;
        }

        string unit = _interstitialAdUnits[gameState];
        Log.Info($"requesting interstitial with AdUnit: {unit}");
        // Raised before the wait begins, so a second call during it stops at the guard above
        // instead of queuing another request.
        requestingInterstitial = true;
        // The flag goes in as a function because the routine must read it afresh each second; a
        // plain bool would keep the value of this moment.
        StartRoutine(RequestAfter(() => showingInterstitial, () => Client.RequestInterstitial(unit)));
    }

    public void loadAvailableRewardedVideos()
    {
        if (RewardedRefusal() is { } refusal)
        {
            Log.Info(refusal);
            return;
        }

        requestingRewarded = true;
        Log.Info("AdManager: starting the rewarded video request.");
        StartRoutine(RequestAfter(() => showingRewarded, () => Client.RequestRewardedVideo(_rewardedAdUnits[0])));
    }

    /// <summary>The caller pays the reward when the client reports it; the amount plays no part here.</summary>
    public void showLoadedRewarded(int coinsToReward)
    {
        if (AdsAreOff)
        {
            Log.Info("AdManager: showLoadedRewarded return - showLoadedRewarded called but showAds is set to false.");
        }
        else if (_rewardedAdUnits.Length == 0)
        {
            Log.Info("AdManager: showLoadedRewarded empty ad units");
        }
        else
        {
            (rewardedLoadedAndNotShown, showingRewarded) = (false, true);
            Client.ShowRewardedVideo(_rewardedAdUnits[0]);
        }
    }

    protected override void OnCreate()
    {
        if (instance is null)
            single.Value = this;
        else
            Object.Destroy();

        Object.KeepAcrossScenes();
        Log.Info("GameAdManager is starting.");
        Client.Initialize(_interstitialAdUnits.FirstOrDefault(""));
        Client.LoadInterstitialPlugins(_interstitialAdUnits);
    }

    static IEnumerator<Wait> RequestAfter(Func<bool> isShowing, Action request)
    {
        // The flag is tested before each wait, so with no ad showing the request goes out without
        // one. An ad that closes after 4.5 seconds is noticed at the test after the fifth wait;
        // one that stays up is overruled after 30.
        for (int waited = 0; isShowing() && waited < LongestWaitSeconds; waited++)
            yield return Wait.Seconds(1);
        request();
    }

    /// <summary>
    /// Null means the load may go ahead. The order of the tests settles which reason is logged when
    /// several apply.
    /// </summary>
    string? RewardedRefusal()
    {
        const string returning = "AdManager: loadAvailableRewardedVideos Return - ";
        if (AdsAreOff)
            return returning + "loadAvailableRewardedVideos called but showAds is set to false.";
        if (rewardedLoadedAndNotShown)
            return returning + "Rewarded video loaded but not shown.";
        if (KVGameManager.Instance is { hideRewarded: not 0 })
            return returning + " KVGameManager.Instance.hideRewarded.";
        if (requestingRewarded)
            return returning + "requesting rewarded";
        // A null result also promises at least one unit, which the load relies on when it takes
        // index 0.
        return _rewardedAdUnits.Length == 0 ? "No Rewarded AdUnits for  x" : null;
    }
}
