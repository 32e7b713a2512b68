/// <summary>What a mission asks of the car: its tier, or its level in stars.</summary>
public enum UpgradeType { Tier, Upgrade }

public sealed class UpgradeItem(DictItem item)
{
    public UpgradeType rType = GameData.ParseName<UpgradeType>(item.key, "upgrade item");
    public int value = (int)item.value;

    public static Dictionary<UpgradeType, int> ToMap(IEnumerable<DictItem> items) =>
        GameData.ToMap(items.Select(item => new UpgradeItem(item)).Select(upgrade => (upgrade.rType, upgrade.value)));
}
