/*
 * Turns presses on the map's play buttons into calls of the shared action Act, each by its own
 * way. The plain button first looks whether the place needs a download, the arena button takes the
 * arena's price, and the video buttons wait for a watched ad. The event button only chooses the
 * kind of race and leaves Act alone. Listeners are attached on enabling and removed on disabling,
 * and each frame decides anew whether the plain button shows.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The buttons that start a race from the map. Which race is up to the chosen cell, which sets <see cref="Act"/>.</summary>
public sealed class NewControllerForButtonPlayOnMap : Component
{
    /// <summary>The bool that brings the play button in.</summary>
    public const string IsOn = "isOn";
    public const string Nudge = "btn_play_anim";

    private const int LastGuidedLevel = 3;

    [FilledByRecipe]
    public Button PLAY;
    public Button? PLAYARENA;
    public Button? PLAYARENAVIDEO;
    public Button? PLAYARENAVIDEOVIP;
    public Button? EsterPlay;

    /// <summary>Outside the upper world, hides the play button while it shows.</summary>
    public SceneObject? AD;

    [FilledByRecipe]
    public ClipPlayer anim;

    [FilledByRecipe]
    public Animator animatorBtn;

    /// <summary>The parent of the download window.</summary>
    [FilledByRecipe]
    public SceneObject transfParant;

    [FilledByRecipe]
    public LevelGalleryCanvasView LevelGalleryCanvasView;
    public TutorialMap? tut;

    [NotCopied]
    public Action? Act;

    /// <summary>What <see cref="Act"/> was before an arena was tapped.</summary>
    [NotCopied]
    public Action? ActTemp;

    [NotCopied]
    public Action? ActForEster;

    /// <summary>Whether the chosen place comes in a download of its own.</summary>
    private static bool IsChoiceInBundle
    {
        get
        {
            // The higher of pack and boss is held against the limit: pack 6 in the upper world
            // gives 6 > 5 and counts as a download, while pack 3 underground gives 3 > 3 and does
            // not. The limit of 0 in space makes every number from 1 up a download.
            var lastBuiltIn = RaceMode.ByWorld(upper: 5, underground: 3, space: 0);
            return Math.Max(MapCursor.Current.Pack, MapCursor.Current.Boss) > lastBuiltIn;
        }
    }

    /// <summary>
    /// The arms are tried in order, so the last one is reached only in the upper world with an
    /// arena chosen. That arena needs either a race that borrows the chosen level, or both terms
    /// and an owned key.
    /// </summary>
    private bool ShowsPlay =>
        (Progress.CurrentWorld, Progress.levels.active_arena_new) switch
        {
            (not WorldKind.Upper, _) => AD == null || !AD.Active,
            (_, MapCursor.None) => true,
            (_, var arena) => RaceFlags.Chosen.BorrowsChosenLevel
                || ArenaTerms.Of(arena) is not null && Progress.shop.ArenaKey(arena),
        };

    public void ClicBtn()
    {
        LogTutorialSteps();
        if (!AssetBundleView.InAllBundlesDownloads() && IsChoiceInBundle)
        {
            // Act is handed to the loader instead of being called, and the steps below are
            // skipped, so this way leaves the Event flag and the button as they were.
            AssetBundleView.LoadObj(transfParant, Act);
            return;
        }

        RaceFlags.Set(RaceFlag.Event, false);
        if (Act is null)
            return;

        // With enough energy the button is locked before Act runs, so a second press cannot start
        // the race again; without it the button stays usable.
        PLAY.Interactable = !GameEnergyLogic.isEnoughForRace;
        Act();
        Progress.levels.InUndegroundPreloader |= Progress.levels.InUndeground;
    }

    public void ClicBtnARENA()
    {
        RaceFlags.Set(RaceFlag.Event, false);
        if (Act is null)
            return;

        // An arena without terms has no price to take, so it ends at the rubies window as well.
        if (ArenaTerms.Of(Progress.levels.arena_pack) is not { } terms || Progress.shop.currency <= terms.Price)
        {
            LevelGalleryCanvasView.ButtonBuyRubies();
            return;
        }

        PLAYARENA.OrNull()?.Interactable = false;
        Progress.shop.currency -= terms.Price;
        Act();
    }

    public void ClicBtnVideo()
    {
        // Every callback of the video ends here. Act is read only now, not at the press, and runs
        // only after a watched video, but both arena buttons become usable again either way.
        void Finish(bool wasWatched)
        {
            if (wasWatched)
                Act?.Invoke();
            PLAYARENAVIDEO.OrNull()?.Interactable = true;
            PLAYARENA.OrNull()?.Interactable = true;
        }

        RaceFlags.Set(RaceFlag.Event, false);
        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watched, "arena_start");
        AnalyticsManager.LogEventFA("ad_watch_arena_start", "", "");
        NewWrapperForAppodeal.instance.ShowVideo(Finish, () => Finish(false), () => Finish(false), "arena");
    }

    /// <summary>Marks the coming race as the season's; the season's own screen starts it.</summary>
    public void EsterClicBtn()
    {
        RaceFlags.Choose(LiveEventRace.Kind);
    }

    public void ReinitListenersValentine() => EsterPlay.OrNull()?.Clicked.SetListener(EsterClicBtn);

    protected override void OnEnable()
    {
        ActForEster ??= Act;
        PLAY.Clicked.SetListener(ClicBtn);
        PLAYARENA.OrNull()?.Clicked.SetListener(ClicBtnARENA);
        PLAYARENAVIDEO.OrNull()?.Clicked.SetListener(ClicBtnVideo);
        PLAYARENAVIDEOVIP.OrNull()?.Clicked.SetListener(ClicBtnVideo);
        ReinitListenersValentine();
    }

    protected override void OnDisable()
    {
        foreach (var button in (Button?[])[PLAY, PLAYARENA, PLAYARENAVIDEO, PLAYARENAVIDEOVIP, EsterPlay])
            button.OrNull()?.Clicked.RemoveListeners();
    }

    protected override void OnFrame() => PLAY.Owner.Active = ShowsPlay;

    private static void LogStep(string step) =>
        AnalyticsManager.LogBoth(EventCategoty.tutorial, EventAction.tutorial_flow, step);

    private void LogTutorialSteps()
    {
        var (settings, level) = (Progress.settings, Progress.levels.active_level_last_openned);
        if (settings.TutorialLevel2Go3 && level == LastGuidedLevel)
        {
            if (!settings.EventLevel3Start)
                LogStep("level3_start");
            settings.TutorialLevel3 = settings.EventLevel3Start = true;
        }

        // Comes after the check above, which needs the flag still set: level 2 keeps it, while
        // level 3 logs its step and then clears it.
        settings.TutorialLevel2Go3 &= level < LastGuidedLevel;
        if (tut != null && tut._objShadeLvL.Active)
            LogStep("map_click_play");
    }
}
