/*
 * Launches the car's bombs from its spawner and its mini bombs from random points. Fire and
 * FireMiniBomb both get a body from the pool through TakeBomb and hand it to BombModule, whose
 * callbacks lead to the two dropped methods and on to BombLogic. ShedMiniBombs throws nothing
 * until FindMiniBombs or an assignment has supplied the data.
 */
namespace Wreckmunch.Gameplay;

public partial class Car2DController
{
    private const int EggBomb = 8;

    private static readonly Vector2 UpAndBack = new(-1, 1);

    public int bombType;
    public MiniBombsData? _miniBombsData;

    private float miniBombsTime;

    public bool haveMiniBombs => _miniBombsData != null;

    /// <summary>Where bombs leave the car. A template that does not say gets the usual place for its model.</summary>
    public SceneObject BompSpawner
    {
        get
        {
            const string Name = "BombSpawner";

            if (Owner.FindChild(Name).OrNull() is { } spawner)
                return spawner;

            var place = BombSpawnerPlaces.Of(Owner.Name, Progress.shop.activeCar);
            return Owner.Child(Name, place.X, place.Y);
        }
    }

    public virtual void Fire()
    {
        // The barrel is tested first, so an empty one takes nothing from the pool. Bomb 8 flies at
        // scale 2, the others at 1.5.
        if (BombModule._Barrel.Value > 0 && TakeBomb(bombType, bombType == EggBomb ? 2 : 1.5f).OrNull() is { } bomb)
            BombModule.Fire(bomb, BompSpawner.XY, UpAndBack);
    }

    public void FireMiniBomb(Vector2 point, int kind, float scale)
    {
        if (TakeBomb(kind, scale).OrNull() is { } bomb)
            BombModule.FireMini(bomb, point);
    }

    public void WhenBompIsDropped(SceneObject bomb)
    {
        // A wrecked car's bomb still goes to BombLogic; just the sounds are left out.
        BombLogic.instance.bomb(bomb);
        if (HealthModule.AnDeath)
            return;

        Audio.PlayAsync("gfx_bomb_01_sn", Audio.soundVolume, loop: true);
        Audio.PlayAsync("gfx_bomb_02_sn");
    }

    public void WhenMiniBompIsDropped(SceneObject bomb) => BombLogic.instance.MiniBomb(bomb);

    private Body? TakeBomb(int kind, float scale)
    {
        // Gives null when the module is off or the pool yields no such bomb, and the callers then
        // fire nothing.
        if (!BombModule.moduleEnabled || Pool.instance.GetObject($"Bomb_{kind}").OrNull() is not { } bomb)
            return null;

        // It may last have flown as a mini bomb, which is weightless.
        var body = bomb.Require<Body>();
        (bomb.LocalScale, body.GravityScale) = (new(scale), 1);
        return body;
    }

    private void FindMiniBombs()
    {
        _miniBombsData =
            _miniBombsData.OrNull() ?? Owner.FindChild(nameof(MiniBombsData)).OrNull()?.Get<MiniBombsData>();
        if (_miniBombsData != null)
            StartRoutine(Pool.instance.InitBomb(_miniBombsData.BombType));
    }

    private void ShedMiniBombs()
    {
        if (_miniBombsData.OrNull() is not { } data)
            return;

        miniBombsTime += Clock.Delta;
        // With StartDelay 3 and DelayBettwenSpawn 2, the first throw comes once the time passes 5.
        // Subtracting 2 leaves just over 3, so the next follows about 2 seconds later.
        if (miniBombsTime <= data.StartDelay + Math.Max(0, data.DelayBettwenSpawn))
            return;

        miniBombsTime -= data.DelayBettwenSpawn;
        for (var thrown = 0; thrown < Rng.Range(1, data.SpawnCount); thrown++)
            FireMiniBomb(data.GetRandomPoint(), data.BombType, data.ScaleMult);
    }
}
