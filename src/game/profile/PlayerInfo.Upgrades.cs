using Assets.Scripts;

public sealed partial class PlayerInfo
{
    public bool CanUpgradeCar(int carId) => OwnsCar(carId);

    public int GetCarLevel(int carId) => OwnedCar(carId)?.TotalCarLevel() ?? 0;

    public int GetCurrentCarLevel() => GetCarLevel(CurrentCarId);

    /// <summary>The levels by part name, or null for a car that is not owned.</summary>
    public Dictionary<string, int>? GetPartsLevel(int carId) => OwnedCar(carId)?.GetCarPartLevel();

    /// <summary>The part's level, or -1 for a car that is not owned.</summary>
    public int GetOwnedCarPartLevel(int carID, string partName) => GetPartsLevel(carID)?.GetValueOrDefault(partName) ?? -1;

    public bool IsFullyUpgraded(int carId) => OwnsCar(carId) && GetCarLevel(carId) >= Catalogue.MaxLevel();

    /// <summary>The price of the part's next level, or -1 when there is none to buy.</summary>
    public int UpgradeCost(int carId, string partName) => OwnsCar(carId)
        ? Catalogue.GetUpgradeCost(carId, GetOwnedCarPartLevel(carId, partName) + 1, partName)
        : CarStaticData.NotAvailable;

    public bool CanUpgradePart(int carId, string partName)
    {
        int cost = UpgradeCost(carId, partName);
        return cost > 0 && Coin >= cost && GetOwnedCarPartLevel(carId, partName) + 1 < Catalogue.MaxUpgradeLevel(carId, partName);
    }

    public bool CanUpgradeCarAndParts(int carId) =>
        Array.Exists(Catalogue.CarUpgrade, part => CanUpgradePart(carId, part.PartName));

    /// <summary>Buys the part's next level, or opens the coin shop when that cannot be done.</summary>
    public void UpgradeCarPart(int carId, string partName)
    {
        if (!CanUpgradePart(carId, partName))
        {
            CanvasManager.instance.SwitchToMoneyPurchase(CurrencyShop.ShopPanel.Coin);
            return;
        }

        int cost = UpgradeCost(carId, partName);
        userData.coin -= cost;
        OwnedCar(carId)!.UpgradeCarPart(partName);
        carUpgradeTotal++;
        SaveUserData();
        PlayerStat.Of(CurrencyGrant, "buy_upgrade", PlayerStat.Amounts(-cost, 0)).SendEvent(AnalyticsEventName.Search);
    }
}
