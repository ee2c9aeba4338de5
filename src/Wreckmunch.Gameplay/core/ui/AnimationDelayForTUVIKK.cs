namespace Wreckmunch.Gameplay;

/// <summary>Replays its object's clip after pauses, each time a little to the side: a glint, a bubble, a blink.</summary>
public sealed class AnimationDelayForTUVIKK : Component
{
    private const float Unset = -1;

    /// <summary>The first wait, unless a random one is given.</summary>
    public float DelayForStart = 1;
    public float StartRandomDelayMin = Unset;
    public float StartRandomDelayMax = Unset;

    /// <summary>The pause between plays; when unset, a random one is drawn.</summary>
    public float StaticDelayWithoutAnim = Unset;
    public float RandomDelayWithoutAnimMin = Unset;
    public float RandomDelayWithoutAnimMax = Unset;
    public float OffsetX;
    public float OffsetY;

    private Routine? replaying;

    protected override void OnEnable() => replaying = StartRoutine(Replay());

    protected override void OnDisable() => replaying?.Stop();

    private IEnumerator<Wait> Replay()
    {
        var player = Require<ClipPlayer>();
        var startPoint = Vector3.Zero;
        var delay = StartRandomDelayMin == Unset ? DelayForStart : Rng.Range(StartRandomDelayMin, StartRandomDelayMax);
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
            startPoint = Owner.LocalPosition;
        }

        player.Play();
        while (true)
        {
            yield return Wait.Seconds(
                StaticDelayWithoutAnim == Unset
                    ? Rng.Range(RandomDelayWithoutAnimMin, RandomDelayWithoutAnimMax)
                    : StaticDelayWithoutAnim
            );
            Owner.LocalPosition =
                startPoint + new Vector3(Rng.Range(-OffsetX, OffsetX), Rng.Range(-OffsetY, OffsetY), 0);
            player.Play();
            yield return Wait.Frame;
        }
    }
}
