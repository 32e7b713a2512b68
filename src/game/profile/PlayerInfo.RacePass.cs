public sealed partial class PlayerInfo
{
    public bool OwnsRacePassItem(int itemId) => userData.claimedRacePassItems.Contains(itemId);

    public bool CanCaimRacePassItem(int itemId) =>
        !OwnsRacePassItem(itemId) && carUpgradeTotal >= RacePassDataManager.Instance.GetRacePassData(itemId)?.UnlocksAt;

    /// <summary>Marks the item as claimed, to be written with the next save. It credits nothing.</summary>
    public void ClaimRacePassItem(int itemId)
    {
        if (CanCaimRacePassItem(itemId))
            userData.claimedRacePassItems.Add(itemId);
    }
}
