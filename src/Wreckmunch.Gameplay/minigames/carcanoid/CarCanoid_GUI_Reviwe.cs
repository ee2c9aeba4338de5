/*
 * Shows the revive offer and settles it once: Show opens the panel and starts the countdown, and a
 * purchase, a watched video or a failure then ends it. Reviwe and NoSucses are the two outcomes;
 * each does nothing unless the panel is still open, closes it through Hide, and only then hands
 * over to CarCanoid_Controller. The panel's active state thus decides which outcome counts, as a
 * video's answer may come after the countdown has run out.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The one revive a game offers: three hearts back for rubies or a video, before a countdown from 5 runs out.</summary>
public sealed class CarCanoid_GUI_Reviwe : Component
{
    private const int CountdownFrom = 5;

    [FilledByRecipe]
    public SceneObject Panel;

    [FilledByRecipe]
    public Button VideoBut;

    [FilledByRecipe]
    public Button VideoButVip;

    [FilledByRecipe]
    public Button BuyBut;

    [FilledByRecipe]
    public SceneObject vipIco;

    [FilledByRecipe]
    public SceneObject vipRectText;

    [FilledByRecipe]
    public Label BuyBut_Text;

    [FilledByRecipe]
    public Label Time_Text;

    private Routine? _timerCorut;

    public bool IsOpen => Panel.Active;

    public void Show()
    {
        VideoBut.Owner.Active = false;
        VideoButVip.Owner.Active = true;
        vipIco.Active = Game.vipStatus;
        Panel.Active = true;
        BuyBut_Text.Text = CarCanoid_ConfigScript.instance.ReviwePrice.ToString();
        // A countdown left from an earlier Show is stopped first; two running together would both
        // write Time_Text, and the older one would end the offer early.
        _timerCorut?.Stop();
        _timerCorut = StartRoutine(Countdown());
    }

    public void VideoPress() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            watched =>
            {
                if (watched)
                    VideoSucses();
                else
                    NoSucses();
            },
            NOvideo,
            NoSucses,
            "CarCanoid_Reviwe"
        );

    public void BuyPress()
    {
        var price = CarCanoid_ConfigScript.instance.ReviwePrice;
        if (Progress.shop.currency < price)
            return;

        Progress.shop.currency -= price;
        Reviwe();
    }

    public void VideoSucses()
    {
        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watched, "carcanoid_revive");
        AnalyticsManager.LogEventFA("ad_watch_carcanoid_revive", "", "");
        Reviwe();
    }

    public void Reviwe()
    {
        if (!IsOpen)
            return;

        Hide();
        CarCanoid_Controller.instance.Reviwe();
    }

    public void NoSucses()
    {
        if (!IsOpen)
            return;

        Hide();
        CarCanoid_Controller.instance.GameOver(win: false);
    }

    public void NOvideo() => NoSucses();

    /// <summary>
    /// Sets the clock's scale to 1 and lifts the pause before the outcome reaches the controller;
    /// Show itself sets neither.
    /// </summary>
    public void Hide()
    {
        Clock.Scale = 1;
        CarCanoid_Controller.instance.Pause = false;
        Close();
    }

    /// <summary>Takes the offer away without changing the game.</summary>
    public void Close()
    {
        _timerCorut?.Stop();
        _timerCorut = null;
        Panel.Active = false;
    }

    protected override void OnEnable()
    {
        VideoBut.Clicked.SetListener(VideoPress);
        VideoButVip.Clicked.SetListener(VideoPress);
        BuyBut.Clicked.SetListener(BuyPress);
    }

    protected override void OnDisable()
    {
        VideoBut.Clicked.RemoveListeners();
        VideoButVip.Clicked.RemoveListeners();
        BuyBut.Clicked.RemoveListeners();
    }

    private IEnumerator<Wait> Countdown()
    {
        // Shows 5, 4, 3, 2, 1 and 0 for a second each, so the offer lasts at least six seconds,
        // not five.
        for (var sec = CountdownFrom; ; sec--)
        {
            if (sec < 0)
            {
                // Cleared first because NoSucses ends in Close, which would otherwise stop the
                // very routine that is running here.
                _timerCorut = null;
                NoSucses();
                yield break;
            }
            Time_Text.Text = sec.ToString();
            yield return Wait.RealSeconds(1);
            // It counts real seconds, which run on while the player is away from the window: it waits for him.
            while (!GameLoop.HasFocus)
                yield return Wait.Frames(1);
        }
    }
}
