namespace Wreckmunch.Gameplay;

/// <summary>A line of a result that stays dim and empty unless its percentage has been earned.</summary>
public sealed record BonusLine(CounterController percent, Animator animatorForPercent, Animator animValue)
{
    public void Light(float share)
    {
        percent.count = $"{share}";
        Tally.Paid(animatorForPercent, share > 0);
        animValue.SetBool("isActive", true);
    }
}
