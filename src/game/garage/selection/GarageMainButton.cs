/// <summary>Keeps the car selection's main button truthful: it names what a press will do with the selected car.</summary>
public sealed class GarageMainButton : Component
{
    public SceneObject drive = null!, race = null!, buy = null!, locked = null!;
    public Label price = null!, starsNeeded = null!;

    Shown<(int Car, int Offer)> priced;

    static CarShopController Shop => CarShopController.Instance;

    /// <summary>The drive action knows only the full coin price; offers and diamonds are the info panel's business.</summary>
    public void Buy()
    {
        if (Shop.selectedCar is not { } car)
            return;

        if (car.Coin > 0 && car.carId != Shop.offerOnCarId)
            Shop.DriveCar();
        else
            Shop.carInfoPanel.BuyCar(car.Coin > 0 ? CarInfoPanel.ForCoins : CarInfoPanel.ForDiamonds);
    }

    protected override void OnEnable() => OnInterfacePass();

    protected override void OnInterfacePass()
    {
        if (Shop.selectedCar is not { } car)
            return;

        var shown = ButtonFor(car);
        foreach (var button in (ReadOnlySpan<SceneObject>)[drive, race, buy, locked])
            button.Active = button == shown;
        if (!priced.ChangesTo((car.carId, Shop.offerOnCarId)))
            return;

        price.Text = $"BUY {Amounts.PriceTag(car.staticData, isOnOffer: car.carId == Shop.offerOnCarId)}";
        starsNeeded.Text = $"NEEDS {Amounts.StarToken} {car.UnlocksAt}";
    }

    SceneObject ButtonFor(CarShopModel car)
    {
        if (PlayerInfo.Instance.OwnsCar(car.carId))
            return GameplayManager.Instance.gameMode == GameMode.MultiPlayer ? race : drive;
        return PlayerInfo.Instance.carUpgradeTotal >= car.UnlocksAt || car.carId == Shop.offerOnCarId ? buy : locked;
    }
}
