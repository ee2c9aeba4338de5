namespace Wreckmunch.Gameplay;

/// <summary>A marker on the first drone panel that introduces the eggs, once the underground's third level is open.</summary>
public sealed class ControllerMarkerEggs : Component
{
    public const string IsOn = "is_ON";
    public const string ShowsEggs = "is_EGGS";
    public const string Introduced = "is_EGGintroducted";

    private const float SecondsBeforeShowing = 2;

    [FilledByRecipe]
    public SceneObject show;

    [FilledByRecipe]
    public Animator anim;

    private static Progress.Shop Save => Progress.shop;

    /// <summary>The marker has been seen: it never comes again.</summary>
    public void Checks()
    {
        Save.showmarkerEggs = true;
        anim.SetBool(IsOn, false);
    }

    protected override void OnEnable()
    {
        var underground = Progress.levels._packUnderground;
        if (Save.showmarkerEggs || underground.Length <= 1 || underground[1] is not { } pack || !pack.Level(2).isOpen)
            return;

        StartRoutine(ShowSoon(wasIntroduced: Save.showmarkerEggs2));
    }

    private IEnumerator<Wait> ShowSoon(bool wasIntroduced)
    {
        yield return Wait.Seconds(SecondsBeforeShowing);
        show.Active = true;
        anim.SetBool(IsOn, true);
        anim.SetBool(ShowsEggs, true);
        anim.SetBool(Introduced, wasIntroduced);
        Save.showmarkerEggs2 = true;
    }
}
