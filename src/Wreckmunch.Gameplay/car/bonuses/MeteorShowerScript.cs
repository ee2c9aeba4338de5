/*
 * Activate starts the looping rumble, makes sure the pool knows the meteor kinds, and only then
 * starts the routine that spawns them. The routine follows the anchor as it moves and switches the
 * owner off at the end, and OnDisable silences the loop.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Rains meteors around an anchor for a while.</summary>
public sealed class MeteorShowerScript : Component
{
    public const int Kinds = 3;

    private const string Sound = "gfx_earthquake_01_sn";

    public float _Time = 5;

    /// <summary>Meteors a second.</summary>
    public float Frequency = 3;
    public Vector3 DeltaPos = new(0, 13, 0);

    /// <summary>How far to either side they fall.</summary>
    public float Radius = 20;

    public static string MeteorName(int kind) => $"Meteor_{kind}";

    public void Activate(SceneObject anchor, List<Car2DAIController> targets)
    {
        Audio.Play(Sound, Audio.soundVolume, loop: true, async: false);
        foreach (var name in Enumerable.Range(0, Kinds).Select(MeteorName))
        {
            if (Pool.instance.GetObject(name) == null)
                Pool.instance.Add(name, 1);
        }
        StartRoutine(Shower(anchor));
    }

    protected override void OnDisable() => Audio.Stop(Sound);

    private IEnumerator<Wait> Shower(SceneObject anchor)
    {
        for (float t = 0, lastMeteor = 0; t < _Time; t += Clock.Delta)
        {
            // At 3 a second the gap is a third of a second, and the first meteor waits for it too.
            // One step spawns one meteor at most, so the step rate caps the frequency.
            if (t - lastMeteor > 1 / Frequency)
            {
                lastMeteor = t;
                var place = anchor.XY + DeltaPos.XY + new Vector2(Rng.Range(-Radius, Radius), 0);
                Pool.instance.spawnAtPoint(MeteorName(Rng.Range(0, Kinds)), place.WithZ(0));
            }
            yield return Wait.Step;
        }
        Owner.Active = false;
    }
}
