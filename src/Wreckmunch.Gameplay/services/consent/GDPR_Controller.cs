/*
 * Takes the player's answer on personalised adverts and applies it at once. OnEnable binds
 * whichever buttons the scene has, and both answers end in Answer, which saves the consent and
 * then sets up the ad wrappers. It also leaves the closed window in cahs, from where ShowWindow
 * can bring it back.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Asks whether adverts may be personalised. What follows the answer is for its scene to bind to the buttons.</summary>
public sealed class GDPR_Controller : Component
{
    [FilledByRecipe]
    public SceneObject _GdprWindow;
    public Button? _yesGdprBtn;
    public Button? _noGdprBtn;
    public Button? _link;

    [FilledByRecipe]
    public Animator anim;
    public string URL = "";
    /// <summary>
    /// The window that ShowWindow reactivates; while it is null, ShowWindow only sets the animation
    /// flag.
    /// </summary>
    public SceneObject? cahs;

    public void YesGDPR() => Answer(true, "yes");

    public void NoGDPR() => Answer(false, "no");

    public void Link() => Links.Open(URL);

    public void ShowWindow()
    {
        if (cahs != null)
            cahs.Active = true;
        anim.SetBool("is_on", true);
    }

    protected override void OnEnable()
    {
        _yesGdprBtn.OrNull()?.Clicked.SetListener(YesGDPR);
        _noGdprBtn.OrNull()?.Clicked.SetListener(NoGDPR);
        _link.OrNull()?.Clicked.SetListener(Link);
    }

    protected override void OnDisable()
    {
        _yesGdprBtn.OrNull()?.Clicked.RemoveListeners();
        _noGdprBtn.OrNull()?.Clicked.RemoveListeners();
    }

    private void Answer(bool consents, string label)
    {
        _GdprWindow.Active = false;
        // Saved before the ad wrappers are set up below, so that the new answer is already in
        // place when they start.
        Consent.IsGiven = consents;
        Log.Info("posle Progress.game.GDPRads ====> " + Progress.settings.GDPRads);
        AdColonyWrapper.Instance.ConfigureAds();
        IronSourceAdsWrapper.Instance.InitWrapper();
        AnalyticsManager.LogBoth(EventCategoty.gdpr, EventAction.gdpr, label);
        cahs = _GdprWindow;
    }
}
