/*
 * Keeps the breakout game's currency, boosters and level states. Levels starts empty until
 * InitProgress fills it.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>The breakout mini-game.</summary>
    public sealed class CarCanoid
    {
        public int Currensy;
        public int MaxActiveLevel = 1;
        public bool TutorialShow;
        public bool ComixShowed;
        public bool Booster0_Buyed;
        public bool Booster1_Buyed;
        public bool Booster2_Buyed;
        public DateTime DateLastWin_NewLevel;
        public List<Level> Levels = [];

        /// <summary>Appends locked levels, and unlocks the first of the list.</summary>
        public void InitProgress(int count)
        {
            // Appends and does not replace: two calls with 10 leave 20 levels. A count of 0 on an
            // empty list adds nothing, hence the check before the first element is touched.
            Levels.AddRange(Records.Fresh<Level>(count));
            if (Levels.Count > 0)
                Levels[0].State = CarCanoid_GUI_Lobby_LevelBut.State.UnLock;
        }

        public sealed class Level
        {
            public CarCanoid_GUI_Lobby_LevelBut.State State = CarCanoid_GUI_Lobby_LevelBut.State.Lock;
        }
    }
}
