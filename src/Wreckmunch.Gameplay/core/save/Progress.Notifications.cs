namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>The planned reminders, remembered by name so that they can be cancelled.</summary>
    public sealed class Notifications
    {
        public Notification[] notifications = [];

        public void Add(int _id, string _name) => notifications = [.. notifications, new() { id = _id, name = _name }];

        public void Remove(int _id) => notifications = Array.FindAll(notifications, entry => entry.id != _id);

        public void Remove(string _name) => notifications = Array.FindAll(notifications, entry => entry.name != _name);

        /// <summary>The id first planned under a name, or -1.</summary>
        public int GetNotificationId(string _name) => Array.Find(notifications, entry => entry.name == _name)?.id ?? -1;
    }
}
