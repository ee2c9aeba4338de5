namespace Wreckmunch.Gameplay;

/// <summary>What the Easter 2021 window has just bought: an event car's egg, or crystals.</summary>
public sealed class ControllerRewardEaster2021 : Component
{
    /// <summary>The pictures, by the index that <see cref="Show"/> takes.</summary>
    public static readonly string[] Pictures = ["egg_04", "egg_03", "egg_02", "egg_01", "egg_05"];

    private const float PictureDelay = 0.1f;

    [FilledByRecipe]
    public SceneObject objGloabal;

    [FilledByRecipe]
    public Button btnContinue;

    [FilledByRecipe]
    public Button btnIncub;

    [FilledByRecipe]
    public Animator animReward;

    /// <summary>Shows the window; an egg offers the way to the incubator, crystals do not.</summary>
    public void Show(int picture)
    {
        objGloabal.Active = true;
        if (picture is < 0 or >= 5)
            return;

        btnIncub.Owner.Active = picture < 4;
        StartRoutine(ShowPicture(Pictures[picture]));
    }

    protected override void OnEnable()
    {
        objGloabal.Active = false;
        btnContinue.Clicked.SetListener(() => objGloabal.Active = false);
        btnIncub.Clicked.SetListener(ControllerEaster2021.Incubator);
    }

    private IEnumerator<Wait> ShowPicture(string name)
    {
        foreach (var each in Pictures)
            animReward.SetBool(each, false);
        yield return Wait.Seconds(PictureDelay);
        animReward.SetBool(name, true);
    }
}
