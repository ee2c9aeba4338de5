/*
 * Interrupts the game while the window is up and hands it back on hiding. OnEnable fills each
 * page's row from the settings; Follow pays the prize if it is due, opens the page and marks the
 * row after a delay. Show and Hide switch the animator flag, and goBack carries the way back
 * between them.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The window that invites the player to follow our pages. Each pays its prize the first time.</summary>
public sealed class SubscribeController : Component
{
    public const string TemplatePath = "GUI/subscribe_Fb_Insta_youtube";

    private const string Shown = "isON";
    private const float SecondsBeforeCheck = 1.5f;

    [FilledByRecipe]
    public Animator _animShow;

    [FilledByRecipe]
    public Button _btnClose;

    [FilledByRecipe]
    public SubscribePage[] pages;

    private Action? goBack;

    public bool IsShown => _animShow.GetBool(Shown);

    public void Show()
    {
        // OnEnable may already have interrupted the game, so an existing way back is kept and
        // Interrupt is not called twice.
        goBack ??= Game.Interrupt();
        Audio.Play(Audio.WindowSlide);
        _animShow.SetBool(Shown, true);
    }

    public void close()
    {
        Audio.Play(Audio.ButtonClick);
        Hide();
    }

    protected override void OnEnable()
    {
        goBack ??= Game.Interrupt();
        _btnClose.Clicked.SetListener(close);
        foreach (var page in pages)
        {
            page.card.Active = page.IsLinked;
            page.prizeText.Text = $"{page.prize}";
            page.check.Active = page.IsFollowed;
            page.button.Clicked.SetListener(() => Follow(page));
        }
    }

    protected override void OnFrame()
    {
        if (IsShown && Game.currentState == Game.gameState.OpenWindow && Input.TakePress(Key.Escape))
            Hide();
    }

    private static IEnumerator<Wait> delay(SubscribePage page)
    {
        yield return Wait.RealSeconds(SecondsBeforeCheck);
        GameCenter.OnConnectFB(1);
        page.check.Active = true;
    }

    private void Follow(SubscribePage page)
    {
        Audio.Play(Audio.ButtonClick);
        if (!page.IsFollowed)
        {
            // IsFollowed is a reference into the settings, so this write is what stops a second
            // payment; the save comes after both flag and prize are set.
            page.IsFollowed = true;
            Counts.Add(ref Progress.shop.currency, page.prize);
            Progress.Save();
        }

        AnalyticsManager.LogBoth(EventCategoty.subscribed, EventAction.subscribed, page.AnalyticsLabel);
        Links.Open(page.Address);
        StartRoutine(delay(page));
    }

    private void Hide()
    {
        Audio.Play(Audio.WindowSlide);
        _animShow.SetBool(Shown, false);
        goBack?.Invoke();
        // Cleared so that the next Show interrupts the game afresh and a repeated Hide does not
        // call the old way back again.
        goBack = null;
    }
}
