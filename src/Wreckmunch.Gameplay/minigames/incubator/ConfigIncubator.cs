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

        /// <summary>The countdown of one stage.</summary>
        public sealed class Evo : IncubationTiming;
    }
}
