/*
 * Keeps the state of the Christmas map in plain fields, with a record for each of its levels.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>The Christmas map.</summary>
    public sealed class PackInfoChristmas
    {
        public string? TimerForMiniGame;
        public DateTime TimerForMiniGameDT;
        public bool ShowComics;
        public bool LoadGarage;
        public int Cookie = 10;
        public int level;
        public bool StartLevel;
        /// <summary>
        /// Indexes run from 0 to 10.
        /// </summary>
        public LevelInfoChristmas[] _LevelsChristmas = Records.Fresh<LevelInfoChristmas>(11);
    }
}
