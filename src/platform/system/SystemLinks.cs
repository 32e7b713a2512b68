namespace Zephrad.Platform;

/// <summary>Hands links to the browser, the mail program or the store.</summary>
public static class SystemLinks
{
    static readonly string[] AllowedStarts = ["https://", "mailto:", "market://"];

    public static void Open(string link)
    {
        if (!AllowedStarts.Any(start => link.StartsWith(start, StringComparison.OrdinalIgnoreCase)) || link.Any(char.IsControl))
        {
            Log.Warning($"Refused to open \"{link}\": only https, mailto and market links are opened.");
            return;
        }

        const string purpose = "open a link";
        if (OperatingSystem.IsWindows())
            SystemPrograms.Run(purpose, "rundll32.exe", "url.dll,FileProtocolHandler", link);
        else
            SystemPrograms.Run(purpose, OperatingSystem.IsMacOS() ? "open" : "xdg-open", link);
    }

    /// <summary>Form encoding, but with spaces as %20: mail programs would show a plus sign.</summary>
    public static string Escape(string text) => System.Net.WebUtility.UrlEncode(text).Replace("+", "%20");
}
