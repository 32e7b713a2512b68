using Zephrad.Platform;

/// <summary>Schedules local notifications, and records them in the profile so that one can replace another of its kind.</summary>
public static class NotificationsController
{
    const string FireDateKey = "FireDate";

    /// <summary>Fires some seconds from now or, if one is pending, that long after it and in its place.</summary>
    /// <param name="notificationID">The notification's kind, which is also its group and its channel.</param>
    public static void SetNotification(
        string name, float seconds, string title, string message, string notificationID, bool isRepeat, float repeatInterval)
    {
        var now = Clock.Now;
        var previous = StoredDates.ReadTime(FireDateKey) ?? now;
        Log.Info($"previousFireDate: {previous}");
        Log.Info($"newFireDate: {default(DateTime)}");

        bool isPending = previous > now;
        if (isPending)
            CancelAllNotifications(notificationID);

        var fireDate = (isPending ? previous : now).AddSeconds(seconds);
        StoredDates.WriteTime(FireDateKey, fireDate);
        Log.Info($"FireDate: {fireDate}");

        var notification = new LocalNotification(title, message, fireDate)
        {
            Group = notificationID,
            RepeatInterval = isRepeat ? TimeSpan.FromSeconds(repeatInterval) : null,
        };
        PlayerInfo.Instance.ScheduleNotification(NotificationCenter.Instance.Send(notification, notificationID), notificationID);
    }

    public static void CancelAllNotifications(string notificationID)
    {
        var record = PlayerInfo.Instance.userData.ScheduledNotifications;
        var ids = record.Keys.Where(id => record[id] == notificationID).ToList();
        ids.ForEach(NotificationCenter.Instance.Cancel);
        ids.ForEach(PlayerInfo.Instance.DeleteNotificaiton);
    }
}
