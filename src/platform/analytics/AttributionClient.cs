using System.Text.Json.Nodes;

namespace Zephrad.Platform;

/// <summary>
/// Install attribution, and the keeper of the player's consent to analytics. Its callbacks come on a later frame.
/// </summary>
public sealed class AttributionClient
{
    const string ConsentKey = "attribution.consent";
    const string PromptedKey = "attribution.prompted";
    const string DeviceIdKey = "attribution.device";
    const string OrganicInstall = """{"attribution":"organic"}""";

    static readonly RuntimeLocal<AttributionClient> instance = new(() => new AttributionClient());

    readonly AnalyticsJournal journal = new("attribution");
    Action? consentStatusChanged;

    public static AttributionClient Instance => instance.Value;

    public bool IsInitialized { get; private set; }
    public bool IsConsentRequired => true;
    public bool IsConsentGranted => Prefs.GetInt(ConsentKey) == 1;

    /// <summary>Closing the game at the prompt is no answer, so the player is asked until they give one.</summary>
    public bool ShouldPromptForConsent => !IsConsentGranted;

    /// <summary>A random name for this installation, made on first use.</summary>
    public string DeviceId
    {
        get
        {
            if (Prefs.GetString(DeviceIdKey) == "")
                Prefs.SetString(DeviceIdKey, Rng.NewGuid().ToString());
            return Prefs.GetString(DeviceIdKey);
        }
    }

    public void Initialize() => IsInitialized = true;

    public void SetAttributionHandler(Action<string> handler) => Runtime.Current.Post(() => handler(OrganicInstall));

    /// <summary>The handler is called once the status is known, and again whenever it changes.</summary>
    public void SetConsentStatusChangeHandler(Action handler)
    {
        consentStatusChanged = handler;
        Runtime.Current.Post(handler);
    }

    public void MarkConsentPrompted() => Prefs.SetInt(PromptedKey, Prefs.GetInt(PromptedKey) + 1);

    public void SetConsentGranted(bool granted)
    {
        if (granted == IsConsentGranted)
            return;

        Prefs.SetInt(ConsentKey, granted ? 1 : 0);
        journal.Append("consent_granted", new { timesPrompted = Prefs.GetInt(PromptedKey) });
        if (consentStatusChanged is not null)
            Runtime.Current.Post(consentStatusChanged);
    }

    public void SetIdentityLink(IReadOnlyDictionary<string, string> identities) => journal.Append("identity_link", identities);

    public void SendEvent(string name, string json) => journal.Append(name, JsonNode.Parse(json));
}
