using Assets.Scripts;

/// <summary>The analytics events of the garage's screens.</summary>
static class ShopAnalytics
{
    public static void ShopOpened() => Record("shop_01_view").SendEvent("Checkout Start");

    /// <summary>The player wanted something that they could not pay for.</summary>
    public static void Shortfall(string wanted)
    {
        var record = Record("pinch");
        record.type = wanted;
        record.SendEvent("Registration Complete");
    }

    static PlayerStat Record(string counter) => new()
    {
        counter = counter,
        game_mode = TaxonomyUtils.Instance.GetGameMode(),
        currentLevel = TaxonomyUtils.Instance.GetCurrentLevel(),
        price = TaxonomyUtils.Instance.GetPrice(),
    };
}
