/*
 * Restarts the spark's clip at a random turn and scale, and switches the owner off when the clip
 * ends. The turn and scale go to the grandparent of the clip's object, if there is one.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A spark that flies off once, at a random angle and size.</summary>
public sealed class SparkLogic : Component
{
    public const string ClipName = "spark_an";

    [FilledByRecipe]
    public ClipPlayer Spark;
    public float maxScale = 1;
    public float MinScale = 1;
    public float speeds = 1;

    public IEnumerator<Wait> SparkFly()
    {
        Spark.Owner.Parent.OrNull()?.Parent.OrNull()?.Turned(Rng.Range(315, 360)).Scaled(Rng.Range(MinScale, maxScale));
        Spark.Speed = speeds;
        Spark.Restart(ClipName);
        // The wait comes first, so IsPlaying is first read a frame after the restart.
        do yield return Wait.Frame;
        while (Spark.IsPlaying);
        Owner.Active = false;
    }

    protected override void OnEnable()
    {
        if (RaceLaunch.Current.PoolsReady)
            StartRoutine(SparkFly());
    }
}
