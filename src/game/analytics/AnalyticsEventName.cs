/*
 * Translates the game's event names into those of the general analytics service.
 * PlayerStat.SendEvent calls the switch for that one service and gives the others the untranslated
 * name. Some names carry a different meaning on arrival: InterfaceStats.SendPinch uses
 * RegistrationComplete, so a pinch is logged there as SignUp.
 */
using Zephrad.Platform;

namespace Assets.Scripts;

/// <summary>The standard event names, and what the general analytics service calls them.</summary>
public static class AnalyticsEventName
{
    public const string Achievement = "Achievement";
    public const string AddToWishList = "Add To Wish List";
    public const string CheckoutStart = "Checkout Start";
    public const string LevelComplete = "Level Complete";
    public const string Rating = "Rating";
    public const string RegistrationComplete = "Registration Complete";
    public const string Search = "Search";
    public const string TutorialComplete = "Tutorial Complete";
    public const string View = "View";
    public const string AdView = "Ad View";

    /// <summary>
    /// Matching is exact, including case and spaces, and a name without an entry passes through
    /// unchanged, as "game" does. Two names may share one result: "Rating" and "Push Opened" both
    /// become GenerateLead, so they can't be told apart there by name.
    /// </summary>
    public static string GetAnalyticsEventFromStandardEvent(string standardName) => standardName switch
    {
        "app_launch" => GeneralAnalyticsClient.AppOpen,
        Achievement => GeneralAnalyticsClient.UnlockAchievement,
        "Add To Cart" => GeneralAnalyticsClient.AddToCart,
        AddToWishList => GeneralAnalyticsClient.AddToWishlist,
        CheckoutStart => GeneralAnalyticsClient.BeginCheckout,
        LevelComplete => GeneralAnalyticsClient.LevelEnd,
        "Purchase" => GeneralAnalyticsClient.EcommercePurchase,
        Rating or "Push Opened" => GeneralAnalyticsClient.GenerateLead,
        RegistrationComplete => GeneralAnalyticsClient.SignUp,
        Search => GeneralAnalyticsClient.Search,
        TutorialComplete => GeneralAnalyticsClient.TutorialComplete,
        View => GeneralAnalyticsClient.ViewItem,
        AdView => GeneralAnalyticsClient.ViewItemList,
        "Push Received" => GeneralAnalyticsClient.PresentOffer,
        "Consent Granted" => GeneralAnalyticsClient.JoinGroup,
        _ => standardName,
    };
}
