/*
 * Joins the ad client's three events into one call of onEnded for each video that ends. OnReward
 * only notes the reward; OnClosed passes that note on, while OnFailed reports false regardless of
 * it. Start and Stop must be called in pairs, or handlers would pile up.
 */
using Zephrad.Platform;

/// <summary>Follows a rewarded video to its end for a popup, and says whether it earned its reward.</summary>
sealed class RewardedVideoWatcher(Action<bool> onEnded)
{
    bool shouldReward;

    public void Start()
    {
        AdClient.Instance.OnRewardedVideoReceivedRewardEvent += OnReward;
        AdClient.Instance.OnRewardedVideoClosedEvent += OnClosed;
        AdClient.Instance.OnRewardedVideoFailedToPlayEvent += OnFailed;
    }

    public void Stop()
    {
        AdClient.Instance.OnRewardedVideoReceivedRewardEvent -= OnReward;
        AdClient.Instance.OnRewardedVideoClosedEvent -= OnClosed;
        AdClient.Instance.OnRewardedVideoFailedToPlayEvent -= OnFailed;
    }

    void OnReward(string unit, string label, float amount)
    {
        Log.Info($"Rewarded by {unit}");
        shouldReward = true;
    }

    void OnClosed(string unit) => End(shouldReward, unit);

    void OnFailed(string unit, string error) => End(false, error);

    void End(bool isEarned, string detail)
    {
        Log.Info($"Rewarded video ended: {detail}");
        Log.Info(isEarned ? "w2e success" : "w2e failed");
        // Cleared before the callback, so the next video starts unearned whatever the callback
        // does.
        shouldReward = false;
        onEnded(isEarned);
    }
}
