/// <summary>How many of the playable cars the player owns.</summary>
public sealed class CarCollectionProgress : ProfileDisplay
{
    public Label carsOwnedTotal = null!, carsTotal = null!;

    protected override void Show()
    {
        carsOwnedTotal.Text = PlayerInfo.Instance.userData.ownedCars.Count.Plain();
        carsTotal.Text = CarDataManager.Instance.TotalPlayableCars.Plain();
    }
}
