namespace Wreckmunch.Gameplay;

/// <summary>The balance of the egg-catching game: its goals, how often things fall, and which of them are bombs.</summary>
public sealed class ConfigForNewMiniGame : Asset
{
    public TOU Config = new();

    public static ConfigForNewMiniGame instance =>
        field ??= Resources.Load<ConfigForNewMiniGame>(nameof(ConfigForNewMiniGame)) ?? new();

    public sealed class TOU
    {
        /// <summary>Minutes between free rounds.</summary>
        public int TimeToRefreshPlayMiniGame = 60;

        /// <summary>By reward slot: the map key, then the four crystals.</summary>
        public List<Lists> configs = [];

        /// <summary>Seconds between two falls from the first minute on, divided by the root of the minutes played.</summary>
        public Vector2 startSpeed;

        /// <summary>Seconds between two falls in the first minute.</summary>
        public Vector2 startSpeed1Minute;

        /// <summary>The rolls from 0 to 99, both ends included, that make a catchable item.</summary>
        public Vector2 EggsPercent;

        /// <summary>The rolls that make a bomb.</summary>
        public Vector2 BombPercent;
    }

    public sealed class Lists
    {
        public string name = "";

        /// <summary>Catches that win the slot.</summary>
        public int needTakeElements;
    }
}
