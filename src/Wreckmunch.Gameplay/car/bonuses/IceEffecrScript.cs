/*
 * Activate loops the frost sound and starts a routine that gives a pooled ice block to each active
 * enemy not yet frozen. The block's GlacierScript does the freezing and thawing.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A wave of frost that puts every enemy in ice, those that arrive while it lasts too.</summary>
public sealed class IceEffecrScript : Component
{
    private const string Sound = "gfx_freeze_01_sn";

    public float _Time = 5;
    public float Damage = 400;

    public void Activate(SceneObject anchor, List<Car2DAIController> targets)
    {
        Audio.Play(Sound, Audio.soundVolume, loop: true, async: false);
        StartRoutine(FreezeAll(targets));
    }

    protected override void OnDisable() => Audio.Stop(Sound);

    private IEnumerator<Wait> FreezeAll(List<Car2DAIController> cars)
    {
        HashSet<SceneObject> frozen = [];
        for (var left = _Time; left > 0; left -= Clock.Delta)
        {
            // The set's Add comes last, so a car is recorded only once it has passed the other
            // tests. Passing on the seconds left makes a car caught 2 seconds into 5 thaw after 3,
            // with the rest.
            foreach (var car in cars.Where(car => car != null && car.Owner.Active && frozen.Add(car.Owner)).ToList())
                Pool.instance.spawnAtPoint(Pool.Name(Pool.Bombs.ice), car.Owner)
                    .OrNull()
                    ?.Require<GlacierScript>()
                    .Init(left, Damage, car.Owner, car);
            // Inactive cars are forgotten, so one that becomes active again gets a new block.
            frozen.RemoveWhere(static car => car == null || !car.Active);
            yield return Wait.Step;
        }
        Owner.Active = false;
    }
}
