using KV.Utils;

// What the garage holds out to the player: a zone's car at half price, and the cash for a first car.
public sealed partial class CarShopController
{
    public const int FallbackOfferCar = 1;

    /// <summary>Every zone lists all the cars.</summary>
    public void SwitchToTierByZone(int zoneID) => SetCarTierFilter(zoneID);

    public void SetCarTierFilter(int tierFilter) => ReadTiles();

    /// <summary>Entering a zone leaves the player's choice of car alone.</summary>
    public void SelectCarByZone(int zoneId) { }

    public void ShowOfferForCarByZone(int zoneID)
    {
        offerOnCarId = carModels.Skip(1).FirstOrDefault(tile => IsOfferedIn(zoneID, tile.carId))?.carId ?? FallbackOfferCar;
        carInfoPanel.UpdatePanel(offerOnCarId);
        updateSelectedCar.ChangeCarPage(offerOnCarId);
    }

    public static bool IsOfferedIn(int zoneID, int carId) =>
        CarDataManager.Instance.GetCarData(carId) is { Npc: false, RacePass: false, Coin: <= 0 } car && car.Tier == zoneID;

    void ReadTiles() => carModels = [.. carListPanel.Object.GetAllInChildren<CarPreviewItem>()];

    void ResetCarTierFilters()
    {
        var player = PlayerInfo.Instance;
        bool needsFirstCar = player.PlayerTutorialLevel == 1 && player.CurrentCarId == PlayerData.NoCar;
        if (needsFirstCar || offerOnCarId == NoOffer)
            ReadTiles();
        if (!needsFirstCar || player.PlayerTutorialCoinGranted)
            return;

        CanvasManager.instance.ShowOKMessagePopup(
            "Here is some cash, Buy your first Car to start playing Missions. \n "
                + $"<size=100><sprite=\"Currency_UI\" index=3><b> {C.TUTORIAL_COIN_GRANT}</b></size>",
            true, "COLLECT",
            () =>
            {
                player.Coin += C.TUTORIAL_COIN_GRANT;
                player.PlayerTutorialCoinGranted = true;
            });
    }
}
