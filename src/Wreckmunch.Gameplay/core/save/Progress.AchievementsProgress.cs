namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>The progress last reported for each stepped achievement.</summary>
    public sealed class AchievementsProgress
    {
        public int destroyerValue;
        public int mechanicValue;
        public int angelValue;
        public int acrobatValue;
        public int tycoonValue;
        public int driverValue;
    }
}
