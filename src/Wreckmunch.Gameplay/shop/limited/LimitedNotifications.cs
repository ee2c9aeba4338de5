namespace Wreckmunch.Gameplay;

/// <summary>Reminds the player an hour before a limited-time offer ends.</summary>
public sealed class LimitedNotifications : Component
{
    public static readonly TimeSpan Notice = TimeSpan.FromHours(1);

    /// <summary>Schedules a reminder in place of the one that had its name.</summary>
    /// <param name="Timer">Seconds from now.</param>
    public static void Notifications(string nameStr, int ids, int Timer) =>
        NotificationsWrapper.Plan(ids, nameStr, Loc.Text("Limited offer, left * min", Notice.TotalMinutes), Timer);
}
