namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>One promo code and what it pays.</summary>
    public sealed class Codes
    {
        public string SecretCode = "";
        public string StartDate = "";
        public string FinDate = "";
        public int RewardType;
        public int RewardCount;
    }
}
