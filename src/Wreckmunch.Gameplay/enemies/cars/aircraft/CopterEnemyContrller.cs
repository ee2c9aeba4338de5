namespace Wreckmunch.Gameplay;

/// <summary>A hostile helicopter that circles near the player and drops a police car, sticky bombs or fire bombs.</summary>
public sealed class CopterEnemyContrller : Component
{
    private const float BomberStartDistance = 40;
    private const float BomberParkingDistance = -100;
    private const float SecondsBeforeCarDrop = 1;
    private const float SecondsUntilParked = 4;
    private const float SecondsUntilSweeperLeaves = 3;
    private const float PoliceClimb = 7;
    private const float BomberClimb = 5;

    public bool PoliceCoter = true;

    /// <summary>Unless it carries a police car: sticky bombs if set, fire bombs if not.</summary>
    public bool PoliceCoterBomb;
    public float speed = 4;

    /// <summary>How far it is behind the player; for the fire bomber, ahead.</summary>
    public float counter = 35;

    /// <summary>Where its approach ends, or the half width of its sweep; and its height above the player.</summary>
    public Vector2 OffsetOfCar;
    public Vector2 OffsetCarDrop;
    public float speedRound = 1.5f;
    public float widthRound = 0.5f;
    public float heightRound = 2;
    public int BombNums = 5;
    public float TimeBetwenBomb = 0.5f;

    [FilledByRecipe]
    public SceneObject dropbomb;

    private Vector2 tOffset;
    private float counterRound;
    private float counterBomb;
    private float tIter;
    private int tBombNums;
    private bool goRight;
    private bool dropedCar;
    private bool isFlying;
    private Car2DControlerForBombCar? carForDropContr;

    protected override void OnEnable()
    {
        isFlying = RaceFacts.PoolsAreReady && RaceFacts.Player != null;
        if (!isFlying)
            return;

        (tOffset, counterBomb, tIter, goRight, tBombNums) = (OffsetOfCar, 0, 0, true, BombNums);
        Aircraft.StartRotor();
        if (PoliceCoter)
            HookPoliceCar();
        else if (!PoliceCoterBomb)
            counter = BomberStartDistance;
    }

    protected override void OnDisable()
    {
        if (isFlying)
            Audio.Stop(Aircraft.RotorSound);
        if (!dropedCar && carForDropContr != null)
            carForDropContr.Owner.Active = false;
    }

    // The car belongs to no pool and no activator, so nothing else would clear it away at a restart.
    protected override void OnDestroy()
    {
        if (carForDropContr != null)
            carForDropContr.Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (!isFlying || RaceFacts.Player.OrNull() is not { } player)
            return;

        if (PoliceCoter)
            DeliverPoliceCar(player);
        else if (PoliceCoterBomb)
            Sweep(player);
        else
            Bomb(player);
    }

    // A car that has been dropped is on its own: hooking it again would leave it hanging, switched off, for good.
    private void HookPoliceCar()
    {
        if (dropedCar)
            return;

        if (carForDropContr == null)
            carForDropContr = Resources
                .Require<SceneObject>("Police_car")
                .Instantiate()
                .Require<Car2DControlerForBombCar>();
        carForDropContr.Owner.Active = true;
        carForDropContr.Enabled = false;
    }

    private void DeliverPoliceCar(SceneObject player)
    {
        if (counter > -tOffset.X)
            counter -= Clock.Delta * speed;
        else
            tIter += Clock.Delta;

        if (tIter >= SecondsBeforeCarDrop)
        {
            if (!dropedCar)
                carForDropContr!.Enabled = true;
            dropedCar = true;
            tOffset.Y += PoliceClimb * Clock.Delta;
        }

        if (tIter < SecondsUntilParked)
            Circle(player, -counter);
        if (!dropedCar)
            carForDropContr!.Owner.Place(Owner.XY + OffsetCarDrop, 0);
    }

    private void Sweep(SceneObject player)
    {
        counter += (goRight ? -speed : speed) * Clock.Delta;
        if (goRight ? counter < -tOffset.X : counter > tOffset.X)
            (counter, goRight) = (goRight ? -tOffset.X : tOffset.X, !goRight);

        counterBomb += Clock.Delta;
        if (tBombNums == 0)
            tOffset.Y += BomberClimb * Clock.Delta;
        else if (TakeBomb())
            Pool.GameOBJECT(Pool.Bombs.bomblip, dropbomb.Position);

        Circle(player, -counter);
        if (tBombNums == 0 && counterBomb >= SecondsUntilSweeperLeaves)
            Owner.Active = false;
    }

    private void Bomb(SceneObject player)
    {
        if (counter > tOffset.X)
        {
            counter -= Clock.Delta * speed;
        }
        else if (tBombNums > 0)
        {
            counterBomb += Clock.Delta;
            if (TakeBomb())
                Pool.GetCopterBomb(dropbomb.Position);
        }
        else
        {
            tOffset.Y += BomberClimb * Clock.Delta;
            tIter += Clock.Delta;
            if (tIter >= SecondsUntilParked)
                counter = BomberParkingDistance;
        }
        Circle(player, counter);
    }

    private bool TakeBomb()
    {
        if (counterBomb < TimeBetwenBomb)
            return false;

        counterBomb = 0;
        tBombNums--;
        return true;
    }

    private void Circle(SceneObject player, float ahead)
    {
        counterRound += Clock.Delta * speedRound;
        var sway = new Vector2(MathF.Cos(counterRound) * widthRound, MathF.Sin(counterRound) * heightRound);
        Owner.XY = player.XY + new Vector2(ahead, tOffset.Y) + sway;
    }
}
