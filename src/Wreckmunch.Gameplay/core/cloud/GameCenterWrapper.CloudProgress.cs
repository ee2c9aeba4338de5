/*
 * Gathers the progress records into one object that GameCenterWrapper writes to the cloud and
 * reads back. The field names become the names in the XML, so renaming one loses that part of
 * snapshots already stored.
 */
namespace Wreckmunch.Gameplay;

public static partial class GameCenterWrapper
{
    /// <summary>The snapshot of the progress that the cloud keeps, as XML in UTF-8.</summary>
    public sealed class CloudProgress
    {
        /// <summary>
        /// The initial values matter when reading: a record missing from an older snapshot stays a
        /// new one instead of null.
        /// </summary>
        public Progress.Levels levels = new();
        public Progress.Review review = new();
        public Progress.Settings settings = new();
        public Progress.Shop shop = new();
        public Progress.PackInfo packInfo = new();
        public Progress.Notification notification = new();
        public Progress.AchievementsProgress achievementsProgress = new();
        public Progress.Achievements achievements = new();
        public Progress.GameEnergy gameEnergy = new();
        public Progress.Notifications notifications = new();

        /// <summary>
        /// Needed by the XML deserializer, which creates the object before filling it.
        /// </summary>
        public CloudProgress() { }

        /// <summary>With true, it holds the live records themselves, not copies.</summary>
        public CloudProgress(bool fromProgress)
        {
            if (!fromProgress)
                return;

            // Later changes to the progress show through here until a record is replaced, so
            // serialize at once if a fixed moment is wanted.
            levels = Progress.levels;
            review = Progress.review;
            settings = Progress.settings;
            shop = Progress.shop;
            packInfo = Progress.packInfo;
            notification = Progress.notification;
            achievementsProgress = Progress.achievementsProgress;
            achievements = Progress.achievements;
            gameEnergy = Progress.gameEnergy;
            notifications = Progress.notifications;
        }
    }
}
