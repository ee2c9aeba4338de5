/*
 * Runs the rating window from opening to closing. OpenRateUs remembers the game state and replaces
 * it; stars are then chosen with PressStar, and PressRate opens the store. PressClose only
 * switches to the reminder question, which PressYes or PressNo answers. These two, and PressRate
 * through PressNo, end in CorutToClose, which restores the state and hides the window.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The game's own five-star window. Closing it unrated leads to "remind me later?".</summary>
public sealed class RateUsNewController : Component
{
    public const string TemplatePath = "GUI/pane_rateUs";

    private const string On = "isON";
    private const string SoundStarClick = "actor_gadget_shield_sn";
    private const string strShaut = "RATE US SHAUT ";
    private const int NoStar = -1;
    private const float ClosingSeconds = 0.5f;

    [FilledByRecipe]
    public SceneObject RateObj;

    [FilledByRecipe]
    public Label RateCaption;

    [FilledByRecipe]
    public Label RateShauts;

    [FilledByRecipe]
    public Label RateRemindMe;

    [FilledByRecipe]
    public Button RateBtnClose;

    [FilledByRecipe]
    public Button RateBtnRate;

    [FilledByRecipe]
    public Button RateBtnNo;

    [FilledByRecipe]
    public Button RateBtnYes;

    [FilledByRecipe]
    public Button[] RateBtnStars;

    [FilledByRecipe]
    public Animator RateOpenAnim;

    [FilledByRecipe]
    public Animator RateAfterCloseAnim;

    [FilledByRecipe]
    public Animator[] RateStarAnims;
    public float RateTimeBetwenStars = 0.15f;

    /// <summary>
    /// The chosen number of stars, counted from 1, or NoStar before any choice.
    /// </summary>
    private int LastStar = NoStar;
    /// <summary>
    /// False while the stars are moving, so that two ShowStars routines do not animate them at
    /// once; a press then only plays its sound.
    /// </summary>
    private bool canPress = true;

    /// <summary>The state to go back to; null while the window is not open.</summary>
    private Game.gameState? replacedState;

    public void OpenRateUs()
    {
        // Opening again while already open keeps the first state. Otherwise OpenWindow itself
        // would be recorded, and closing would lead back to it.
        replacedState ??= Game.currentState;
        Game.OnStateChange(Game.gameState.OpenWindow);
        Progress.settings.OpenRateUs = true;
        RateObj.Active = true;
        canPress = true;
        LastStar = NoStar;
    }

    /// <param name="count">From 1 to 5.</param>
    public void PressStar(int count)
    {
        Audio.Play(SoundStarClick);
        if (canPress)
            StartRoutine(ShowStars(count));
    }

    public void PressRate()
    {
        // Pressing "rate" without choosing a star turns -1 into 1, so one star is reported.
        LastStar = Math.Max(LastStar, 1);
        GameCenter.OnRateGame(1);
        AnalyticsManager.LogBoth(EventCategoty.rate, EventAction.rate, $"{LastStar}");
        Links.Open(RateUsLinks.Instance.url_android);
        // Besides closing, this clears RateUsRemind, so OpenRateUs stops asking someone who has
        // rated.
        PressNo();
    }

    public void PressClose()
    {
        RateAfterCloseAnim.SetTrigger("rateOFF");
        RateCaption.Owner.Active = RateShauts.Owner.Active = false;
        RateRemindMe.Owner.Active = true;
    }

    /// <summary>"Remind me later."</summary>
    public void PressYes()
    {
        GameCenter.OnRateGame(1);
        StartRoutine(CorutToClose());
    }

    /// <summary>"Never ask again."</summary>
    public void PressNo()
    {
        Progress.levels.RateUsRemind = false;
        StartRoutine(CorutToClose());
    }

    /// <summary>
    /// With this mark set, OpenSorry does not show its pane.
    /// </summary>
    public void ExitForReclamaWindow() => Progress.shop.ShowRelamaWindow = true;

    protected override void OnEnable()
    {
        RateBtnClose.Clicked.SetListener(PressClose);
        RateBtnRate.Clicked.SetListener(PressRate);
        RateBtnNo.Clicked.SetListener(PressNo);
        RateBtnYes.Clicked.SetListener(PressYes);
        foreach (var (index, star) in RateBtnStars.Index())
            star.Clicked.SetListener(() => PressStar(index + 1));
    }

    protected override void OnFrame()
    {
        if (replacedState is null || !Input.WasPressed(Key.Escape))
            return;

        // The first press of the back key brings up the reminder question, and the next one
        // answers it with "later".
        if (RateRemindMe.Owner.Active)
            PressYes();
        else
            PressClose();
    }

    private IEnumerator<Wait> ShowStars(int count)
    {
        canPress = false;
        // Only the first choice swaps the caption for the shout. After PressClose the caption is
        // hidden, so a star press does not bring the shout back over the reminder question.
        if (RateCaption.Owner.Active)
            (RateCaption.Owner.Active, RateShauts.Owner.Active) = (false, true);
        RateShauts.Text = Loc.Text(strShaut + count);

        // Chosen at once, so that "rate" pressed while the stars still move reports this count.
        var before = LastStar;
        LastStar = count;
        for (var star = 0; count > before && star < count; star++)
        {
            if (star > 0)
                yield return Wait.Seconds(RateTimeBetwenStars);
            RateStarAnims[star].SetBool(On, true);
        }

        // Going down from 4 stars to 2 with five in the row switches off indexes 4, 3 and 2, from
        // the right. Choosing the same count again runs neither loop.
        for (var star = RateStarAnims.Length - 1; count < before && star >= count; star--)
        {
            yield return Wait.Seconds(RateTimeBetwenStars);
            RateStarAnims[star].SetBool(On, false);
        }

        canPress = true;
    }

    private IEnumerator<Wait> CorutToClose()
    {
        // Clearing replacedState marks the window as closed, so a second press during the closing
        // animation ends here and does not restore the state twice.
        if (replacedState is not { } state)
            yield break;

        replacedState = null;
        RateOpenAnim.SetBool(On, false);
        Progress.settings.OpenRateUs = false;
        Game.OnStateChange(state);
        // The object stays active for this half second so that the closing animation can be seen,
        // although the game state is already back.
        yield return Wait.Seconds(ClosingSeconds);
        RateObj.Active = false;
    }
}
