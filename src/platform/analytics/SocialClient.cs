namespace Zephrad.Platform;

/// <summary>The social network's client, which is only ever told that the game has started.</summary>
public sealed class SocialClient
{
    static readonly RuntimeLocal<SocialClient> instance = new(() => new SocialClient());

    readonly AnalyticsJournal journal = new("social");
    Action<bool>? gameShownChanged;

    public static SocialClient Instance => instance.Value;

    public bool IsInitialized { get; private set; }

    /// <param name="onInitComplete">Called on a later frame.</param>
    /// <param name="onGameShownChanged">Told when something of the network's covers the game or leaves it again.</param>
    public void Initialize(Action onInitComplete, Action<bool> onGameShownChanged)
    {
        IsInitialized = true;
        gameShownChanged = onGameShownChanged;
        Runtime.Current.Post(onInitComplete);
    }

    public void ActivateApp() => journal.Append("activate_app", new { version = Runtime.Current.Options.AppVersion });

    public void SetGameShown(bool shown) => gameShownChanged?.Invoke(shown);
}
