/*
 * Passes named events straight to the "general" journal, with no initialization step; only the
 * journal's consent check can hold one back.
 */
namespace Zephrad.Platform;

/// <summary>The general analytics service: predefined event names with typed parameters.</summary>
public sealed class GeneralAnalyticsClient
{
    /// <summary>
    /// These names are written to the journal as they stand, so changing one splits its events
    /// between two names.
    /// </summary>
    public const string AppOpen = "app_open";
    public const string UnlockAchievement = "unlock_achievement";
    public const string AddToCart = "add_to_cart";
    public const string AddToWishlist = "add_to_wishlist";
    public const string BeginCheckout = "begin_checkout";
    public const string LevelEnd = "level_end";
    public const string EcommercePurchase = "ecommerce_purchase";
    public const string GenerateLead = "generate_lead";
    public const string SignUp = "sign_up";
    public const string Search = "search";
    public const string TutorialComplete = "tutorial_complete";
    public const string ViewItem = "view_item";
    public const string ViewItemList = "view_item_list";
    public const string PresentOffer = "present_offer";
    public const string JoinGroup = "join_group";

    static readonly RuntimeLocal<GeneralAnalyticsClient> instance = new(() => new GeneralAnalyticsClient());

    readonly AnalyticsJournal journal = new("general");

    public static GeneralAnalyticsClient Instance => instance.Value;

    /// <summary>
    /// The name isn't checked against the constants above. Parameters are written in the order they
    /// were added, and a NaN or infinite number becomes text such as "NaN" where it would otherwise
    /// make the serializer throw.
    /// </summary>
    public void LogEvent(string name, OrderedDictionary<string, object> parameters) => journal.Append(name, parameters);
}
