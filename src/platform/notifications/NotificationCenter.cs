/*
 * Keeps a list of notifications in step with a JSON file, which is read when the instance is made
 * and rewritten whole after each change. Send adds to the list, CancelWhere removes from it, and
 * Poll, which has to be called repeatedly, shows what is due and drops or reschedules it. Channels
 * live only in memory, so each run has to register them before Poll meets a notification that
 * needs one.
 */
using System.Text.Json;

namespace Zephrad.Platform;

/// <summary>A stored schedule of notifications. One that falls due while the game runs goes to the desktop's notifier.</summary>
public sealed class NotificationCenter
{
    public const string FileName = "notifications.json";
    const string LastIdKey = "lastNotificationId";

    static readonly RuntimeLocal<NotificationCenter> instance = new(() => new());

    readonly Dictionary<string, NotificationChannel> channels = [];
    readonly List<LocalNotification> scheduled = Read();

    public static NotificationCenter Instance => instance.Value;

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    static string FilePath => Path.Combine(DataFolder, FileName);

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    /// <summary>Schedules a notification and answers its id, which no earlier one has had.</summary>
    public int Send(LocalNotification notification, string channelId)
    {
        // The last id is kept apart from the list, so that it is not given again once its
        // notification is gone.
        int id = Prefs.GetInt(LastIdKey) + 1;
        Prefs.SetInt(LastIdKey, id);
        scheduled.Add(notification with { Id = id, Channel = channelId });
        Write();
        return id;
    }

    public void Cancel(int id) => CancelWhere(notification => notification.Id == id);

    public void CancelAll() => CancelWhere(_ => true);

    internal void Poll()
    {
        // Runs backwards, because RemoveAt moves only the later entries, which have had their
        // turn.
        for (int i = scheduled.Count - 1; i >= 0; i--)
        {
            var due = scheduled[i];
            if (due.FireTime > Clock.Now)
                continue;

            // The next time counts from now, not from the missed one: an hourly notification due
            // at 9:00 and first seen at 11:30 is shown once and comes again at 12:30. An interval
            // of zero or less counts as none.
            if (due.RepeatInterval is { Ticks: > 0 } interval)
                scheduled[i] = due with { FireTime = Clock.Now + interval };
            else
                scheduled.RemoveAt(i);
            // Stored before it is shown, so that a program that ends in between does not show it
            // again.
            Write();
            Show(due);
        }
    }

    static List<LocalNotification> Read()
    {
        try
        {
            var stored = File.Exists(FilePath) ? JsonSerializer.Deserialize<LocalNotification?[]>(File.ReadAllText(FilePath)) : null;
            // Null entries are left out, and a missing file gives an empty list.
            return [.. stored?.OfType<LocalNotification>() ?? []];
        }
        catch (Exception failure) when (failure is JsonException || DiskFiles.IsDiskFailure(failure))
        {
            Log.Warning($"{FileName} could not be read, so nothing is scheduled: {failure.Message}");
            return [];
        }
    }

    void CancelWhere(Predicate<LocalNotification> matches)
    {
        if (scheduled.RemoveAll(matches) > 0)
            Write();
    }

    void Show(LocalNotification notification)
    {
        const string purpose = "show a notification";
        // Title and text go to both programs as arguments of their own, so quotes in them do not
        // alter the script, and "--" keeps a title that starts with a dash from being read as an
        // option.
        if (!channels.ContainsKey(notification.Channel))
            Log.Warning($"A notification was dropped: there is no channel \"{notification.Channel}\".");
        else if (OperatingSystem.IsMacOS())
            SystemPrograms.Run(purpose, "osascript", "-e", "on run texts", "-e",
                "display notification (item 2 of texts) with title (item 1 of texts)", "-e", "end run",
                notification.Title, notification.Text);
        else
            SystemPrograms.Run(purpose, "notify-send", "--app-name=Zephrad", "--", notification.Title, notification.Text);
    }

    void Write()
    {
        try
        {
            DiskFiles.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(scheduled));
        }
        catch (Exception failure) when (DiskFiles.IsDiskFailure(failure))
        {
            // The list in memory stands, and the next change tries to write all of it again.
            Log.Warning($"{FileName} could not be written: {failure.Message}");
        }
    }
}
