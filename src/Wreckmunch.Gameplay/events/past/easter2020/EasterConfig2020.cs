namespace Wreckmunch.Gameplay;

/// <summary>
/// The Easter quest of 2020: ten days, each with a mission whose egg hatches into a piece of the key to the gate.
/// The breakout game, the runner and the race's reward boxes read their parts of it while the quest is played.
/// </summary>
public sealed partial class EasterConfig2020 : Asset
{
    public const int DayCount = 10;

    /// <summary>One entry for each day, the first day's first.</summary>
    public List<Config> Configs = [];

    /// <summary>Goals of the egg catcher; nothing reads them.</summary>
    public List<Lists> configYaycelov = [];

    /// <summary>The reward boxes of its race: the first entry while the day's egg is to be found, the second after.</summary>
    public List<ResultBoxesConfig.Level> BoxesForLevelUnderground = [];

    public Incubator _Incubator = new();

    /// <summary>How many eggs one hunt hides in the town.</summary>
    public int CountEggsInUi;

    public static EasterConfig2020 instance =>
        field ??= Resources.Load<EasterConfig2020>(nameof(EasterConfig2020)) ?? new();

    /// <summary>The day's entry; the days past the tenth have none.</summary>
    public Config? Of(int day) => Configs.ElementAtOrDefault(day - 1);

    public enum Missions
    {
        yaycelov,
        carcanoid,
        levelsBox,
        lobbyEggsHunt,
        labirint,
    }

    /// <summary>One day of the quest.</summary>
    public sealed class Config
    {
        public string NumberDay = "";
        public Missions MisionForEggs;

        /// <summary>Hours from the day's key piece to the next day.</summary>
        public int DelayTimeToNextDay;

        /// <summary>Minutes that one video takes off that wait.</summary>
        public int MinusTimeInVideo;
    }

    public sealed class Lists
    {
        public string name = "";
        public int needTakeElements;
    }

    /// <summary>The event's incubator and the run that grows its egg.</summary>
    public sealed class Incubator
    {
        /// <summary>Minutes before the crystal hunt may be used again.</summary>
        public int NextTimeGetCristal;

        /// <summary>Minutes before the free crystal's video may be watched again.</summary>
        public int NextTimeGetCristalVideo;

        public Evos IncubatorScene = new();

        public ConfigMGIncubator.Evo IncubatorMG = new();
    }

    /// <summary>The incubation's length and the pump: each press lifts the arrow, which sinks every frame.</summary>
    /// <summary>The event egg's incubation.</summary>
    public sealed class Evos : IncubationTiming;
}
