/// <summary>Loads a scene through a fade to black, and hands it parameters.</summary>
public static class Scenes
{
    public const float transitionSpeed = 1.4f;

    static readonly RuntimeLocal<Dictionary<string, string>?> parameters = new();

    public static void Load(string sceneName, Dictionary<string, string>? sceneParameters = null)
    {
        // Set before the transition starts. A load without parameters stores null, so the values
        // of an earlier scene do not carry over.
        parameters.Value = sceneParameters;
        SceneTransition.Start(sceneName, Color.Black, transitionSpeed);
    }

    public static void Load(string sceneName, string key, string value) => Load(sceneName, new() { [key] = value });

    public static Dictionary<string, string>? getSceneParameters() => parameters.Value;

    public static string getParam(string key) => parameters.Value?.GetValueOrDefault(key) ?? "";

    /// <summary>
    /// Makes the dictionary when the scene was loaded without one. Add throws if the key is already
    /// present.
    /// </summary>
    public static void setParam(string key, string value) => (parameters.Value ??= []).Add(key, value);
}
