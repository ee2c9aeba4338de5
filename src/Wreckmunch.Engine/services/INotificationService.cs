namespace Wreckmunch.Engine;

/// <summary>Reminders that the system shows while the game is closed.</summary>
public interface INotificationService
{
    void RegisterChannel(string id, string name, string description);

    /// <returns>The id by which it can be cancelled.</returns>
    int Schedule(Reminder reminder);

    /// <summary>An id that is not scheduled changes nothing.</summary>
    void Cancel(int id);

    void CancelAll();
}
