/*
 * Holds one push message; members absent from its JSON keep defaults.
 */
namespace Zephrad.Platform;

public sealed record PushMessage(string From = "", Dictionary<string, string?>? Data = null);
