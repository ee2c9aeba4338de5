/*
 * Supplies the effects of a car's end: explosion, scraps, rubies and crash sound. The helpers
 * stand alone and keep no state; the constructor's location and type help to pick the scraps and
 * the sound.
 */
namespace Wreckmunch.Gameplay;

public abstract partial class AiCar
{
    private const int RubyThrow = 25;

    private static readonly string[] LightCrashSounds = ["crash_car_03_sn", "crash_car_04_sn", "crash_car_05_sn"];

    protected void Explode() => Pool.Animate(Pool.Explosion.exp25, Owner.Position);

    /// <summary>
    /// Needs at least five names: a shorter list fails on the index, and further names are ignored.
    /// </summary>
    protected void ThrowScraps(IReadOnlyList<string> names, bool civic, Vector3 tint) =>
        Pool.ScrapEnemy(
            Owner.XY,
            0,
            constructor.location,
            civic,
            names[0],
            names[1],
            names[2],
            names[3],
            names[4],
            tint
        );

    protected void DropRubies(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var ruby = Pool.GameOBJECT(Pool.Bonus.ruby, Owner.Position);
            // Thrown at most 25 to either side, and never downward.
            var impulse = new Vector2(Rng.Range(-RubyThrow, RubyThrow), Rng.Range(0, RubyThrow));
            ruby.OrNull()?.Get<Body>().OrNull()?.AddForce(impulse, ForceMode.Impulse);
        }
    }

    protected void PlayCrashSound()
    {
        // Types 1 to 3 share the light sounds; a type outside 1 to 4 is silent.
        if (constructor.carType is >= 1 and <= 3)
            Audio.PlayAsyncRandom(LightCrashSounds);
        else if (constructor.carType == 4)
            Audio.PlayAsync("crash_car_02_sn");
    }
}
