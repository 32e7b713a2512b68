namespace Zephrad.Content;

public static class EmbeddedData
{
    const string Folder = "data/";

    /// <summary>Makes each JSON file under <c>data/</c> a text resource, at its path without the extension.</summary>
    public static void Register()
    {
        var assembly = typeof(EmbeddedData).Assembly;
        foreach (string name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
        {
            Resources.Add(name[Folder.Length..].Replace('\\', '/'), () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return reader.ReadToEnd();
            });
        }
    }
}
