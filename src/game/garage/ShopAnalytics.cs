/// <summary>The analytics events of the garage's screens.</summary>
static class ShopAnalytics
{
    public static void ShopOpened() => InterfaceStats.WithTaxonomy("shop_01_view").SendEvent("Checkout Start");

    /// <summary>The player wanted something that they could not pay for.</summary>
    public static void Shortfall(string wanted) => InterfaceStats.WithTaxonomy("pinch", wanted).SendEvent("Registration Complete");
}
