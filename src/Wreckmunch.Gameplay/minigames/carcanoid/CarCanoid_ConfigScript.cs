namespace Wreckmunch.Gameplay;

/// <summary>The breakout game's levels, prices and bonus times.</summary>
public sealed class CarCanoid_ConfigScript : Asset
{
    /// <summary>The height of one line of the field, in world units.</summary>
    public float DistanceToNextLine = 0.92f;

    public List<BoosterInfo> BoostersInfo = [];
    public int Bonus_GiftBox_Reward = 5;
    public List<BonusInfo> BonusesInfo = [];

    /// <summary>Rubies for one revive.</summary>
    public int ReviwePrice = 500;

    /// <summary>Level number n at index n - 1.</summary>
    public List<Level> Levels = [];

    public static CarCanoid_ConfigScript instance =>
        field ??= Resources.Load<CarCanoid_ConfigScript>("CarCanoid_Config") ?? new();

    /// <summary>
    /// The level being played: in the event a 0-based index into the event's levels, else a level number. The waves
    /// always come from <see cref="Levels"/>, through <see cref="WavesLevel"/>.
    /// </summary>
    public static Level? LevelInUse(int activeLevel) =>
        EasterQuestRaces.QuestOn
            ? EasterConfig2020.instance.Levels.ElementAtOrDefault(activeLevel)
            : instance.Levels.ElementAtOrDefault(activeLevel - 1);

    /// <summary>The entry whose waves and pattern files a level plays, in the event as outside it.</summary>
    public static Level? WavesLevel(int activeLevel) =>
        instance.Levels.ElementAtOrDefault(EasterQuestRaces.QuestOn ? activeLevel : activeLevel - 1);

    /// <summary>In physics steps; 0 for a kind that has no entry.</summary>
    public int GetBonusTime(CarCanoid_Bonus.Type type)
    {
        foreach (var info in BonusesInfo)
        {
            if (info.Type == type)
                return info.TicksTime;
        }

        Log.Error("!!!!! ErrorEventArgs!!!!  GetBonusTime type " + type);
        return 0;
    }

    /// <summary>In rubies; 0, and so free, for a kind that has no entry.</summary>
    public int GetBoosterPrice(CarCanoid_GUI_Lobby_Booster.Type type)
    {
        foreach (var info in BoostersInfo)
        {
            if (info.Type == type)
                return info.Price;
        }

        Log.Error("!!!!! ErrorEventArgs!!!!  GetBoosterPrice type " + type);
        return 0;
    }

    public sealed class BoosterInfo
    {
        public CarCanoid_GUI_Lobby_Booster.Type Type;
        public int Price;
    }

    public sealed class BonusInfo
    {
        public CarCanoid_Bonus.Type Type;

        /// <summary>How long the bonus acts, in physics steps.</summary>
        public int TicksTime;
    }

    public sealed class Level
    {
        public string Name = "Level ";

        /// <summary>The night look for the field, the cars and the paddle.</summary>
        public bool Night;

        /// <summary>Kept with the level; play does not depend on it.</summary>
        public int HourToOpen;

        /// <summary>Hearts at the start.</summary>
        public int Harts = 4;

        /// <summary>Physics steps between two timed steps of the waves.</summary>
        public int TixToNextStep = 400;

        /// <summary>The most turret bombs in flight at once.</summary>
        public int MaxBombsOnLevel = 1;

        /// <summary>In order of arrival.</summary>
        public List<Wave> Waves = [];

        /// <summary>The force a bonus is thrown down with.</summary>
        public float Bonus_Speed = 100;

        /// <summary>The shortest wait for a bonus, in physics steps.</summary>
        public int Bonus_GnrRateTackts_Min = 200;

        /// <summary>The bound of the wait, never reached, and the first wait.</summary>
        public int Bonus_GnrRateTackts_Max = 300;

        /// <summary>The kinds that may drop, by weight; the weights need not add up to 100.</summary>
        public List<Bonus> Bonuses = [];

        /// <summary>What a turret drops when none has asked to fire.</summary>
        public List<CarCanoid_Bomb.Type> Bombs = [];

        public sealed class Wave
        {
            /// <summary>The name of the wave's pattern file.</summary>
            public string PatternName = "";

            /// <summary>Steps between the last line of the wave before and this wave's entry.</summary>
            public int Steps_toPrevWave = 2;
        }

        public sealed class Bonus
        {
            public CarCanoid_Bonus.Type Type;
            public int Percent;
        }
    }
}
