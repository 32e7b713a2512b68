/// <summary>Time is in seconds, Speed in mph, RefreshTime in minutes and HidesUntil in stars.</summary>
public enum ConditionType { Time, Distance, Speed, Passengers, TrackId, TutorialId, PlayerCarId, RefreshTime, HidesUntil }

public sealed class ConditionItem(DictItem item)
{
    public ConditionType cType = GameData.ParseName<ConditionType>(item.key, "condition");
    public int iValue = (int)item.value;
    public float fValue = item.value;

    public static Dictionary<ConditionType, float> ToMap(IEnumerable<DictItem> items) =>
        GameData.ToMap(items.Select(item => new ConditionItem(item)).Select(condition => (condition.cType, condition.fValue)));
}
