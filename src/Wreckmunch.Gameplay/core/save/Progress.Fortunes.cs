namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>What the wheel before a race granted for it.</summary>
    public sealed class Fortunes
    {
        public float SumPercentRuby;
        public float SumPercentHP;
        public float SumPercentDamage;
        public float SumPercentTurbo;
        public int Dirka;
        public int SumBombStart;

        /// <summary>The wheel is done and the race may start.</summary>
        public bool GOGOGOGOGOGO;
    }
}
