/*
 * Shows the state of a running game and passes the player's steering on. Init opens the panel and
 * sets the hearts and counters, and the other methods then change single values. OnFrame compares
 * the two steering buttons with their last known state and tells the player's car only about
 * changes, while the pause button works through a click listener. A heart has two separate states:
 * its slot is shown or hidden, and its animator is lit or dark.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The breakout game's HUD: hearts, the wave counter, the reward, and the left, right and pause buttons.</summary>
public sealed class CarCanoid_GUI_Controlls : Component
{
    private const float HintSeconds = 5;

    [FilledByRecipe]
    public SceneObject InterfacePanel_Obj;

    /// <summary>One a heart; the object two levels above each is its slot.</summary>
    public List<Animator> Harts = [];

    [FilledByRecipe]
    public Button PauseBut;

    [FilledByRecipe]
    public Button LeftBut;

    [FilledByRecipe]
    public Button RightBut;

    [FilledByRecipe]
    public Label CurrencyText;

    [FilledByRecipe]
    public Animator ControllsAnimator;

    [FilledByRecipe]
    public Label WaveCounter_Current_Text;

    [FilledByRecipe]
    public Label WaveCounter_Max_Text;

    private bool _leftHeld;
    private bool _rightHeld;

    /// <summary>The hearts that are lit.</summary>
    public int LitHearts => Harts.Count(heart => Slot(heart).Active && heart.GetBool("is_ON"));

    /// <summary>
    /// With five hearts in the list and hearts at 3, the first three slots are shown and lit and
    /// the other two hidden. Shown slots therefore run from index 0 without a gap, which
    /// HideLastHeart relies on.
    /// </summary>
    public void Init(int hearts, int waves)
    {
        Show();
        for (var i = 0; i < Harts.Count; i++)
        {
            Slot(Harts[i]).Active = i < hearts;
            Harts[i].SetBool("is_ON", i < hearts);
        }
        WaveCounter_Max_Text.Text = waves.ToString();
        WaveCounter_Current_Text.Text = "1";
        CurrencyText.Text = "0";
    }

    public void ChengWaveCurrent(int wave) => WaveCounter_Current_Text.Text = wave.ToString();

    public void ChengCurrency(int currency) => CurrencyText.Text = currency.ToString();

    /// <summary>
    /// Takes the total that should be lit, not the number to add: 2 lights the hearts at 0 and 1.
    /// Slots are not shown here, so a heart in a hidden slot still does not count in LitHearts.
    /// </summary>
    public void AddHealth(int hearts)
    {
        if (hearts <= 0 || hearts > Harts.Count)
            return;

        for (var i = 0; i < hearts; i++)
            Harts[i].SetBool("is_ON", true);
    }

    /// <summary>
    /// The index counts from 0; one outside the list is ignored, without a sound.
    /// </summary>
    public void HartsBroke(int index)
    {
        if (index >= 0 && index < Harts.Count)
        {
            Harts[index].SetBool("is_ON", false);
            Audio.Play("police_shot");
        }
    }

    public void HideLastHeart()
    {
        var first = Harts.FindIndex(static heart => !Slot(heart).Active);
        // The heart before the first hidden slot is the last one shown: with slots 0 to 2 shown,
        // first is 3 and last is heart 2. With no slot hidden, first is -1 and the end of the list
        // is taken. An empty list, or one with no slot shown, asks for index -1 and gets null.
        var last = Harts.ElementAtOrDefault(first < 0 ? Harts.Count - 1 : first - 1);
        if (last == null)
            return;

        last.SetBool("is_ON", false);
        // A fade of length 0 puts the heart straight into its dark state; its slot stays shown.
        last.CrossFade("heart_OFF", 0);
    }

    public void Show()
    {
        InterfacePanel_Obj.Active = true;
        StartRoutine(HideHints());
    }

    public void Hide() => InterfacePanel_Obj.Active = false;

    public void PausePress() => CarCanoid_Controller.instance.GUI.PausePress();

    public void LeftPress() => CarCanoid_Controller.instance.Player.PressLeft(true);

    public void LeftUnPress() => CarCanoid_Controller.instance.Player.PressLeft(false);

    public void RightPress() => CarCanoid_Controller.instance.Player.PressRight(true);

    public void RightUnPress() => CarCanoid_Controller.instance.Player.PressRight(false);

    protected override void OnEnable()
    {
        // The panel stays hidden until Init or Show opens it.
        InterfacePanel_Obj.Active = false;
        PauseBut.Clicked.SetListener(PausePress);
    }

    protected override void OnDisable() => PauseBut.Clicked.RemoveListeners();

    protected override void OnFrame()
    {
        // Acts only when the button changes, so a held button sends one press and, once let go,
        // one release.
        if (LeftBut.IsPressed != _leftHeld)
        {
            _leftHeld = LeftBut.IsPressed;
            if (_leftHeld)
                LeftPress();
            else
                LeftUnPress();
        }
        if (RightBut.IsPressed != _rightHeld)
        {
            _rightHeld = RightBut.IsPressed;
            if (_rightHeld)
                RightPress();
            else
                RightUnPress();
        }
    }

    private static SceneObject Slot(Animator heart) => heart.Owner.Parent!.Parent!;

    private IEnumerator<Wait> HideHints()
    {
        ControllsAnimator.SetBool("is_ON", true);
        yield return Wait.RealSeconds(HintSeconds);
        ControllsAnimator.SetBool("is_ON", false);
    }
}
