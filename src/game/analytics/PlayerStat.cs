using System.Globalization;

namespace Assets.Scripts;

/// <summary>One analytics event. The sender fills the fields, whose names are the payload's keys, and sends it once.</summary>
public sealed partial class PlayerStat
{
    public enum MissionEndState { Success, Fail, Restart, Quit, Rematch }

    public string? counter;
    public string? type;
    public string? game_mode;
    public string? end_state;
    public int currentLevel;
    public float price;
    public float moves = PlayerInfo.Instance.CurrentZoneId;
    public float score = PlayerInfo.Instance.Diamond;
    public int currentBalance = PlayerInfo.Instance.Coin;
    public int grantBalance;
    public string? kingdom;
    public string? ad_type;
    public string? ad_error;
    public string? ad_unit_id;
    public string? ad_action;
    public string? ad_ready;
    public string? language = SystemLanguage();
    public string? app_version = Runtime.Current.Options.AppVersion;
    public string? levels_version;
    public string? phylium;

    /// <summary>A record of that kind with the taxonomy fields already filled.</summary>
    public static PlayerStat Of(string counter, string? type = null, string? endState = null) =>
        new PlayerStat { counter = counter, type = type, end_state = endState }.WithTaxonomy();

    /// <summary>Numbers as an <see cref="end_state"/> text: joined by underscores, whatever the culture.</summary>
    public static string Amounts(params int[] amounts) =>
        string.Join('_', amounts.Select(amount => amount.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Brings the car code, the level, the price and the coin balance up to date.</summary>
    public PlayerStat WithTaxonomy()
    {
        var taxonomy = TaxonomyUtils.Instance;
        game_mode = taxonomy.GetGameMode();
        currentLevel = taxonomy.GetCurrentLevel();
        price = taxonomy.GetPrice();
        currentBalance = PlayerInfo.Instance.Coin;
        return this;
    }

    /// <summary>The English name of the language that the system is set to.</summary>
    public static string SystemLanguage()
    {
        var culture = CultureInfo.CurrentUICulture;
        while (culture.Parent.Name != "")
            culture = culture.Parent;
        return culture.Name == "" ? "English" : culture.EnglishName;
    }
}
