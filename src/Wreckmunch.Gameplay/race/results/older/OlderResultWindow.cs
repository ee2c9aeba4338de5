namespace Wreckmunch.Gameplay;

/// <summary>
/// What the older win and lose windows share: the opening, the paused count-up, the live purse and the fuel label.
/// They bank nothing and save nothing; whatever a button does to the progress, the action its owner gave it does.
/// </summary>
public abstract class OlderResultWindow : Component
{
    public const string FuelSound = "fuel-1";
    public const float FuelAnimSeconds = 1.5f;

    private const float CountSeconds = 1;

    [FilledByRecipe]
    public ShopEffect shbtn;

    [FilledByRecipe]
    public FortuneEffect ftbtn;

    /// <summary>The opening animation; its only clip plays forward.</summary>
    [FilledByRecipe]
    public ClipPlayer anim;

    /// <summary>The headline, authored with a "*" for the number.</summary>
    [FilledByRecipe]
    public Label level;

    [FilledByRecipe]
    public Label collected;

    [FilledByRecipe]
    public Label killed;

    [FilledByRecipe]
    public Label total;

    [FilledByRecipe]
    public SceneObject GUITransparent;

    [FilledByRecipe]
    public Label FuelLabel;

    [FilledByRecipe]
    public Label CurrencyLabel;

    [FilledByRecipe]
    public SceneObject FuelInfinityIcon;

    [FilledByRecipe]
    public SceneObject FuelAndCoinsPanel;

    public bool _isInfEnergy;
    public string? levelTranslate;

    /// <summary>A fuel animation runs, and keeps the labels as it wrote them.</summary>
    protected abstract bool IsFuelAnimating { get; }

    public void Hide()
    {
        GUITransparent.Active = false;
        Owner.Active = false;
    }

    public void SetShopButton() => shbtn.SetButton();

    public void SetFortuneButton() => ftbtn.SetButton();

    /// <summary>Counts a label from 0 to <paramref name="number"/>, closing on it by an ever larger share in real time.</summary>
    public static IEnumerator<Wait> RubiesLerp(Label label, int number, float time)
    {
        if (number > 0)
            Audio.PlayAsync("gui_scoring");
        float shown = 0;
        for (float t = 0; t < 1; )
        {
            t += Clock.RealDelta / time;
            shown += (number - shown) * Maths.Clamp(t, 0, 1);
            label.Text = $"{(int)shown}";
            yield return Wait.Frame;
        }
    }

    /// <summary>Writes the headline a frame after opening, once the authored text is surely in place.</summary>
    public IEnumerator<Wait> ChangeLevellabel(int num)
    {
        yield return Wait.Frame;
        levelTranslate ??= level.Text;
        level.Text = Headline(num);
    }

    protected abstract string Headline(int num);

    /// <summary>Opens the window over its shade, and counts once the opening has played.</summary>
    protected void Open(int levelnum, IEnumerator<Wait> count)
    {
        Owner.Active = GUITransparent.Active = true;
        anim.Play(onFinished: () =>
        {
            GameBase.TogglePause(true);
            StartRoutine(count);
            FuelAndCoinsPanel.Active = true;
        });
        StartRoutine(ChangeLevellabel(levelnum));
        total.Text = killed.Text = collected.Text = "";
    }

    protected IEnumerator<Wait> CountTotal(params (Label Label, int Number)[] lines)
    {
        foreach (var (label, number) in lines)
            yield return StartRoutine(RubiesLerp(label, number, CountSeconds));
    }

    /// <summary>Shows the fuel a race will leave, then runs the button's action.</summary>
    protected IEnumerator<Wait> FuelAnimation(int cost, Action? action, Action<bool> running)
    {
        running(true);
        FuelLabel.Text = $"{Progress.gameEnergy.energy - cost}";
        Audio.Play(FuelSound);
        yield return Wait.RealSeconds(FuelAnimSeconds);
        running(false);
        action?.Invoke();
    }

    protected static int RaceCost => PriceConfig.instance.energy.eachStart;

    protected override void OnFrame()
    {
        if (IsFuelAnimating)
            return;

        CurrencyLabel.Text = $"{Progress.shop.currency}";
        var energy = Progress.gameEnergy;
        if (energy.isInfinite || Game.vipStatus)
        {
            if (energy.isInfinite == _isInfEnergy)
                return;
            _isInfEnergy = energy.isInfinite;
            FuelLabel.Owner.Active = false;
            FuelInfinityIcon.Active = true;
        }
        else
            FuelLabel.Text = $"{energy.energy}";
    }
}
