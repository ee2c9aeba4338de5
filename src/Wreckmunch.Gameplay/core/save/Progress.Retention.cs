namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>A day on which the game was played.</summary>
    public sealed class Retention
    {
        public const string DateFormat = "yyyy.MM.dd";

        public string day = "";
    }
}
