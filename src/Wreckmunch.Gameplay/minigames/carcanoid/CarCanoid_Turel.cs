namespace Wreckmunch.Gameplay;

/// <summary>A turret, on a car or over the field. When ready it asks the turret controller for its turn to drop a bomb.</summary>
public sealed class CarCanoid_Turel : Component
{
    [FilledByRecipe]
    public SceneObject SpawnPoint;
    public CarCanoid_Bomb.Type BombTupe;
    public int SpawnCounter_Start_Min = -1;
    public int SpawnCounter_Start_Max = -1;
    public int SpawnCounter_RamdomMin;
    public int SpawnCounter_RamdomMax;
    public bool CanShoot;

    /// <summary>Ticks to the next request; -1 stopped.</summary>
    public int _spawnCounter = -1;

    public void Init() => _spawnCounter = Rng.Range(SpawnCounter_Start_Min, SpawnCounter_Start_Max);

    public void SetCanShoot(bool canShoot) => CanShoot = canShoot;

    /// <returns>The bomb thrown, or none when the kind is unknown or the pool is empty.</returns>
    public CarCanoid_Bomb? GnrBomb(CarCanoid_Bomb.Type type, Action<CarCanoid_Bomb> death)
    {
        if (type == CarCanoid_Bomb.Type.none)
            type = BombTupe;
        if (type == CarCanoid_Bomb.Type.none)
            return null;

        var bomb = CarCanoid_Pool.instance.GetBomb();
        if (bomb == null)
            return null;
        if (CarCanoid_ConfigBombs.instance.GetBombInfo(type) is not { } info)
            return null;

        bomb.TypeBomb = info.Type;
        bomb.CreatingObjs.AddRange(info.CreatingObjs);
        bomb.Init(
            SpawnPoint.Position,
            new(Rng.Range(-50f, 50f), -info.Speed),
            info.Damage,
            info.LifeTime,
            info.BombSprite,
            death
        );
        return bomb;
    }

    protected override void OnStep()
    {
        if (CarCanoid_Controller.IsHeld || _spawnCounter < 0 || !CanShoot)
            return;

        if (--_spawnCounter == 0)
        {
            CarCanoid_Turels_Controller.instance.AddTurelToStack(this);
            _spawnCounter = Rng.Range(SpawnCounter_RamdomMin, SpawnCounter_RamdomMax);
        }
    }
}
