namespace Wreckmunch.Gameplay;

/// <summary>The figure of an underground boss, which leaves the map once it is beaten.</summary>
public sealed class UndergroundBoss : Component
{
    public int pack;

    protected override void OnEnable() => Owner.Active = !Progress.shop.BossBeaten(WorldKind.Underground, pack);
}
