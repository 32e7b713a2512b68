using KV.Utils;

/// <summary>One car of the catalogue.</summary>
public sealed class CarDataInfo
{
    public int Id;

    /// <summary>Driven by opponents only.</summary>
    public bool Npc;

    public bool RacePass;
    public int Tier;

    /// <summary>The stars a player needs before the car is for sale.</summary>
    public int UnlocksAt;

    public bool UseNos;
    public string PrefabName = "";
    public string DisplayName = "";

    /// <summary>The prices; 0 where the car is not sold for that currency.</summary>
    public int Coin, Diamond;

    public int Sell;
    public string Description = "";
    public float Mass;
    public CarPartUpgradeInfo EngineTorque = new();
    public CarPartUpgradeInfo BrakeTorque = new();
    public CarPartUpgradeInfo MaxSpeed = new();
    public CarPartUpgradeInfo HandlingNormalSpeed = new();
    public CarPartUpgradeInfo HandlingHighSpeed = new();
    public CarPartUpgradeInfo Boost = new();

    /// <summary>What the garage asks for the car: coins, unless it is sold for diamonds only.</summary>
    public ResourceType Currency => Coin > 0 ? ResourceType.Coin : ResourceType.Diamond;

    /// <summary>The table of one of the five upgradable parts.</summary>
    public CarPartUpgradeInfo? Part(string partName) => partName switch
    {
        C.UPGRADE_PART_TOP_SPEED => MaxSpeed,
        C.UPGRADE_PART_BOOST => Boost,
        C.UPGRADE_PART_BRAKES => BrakeTorque,
        C.UPGRADE_PART_HANDLING => HandlingHighSpeed,
        C.UPGRADE_PART_ACCELERATION => EngineTorque,
        _ => null,
    };

    /// <summary>An offer halves the price, rounding down.</summary>
    public int PriceIn(ResourceType currency, bool isOnOffer = false)
    {
        int price = currency switch { ResourceType.Coin => Coin, ResourceType.Diamond => Diamond, _ => 0 };
        return isOnOffer ? price / 2 : price;
    }
}
