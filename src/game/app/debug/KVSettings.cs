/// <summary>The project's settings asset, which holds no values.</summary>
public sealed class KVSettings
{
    public const string assetName = "KVSettings", settingsPath = "Resources", assetExtension = ".asset";

    static readonly RuntimeLocal<KVSettings?> instance = new();

    /// <summary>
    /// Loaded on first use, with a new object if there is no asset, then kept. SetInstance(null)
    /// makes the next read load again.
    /// </summary>
    public static KVSettings Instance => instance.Value ??= Resources.Load<KVSettings>(assetName) ?? new KVSettings();

    public static void SetInstance(KVSettings? settings) => instance.Value = settings;
}
