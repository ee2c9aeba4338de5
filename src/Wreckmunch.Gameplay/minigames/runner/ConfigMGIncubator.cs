namespace Wreckmunch.Gameplay;

/// <summary>The runner's goals, penalties and traffic.</summary>
public sealed class ConfigMGIncubator : Asset
{
    /// <summary>By the egg's stage, less one.</summary>
    public List<Evo> ForEvo = [];

    /// <summary>By encyclopedia entry.</summary>
    public List<Evo> ForFrendliCar = [];
    public List<Evo> ForChristmasMG = [];

    public static ConfigMGIncubator instance =>
        field ??= Resources.Load<ConfigMGIncubator>(nameof(ConfigMGIncubator)) ?? new();

    /// <summary>One run.</summary>
    public sealed class Evo
    {
        public int StarsToWin;

        // The stars that a crash costs
        public int CopDmgStars;
        public int CivilDmgStars;
        public int StoneDmgStars;

        public List<Stage> Stages = [];

        /// <summary>A stretch of the run at one speed.</summary>
        public sealed class Stage
        {
            /// <summary>It begins after so many draws.</summary>
            public int NumToStart;

            /// <summary>The frames between two draws.</summary>
            public int NumOnCycle;

            /// <summary>In units a physics step.</summary>
            public float Speed;

            // The chances of a draw, in percent. What is left over is a stone.
            public int Empty;
            public int CopCar;
            public int CivilCar;
            public int StarBig;

            /// <summary>Kept with the chances, though no draw reads it: decoration has draws of its own.</summary>
            public int InterDecor;

            // A row of stars
            public int MinStarNum;
            public int MaxStarNum;
            public float TimeBetweenStarSec;

            // The frames between two draws of decoration, and the chance in percent that one is placed
            public int MinCycle;
            public int MaxCycle;
            public int ChanceToGnrDecor;
        }
    }
}
