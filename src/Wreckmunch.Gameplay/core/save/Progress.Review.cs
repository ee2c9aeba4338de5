namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>What the player has shared or bought.</summary>
    public sealed class Review
    {
        public bool isWatchingFacebook;
        public bool isWatchingTwitter;
        public bool isShareReplay;
        public bool atLeastOnePurchase;
    }
}
