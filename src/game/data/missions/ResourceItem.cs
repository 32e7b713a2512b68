public enum ResourceType { Coin, Diamond, Gas, Car }

/// <summary>An amount of a currency, or the id of a car.</summary>
public sealed class ResourceItem()
{
    public ResourceType rType;
    public int value;

    public ResourceItem(DictItem item) : this()
    {
        rType = GameData.ParseName<ResourceType>(item.key, "resource");
        value = (int)item.value;
    }

    public static Dictionary<ResourceType, int> ToMap(IEnumerable<DictItem> items) =>
        GameData.ToMap(items.Select(item => new ResourceItem(item)).Select(resource => (resource.rType, resource.value)));
}
