namespace Wreckmunch.Gameplay;

/// <summary>What each egg needs in order to hatch and to grow up.</summary>
public sealed class ConfigIncubator : Asset
{
    /// <summary>By egg number.</summary>
    public List<Eegs> EegsList = [];

    public static ConfigIncubator instance =>
        field ??= Resources.Load<ConfigIncubator>(nameof(ConfigIncubator)) ?? new();

    private Eegs CurrentEgg => EegsList[Progress.shop.Incubator_CurrentEggNum];

    public Eegs.Evo GetCurrentIncubation() =>
        CurrentEgg.Evos[Math.Clamp(Progress.shop.Incubator_EvoStage, 0, CurrentEgg.Evos.Count - 1)];

    public List<int> GerOrderRubyToUnlock() => CurrentEgg.OrderRubyToUnlock;

    public int GerNextPlayTime() => CurrentEgg.NextPlayTime;

    public sealed class Eegs
    {
        /// <summary>Minutes.</summary>
        public int NextPlayTime;

        /// <summary>The crystal colour, 1 to 4, that each step needs.</summary>
        public List<int> OrderRubyToUnlock = [];

        /// <summary>The hatching, and then the end of each stage.</summary>
        public List<Evo> Evos = [];

        /// <summary>A countdown, and the pump that hurries it: each tier has a speed and the gauge angle where it starts.</summary>
        public sealed class Evo
        {
            /// <summary>Minutes.</summary>
            public int IncubationTime;
            public float ArrowPlasToPress;
            public float ArrowMinusPerFrame;
            public int Multiplier1,
                Multiplier2,
                Multiplier3,
                Multiplier4;
            public int Multiplier1Start,
                Multiplier2Start,
                Multiplier3Start,
                Multiplier4Start;
        }
    }
}
