namespace Wreckmunch.Gameplay;

/// <summary>Calls in the level's boss when the player passes.</summary>
public sealed class BossTriger : PlayerTrigger
{
    private static readonly Vector2 ArrivalOffset = new(-30, 20);

    /// <summary>
    /// How high above the road behind the car the boss comes down at most. A fall from higher lets a heavy boss on small
    /// wheels press them through the road's surface, under which they drive him backwards off the road.
    /// </summary>
    private const float LandingHeight = 4;

    private bool chek;

    protected override void OnEnable() => chek = false;

    protected override void OnPlayerEnter()
    {
        if (chek || RaceFacts.Player.OrNull() is not { } player)
            return;

        chek = true;
        if (BossRules.BossOfLevel() is { } template)
        {
            var boss = Pool.instance.spawnAtPoint(template, Arrival(player.XY + ArrivalOffset).WithZ(0));
            Scenes.Find<AIActivator>().OrNull()?.AddCarToList(boss);
        }
        Owner.Active = false;
    }

    private static Vector2 Arrival(Vector2 above) =>
        GroundProbe.Below(above) is { Found: true } road
            ? above.WithY(Math.Min(above.Y, road.Point.Y + LandingHeight))
            : above;
}
