/*
 * Refills the player's gas in two ways that both end in Grant, which adds the energy, closes the
 * popup and reports the source. PurchaseFullGas pays with diamonds and grants at once.
 * RequestAdReward only starts a video; its reward comes later, when the watcher calls
 * OnVideoEnded. The watcher listens from OnEnable to OnDisable.
 */
using Assets.Scripts;

/// <summary>Offers a full tank for diamonds, or one unit of gas for a rewarded video.</summary>
public sealed class PopupAskGas : Component
{
    public int refillCost;
    public Label refillCostText = null!;
    public SceneObject showAdButton = null!;

    readonly RewardedVideoWatcher video;

    public PopupAskGas() => video = new(OnVideoEnded);

    static PlayerInfo Player => PlayerInfo.Instance;

    public void PurchaseFullGas()
    {
        // A full tank costs nothing, as this leaves before any diamonds are taken.
        if (Player.Energy == PlayerInfo.maxEnergy)
            return;

        if (Player.Diamond < refillCost)
        {
            CanvasManager.instance.SwitchToMoneyPurchase(CurrencyShop.ShopPanel.Diamond);
            InterfaceStats.SendPinch("gas_diamond", "out_of_diamonds");
            return;
        }

        Player.Diamond -= refillCost;
        Grant(PlayerInfo.maxEnergy, "gas_diamond", refillCost);
    }

    public void RequestAdReward()
    {
        // The pattern also fails when there is no ad manager, so that case gets the same message
        // as a video that is not loaded.
        if (GameAdManager.instance is { rewardedLoadedAndNotShown: true } ads)
        {
            ads.showLoadedRewarded(0);
            return;
        }

        GameAdManager.instance?.loadAvailableRewardedVideos();
        CanvasManager.instance.ShowOKMessagePopup("Please try again momentarily.", null);
    }

    public void OnCloseButton() => Object.Active = false;

    protected override void OnEnable()
    {
        refillCostText.Text = $"{refillCost}";
        showAdButton.Active = KVGameManager.Instance is { showAds: true };
        video.Start();
    }

    protected override void OnDisable() => video.Stop();

    void OnVideoEnded(bool isEarned)
    {
        if (isEarned)
            Grant(1, "gas_rewarded", 1);
    }

    /// <summary>
    /// The reported amount goes only to the statistics: the diamonds spent for a refill, 1 for a
    /// video.
    /// </summary>
    void Grant(int gas, string source, int reportedAmount)
    {
        Player.AddEnergy(gas);
        Object.Active = false;
        InterfaceStats.SendWithCar(AnalyticsEventName.Search, "currency_grant", source, $"0_0_{reportedAmount}");
    }
}
