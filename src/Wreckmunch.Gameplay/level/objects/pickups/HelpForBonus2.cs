namespace Wreckmunch.Gameplay;

/// <summary>Gives a pooled pick-up back the collector that disabled itself in its last use.</summary>
public sealed class HelpForBonus2 : Component
{
    public CollectibleItem? CI;

    protected override void OnEnable() => CI.OrNull()?.Enabled = true;
}
