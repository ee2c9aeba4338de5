namespace Wreckmunch.Gameplay;

/// <summary>Calls in the level's boss when the player passes.</summary>
public sealed class BossTriger : PlayerTrigger
{
    private static readonly Vector2 ArrivalOffset = new(-30, 20);

    private bool chek;

    protected override void OnEnable() => chek = false;

    protected override void OnPlayerEnter()
    {
        if (chek || RaceFacts.Player.OrNull() is not { } player)
            return;

        chek = true;
        if (BossRules.BossOfLevel() is { } template)
        {
            var boss = Pool.instance.spawnAtPoint(template, (player.XY + ArrivalOffset).WithZ(0));
            Scenes.Find<AIActivator>().OrNull()?.AddCarToList(boss);
        }
        Owner.Active = false;
    }
}
