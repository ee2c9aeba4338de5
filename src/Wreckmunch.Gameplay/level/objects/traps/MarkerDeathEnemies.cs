namespace Wreckmunch.Gameplay;

/// <summary>A place that no car survives. A revive puts the player's car back beyond it.</summary>
public sealed class MarkerDeathEnemies : Component
{
    private const int AncestorsScanned = 10;
    private const float SecondsToSwallow = 0.3f;

    private static readonly string[] EnemyWords = ["Enemy", "enemy", "Civilians", "Police_car"];

    public bool KillBosses;
    public bool GiveReward;

    /// <summary>A death here is offered no revive.</summary>
    public bool EndRoad;

    /// <summary>The labyrinth trap that a death here is remembered for.</summary>
    public EasterTrapOnOff? trap;

    /// <summary>A fish that leaps up and swallows the car.</summary>
    public ClipPlayer? animatorFishUnderLoc4;

    /// <summary>Finds the car that a collider's object belongs to, and kills it.</summary>
    public void ScanTarget(SceneObject item)
    {
        var ancestor = item.Parent;
        for (var i = 0; i < AncestorsScanned && ancestor != null; i++, ancestor = ancestor.Parent)
        {
            if (IsEnemy(ancestor.Name) && KillEnemy(ancestor))
                return;

            if (ancestor.HasTag(Tags.CarMain))
            {
                CatchPlayer(ancestor);
                return;
            }
        }
    }

    public void DeathPCCar(SceneObject item)
    {
        var size = Require<BoxCollider>().Size;
        RaceRevive.Current.DiedIn(Owner, Math.Max(size.X, size.Y) / 2);
        item.Require<Body>().Type = BodyType.Dynamic;
        item.Require<Car2DController>().HealthModule._Barrel.Value = -1;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Wheels) && other.Owner.Name != "sensor")
            ScanTarget(other.Owner);
    }

    private bool IsEnemy(string name) => Array.Exists(EnemyWords, name.Contains) || KillBosses && name.Contains("BOS");

    /// <summary>Gives true when the search is over.</summary>
    private bool KillEnemy(SceneObject car)
    {
        if (car.Get<Car2DAIController>().OrNull() is { } driver)
        {
            driver.Death(GiveReward);
            return true;
        }
        if (car.Name.Contains("small"))
        {
            car.Active = false;
            return true;
        }

        car.Get<Car2DControlerForBombCar>().OrNull()?.Death(false);
        return false;
    }

    private void CatchPlayer(SceneObject car)
    {
        if (EndRoad)
            RaceRevive.Current.Forgo();
        trap.OrNull()?.RememberCatch();
        if (animatorFishUnderLoc4.OrNull() is not { } fish)
        {
            DeathPCCar(car);
            return;
        }

        if (fish.Owner.Parent.OrNull() is { } lair)
            lair.Position = new(car.X, lair.Y, 0);
        fish.Play();
        car.Require<Body>().Type = BodyType.Static;
        CallLater(SecondsToSwallow, () => DeathPCCar(car));
    }
}
