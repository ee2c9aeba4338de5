namespace Wreckmunch.Gameplay;

/// <summary>A rack of five bombs and five gadgets, each of which opens its blueprint.</summary>
public sealed class BlueprintContrl : Component
{
    /// <summary>The page of each gadget's button; the bombs have the first five, in order.</summary>
    public static readonly IReadOnlyList<int> GadgetPages = [6, 8, 7, 5, 9];

    [FilledByRecipe]
    public Animator Anim;
    public List<Button> _btnb = [];
    public List<Button> _btng = [];

    [FilledByRecipe]
    public Button _btnExit;
    public List<SceneObject> _go = [];

    public void Clic(int i)
    {
        Anim.SetBool(Garage_v2_Full_Blueprints.IsShown, true);
        StartRoutine(ShowBannerSoon());
        _go.ShowOnly(i);
    }

    public void exit()
    {
        Anim.SetBool(Garage_v2_Full_Blueprints.IsShown, false);
        Log.Info("!!!!!!!!!!!!!!!!!!!!!!! hide banner");
    }

    protected override void OnEnable()
    {
        _btnExit.Clicked.SetListener(exit);
        foreach (var (index, button) in _btnb.Index())
            button.Clicked.SetListener(() => Clic(index));
        foreach (var (index, button) in _btng.Index())
            button.Clicked.SetListener(() => Clic(GadgetPages[index]));
    }

    private static IEnumerator<Wait> ShowBannerSoon()
    {
        yield return Wait.Frame;
        AdvertWrapper.instance.ShowBaner();
    }
}
