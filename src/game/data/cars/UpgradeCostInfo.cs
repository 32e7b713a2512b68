/// <summary>Cost lists by the currency a car is sold for. The prices charged are those of each car's own tables.</summary>
public sealed class UpgradeCostInfo
{
    public CostInfo[] CoinCar = [];
    public CostInfo[] DiamondCar = [];
}

public sealed class CostInfo
{
    public int[] Cost = [];
}
