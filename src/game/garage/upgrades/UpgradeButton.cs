/*
 * Sells one step of one part and shows the result. UpgradePart pays through the player's profile,
 * renews the levels on the car model and sets a flag; the next interface pass plays the star's
 * effect and redraws the row if the car or level has changed. The selected car is read when the
 * object is enabled, and the row keeps to that car until it is enabled again. The row for top
 * speed also brings up a guide finger after a delay, until the guide has been marked as shown.
 */
using Kestrove.Zephrad.Tutorial;
using KV.Utils;

/// <summary>One part on the upgrade panel: its stars, the price of the next, and the button that pays it.</summary>
public sealed class UpgradeButton : Component
{
    public const string StarTrigger = "Upgrade";

    public string UpgradePartName = "";
    public Image[] upgradeStars = [];
    public Picture fullStar = null!, emptyStar = null!;

    /// <summary>One for each star.</summary>
    public SceneObject[] UpgradeParticles = [];

    public Label partCost = null!, buttonText = null!;
    public SceneObject currencyIcon = null!, upgradeTextButton = null!, completeText = null!;
    public SceneObject[] affordEffects = [];

    /// <summary>The tutorial's finger, on a part named "Engine".</summary>
    public SceneObject? finger;

    /// <summary>Carries an <see cref="UpgradeGuide"/>.</summary>
    public SceneObject? guideFinger;

    Button upgradeButton = null!;
    CarShopModel? selectedCar;
    /// <summary>
    /// Set by a purchase and cleared by the next interface pass that has a car, so the effect plays
    /// once.
    /// </summary>
    bool ShowUpgradeAnimation;
    /// <summary>
    /// Holds the car as well as the level, because another car at the same level can have a
    /// different price.
    /// </summary>
    Shown<(int Car, int Level)> shown;

    bool IsGuidedPart => UpgradePartName == CarStat.TopSpeed.PartName;

    public void UpgradePart()
    {
        if (selectedCar is not { } car)
            return;

        // Only a press on the guided part marks the guide as shown for good; on other parts this
        // just hides the finger.
        HideUpgradeGuide(IsGuidedPart);
        var player = PlayerInfo.Instance;
        if (!player.CanUpgradeCar(car.carId) || !player.CanUpgradePart(car.carId, UpgradePartName))
        {
            CanvasManager.instance.ShowGenericText("", "Not enough coins.", toast: true);
            CanvasManager.instance.SwitchToMoneyPurchase(CurrencyShop.ShopPanel.Coin);
            ShopAnalytics.Shortfall("buy_upgrade");
            return;
        }

        player.UpgradeCarPart(car.carId, UpgradePartName);
        // LevelOf reads the model's partLevel, so it is renewed before the next pass draws the
        // stars.
        car.partLevel = player.GetPartsLevel(car.carId);
        ShowUpgradeAnimation = true;
        CarShopController.Instance.UpdateShop();
        GameplayManager.Instance.tutorialManager?.ChangeState(TutorialMissionThree.TutorialStages.Upgraded);
    }

    public void HideUpgradeGuide(bool isSetUpgradeShown)
    {
        // Without this, a call still waiting would bring the finger up after it was hidden. The
        // name must match the one given to CallLater.
        CancelCall(nameof(ShowUpgradeGuide));
        guideFinger?.Active = false;
        if (isSetUpgradeShown)
            C.SetUpgradeGuideShown();
    }

    protected override void OnCreate() => upgradeButton = Object.GetInChildren<Button>()!;

    protected override void OnEnable()
    {
        selectedCar = CarShopController.Instance.selectedCar;
        if (IsGuidedPart && C.GetUpgradeGuideShown() == 0)
            CallLater(nameof(ShowUpgradeGuide), ShowUpgradeGuide, UpgradeGuide.Delay);
    }

    /// <summary>
    /// Hides the row when the catalogue has no part of this name.
    /// </summary>
    protected override void OnFirstFrame() =>
        Object.Active = CarDataManager.Instance.staticData.CarUpgrade.Any(part => part.PartName == UpgradePartName);

    protected override void OnDisable()
    {
        // Closing the panel does not count as having followed the guide, so it comes back next
        // time.
        HideUpgradeGuide(false);
        if (UpgradePartName == C.TUTORIAL_THREE_UPGRADABLE_PART_NAME)
            finger?.Active = false;
    }

    protected override void OnInterfacePass()
    {
        if (selectedCar is not { } car)
            return;

        int level = car.LevelOf(UpgradePartName);
        // The new star is at level - 1: a rise from 2 to 3 plays index 2. Level 0 has no star and
        // would give index -1.
        if (ShowUpgradeAnimation && level > 0)
        {
            upgradeStars[level - 1].Get<Animator>()?.SetTrigger(StarTrigger);
            UpgradeParticles[level - 1].Active = true;
        }

        ShowUpgradeAnimation = false;
        if (shown.ChangesTo((car.carId, level)))
            Show(car, level);
    }

    void Show(CarShopModel car, int level)
    {
        for (int i = 0; i < upgradeStars.Length; i++)
            upgradeStars[i].Picture = i < level ? fullStar : emptyStar;

        // With a maximum upgrade level of 5, level 3 can still rise because 3 + 1 is below 5, but
        // level 4 is complete.
        bool canRise = !car.IsAtMaximum(UpgradePartName);
        upgradeButton.Interactable = currencyIcon.Active = upgradeTextButton.Active = canRise;
        completeText.Active = !canRise;
        // The price is asked for only while there is a next level to pay for.
        partCost.Text = canRise ? PlayerInfo.Instance.UpgradeCost(car.carId, UpgradePartName).Grouped() : "";
        buttonText.Text = canRise ? "UPGRADE" : "";
        foreach (var effect in affordEffects)
            effect.Active = canRise;
    }

    void ShowUpgradeGuide() => guideFinger?.Active = true;
}
