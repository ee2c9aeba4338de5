namespace Wreckmunch.Gameplay;

/// <summary>
/// Local reminders. The platform's id changes with every scheduling, so the save remembers each under a fixed name:
/// use <see cref="Plan"/> and <see cref="Cancel"/>.
/// </summary>
public static class NotificationsWrapper
{
    public const string GameTitle = "Wreck Munch 3";

    private const int ChannelCount = 11;

    /// <summary>Schedules a reminder in place of the one that had its name, and saves the list.</summary>
    /// <param name="id">Chooses the channel.</param>
    public static void Plan(int id, string name, string message, int seconds)
    {
        Cancel(name);
        var planned = Progress.notifications;
        planned.Add(ScheduleLocalNotification(id, GameTitle, message, seconds), name);
        Progress.notifications = planned;
    }

    /// <summary>Cancels the reminder of that name, if any. The list is written with the next save.</summary>
    public static void Cancel(string name)
    {
        var planned = Progress.notifications;
        var platformId = planned.GetNotificationId(name);
        planned.Remove(name);
        Clear(platformId);
        planned.Remove(platformId);
    }

    public static void RegisterNotificationChannel()
    {
        for (var id = 0; id < ChannelCount; id++)
            Services.Notifications.RegisterChannel(ChannelOf(id), "Default Channel", "Generic notifications");
    }

    /// <summary>Reminders need no permission, so this only takes its frame of the boot.</summary>
    public static IEnumerator<Wait> RequestAuthorization()
    {
        yield return Wait.Frame;
    }

    /// <param name="time">Seconds from now.</param>
    /// <returns>The platform's id.</returns>
    public static int ScheduleLocalNotification(
        int id,
        string title,
        string message,
        int time,
        bool sound = true,
        int badges = 0
    ) =>
        Services.Notifications.Schedule(
            new(
                ChannelOf(id),
                title,
                message,
                Clock.Now.Plus(TimeSpan.FromSeconds(time)),
                "my_custom_icon_id",
                "my_custom_large_icon_id"
            )
        );

    public static void Clear(int id) => Services.Notifications.Cancel(id);

    public static void ClearAll() => Services.Notifications.CancelAll();

    /// <summary>Reminders that were already shown are left for the player to dismiss.</summary>
    public static void HideAllNotifications() { }

    private static string ChannelOf(int id) => $"channel_{id}";
}
