/*
 * Serves two kinds of effect from one shared pool, which is created when instance is first read.
 * Animate places an object at a point, while Scrup also throws it and hands its flight to flights.
 * Both turn an enum value into an object name by its position in a name array.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The smallest useful pool, as a pattern for new ones.</summary>
public sealed class ParticlePoolExample : PoolBase
{
    public const string Particle = "ParticlePoolExampleParticle";

    /// <summary>
    /// Names follow the order of their enum, so a new or moved value needs the same change here:
    /// scrup3 has index 2 and gives "Spark". A value without a name would throw.
    /// </summary>
    private static readonly string[] ExplosionNames = [Particle, "TurboParticle"];
    private static readonly string[] ScrupNames =
    [
        Particle,
        "effect1_4",
        "Spark",
        "effect3_2",
        "Sprite0",
        "playrturbo",
        "enemyturbo",
    ];
    private static ParticlePoolExample? current;

    private readonly ScrapFlights flights = new();

    public enum Explosion
    {
        exp1,
        exp2,
    }

    public enum Scrups
    {
        scrup1,
        scrup2,
        scrup3,
        scrup4,
        scrup5,
        scrup6,
        scrup7,
    }

    public static ParticlePoolExample instance =>
        current != null ? current : current = NewPool<ParticlePoolExample>(nameof(ParticlePoolExample));

    public static void Init() => instance.Add(Particle, 5);

    public static SceneObject? Animate(Explosion kind, Vector3 position) =>
        instance.spawnAtPoint(ExplosionNames[(int)kind], position);

    public static SceneObject? Animate(Scrups kind, Vector3 position) =>
        instance.spawnAtPoint(ScrupNames[(int)kind], position);

    public static SceneObject? Scrup(
        Scrups kind,
        Vector2 start,
        float angle,
        float force,
        float lifeTime,
        bool rotate,
        float gravity
    )
    {
        // When the pool gives no object, no flight is registered and the caller gets null.
        if (instance.GetObject(ScrupNames[(int)kind]).OrNull() is not { } piece)
            return null;

        var scrap = ScrapCommonLogic.ScrapObject.Thrown(piece, start, angle, force, lifeTime, rotate, gravity);
        scrap.ExtraPull = 0.05f;
        instance.flights.Add(instance, scrap);
        return piece;
    }
}
