/// <summary>The root of the resource "RacePass".</summary>
public sealed class RacePassRawData
{
    public RacePassRawDataInfo[] RacePassData = [];
}

public sealed class RacePassRawDataInfo
{
    public int Id;
    public int UnlocksAt;
    public string? RacePassItemTier;
    public DictItem[] Rewards = [];
}
