/*
 * Holds bare counters and the list of days for the achievements, with no logic of its own.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>The counters that achievements are measured by.</summary>
    public sealed class Achievements
    {
        /// <summary>
        /// Year first and zero-padded, so dates in this format sort correctly as text.
        /// </summary>
        public const string DateFormat = "yyyy.MM.dd";

        public int obstaclesDestroyed;
        /// <summary>
        /// Valid indexes are 0 to 2.
        /// </summary>
        public int[] bossesDestroyed = new int[3];
        public int enemiesDestroyed;
        public int earnedRubies;
        public int usedBoosters;
        public int flipsDone;
        public int fuelSpend;
        public int levelStarts;
        public int rubiesHighscore;
        public int CivilHighscore;
        public int SaveFriends;
        public string[] daysInGame = [];
    }
}
