namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>The running countdown of one offer.</summary>
    public sealed class TimerType
    {
        public Purchaser.Type type;
        public DateTime time;
    }
}
