/// <summary>Keeps the paging strip and the selected car in step, whichever of them changes.</summary>
public sealed class UpdateSelectedCar : Component
{
    public PagingList HSS = null!;

    /// <summary>
    /// Starts at -1 so that the first call for a car id of 0 or more passes the check in
    /// ChangeCarPage.
    /// </summary>
    int changedPageCarID = -1;
    Dictionary<int, int> carIdPageMap = [];
    bool isInitialized;

    static CarShopModel? SelectedCar => CarShopController.Instance.selectedCar;

    List<CarPreviewItem> Pages => HSS.Object.GetAllInChildren<CarPreviewItem>(includeInactive: true);

    public void InitializeScrollSnap()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        // A car without a page starts the strip at page 0. With no selection, car 0 is looked up
        // instead.
        HSS.StartAt(carIdPageMap.GetValueOrDefault(SelectedCar?.carId ?? 0));
    }

    public void ChangeCarPage(int carID)
    {
        if (carID == changedPageCarID || SelectedCar is null)
            return;

        MapPages();
        if (carIdPageMap.TryGetValue(carID, out int page))
            HSS.GoToPage(page);
        changedPageCarID = carID;
    }

    public void PageChange()
    {
        var page = HSS.CurrentPageObject;
        int carId = page.Require<CarPreviewItem>().carId;
        if (!page.Active)
            HSS.GoToPage(HSS.PreviousPage);
        else if (carId != SelectedCar?.carId)
            CarShopController.Instance.SelectCar(carId);
    }

    protected override void OnFirstFrame()
    {
        // Pages also finds inactive items, so each removed page is detached before MapPages counts
        // again; otherwise it could still take up an index.
        foreach (var page in Pages.Where(page => !page.CanShowItem()))
        {
            page.Object.Active = false;
            page.Object.SetParent(null);
            page.Object.Destroy();
        }

        MapPages();
    }

    /// <summary>
    /// The position in the strip is the page number: cars 4, 7 and 9 map to 0, 1 and 2. A repeated
    /// car id throws.
    /// </summary>
    void MapPages() => carIdPageMap = Pages.Index().ToDictionary(page => page.Item.carId, page => page.Index);
}
