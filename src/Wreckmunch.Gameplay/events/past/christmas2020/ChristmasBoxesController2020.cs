namespace Wreckmunch.Gameplay;

/// <summary>
/// A few closed gift boxes, shown with their contents and mixed: the player opens one for free, and may open others by
/// watching a video before the screen closes. Boxes come in green and purple, and a turn uses one colour.
/// </summary>
public sealed partial class ChristmasBoxesController2020 : Component
{
    public const string IsOn = "is_ON";
    public const string IsMix = "is_mix";
    public const string ItemCount = "itm_count";

    private const float ShownSeconds = 2;
    private const float HighlightSeconds = 0.5f;
    private const float LookSeconds = 4;
    private const float MixSeconds = 0.2f;
    private const float SettleSeconds = 3;
    private const float PickedSeconds = 4;
    private const float HideSeconds = 1;

    /// <summary>A first box and one more by video end the turn by themselves.</summary>
    private const int PicksThatEndTheTurn = 2;

    [FilledByRecipe]
    public SceneObject Container;

    [FilledByRecipe]
    public SceneObject objContinue;

    [FilledByRecipe]
    public Animator GlobAnimator;

    [FilledByRecipe]
    public Animator ChooseTextAnim;
    public List<ChristmasBoxesBox2020> BoxesGreen = [];
    public List<ChristmasBoxesBox2020> BoxesPurpule = [];

    /// <summary>The screen has closed, or had nothing to show; its callers wait for it.</summary>
    public bool BoxesAnimHiden;

    /// <summary>The boxes opened in this turn, the free one and those opened by video.</summary>
    public int boxPressedCount;

    private readonly List<Revard> _revards = [];
    private readonly List<int> _revardsCountWin = [];
    private bool _boxPressed;
    private bool _chouseBoxesCollorGreen;
    private Routine? _showCorut;
    private int _boxesNum;

    /// <summary>The free pick has been made, and the turn has not yet reached its end.</summary>
    private bool _chusenBox;

    internal bool ChusenBox => _chusenBox;

    private List<ChristmasBoxesBox2020> InPlay => _chouseBoxesCollorGreen ? BoxesGreen : BoxesPurpule;

    /// <summary>Starts a turn with these rewards, box by box, in the green boxes or the purple ones.</summary>
    public void Show(IReadOnlyList<Revard> kinds, IReadOnlyList<int> amounts, bool green)
    {
        boxPressedCount = 0;
        _revards.Clear();
        _revards.AddRange(kinds);
        _boxesNum = _revards.Count;
        _revardsCountWin.Clear();
        _revardsCountWin.AddRange(amounts);
        _chouseBoxesCollorGreen = green;
        _chusenBox = _boxPressed = BoxesAnimHiden = false;

        foreach (var box in BoxesGreen.Concat(BoxesPurpule))
        {
            box.Owner.Active = false;
            box.BtnVideo.Owner.Active = false;
        }
        foreach (var box in InPlay)
            box.Owner.Active = true;

        GlobAnimator.SetBool(IsOn, false);
        GlobAnimator.SetBool(IsMix, false);
        GlobAnimator.SetInt(ItemCount, 0);
        _showCorut?.Stop();

        foreach (var (number, box) in InPlay.Index())
        {
            box.RefreshFunc();
            box.BoxNum = number;
        }
        if (_boxesNum == 0)
        {
            BoxesAnimHiden = true;
            return;
        }

        GiveContents();
        _showCorut = StartRoutine(ShowBoxes());
    }

    /// <summary>Ends the turn; the continue button calls it too.</summary>
    public void Hide()
    {
        HideSecondPicks();
        objContinue.Active = false;
        GlobAnimator.SetBool(IsOn, false);
        StartRoutine(MarkHidden());
    }

    /// <summary>Opens a box and grants what it holds. The free pick counts once a turn; a pick by video always does.</summary>
    public void PressBox(int num, Revard kind, int amount, bool video)
    {
        if (!video)
        {
            if (_chusenBox)
                return;
            _chusenBox = true;
        }

        Audio.Play("actor_gadget_shield_sn");
        ChooseTextAnim.SetBool(IsOn, false);
        _boxPressed = true;
        InPlay[num].SetChoosen();
        if (!_chouseBoxesCollorGreen)
            BoxesPurpule.ForEach(static box => box.SetRemindOff());
        Grant(kind, amount);
    }

    /// <summary>What a box of a kind gives; a kind the game does not know gives nothing.</summary>
    public static void Grant(Revard kind, int amount)
    {
        var shop = Progress.shop;
        switch (kind)
        {
            case Revard.blizzard:
                Counts.Add(ref shop.currentCardBlizzard, amount);
                break;
            case Revard.santaCar:
                Counts.Add(ref shop.currentCardNewCar, amount);
                break;
            case Revard.treenosaur:
                Counts.Add(ref shop.currentCardTreenosaur, amount);
                break;
            case Revard.ruby:
                Counts.Add(ref shop.currency, amount);
                break;
            case Revard.fuel:
                GameEnergyLogic.AddFuel(amount);
                break;
            case Revard.eggs:
                Counts.Add(ref shop.CountEaggsEventEsater2021, amount);
                break;
        }
    }

    private void GiveContents()
    {
        for (var i = 0; i < _boxesNum; i++)
            InPlay[i].SetContent(_revards[i], _revardsCountWin[i]);
    }

    private IEnumerator<Wait> ShowBoxes()
    {
        _boxPressed = false;
        GlobAnimator.SetBool(IsOn, true);
        GlobAnimator.SetInt(ItemCount, _boxesNum);
        yield return Wait.Seconds(ShownSeconds);

        for (var i = 0; i < _boxesNum; i++)
        {
            InPlay[i].SetHiglighted();
            yield return Wait.Seconds(HighlightSeconds);
        }
        yield return Wait.Seconds(LookSeconds);

        GlobAnimator.SetBool(IsMix, true);
        yield return Wait.Seconds(MixSeconds);
        GlobAnimator.SetBool(IsMix, false);
        Mix();
        GiveContents();
        yield return Wait.Seconds(SettleSeconds);

        ChooseTextAnim.SetBool(IsOn, true);
        InPlay.ForEach(static box => box.SetReady());
        while (!_boxPressed)
            yield return Wait.Frame;

        yield return Wait.Seconds(PickedSeconds);
        InPlay.ForEach(static box => box.SetEnd());
        objContinue.Active = true;
        _chusenBox = false;
        while (boxPressedCount < PicksThatEndTheTurn)
            yield return Wait.Frame;

        HideSecondPicks();
        yield return Wait.Seconds(PickedSeconds);
        Hide();
    }

    /// <summary>Swaps each reward with one drawn at random, amounts alongside.</summary>
    private void Mix()
    {
        for (var i = 0; i < _boxesNum; i++)
        {
            var j = Rng.Range(0, _boxesNum);
            (_revards[i], _revards[j]) = (_revards[j], _revards[i]);
            (_revardsCountWin[i], _revardsCountWin[j]) = (_revardsCountWin[j], _revardsCountWin[i]);
        }
    }

    /// <summary>Those of the colour in play: with the other colour's hidden instead, each click would grant again.</summary>
    private void HideSecondPicks()
    {
        foreach (var box in InPlay)
            box.BtnVideo.Owner.Active = false;
    }

    private IEnumerator<Wait> MarkHidden()
    {
        yield return Wait.Seconds(HideSeconds);
        BoxesAnimHiden = true;
        _showCorut = null;
    }
}
