/*
 * Takes one reward card from its setup to its claim. Init chooses the first panel: a card with an
 * index above 0 counts down in StartTimer until it can be claimed, while the first card is claimed
 * or claimable at once. OnRewardItemClick tells the owner through the callback, pays out and shows
 * the claimed panel. Init can be called again on the same card, as it stops the running countdown
 * first.
 */
using Assets.Scripts;
using static KV.DailyReward.DailyRewards;

namespace KV.DailyReward;

/// <summary>One day's card: counting down, ready to claim, or claimed.</summary>
public sealed class DailyRewardItem : Component
{
    public Label dayText = null!, coinsText = null!, timeLeftText = null!;
    public SceneObject timePanel = null!, claimPanel = null!, claimedPanel = null!;
    public RewardInfo rewardInfo;
    public int index;

    /// <summary>The midnight at which the card opens.</summary>
    public DateTime claimTime;

    Action? onRewardClaimed;
    TimeSpan timeDifference;

    public void Init(int dayCounter, RewardInfo rewardInfo, int index, DateTime claimTime, Action onRewardClaimed,
        DailyRewardState dailyRewardState)
    {
        (this.rewardInfo, this.index, this.claimTime, this.onRewardClaimed) = (rewardInfo, index, claimTime, onRewardClaimed);
        dayText.Text = $"Day {dayCounter}";
        coinsText.Text = rewardInfo.rewardType == RewardType.Car ? "Car" : $"{rewardInfo.price} Coins";

        // A countdown left from an earlier Init would otherwise run on and open the claim panel of
        // a card that has changed.
        StopRoutine(nameof(StartTimer));
        // Lets the loop in StartTimer begin. A negative rest from a finished countdown would end
        // it at once and make the card claimable too early.
        timeDifference = TimeSpan.Zero;
        Show(index > 0 ? timePanel : dailyRewardState == DailyRewardState.SameDay ? claimedPanel : claimPanel);
        if (index > 0)
            StartRoutine(StartTimer(), nameof(StartTimer));
    }

    /// <summary>The claim is recorded first: a kill before the reward is written loses it, but never pays it twice.</summary>
    public void OnRewardItemClick()
    {
        onRewardClaimed?.Invoke();
        var player = PlayerInfo.Instance;
        if (rewardInfo.rewardType == RewardType.Coins)
        {
            player.Coin += rewardInfo.price;
            SendEventForCoins();
        }
        else if (CarDataManager.Instance.GetNextCheapCar(player.GetExpensiveOwnedCarCost()) is { } car)
        {
            // The car is looked up from the cost of the dearest one owned; if none is found,
            // nothing is granted but the card still turns to claimed.
            player.BuyCarForFree(car.Id);
        }

        Show(claimedPanel);
    }

    protected override void OnDestroy() => StopRoutine(nameof(StartTimer));

    void SendEventForCoins() =>
        PlayerStat.Of("currency_grant", "daily_reward", PlayerStat.Amounts(rewardInfo.price, 0))
            .SendEvent(AnalyticsEventName.Search);

    /// <summary>
    /// The rest is worked out from the clock on each pass, so inexact waits do not add up. The test
    /// comes before the new value: with 0.4 seconds left it waits one second, finds -0.6, waits
    /// once more and only then opens the card.
    /// </summary>
    IEnumerator<Wait> StartTimer()
    {
        while (timeDifference >= TimeSpan.Zero)
        {
            timeDifference = claimTime - Clock.Now;
            timeLeftText.Text = CountdownText.Of(timeDifference);
            yield return Wait.Seconds(1);
        }

        Show(claimPanel);
    }

    void Show(SceneObject panel)
    {
        timePanel.Active = panel == timePanel;
        claimPanel.Active = panel == claimPanel;
        claimedPanel.Active = panel == claimedPanel;
    }
}
