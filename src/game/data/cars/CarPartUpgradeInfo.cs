/// <summary>One part of one car, level by level.</summary>
public sealed class CarPartUpgradeInfo
{
    /// <summary>The physics value at each level.</summary>
    public float[] Upgrades = [];

    /// <summary>The coins that reaching each level costs; entry 0 is never charged.</summary>
    public int[] Price = [];
}
