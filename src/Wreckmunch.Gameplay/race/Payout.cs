namespace Wreckmunch.Gameplay;

/// <summary>What a run pays. The bank and the count-up on screen both read it, so they cannot disagree.</summary>
/// <param name="Rubies">What was collected and earned by kills.</param>
/// <param name="WheelPercent">The ruby bonus won on the wheel.</param>
/// <param name="Tier">The badges earned, 0 to 3.</param>
public readonly record struct Payout(int Rubies, float WheelPercent, int Tier = 0)
{
    public int WheelShare => WheelPercent > 0 ? (int)(WheelPercent * Rubies / 100) : 0;

    public int TierPercent =>
        Tier switch
        {
            <= 0 => 0,
            1 => 25,
            2 => 50,
            _ => 100,
        };

    public int TierBonus => Rubies * TierPercent / 100;

    public int Total => Rubies + TierBonus + WheelShare;
}
