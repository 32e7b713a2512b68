/// <summary>The selected car's name and stats, with the ways to buy and to upgrade it.</summary>
public sealed class CarInfoPanel : Component
{
    public const int ForCoins = 0, ForDiamonds = 1;

    public SceneObject buyCoinButton = null!, upgradeButton = null!, carBoughtParticle = null!, upgradeNotification = null!;
    public Label coinPriceText = null!, carNameText = null!;
    public SceneObject[] nosDisplays = [];
    public StatBar[] statBars = [];

    /// <summary>Shown on the car of the zone's offer.</summary>
    public SceneObject offerMark = null!;

    /// <summary>Takes the buttons' place when the car can be neither upgraded nor bought for coins, and says why.</summary>
    public Label statusText = null!;

    public bool isTutorialUpgradeDone;

    bool isOwnedSelectedCar;
    /// <summary>
    /// Kept from the last UpdatePanel, so that Purchase can tell whether the offer's terms apply.
    /// </summary>
    int offerOnCarId = CarShopController.NoOffer;

    public CarShopModel? selectedCar { get; set; }

    public static int MaxLevel => CarDataManager.Instance.staticData.MaxLevel();

    /// <summary>
    /// Must run again after a change of selection, ownership or level, because the buttons and the
    /// cached ownership are worked out only here. The offer is stored even when no car is selected.
    /// </summary>
    public void UpdatePanel(int offerOnCarId)
    {
        this.offerOnCarId = offerOnCarId;
        if (selectedCar is not { } car)
            return;

        isOwnedSelectedCar = PlayerInfo.Instance.OwnsCar(car.carId);
        upgradeButton.Active = isOwnedSelectedCar && car.currentLevel < MaxLevel;
        // A coin price of 0 means that the car is not sold for coins. A car that unlocks at 30
        // stars stays without this button while the player has 28.
        buyCoinButton.Active = !isOwnedSelectedCar && PlayerInfo.Instance.carUpgradeTotal >= car.UnlocksAt && car.Coin > 0;
        offerMark.Active = !isOwnedSelectedCar && car.carId == offerOnCarId;
        statusText.Object.Parent!.Active = !upgradeButton.Active && !buyCoinButton.Active;
        // Read together with the line above: an owned car without an upgrade button is at its
        // maximum, and an unowned one with a coin price lacks only stars.
        statusText.Text = isOwnedSelectedCar ? "FULLY UPGRADED" : car.Coin > 0 ? "EARN STARS BY UPGRADING" : "DIAMONDS ONLY";
        if (car.Coin > 0)
            coinPriceText.Text = $"BUY {Amounts.CoinToken}  {car.Coin.Grouped()}";
    }

    public void BuyCar(int resourceType)
    {
        if (selectedCar is not { } car)
            return;

        // Any value other than ForDiamonds pays in coins.
        var currency = resourceType == ForDiamonds ? ResourceType.Diamond : ResourceType.Coin;
        // A car of tier 2 asks whether zone 1 is cleared. If so, it is bought without a question.
        if (PlayerInfo.Instance.IsZoneCleared(car.Tier - 1))
        {
            Purchase(car, currency);
            return;
        }

        // The callback holds on to this car, so a change of selection while the popup is open does
        // not change what is bought.
        CanvasManager.instance.AskYesNoPopup(
            "This vehicle cannot be used to complete missions in your current zone.",
            "BUY ANYWAY", () => Purchase(car, currency), "RETURN", null);
    }

    public void LockedCar()
    {
        // With no car selected the difference is null and nothing matches. Unlocking at 30 with 28
        // stars gives 2 missing; 0 or less shows no message.
        if (selectedCar?.UnlocksAt - PlayerInfo.Instance.carUpgradeTotal is int missing and > 0)
            CanvasManager.instance.ShowGenericText("Car Locked", Amounts.StarsToCollect(missing), toast: true);
    }

    public void UpgradeCar()
    {
        CarShopController.Instance.HideUpgradeGuide(false);
        CanvasManager.instance.SetActiveUpgradeShop(true, UIState.GARAGE);
    }

    public void TutorialThreeCarUpgradeDone()
    {
        if (PlayerInfo.Instance.PlayerTutorialLevel != 2)
            return;

        Log.Info("Tutorial upgrade clicked");
        isTutorialUpgradeDone = true;
    }

    protected override void OnInterfacePass()
    {
        // Runs before the check for a car, so that the marks go out when nothing is selected.
        foreach (var mark in nosDisplays)
            mark.Active = selectedCar?.UseNos ?? false;
        if (selectedCar is not { } car)
            return;

        carNameText.Text = car.DisplayName;
        bool canRise = false;
        foreach (var bar in statBars)
        {
            if (isOwnedSelectedCar)
                bar.ShowOwned(car.staticData, car.LevelOf(bar.Stat.PartName));
            else
                bar.ShowNotOwned(car.staticData);
            // One part with room to rise is enough. The price plays no part in it, so the
            // notification can show when the player lacks the coins.
            canRise |= !car.IsAtMaximum(bar.Stat.PartName);
        }

        upgradeNotification.Active = isOwnedSelectedCar && canRise;
    }

    void Purchase(CarShopModel car, ResourceType currency)
    {
        var (player, screens) = (PlayerInfo.Instance, CanvasManager.instance);
        bool isOnOffer = car.carId == offerOnCarId;
        // An offer has its own check of whether the player can pay. On failure the shop opens at
        // the tab of the missing currency, and the player has to press buy again afterwards.
        if (!(isOnOffer ? player.CanBuyOfferCar(car.carId, currency) : player.CanBuyCar(car.carId, currency)))
        {
            screens.SwitchToMoneyPurchase(currency == ResourceType.Diamond
                ? CurrencyShop.ShopPanel.Diamond
                : CurrencyShop.ShopPanel.Coin);
            ShopAnalytics.Shortfall("buy_car");
            return;
        }

        player.BuyCar(car.carId, currency, isOnOffer);
        screens.NotifyTopbarForOffer(false);
        // Follows BuyCar so that the refresh finds the car already owned.
        CarShopController.Instance.UpdateShop();
        carBoughtParticle.Active = true;
        screens.ShowGenericText(car.DisplayName, "Purchase Successful", toast: true);
    }
}
