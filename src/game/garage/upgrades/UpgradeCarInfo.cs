/// <summary>The head of the upgrade panel: the car being worked on and its stars.</summary>
public sealed class UpgradeCarInfo : Component
{
    public Label energyProgressText = null!;
    public CarPreviewItem carPreview = null!;

    CarShopModel? selectedCar;
    Shown<int> stars;

    protected override void OnEnable()
    {
        selectedCar = CarShopController.Instance.selectedCar;
        OnInterfacePass();
    }

    protected override void OnInterfacePass()
    {
        if (selectedCar is not { } car)
            return;

        if (stars.ChangesTo(car.currentLevel))
            energyProgressText.Text = $"{car.currentLevel}/{CarInfoPanel.MaxLevel}";
        carPreview.UpdateCar(car.carId);
        carPreview.ShowNewEffect(false);
    }
}
