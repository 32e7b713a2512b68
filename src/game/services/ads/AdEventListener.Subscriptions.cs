using Zephrad.Platform;

public sealed partial class AdEventListener
{
    protected override void OnEnable()
    {
        if (Stage.Find<GameAdManager>() is null)
            Log.Warning("GameAdManager not initialized.");

        var client = AdClient.Instance;
        client.OnSdkInitializedEvent += OnSdkInitializedEvent;
        client.OnAdLoadedEvent += OnAdLoadedEvent;
        client.OnAdFailedEvent += OnAdFailedEvent;
        client.OnAdClickedEvent += OnAdClickedEvent;
        client.OnAdExpandedEvent += OnAdExpandedEvent;
        client.OnAdCollapsedEvent += OnAdCollapsedEvent;
        client.OnInterstitialLoadedEvent += OnInterstitialLoadedEvent;
        client.OnInterstitialFailedEvent += OnInterstitialFailedEvent;
        client.OnInterstitialShownEvent += OnInterstitialShownEvent;
        client.OnInterstitialClickedEvent += OnInterstitialClickedEvent;
        client.OnInterstitialDismissedEvent += OnInterstitialDismissedEvent;
        client.OnInterstitialExpiredEvent += OnInterstitialExpiredEvent;
        client.OnRewardedVideoLoadedEvent += OnRewardedVideoLoadedEvent;
        client.OnRewardedVideoFailedEvent += OnRewardedVideoFailedEvent;
        client.OnRewardedVideoExpiredEvent += OnRewardedVideoExpiredEvent;
        client.OnRewardedVideoShownEvent += OnRewardedVideoShownEvent;
        client.OnRewardedVideoClickedEvent += OnRewardedVideoClickedEvent;
        client.OnRewardedVideoFailedToPlayEvent += OnRewardedVideoFailedToPlayEvent;
        client.OnRewardedVideoReceivedRewardEvent += OnRewardedVideoReceivedRewardEvent;
        client.OnRewardedVideoClosedEvent += OnRewardedVideoClosedEvent;
        client.OnRewardedVideoLeavingApplicationEvent += OnRewardedVideoLeavingApplicationEvent;
    }

    protected override void OnDisable()
    {
        var client = AdClient.Instance;
        client.OnSdkInitializedEvent -= OnSdkInitializedEvent;
        client.OnAdLoadedEvent -= OnAdLoadedEvent;
        client.OnAdFailedEvent -= OnAdFailedEvent;
        client.OnAdClickedEvent -= OnAdClickedEvent;
        client.OnAdExpandedEvent -= OnAdExpandedEvent;
        client.OnAdCollapsedEvent -= OnAdCollapsedEvent;
        client.OnInterstitialLoadedEvent -= OnInterstitialLoadedEvent;
        client.OnInterstitialFailedEvent -= OnInterstitialFailedEvent;
        client.OnInterstitialShownEvent -= OnInterstitialShownEvent;
        client.OnInterstitialClickedEvent -= OnInterstitialClickedEvent;
        client.OnInterstitialDismissedEvent -= OnInterstitialDismissedEvent;
        client.OnInterstitialExpiredEvent -= OnInterstitialExpiredEvent;
        client.OnRewardedVideoLoadedEvent -= OnRewardedVideoLoadedEvent;
        client.OnRewardedVideoFailedEvent -= OnRewardedVideoFailedEvent;
        client.OnRewardedVideoExpiredEvent -= OnRewardedVideoExpiredEvent;
        client.OnRewardedVideoShownEvent -= OnRewardedVideoShownEvent;
        client.OnRewardedVideoClickedEvent -= OnRewardedVideoClickedEvent;
        client.OnRewardedVideoFailedToPlayEvent -= OnRewardedVideoFailedToPlayEvent;
        client.OnRewardedVideoReceivedRewardEvent -= OnRewardedVideoReceivedRewardEvent;
        client.OnRewardedVideoClosedEvent -= OnRewardedVideoClosedEvent;
        client.OnRewardedVideoLeavingApplicationEvent -= OnRewardedVideoLeavingApplicationEvent;
    }
}
