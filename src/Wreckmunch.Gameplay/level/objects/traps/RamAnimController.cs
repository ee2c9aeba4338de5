namespace Wreckmunch.Gameplay;

/// <summary>Unfolds a ram while the player's car is near, and folds it away again.</summary>
public sealed class RamAnimController : Component
{
    [FilledByRecipe]
    public ClipPlayer anim;
    public float DistansToActivation;

    /// <summary>The names of the clips: out, away, unfolding and folding.</summary>
    [FilledByRecipe]
    public string on,
        off,
        activ,
        deactiv;

    private bool show = true;
    private bool hide = true;

    public IEnumerator<Wait> animation()
    {
        while (true)
        {
            var car = RaceCar.Current.Car;
            var isNear = car != null && MathF.Abs(car.Owner.X - Owner.X) < DistansToActivation;
            if (isNear && show)
            {
                (show, hide) = (false, true);
                anim.Play(activ);
                yield return Wait.Seconds(1);
                anim.Play(on);
            }
            else if (!isNear && car != null)
            {
                anim.Play(hide ? deactiv : off);
                (show, hide) = (show || !hide, false);
                yield return Wait.Frame;
            }
            yield return Wait.Frame;
        }
    }
}
