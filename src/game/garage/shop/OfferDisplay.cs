/// <summary>The shop's offer tab: the car that is on offer now, or word that none is.</summary>
public sealed class OfferDisplay : Component
{
    public SceneObject runningOffer = null!, noOffer = null!;
    public Image carImage = null!;
    public Label carName = null!, price = null!;

    protected override void OnEnable()
    {
        var car = CarDataManager.Instance.GetCarData(CarShopController.Instance.offerOnCarId);
        runningOffer.Active = car is not null && !PlayerInfo.Instance.OwnsCar(car.Id);
        noOffer.Active = !runningOffer.Active;
        if (car is null)
            return;

        carImage.Picture = CarThumbnail.Of(car);
        carName.Text = car.DisplayName;
        price.Text = $"{Amounts.PriceTag(car, isOnOffer: true)} instead of {car.PriceIn(car.Currency).Grouped()}";
    }
}
