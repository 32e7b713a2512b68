/// <summary>Keeps the car selection's main button truthful: it names what a press will do with the selected car.</summary>
public sealed class GarageMainButton : Component
{
    public SceneObject drive = null!, race = null!, buyForCoins = null!, buyForDiamonds = null!, locked = null!;
    public Label coinPrice = null!, diamondPrice = null!, starsNeeded = null!;

    Shown<(int Car, int Offer)> priced;

    protected override void OnEnable() => OnInterfacePass();

    protected override void OnInterfacePass()
    {
        var shop = CarShopController.Instance;
        if (shop.selectedCar is not { } car)
            return;

        var shown = ButtonFor(car);
        foreach (var button in (ReadOnlySpan<SceneObject>)[drive, race, buyForCoins, buyForDiamonds, locked])
            button.Active = button == shown;
        if (!priced.ChangesTo((car.carId, shop.offerOnCarId)))
            return;

        coinPrice.Text = CarInfoPanel.CoinOffer(car.Coin);
        diamondPrice.Text = (car.carId == shop.offerOnCarId ? car.Diamond / 2 : car.Diamond).Grouped();
        starsNeeded.Text = $"NEEDS <sprite=\"Currency_UI\" index=1> {car.UnlocksAt}";
    }

    SceneObject ButtonFor(CarShopModel car)
    {
        if (PlayerInfo.Instance.OwnsCar(car.carId))
            return GameplayManager.Instance.gameMode == GameMode.MultiPlayer ? race : drive;
        if (PlayerInfo.Instance.carUpgradeTotal < car.UnlocksAt)
            return locked;
        return car.Coin > 0 ? buyForCoins : buyForDiamonds;
    }
}
