namespace Wreckmunch.Gameplay;

/// <summary>
/// Lets snow fall on a canvas while nobody touches anything: after a while of idling, every idle frame starts one more
/// flurry, and a touch or a key stops them all, until as many flakes as asked for have fallen.
/// </summary>
public sealed class TestScripts : Component
{
    public const string Flake = "TestGameObjectsForSnowFall";

    /// <summary>Idle frames per second of <see cref="delayFotStart"/>.</summary>
    private const int FramesPerDelaySecond = 20;

    [FilledByRecipe]
    public Canvas _canva;

    /// <summary>Seconds between a flurry's flakes.</summary>
    public float time;
    public int coll = 400;

    /// <summary>How long, in twentieths of idle frames, nobody must touch anything before the snow starts.</summary>
    public float delayFotStart;

    /// <summary>The flakes placed so far.</summary>
    public int placed;

    private int idleFrames;

    private static bool IsTouched => Input.Touches.Length > 0 || Input.AnyKeyPressed;

    protected override void OnFrame()
    {
        if (placed >= coll)
            return;

        if (IsTouched)
        {
            idleFrames = 0;
            return;
        }
        if (++idleFrames > delayFotStart * FramesPerDelaySecond)
            StartRoutine(Flurry());
    }

    private IEnumerator<Wait> Flurry()
    {
        while (!IsTouched && placed < coll)
        {
            placed++;
            yield return Wait.Seconds(time);
            var area = _canva.Owner.Box;
            var spot = new Vector2(Rng.Range(-0.5f, 0.5f) * area.Width, Rng.Range(-0.5f, 0.5f) * area.Height);
            var flake = Resources.Require<SceneObject>(Flake).Instantiate(_canva.Owner);
            flake.Box.Position = spot;
            flake.LocalScale = Vector3.One;
        }
    }
}
