/*
 * Loops over the gun's clips by the player's horizontal distance alone, taking only the target
 * from TAS, so its timing is separate from the turret's real shots. While Reload runs the distance
 * is not checked, and a player who leaves is noticed only when it ends.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Plays a turret gun's unfolding, firing and reloading as the player comes and goes.</summary>
public sealed class gunAnimController : Component
{
    private const float FireSeconds = 1;

    [FilledByRecipe]
    public ClipPlayer anim;

    [FilledByRecipe]
    public TurelAIScript TAS;

    /// <summary>Seconds from one firing to the next.</summary>
    public float reload;
    public float DistansToActivation;

    /// <summary>
    /// Null until the first pass, so that pass plays an unfolding or folding clip whichever side
    /// the player is on.
    /// </summary>
    private bool? isUnfolded;

    protected override void OnEnable() => StartRoutine(animation(new GunClips(anim)));

    private IEnumerator<Wait> animation(GunClips clips)
    {
        while (true)
        {
            if (TAS.TargetCar.OrNull() is not { } car)
            {
                yield return Wait.Frame;
                continue;
            }

            var isNear = MathF.Abs(car.X - Owner.X) < DistansToActivation;
            if (isNear != isUnfolded)
                clips.Play(isNear ? clips.activ : clips.deactiv);
            isUnfolded = isNear;
            clips.Play(isNear ? clips.fire : clips.off);

            if (isNear)
                yield return StartRoutine(Reload(clips));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Reload(GunClips clips)
    {
        yield return Wait.Seconds(FireSeconds);
        // With reload at 3, one second of firing is followed by two of the on clip; at 1 or less
        // this loop is skipped.
        for (var timer = 0f; timer < reload - FireSeconds; timer += Clock.Delta)
        {
            clips.Play(clips.on);
            yield return Wait.Frame;
        }
    }
}
