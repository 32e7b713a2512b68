/// <summary>One owned car and the levels of its parts.</summary>
[Serializable]
public sealed class CarSaveData
{
    public int carId;

    /// <summary>The currency it was bought with; coins for a gift.</summary>
    public ResourceType rType;

    Dictionary<string, int>? carPartLevel;

    /// <summary>A floor under every part's level. Only older saves have one above 0.</summary>
    int carLevel;

    public CarSaveData(int id, int level, ResourceType purchasedCurrency, CarPartInfo[]? partLevel)
    {
        carId = id;
        rType = purchasedCurrency;
        carPartLevel = partLevel?.ToDictionary(part => part.PartName, _ => level);
    }

    /// <summary>The record that the save file's reader fills.</summary>
    CarSaveData() => carId = PlayerData.NoCar;

    static CarStaticData Catalogue => CarDataManager.Instance.staticData;

    Dictionary<string, int> Levels => carPartLevel ??= BuildLevels();

    /// <summary>The car's stars: the sum of its part levels.</summary>
    public int TotalCarLevel()
    {
        LiftLevels(pastPartLimits: true);
        int stars = 0;
        foreach (int level in Levels.Values)
            stars += level;
        return Math.Min(stars, Catalogue.MaxLevel());
    }

    public Dictionary<string, int> GetCarPartLevel()
    {
        LiftLevels(pastPartLimits: false);
        return Levels;
    }

    public void UpgradeCarPart(string partName) => Levels[partName] = Levels.GetValueOrDefault(partName) + 1;

    /// <summary>
    /// Brings stored levels inside the car's tables, adds the parts that the record lacks and drops those that the catalogue
    /// does not have, which would otherwise count as stars.
    /// </summary>
    /// <returns>What was changed, in words for the log.</returns>
    internal List<string> FitTo(CarDataInfo car)
    {
        int TopLevel(string partName) => (car.Part(partName) ?? car.HandlingNormalSpeed).Upgrades.Length - 1;

        List<string> changes = [];
        int storedCarLevel = carLevel;
        foreach (var part in Catalogue.CarUpgrade)
        {
            carLevel = Math.Clamp(carLevel, 0, TopLevel(part.PartName));
            carPartLevel?.TryAdd(part.PartName, 0);
        }

        if (carLevel != storedCarLevel)
            changes.Add($"carLevel {storedCarLevel} became {carLevel}");

        Dictionary<string, int> fitted = [];
        foreach (var (name, level) in Levels)
        {
            if (!Array.Exists(Catalogue.CarUpgrade, part => part.PartName == name))
            {
                changes.Add($"the unknown part \"{name}\" at level {level} was dropped");
                continue;
            }

            fitted[name] = Math.Clamp(level, 0, TopLevel(name));
            if (fitted[name] != level)
                changes.Add($"{name} {level} became {fitted[name]}");
        }

        carPartLevel = fitted;
        return changes;
    }

    Dictionary<string, int> BuildLevels() =>
        Catalogue.CarUpgrade.ToDictionary(part => part.PartName, part => part.MaxLevel >= carLevel ? carLevel : 0);

    void LiftLevels(bool pastPartLimits)
    {
        if (carLevel <= 0)
            return;

        foreach (var (name, level) in Levels)
        {
            if (level < carLevel && (pastPartLimits || !StopsBelowCarLevel(name)))
                Levels[name] = carLevel;
        }
    }

    bool StopsBelowCarLevel(string partName) =>
        Array.Exists(Catalogue.CarUpgrade, part => part.PartName == partName && part.MaxLevel < carLevel);
}
