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

    public static Dictionary<ResourceType, int> ToMap(IEnumerable<DictItem> items)
    {
        Dictionary<ResourceType, int> map = [];
        foreach (var resource in items.Select(item => new ResourceItem(item)))
            GameData.AddOnce(map, resource.rType, resource.value);
        return map;
    }
}
