/// <summary>The row of car tiles. The selected one is lifted, bobs gently and is kept in view.</summary>
public sealed class CarSelection : Component
{
    const string SawNewCar = "SawNewCar";
    const float BobStep = 0.03f, ScrollSeconds = 0.25f;

    public float frequency = 1;
    public ScrollView scrollArea = null!;

    /// <summary>The insets of the lifted tile.</summary>
    public float top, bottom, left, right;

    public ButtonAudio buttonAudio = null!;

    UiRect? carSelectTransform;
    CarPreviewItem? selectedCar;
    float hoverOffset;

    // A car is selected before the row is first shown, so the tiles cannot wait for OnCreate.
    List<CarPreviewItem> CarModels => field ??= CollectTiles();

    public void isClicked(SceneObject selectedCar)
    {
        MoveUp(selectedCar.Rect);
        buttonAudio.ButtonSound_Forward();
        if (selectedCar.GetInParents<CarPreviewItem>() is not { } tile)
            return;

        CarShopController.Instance.SelectCar(tile.carId);
        SelectedEffect(tile, true);
    }

    public void SelectItem(int carId)
    {
        if (CarModels.Find(tile => tile.carId == carId) is not { } tile)
            return;

        MoveUp(tile.Object.Children[0].Rect);
        tile.ShowNewEffect(false);
        ScrollTo(tile);
        Prefs.SetInt(SawNewCar + carId.Plain(), 1);
        if (PlayerInfo.Instance.OwnsCar(carId))
            tile.CarOwned(true);
        SelectedEffect(tile, true);
    }

    public void SetRect(UiRect rect, float left, float top, float right, float bottom) =>
        rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));

    /// <summary>Hands the selected look on to a tile; one tile always has it, whatever <paramref name="show"/> says.</summary>
    public void SelectedEffect(CarPreviewItem carItem, bool show)
    {
        selectedCar?.SelectedEffect(false);
        selectedCar = carItem;
        carItem.SelectedEffect(true);
    }

    protected override void OnCreate() => _ = CarModels;

    protected override void OnFrame()
    {
        if (carSelectTransform is null)
            return;

        hoverOffset += MathF.Sin(frequency * Clock.PhysicsTime * MathF.PI / 2) * BobStep;
        SetRect(carSelectTransform, left, top - hoverOffset, right, bottom + hoverOffset);
    }

    // The bobbing adds up a wave, so stopping it half-way at every visit would let the tile wander off.
    protected override void OnDisable() => hoverOffset = 0;

    List<CarPreviewItem> CollectTiles()
    {
        var tiles = Object.GetAllInChildren<CarPreviewItem>(includeInactive: true);
        foreach (var tile in tiles)
        {
            tile.ShowNewEffect(Prefs.GetInt(SawNewCar + tile.carId.Plain()) == 0);
            tile.SelectedEffect(false);
        }

        return tiles;
    }

    void MoveUp(UiRect element)
    {
        if (carSelectTransform is not null)
            SetRect(carSelectTransform, 0, 0, 0, 0);
        carSelectTransform = element;
        SetRect(element, left, top, right, bottom);
    }

    void ScrollTo(CarPreviewItem tile)
    {
        var content = scrollArea.Content;
        float reach = MathF.Max(0, content.Size.X - scrollArea.Rect.Size.X) / 2;
        float from = content.Position.X, to = Math.Clamp(-tile.Object.Rect.Position.X, -reach, reach);
        content.Object.Tween(nameof(ScrollTo), ScrollSeconds,
            t => content.Position = content.Position with { X = Maths.Lerp(from, to, t) }, Ease.Out);
    }
}
