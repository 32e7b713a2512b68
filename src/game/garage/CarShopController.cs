using Kestrove;

/// <summary>The garage screen: the mode choice, the selected car and the way from there into a mission.</summary>
public sealed partial class CarShopController : Singleton<CarShopController>, IEventNotifiable
{
    public const int NoOffer = -1;

    public CarPreviewItem[] carModels = [];
    public CarSelection carListPanel = null!;

    /// <summary>The car that stands in the garage, owned or not.</summary>
    public CarShopModel? selectedCar;

    public CarInfoPanel carInfoPanel = null!;
    public int offerOnCarId = NoOffer;
    public SceneObject logoAndSelectModePanel = null!, bottomPanel = null!, carSelectArea = null!;
    public SceneObject nextButton = null!, previousButton = null!;

    /// <summary>Carries an <see cref="UpgradeGuide"/>.</summary>
    public SceneObject guideFinger = null!;

    public UpdateSelectedCar updateSelectedCar = null!;

    bool queuedUpgradePopup;
    GarageController? garageController;

    public int SelectedCarIndex
    {
        get;
        set
        {
            field = value;
            nextButton.Active = value != carModels.Length - 1;
            previousButton.Active = value != 0;
        }
    }

    GarageController? Garage => garageController.IsAlive() ? garageController : garageController = Stage.Find<GarageController>();

    public void OnEventHappend(EventType eType)
    {
        switch (eType)
        {
            case EventType.CarLoaded:
                UpdateCarInfo(isUpdateScrollPanel: true);
                break;
            case EventType.GarageLoaded:
                ResetCarTierFilters();
                break;
            case EventType.GarageCameraFieldOfViewEnd when queuedUpgradePopup:
                // The fit takes a moment, in which the player may have gone on to an arena.
                if (GameplayManager.Instance.gameState == GameState.IN_GARAGE)
                    CanvasManager.instance.SetActiveUpgradeShop(true, UIState.GARAGE);
                queuedUpgradePopup = false;
                break;
        }
    }

    /// <summary>Takes the car that was placed last as the selected one.</summary>
    public void UpdateCarInfo(bool isUpdateScrollPanel)
    {
        if (CarManager.Instance.currentCar is not { } car || !car.IsAlive())
            return;

        selectedCar = car.Require<CarShopModel>();
        selectedCar.staticData = CarDataManager.Instance.GetCarData(selectedCar.carId)!;
        selectedCar.partLevel = PlayerInfo.Instance.GetPartsLevel(selectedCar.carId);
        carInfoPanel.selectedCar = selectedCar;
        SelectTileOf(selectedCar.carId);
        if (isUpdateScrollPanel)
            updateSelectedCar.ChangeCarPage(selectedCar.carId);
        UpdateShop();
    }

    public void UpdateShop()
    {
        if (selectedCar is null)
            return;

        carInfoPanel.UpdatePanel(offerOnCarId);
        carListPanel.SelectItem(selectedCar.carId);
    }

    public void SelectCar(int carId)
    {
        if (SelectTileOf(carId))
            ReplaceCar(carId);
    }

    public void SelectCarPage(int carId) => updateSelectedCar.ChangeCarPage(carId);

    public void NextCar() => Step(1);

    public void PreviousCar() => Step(carModels.Length - 1);

    /// <summary>Opens the upgrade panel once the camera has been fitted to the car.</summary>
    public void QueueUpgradeWindow() => queuedUpgradePopup = true;

    // The single instance is looked for among active objects only, and this one is hidden for most of a game.
    protected override void OnCreate() => _ = Instance;

    protected override void OnFirstFrame()
    {
        EventManager.Instance.AddListener(this);
        ResetCarTierFilters();
    }

    protected override void OnDisable()
    {
        SwitchBackFromCarSelection();
        offerOnCarId = NoOffer;
        queuedUpgradePopup = false;
    }

    protected override void OnQuit() => EventManager.Instance?.RemoveListener(this);

    void Step(int forwards)
    {
        int before = SelectedCarIndex;
        SelectedCarIndex = (before + forwards) % carModels.Length;
        if (SelectedCarIndex != before)
            ReplaceCar(carModels[SelectedCarIndex].carId);
    }

    bool SelectTileOf(int carId)
    {
        int index = Array.FindIndex(carModels, tile => tile.carId == carId);
        if (index >= 0)
            SelectedCarIndex = index;
        return index >= 0;
    }

    /// <summary>A car that is not owned is there to be looked at; the player's current car stays what it was.</summary>
    void ReplaceCar(int carId)
    {
        if (Garage is not { } garage)
            return;

        garage.ReplaceCar(carId);
        if (PlayerInfo.Instance.OwnsCar(carId))
            PlayerInfo.Instance.CurrentCarId = carId;
    }
}
