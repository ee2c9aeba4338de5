/*
 * Offers a video in exchange for a missed day, or a fresh start from the first day. AskForVideo
 * passes three callbacks to the ad wrapper, and Restored takes the day in Target, which
 * NewDailyItem.Init sets to the day that is open for taking.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The daily window's pane that would restore a missed day for a video.</summary>
public sealed class NewDailyWatchVideo : Component
{
    private static readonly int Is_CLOSED = Animator.Hash("is_CLOSED");

    [FilledByRecipe]
    public Animator Anim;

    [FilledByRecipe]
    public Button Video,
        FirstDayButton;

    [FilledByRecipe]
    public NewDailyController Controller;

    /// <summary>The day that a video would give.</summary>
    public NewDailyItem? Target;

    public void show()
    {
        Owner.Active = true;
        Anim.SetBool(Is_CLOSED, false);
    }

    public void hide() => Anim.SetBool(Is_CLOSED, true);

    public void FirstDay()
    {
        Array.Clear(Progress.settings.TakeCarOrOtherInDaily);
        Progress.settings.DailyBonusDayCollected = 0;
        Progress.Save();
        Controller.ReInit();
        hide();
    }

    protected override void OnEnable()
    {
        Video.Clicked.RemoveListeners();
        Video.Clicked.AddListener(AskForVideo);
        FirstDayButton.Clicked.RemoveListeners();
        FirstDayButton.Clicked.AddListener(FirstDay);
    }

    protected override void OnDisable()
    {
        Video.Clicked.RemoveListeners();
        FirstDayButton.Clicked.RemoveListeners();
    }

    private void AskForVideo()
    {
        // Blocks a second request while one is pending; NotWatched and NoVideo allow the press
        // again.
        Video.Interactable = false;
        NewWrapperForAppodeal.instance.ShowVideo("daily_bonus", Restored, NoVideo, NotWatched);
    }

    private void Restored()
    {
        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watched, "dailybonus_restore");
        AnalyticsManager.LogEventFA("ad_watch_dailybonus_restore", "", "");
        if (Target != null)
            Target.TakeClick();
        hide();
        Progress.Save();
    }

    private void NotWatched()
    {
        Video.Interactable = true;
        Progress.Save();
    }

    private void NoVideo()
    {
        Video.Interactable = true;
        hide();
        Progress.Save();
        Controller.ExitFunc();
    }
}
