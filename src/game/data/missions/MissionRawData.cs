/// <summary>A mission as the JSON has it; <see cref="GameData.Parse{T}"/> reads one from text.</summary>
public sealed class MissionRawData
{
    public string? Type;
    public int MissionNumber;
    public string TitleText = "";
    public string Description = "";
    public string? CostType;
    public int CostValue;
    public int[] NpcCarIds = [];
    public DictItem[] Conditions = [];
    public DictItem[] Rewards = [];
    public DictItem[] Requires = [];
    public DictItem[] Recommends = [];
    public DictItem[] OneTimeRewards = [];
}
