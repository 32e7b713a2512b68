using Assets.Scripts;

/// <summary>The analytics events of the garage's screens.</summary>
static class ShopAnalytics
{
    public const string ShopView = "shop_01_view";

    /// <summary>The player wanted something that they could not pay for.</summary>
    public static void Shortfall(string wanted) =>
        PlayerStat.Of("pinch", wanted).SendEvent(AnalyticsEventName.RegistrationComplete);
}
