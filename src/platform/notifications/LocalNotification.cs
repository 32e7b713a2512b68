/*
 * Holds a notification and its channel; NotificationCenter stores notifications as JSON, so the
 * property names are also names in that file.
 */
namespace Zephrad.Platform;

public sealed record LocalNotification(string Title, string Text, DateTime FireTime)
{
    public string Group { get; init; } = "";
    public TimeSpan? RepeatInterval { get; init; }

    /// <summary>Given when the notification is sent.</summary>
    public int Id { get; init; }

    public string Channel { get; init; } = "";
}

public sealed record NotificationChannel(string Id, string Name, string Description);
