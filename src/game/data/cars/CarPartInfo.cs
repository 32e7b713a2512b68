/// <summary>A part that every car has and that can be upgraded.</summary>
public sealed class CarPartInfo
{
    public string PartName = "";
    public int MaxLevel;
    public float UpgradeRatio;
}
