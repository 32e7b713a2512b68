/// <summary>A car's tile or page. It fills whichever of its pieces the layout gave it.</summary>
public sealed class CarPreviewItem : Component
{
    const float UnselectedOpacity = 0.6f;

    public int carId;
    public Image? carImage, carTierImage, borderTierImage, newShineBorder;

    /// <summary>By tier.</summary>
    public Picture[] carTierSprites = [], borderTierSprites = [];

    /// <summary>By tier.</summary>
    public Color[] newShineColour = [];

    public Label? nameText, descriptionText;
    public SceneObject? nosIcon, newPanel, ownedPanel, selectedMark;

    UpdateSelectedCar? updateSelectedCar;
    /// <summary>
    /// The car shown last, kept so that a repeated update does not fetch the same thumbnail again.
    /// </summary>
    CarDataInfo? shownCar;

    /// <summary>
    /// The parameter hides the field of the same name and does not change it, so clicks keep using
    /// the tile's own id. An unknown id leaves the tile as it was.
    /// </summary>
    public void UpdateCar(int carId)
    {
        if (CarDataManager.Instance.GetCarData(carId) is not { } car)
            return;

        if (car != shownCar)
            carImage?.Picture = CarThumbnail.Of(car);
        shownCar = car;
        // Tier is used directly as an index, so a tile that has this piece needs a sprite for the
        // car's tier. Without the piece the right-hand side is not evaluated, and the array may
        // stay empty.
        carTierImage?.Picture = carTierSprites[car.Tier];
        borderTierImage?.Picture = borderTierSprites[car.Tier];
        newShineBorder?.Color = newShineColour[car.Tier];
        nameText?.Text = car.DisplayName;
        descriptionText?.Text = car.Description;
        nosIcon?.Active = car.UseNos;
        // With no player at hand the owned mark keeps its present state.
        if (PlayerInfo.Instance is { } player)
            CarOwned(player.OwnsCar(carId));
    }

    public void ShowNewEffect(bool show)
    {
        newPanel?.Active = show;
        newShineBorder?.Enabled = show;
    }

    public void CarOwned(bool show) => ownedPanel?.Active = show;

    public void SelectedEffect(bool show)
    {
        carImage?.Color = Color.White.WithAlpha(show ? 1 : UnselectedOpacity);
        selectedMark?.Active = show;
    }

    /// <summary>
    /// Does nothing before the first frame, or when no parent carries an UpdateSelectedCar.
    /// </summary>
    public void OnButtonClick() => updateSelectedCar?.ChangeCarPage(carId);

    /// <summary>Race-pass cars are on show only while the race pass is.</summary>
    public bool CanShowItem() =>
        CarDataManager.Instance.GetCarData(carId) is not { RacePass: true }
            || KVGameManager.Instance is not { RacePassEnabled: false };

    protected override void OnFirstFrame()
    {
        updateSelectedCar = Object.GetInParents<UpdateSelectedCar>();
        UpdateCar(carId);
    }
}
