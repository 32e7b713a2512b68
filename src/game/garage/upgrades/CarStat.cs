using KV.Utils;

/// <summary>One of the five things that a car is rated and upgraded in.</summary>
/// <param name="PartName">The part's key in the catalogue and in the profile.</param>
/// <param name="Scale">The value that fills a whole bar.</param>
public sealed record CarStat(string PartName, Func<CarStaticData, float> Scale)
{
    public static readonly CarStat TopSpeed = new(C.UPGRADE_PART_TOP_SPEED, all => all.maxSpeed);
    public static readonly CarStat Acceleration = new(C.UPGRADE_PART_ACCELERATION, all => all.maxEngineTorque);
    public static readonly CarStat Brakes = new(C.UPGRADE_PART_BRAKES, all => all.maxBrakes);
    public static readonly CarStat Boost = new(C.UPGRADE_PART_BOOST, all => all.maxBoost);
    public static readonly CarStat Handling = new(C.UPGRADE_PART_HANDLING, all => all.maxHandling);

    public static readonly IReadOnlyList<CarStat> All = [TopSpeed, Acceleration, Brakes, Boost, Handling];

    /// <summary>The car's value at each level, from level 0.</summary>
    public float[] Values(CarDataInfo car) => car.Part(PartName)!.Upgrades;

    /// <summary>How much of a bar the car fills at a level.</summary>
    public float Share(CarDataInfo car, Index level) => Values(car)[level] / Scale(CarDataManager.Instance.staticData);
}
