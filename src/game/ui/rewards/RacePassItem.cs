/// <summary>One slot of the race-pass track.</summary>
public sealed class RacePassItem : Component
{
    static readonly Color PassTierColor = Color.Hex(0xFFAD00);

    public int itemId;
    public RacePassData? racePassData;
    public Image image = null!, bgGradient = null!;
    public Label textAmount = null!, claimButtonText = null!;
    public Label? starRequirement;
    public Button claimButton = null!;
    public SceneObject diamondImage = null!, coinImage = null!, unlockedImage = null!;
    public SceneObject claimLocked = null!, claimClaimed = null!, claimedText = null!;
    public SceneObject? fingerPointer;
    public racePassItemState currentState;

    public enum racePassItemState { locked, unlocked, claimed }

    /// <summary>
    /// Zero or less means enough stars: 30 needed and 25 held gives 5, while 32 held gives -2.
    /// Missing data counts as a need of 0, so updateItemState tests for null separately.
    /// </summary>
    int StarsMissing => (racePassData?.UnlocksAt ?? 0) - PlayerInfo.Instance.carUpgradeTotal;

    public void ClaimItem()
    {
        if (StarsMissing > 0)
            CanvasManager.instance.ShowGenericText("Item Locked", Amounts.StarsToCollect(StarsMissing), toast: true);
        PlayerInfo.Instance.ClaimRacePassItem(itemId);
        // Reads the state back from PlayerInfo, so the slot turns to claimed only if the item is
        // now owned.
        updateItemState();
    }

    protected override void OnEnable() => updateItemState();

    protected override void OnFirstFrame() => updateItemState();

    /// <summary>
    /// Fetches the data anew and sets every part of the slot from it, so it can be called at any
    /// time.
    /// </summary>
    void updateItemState()
    {
        // Must come first, because StarsMissing reads this field.
        racePassData = RacePassDataManager.Instance.GetRacePassData(itemId);
        bool isPassTier = racePassData?.RacePassItemTier == RacePassItemTier.RacePass;
        // The order matters: too few stars make the item locked even if it is owned, and ownership
        // is only asked about after that.
        currentState = racePassData is null || StarsMissing > 0 ? racePassItemState.locked
            : PlayerInfo.Instance.OwnsRacePassItem(itemId) ? racePassItemState.claimed
            : racePassItemState.unlocked;

        starRequirement?.Text = $"{racePassData?.UnlocksAt}";
        bgGradient.Color = isPassTier ? PassTierColor : Color.Black;
        ShowRewards(racePassData?.Rewards ?? []);

        bool isLocked = currentState == racePassItemState.locked, isReady = currentState == racePassItemState.unlocked;
        claimLocked.Active = isLocked;
        claimClaimed.Active = claimedText.Active = currentState == racePassItemState.claimed;
        unlockedImage.Active = !isLocked;
        fingerPointer?.Active = isReady;
        claimButtonText.Text = isLocked ? "LOCKED" : "CLAIM";

        // A locked item of the pass tier can be pressed, to say how many stars are missing.
        claimButton.Interactable = isReady || (isLocked && isPassTier);
    }

    /// <summary>
    /// Shows a picture for a car and icons for coins and diamonds; other kinds of reward get no
    /// mark here.
    /// </summary>
    void ShowRewards(Dictionary<ResourceType, int> rewards)
    {
        var car = rewards.TryGetValue(ResourceType.Car, out int carId) ? CarDataManager.Instance.GetCarData(carId) : null;
        image.Picture = car is null ? null : CarThumbnail.Of(car);
        // No car in the rewards, no data for its id or no thumbnail all hide the picture.
        image.Object.Active = image.Picture is not null;
        coinImage.Active = rewards.ContainsKey(ResourceType.Coin);
        diamondImage.Active = rewards.ContainsKey(ResourceType.Diamond);
        textAmount.Object.Active = coinImage.Active || diamondImage.Active;
        // There is one label for both currencies, so if an item gives coins and diamonds, the one
        // listed last supplies the number. With neither, the default pair gives 0, which stays
        // unseen because the label was just hidden.
        textAmount.Text = $"{rewards.LastOrDefault(reward => reward.Key is ResourceType.Coin or ResourceType.Diamond).Value}";
    }
}
