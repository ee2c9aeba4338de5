namespace Wreckmunch.Engine;

/// <summary>Remembers what this run scheduled. Nothing is ever shown.</summary>
public sealed class LocalNotifications : INotificationService
{
    private readonly Dictionary<int, Reminder> scheduled = [];
    private readonly HashSet<string> channels = [];
    private int lastId;

    public IReadOnlyDictionary<int, Reminder> Scheduled => scheduled;

    public IReadOnlySet<string> Channels => channels;

    public void RegisterChannel(string id, string name, string description) => channels.Add(id);

    public int Schedule(Reminder reminder)
    {
        // The save still holds the ids of earlier runs, so they count on from the clock rather than from 1.
        lastId = Math.Max(lastId + 1, (int)(Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond % 1_000_000_000));
        scheduled[lastId] = reminder;
        return lastId;
    }

    public void Cancel(int id) => scheduled.Remove(id);

    public void CancelAll() => scheduled.Clear();
}
