/*
 * Tells which cars the player owns or can pay for, and hands over bought and gifted ones. BuyCar
 * takes the price straight from the saved balance, then TakeDelivery adds the car and makes it
 * current; that last setter saves and announces the whole change, payment included. BuyCar does
 * not repeat the checks of CanBuyCar and CanBuyOfferCar, so callers ask first.
 */
using Assets.Scripts;

public sealed partial class PlayerInfo
{
    /// <summary>The player's stars: the levels of all parts of all owned cars. Rebuilt at each start.</summary>
    public int carUpgradeTotal { get; set; }

    public int CurrentCarId
    {
        get => userData.currentCarId;
        set => Store(ref userData.currentCarId, value);
    }

    static CarStaticData Catalogue => CarDataManager.Instance.staticData;

    public bool OwnsCar(int carId) => OwnedCar(carId) is not null;

    public bool GetOwnsCarInTier(int tierId) => userData.ownedCars.Exists(owned => Catalogue.Find(owned.carId)?.Tier == tierId);

    public int GetCurrentCarTier() => Catalogue.Find(CurrentCarId)?.Tier ?? 0;

    /// <summary>
    /// Max skips cars that the catalogue does not know and gives null for an empty list, which
    /// becomes 0.
    /// </summary>
    public int GetExpensiveOwnedCarCost() => userData.ownedCars.Max(owned => Catalogue.Find(owned.carId)?.Coin) ?? 0;

    public bool CanBuyCar(int carId, ResourceType rType) => CanBuy(carId, rType, isOnOffer: false);

    public bool CanBuyOfferCar(int offerCarId, ResourceType rType) => CanBuy(offerCarId, rType, isOnOffer: true);

    /// <summary>Buys without asking whether the player can: the caller has.</summary>
    public void BuyCar(int carId, ResourceType rType, bool isOnOffer)
    {
        if (Catalogue.Find(carId) is not { } car)
            return;

        // Made before paying, because an event's score is the diamonds held when it began.
        var stat = new PlayerStat { counter = CurrencyGrant, type = "buy_car" };
        if (rType == ResourceType.Coin)
        {
            // Going through Coin would save and announce the payment before the car is in the
            // list.
            userData.coin -= car.PriceIn(rType, isOnOffer);
            stat.end_state = PlayerStat.Amounts(-car.Coin, 0);
        }
        else
        {
            userData.diamond -= car.PriceIn(rType, isOnOffer);
        }

        TakeDelivery(carId, rType);
        stat.WithTaxonomy();
        CarShopController.Instance?.UpdateCarInfo(true);
        stat.SendEvent(AnalyticsEventName.Search);
    }

    public void BuyCarForFree(int carId)
    {
        if (Catalogue.Find(carId) is not { } car)
            return;

        TakeDelivery(carId, ResourceType.Coin);
        new PlayerStat
        {
            counter = CurrencyGrant,
            type = "buy_car",
            game_mode = PlayerStat.Amounts(carId, 0),
            end_state = PlayerStat.Amounts(car.Coin, 0, 0),
        }.SendEvent(AnalyticsEventName.Search);
    }

    /// <summary>
    /// The list price must be above 0 in this currency even for an offer; the offer price only
    /// decides whether the balance is enough. Any currency but coins is checked against diamonds.
    /// </summary>
    bool CanBuy(int carId, ResourceType currency, bool isOnOffer) =>
        Catalogue.Find(carId) is { } car && !OwnsCar(carId) && car.PriceIn(currency) > 0
        && (currency == ResourceType.Coin ? Coin : Diamond) >= car.PriceIn(currency, isOnOffer);

    void TakeDelivery(int carId, ResourceType currency)
    {
        // The car goes in before CurrentCarId is set, since that setter saves and notifies
        // listeners. Its parts start at level 0, so carUpgradeTotal needs no change.
        userData.ownedCars.Add(new CarSaveData(carId, 0, currency, Catalogue.CarUpgrade));
        CurrentCarId = carId;
    }

    CarSaveData? OwnedCar(int carId)
    {
        foreach (var owned in userData.ownedCars)
        {
            if (owned.carId == carId)
                return owned;
        }

        return null;
    }
}
