/// <summary>The tabbed shop. It opens over whatever screen asked for it, and hands that screen back when it closes.</summary>
public sealed class CurrencyShop : Component
{
    const float WashOpacity = 0.2f;

    /// <summary>In the order of <see cref="ShopPanel"/>. A tab has an image, a label and a button.</summary>
    public SceneObject[] Tabs = [], Panels = [];

    public Color coinColor, diamondColor, offerColor, racePassColor, upgradeColor;
    public Color InactiveTabColor, InactiveTextColor;

    /// <summary>These take the open panel's colour; the first takes it as a faint wash.</summary>
    public Image[] panelColorObjects = [];

    UIState previousState;

    public enum ShopPanel { Diamond, Coin, Offer, RacePass, Upgrade }

    public void OpenShop(ShopPanel targetPanel, UIState oldState)
    {
        if (oldState != UIState.CURRENCY_SHOP)
            previousState = oldState;

        var garage = CarShopController.Instance;
        bool ownsCar = PlayerInfo.Instance.OwnsCar(garage.selectedCar?.carId ?? PlayerInfo.Instance.CurrentCarId);
        Tabs[(int)ShopPanel.Upgrade].Active = ownsCar && !garage.IsGameModeSelection();
        if (targetPanel == ShopPanel.Upgrade && !ownsCar)
            targetPanel = ShopPanel.Coin;

        for (int i = 0; i < Tabs.Length; i++)
        {
            bool isChosen = i == (int)targetPanel;
            Tabs[i].Require<Image>().Color = isChosen ? Color.White : InactiveTabColor;
            Tabs[i].GetInChildren<Label>()!.Color = isChosen ? Color.White : InactiveTextColor;
            Panels[i].Active = isChosen;
        }

        for (int i = 0; i < panelColorObjects.Length; i++)
            panelColorObjects[i].Color = i == 0 ? ColorOf(targetPanel).WithAlpha(WashOpacity) : ColorOf(targetPanel);
        Object.Active = true;
    }

    public void CloseShop()
    {
        CanvasManager.instance.CurrentUIState = previousState;
        Object.Active = false;
    }

    protected override void OnEnable()
    {
        foreach (var panel in Enum.GetValues<ShopPanel>())
            Tabs[(int)panel].Require<Button>().Clicked += () => OpenShop(panel, UIState.CURRENCY_SHOP);
    }

    protected override void OnDisable()
    {
        foreach (var tab in Tabs)
            tab.Get<Button>()?.ClearHandlers();
    }

    Color ColorOf(ShopPanel panel) => panel switch
    {
        ShopPanel.Diamond => diamondColor,
        ShopPanel.Coin => coinColor,
        ShopPanel.Offer => offerColor,
        ShopPanel.RacePass => racePassColor,
        _ => upgradeColor,
    };
}
