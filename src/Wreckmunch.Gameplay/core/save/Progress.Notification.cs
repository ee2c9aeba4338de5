/*
 * Pairs a reminder's id with its name, the two keys by which Notifications searches and removes.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>One planned reminder.</summary>
    public sealed class Notification
    {
        public string name = "";
        public int id;
    }
}
