namespace Wreckmunch.Gameplay;

public partial class Car2DController
{
    private const float BombsBeyondAnyRack = 20;
    private const float RestartHeight = 2;

    /// <summary>The bombs held at death, which a revive gives back.</summary>
    public float preDieBombNum;

    /// <summary>The sprites of the eight pieces that the car bursts into.</summary>
    public string[] scraps = [];

    /// <summary>With this the car bursts into its own bodies instead.</summary>
    public ScrapSystemForSpriteCars? ScrapSystem;

    public bool SpriteCar => ScrapSystem != null;

    public void Death()
    {
        if (ScrapSystem != null)
            ScrapSystem.Burst();
        else
            Pool.ScrapForMainCar(Owner.XY, 1, scraps);

        PlayUnlessMuted("crash_car_01_sn");
        if (!HealthModule.AnDeath)
            Audio.Stop(TurboSound);
        EndStun();
        Enabled = false;
        Pool.Animate(Pool.Explosion.exp25, Owner.Position, null);
        Owner.Active = false;
    }

    public void DeathWithOnDie()
    {
        preDieBombNum = BombModule._Barrel.Value;
        Death();
        OnDie?.Invoke();
    }

    /// <summary>Puts the car back at the start, as good as new.</summary>
    public void Restart(Progress.Shop.CarInfo carParams)
    {
        preDieBombNum = 0;
        Reawaken(carParams);
        Owner.Position = RaceManager.instance.p_start.Position + new Vector3(0, RestartHeight, 0);
        Owner.Rotation = 0;
        StartRoutine(DelatToHubsQOX());
    }

    /// <summary>Revives the car where the race has put it: shielded, and with the bombs that it had.</summary>
    public void Respawn(Progress.Shop.CarInfo carParams)
    {
        foreach (var stickyBomb in Owner.GetAllInChildren<bomb_lip>())
            stickyBomb.ReturnToPool();
        Reawaken(carParams);
        Require<CarRespawner>().Respawn();

        if (preDieBombNum > BombsBeyondAnyRack)
            BombModule._Barrel.MaxValue = preDieBombNum;
        BombModule._Barrel.Value = preDieBombNum;
        StartRoutine(HoldStillAfterRevive());
    }

    private void Reawaken(Progress.Shop.CarInfo carParams)
    {
        Owner.Active = true;
        StartRoutine(OnOFFLimits());
        SetCarParams(carParams);
        electric = false;
    }

    private IEnumerator<Wait> HoldStillAfterRevive()
    {
        EngineModule.Break(true);
        yield return Wait.Seconds(1);
        EngineModule.Break(false);
        SwitchTurboComponents(true);
        TurboModule.moduleEnabled = true;
        TurboModule._Barrel.Enable = true;
    }

    private void HealthChanged()
    {
        var share = HealthModule._Barrel.Fraction;
        OnHeathChanged?.Invoke(share);
        if (share <= 0)
            DeathWithOnDie();
    }
}
