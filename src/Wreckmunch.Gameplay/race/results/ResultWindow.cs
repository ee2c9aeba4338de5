/*
 * Carries the life of a result window from enabling to restart. OnEnable hides the buttons,
 * empties both boards and shows the purse, which OnFrame then keeps current; a derived window
 * calls it first, and afterwards wires and shows one row of buttons. The buttons stay hidden until
 * the derived window turns them on. OnDisable removes the listeners again, and DelayForRestart
 * closes the window and runs the race anew.
 */
namespace Wreckmunch.Gameplay;

/// <summary>What the win and the lose window share: the purse, the boards, the rows of buttons and the restart.</summary>
public abstract class ResultWindow : Component
{
    [FilledByRecipe]
    public Results_Glogal_controller RGC;

    [FilledByRecipe]
    public Animator Panel;

    /// <summary>The caption and the purse, which both windows use.</summary>
    [FilledByRecipe]
    public Animator TopPanel;
    public float DelayForStart;

    [FilledByRecipe]
    public CounterController RubyText;

    /// <summary>The fuel.</summary>
    [FilledByRecipe]
    public CounterController text;

    [FilledByRecipe]
    public SceneObject icoInf;
    public List<SceneObject> Rubies = [];
    public List<SceneObject> Hearts = [];

    [FilledByRecipe]
    public ScoreBoard Content;

    [FilledByRecipe]
    public ScoreBoard ContentArena;

    [FilledByRecipe]
    public ArenaProgress Arena;

    /// <summary>Holds the rows of buttons, and comes up with the count-up.</summary>
    [FilledByRecipe]
    public SceneObject buttons;

    [FilledByRecipe]
    public ButtonRow containerBtnNoSpec;

    [FilledByRecipe]
    public ButtonRow containerBtnSpec;

    [FilledByRecipe]
    public ButtonRow containerBtnEvent;

    [FilledByRecipe]
    public ButtonRow containerBtnArena;

    private ButtonRow[] Rows => [containerBtnNoSpec, containerBtnSpec, containerBtnEvent, containerBtnArena];

    /// <summary>Wraps a button's action so that the window takes no second choice while the first is under way.</summary>
    protected Action Leaving(Action action) =>
        () =>
        {
            buttons.Active = false;
            action();
        };

    protected override void OnEnable()
    {
        buttons.Active = false;
        TopPanel.Owner.Active = true;
        Content.Empty();
        ContentArena.Empty();
        ShowPurse();
    }

    protected override void OnFrame() => ShowPurse();

    protected override void OnDisable()
    {
        TopPanel.Owner.Active = false;
        // Wire adds listeners at every showing, so without this a button would run its action
        // twice at the second one.
        Array.ForEach(Rows, static row => row.Unwire());
    }

    /// <summary>
    /// The row is compared by reference, so null leaves every row hidden.
    /// </summary>
    protected void ShowOnly(ButtonRow? shown)
    {
        foreach (var row in Rows)
            row.Owner.Active = row == shown;
    }

    protected void ShowCurrency(bool isEvent)
    {
        Rubies.SetActive(!isEvent);
        Hearts.SetActive(isEvent);
    }

    protected void SlideIn()
    {
        Panel.SetBool("isOn", true);
        TopPanel.SetBool("isOn", true);
    }

    protected IEnumerator<Wait> DelayForRestart(float closingSeconds)
    {
        buttons.Active = false;
        Audio.Play("fuel-1");
        RGC.ShowFuelCost();
        // When the restart is free, ShowFuelCost starts no clip, and this does not wait for one.
        while (RGC.animfuel.IsPlaying)
            yield return Wait.Frame;

        Panel.SetBool("isOn", false);
        TopPanel.SetBool("isOn", false);
        yield return Wait.RealSeconds(closingSeconds);
        // The race restarts only after the panels have had closingSeconds to slide out. The window
        // goes off last, which also runs OnDisable and so hides the top panel and unwires the
        // rows.
        RaceRestart.Current.Run();
        Owner.Active = false;
    }

    protected static void EnterShopState()
    {
        // The state changes only when it is not already Shop, but the click is heard either way.
        if (Game.currentState != Game.gameState.Shop)
            Game.OnStateChange(Game.gameState.Shop);
        Audio.Play(Audio.ButtonClick);
    }

    /// <summary>
    /// Runs in every frame, so fuel or rubies gained while the window is open show at once. The
    /// fuel number gives way to the infinity icon when energy is unlimited.
    /// </summary>
    private void ShowPurse()
    {
        RubyText.count = $"{Progress.shop.currency}";
        text.count = $"{Progress.gameEnergy.energy}";
        text.Owner.Active = !GameEnergyLogic.IsUnlimited;
        icoInf.Active = GameEnergyLogic.IsUnlimited;
    }
}
