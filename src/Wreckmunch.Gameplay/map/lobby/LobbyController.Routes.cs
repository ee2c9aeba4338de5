/*
 * Maps each button to its action and carries the player from the town into scenes and windows. A
 * press on an open building goes through Press, which lights it, waits, and then has Events log
 * the click, set the world and enter the scene. Closed or unbuilt buildings show an explaining
 * window instead. isLeaving is shared by these paths, so that once a scene is chosen, further
 * presses and delayed windows give way. Event, daily bonus and arcade windows open over the town,
 * the last two only in the Menu state.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class LobbyController
{
    private const float SecondsToLeave = 2;
    private const float SecondsToOpenWindow = 1;

    /// <summary>
    /// Set as soon as Press accepts a scene, before the highlight's wait, so it covers the seconds
    /// in which the town still takes input.
    /// </summary>
    private bool isLeaving;

    private LockedIncubatorAndUnder LockedWindow => LockedIncubatorAndUnder.Of(_objParantForSpecialOffer);

    /// <summary>
    /// Built anew at each read. OnEnable adds these actions and OnDisable clears the same buttons,
    /// so a button added here is handled by both.
    /// </summary>
    private (Button Button, Action Press)[] Buttons =>
        [
            (_btnUpperMap, () => Press(SceneNames.Map, _animUpperMapHighlight)),
            (_btnUndergroundMap, PressUnderground),
            (_btnUndergroundComix, () => Events(SceneNames.UndergroundMap)),
            (
                _btnSpaceWorldMap,
                () =>
                    PressIfOpen(
                        LobbyAreas.IsSpaceOpen,
                        LockedIncubatorAndUnder.Space,
                        SceneNames.SpaceMap,
                        HighlightSpaceWorld
                    )
            ),
            (_btnGarge, PressGarage),
            (_btnIncubator, PressIncubator),
            (
                _btnFriendopedia,
                () =>
                    PressIfOpen(
                        LobbyAreas.IsFriendopediaOpen,
                        LockedIncubatorAndUnder.Friendopedia,
                        SceneNames.Monstropedia,
                        HighlightMonstropedia
                    )
            ),
            (
                _btnPolicepedia,
                () =>
                    PressIfOpen(
                        LobbyAreas.IsPolicepediaOpen,
                        LockedIncubatorAndUnder.Policepedia,
                        SceneNames.Policepedia,
                        HighlightPolicepedia
                    )
            ),
            (_btnEvent, PressEvent),
            (_btnDailyBonus, PressDailyBonus),
            (_btnCarcade, PressArcade),
            (_btnCarcadeClose, CloseArcade),
            (_btnCarcadeYaycelov, PlayEggCatch),
            (_btnCarcadeCarcanoid, PlayBreakout),
            (_btnSpecialOffer, OpenSpecialOffers),
            (btnShowVipOffer, OpenVipOffer),
            (btnExitVipOffer, CloseVipOffer),
        ];

    private static void LogClick(string label) =>
        AnalyticsManager.LogBoth(EventCategoty.lobby, EventAction.clicks, label);

    /// <summary>Goes to a scene, unless a hint is open.</summary>
    private static void Events(string scene)
    {
        // Press checks this too, but a hint may open during its wait, and the comic's button calls
        // this method directly.
        if (Progress.settings.OpenTutorial)
            return;

        // A scene without a label, such as the space map, is entered without a logged click. The
        // number is the overlay's seconds.
        var (label, overlaySeconds) = scene switch
        {
            SceneNames.Map => ("map", 2),
            SceneNames.UndergroundMap => ("dungeon", 2),
            SceneNames.Garage => ("garage", 3),
            SceneNames.Incubator => ("incubator", 3),
            SceneNames.Monstropedia => ("friendopedia", 3),
            SceneNames.Policepedia => ("policepedia", 2),
            _ => (null, 2),
        };
        if (label is not null)
            LogClick(label);

        if (scene == SceneNames.Map)
            ChangeWorld(WorldKind.Upper);
        else if (scene == SceneNames.UndergroundMap)
            ChangeWorld(WorldKind.Underground);
        else if (scene == SceneNames.SpaceMap)
            ChangeWorld(WorldKind.Space);
        // Comes last, so the world and its flags are already set when the scene is entered.
        LobbyAreas.Enter(scene, overlaySeconds);
    }

    private static void ChangeWorld(WorldKind world)
    {
        var levels = Progress.levels;
        levels.go_to_portal_space = false;
        // Only ever turned on here; going to another world leaves it as it was.
        levels.ShowSpacePreloader |= world == WorldKind.Space;
        var isBelow = world == WorldKind.Underground;
        // True only when crossing between the upper map and the underground. With InUndeground
        // set, going up resumes at the cursor, while going below again keeps the place, and space
        // leaves it alone.
        if (world != WorldKind.Space && levels.InUndeground != isBelow)
        {
            LobbyAreas.ResumeAtCursor(world);
            levels.NeddGoToNextSell = false;
        }

        LobbyAreas.SetWorld(world);
        if (isBelow)
            levels.InUndegroundIn_OutPreloader = levels.GoToUnderInlobby = true;
    }

    /// <summary>Lights a building up, and acts after a while.</summary>
    private static IEnumerator<Wait> DelayEvents(Action? act, Animator anim, float delay, bool NeedOff)
    {
        anim.SetBool(Is_ON, true);
        yield return Wait.Seconds(delay);
        // The action is null where the window is already open and only the light needs timing.
        act?.Invoke();
        if (NeedOff)
            anim.SetBool(Is_ON, false);
    }

    /// <summary>The first press decides where the player goes; another would load a second scene over the first.</summary>
    private void Press(string scene, Animator highlight)
    {
        if (isLeaving || Progress.settings.OpenTutorial)
            return;

        // Set before the wait starts, so a second press within those two seconds returns above.
        isLeaving = true;
        Audio.Play(Audio.ButtonClick);
        LobbyAreas.LeaveEventGames();
        StartRoutine(DelayEvents(() => Events(scene), highlight, SecondsToLeave, NeedOff: false));
    }

    /// <summary>
    /// The locked window is held back while leaving, so it can't cover a town that is about to go.
    /// </summary>
    private void PressIfOpen(bool isOpen, int lockId, string scene, Animator highlight)
    {
        if (isOpen)
            Press(scene, highlight);
        else if (!isLeaving)
            LockedWindow.Snow(lockId);
    }

    /// <summary>
    /// The window opens at once, and the highlight goes out by itself a second later.
    /// </summary>
    private void PressUnbuilt(string nameKey, Animator highlight)
    {
        if (isLeaving)
            return;

        StartRoutine(DelayEvents(null, highlight, SecondsToOpenWindow, NeedOff: true));
        LockedWindow.ShowUnbuilt(nameKey);
    }

    /// <summary>
    /// Once the view has settled: the garage and the event's races send the player here for the event's window, and
    /// the window opens by itself the first time that the event is open to the player.
    /// </summary>
    private void AnswerEventRequest()
    {
        // Until the event's start time neither the request nor the first showing is considered.
        if (Shop.Halloween2023StartTime.IsAheadOf(Game.timeNow))
            return;

        var settings = Progress.settings;
        if (Shop.OpenEasterWindow2021 && !settings.OpenTutorial && PastEvents.IsChosen)
            PastEvents.Open();
        else if (Shop.OpenEasterWindow2021 && !settings.OpenTutorial)
            ShowEventWindow(showOnStart: true);
        // Independent of the request above. The flag is set before the delayed opening, so
        // enabling the town again does not repeat it.
        if (
            Progress.levels.PackUP(Shop.packStartHalloween2023).IsOpen(Shop.levelStartHalloween2023 + 1)
            && !Shop.ShowFirstEggsEasterEvent2023
            && !settings.OpenTutorial
        )
        {
            Shop.ShowFirstEggsEasterEvent2023 = true;
            StartRoutine(DelayEvents(OpenEvent, _animhighlightEvent, SecondsToOpenWindow, NeedOff: true));
        }
    }

    private void PressEvent()
    {
        if (isLeaving)
            return;

        Audio.Play(Audio.ButtonClick);
        _animhighlightEvent.SetBool(Is_ON, false);
        StartRoutine(DelayEvents(OpenEvent, _animhighlightEvent, SecondsToOpenWindow, NeedOff: true));
    }

    /// <summary>The event's window opens only while the event lasts. An past event that the settings name opens instead.</summary>
    private void OpenEvent()
    {
        // Decided after the highlight's delay. Once the event has ended and no past one is chosen,
        // a press only lights the building.
        if (PastEvents.IsChosen)
            PastEvents.Open();
        else if (Shop.Halloween2023EndTime.IsAheadOf(Game.timeNow))
            ShowEventWindow(showOnStart: false);
    }

    /// <summary>The window needs the time first; a request made on the town's own behalf fails silently.</summary>
    private void ShowEventWindow(bool showOnStart)
    {
        // On success the connection notice of an earlier try is closed as well. On failure after a
        // press, the notice gets a callback that runs this method again.
        NetworkManager.Instance.LoadTime(
            _ =>
            {
                easterController.Show();
                easterController.noConnection.ExitFunc();
            },
            () =>
            {
                if (!showOnStart)
                    easterController.noConnection.Show(() => ShowEventWindow(showOnStart: false));
            }
        );
    }

    private void PressGarage()
    {
        Shop.carsForMeInGarage = Shop.activeCar;
        Press(SceneNames.Garage, _animGarageHighlight);
    }

    private void PressUnderground()
    {
        // Only the first visit to an open underground passes this check and shows the comic. Later
        // presses, and those on a closed underground, take the usual way.
        if (isLeaving || !LobbyAreas.IsUndergroundOpen || Progress.levels.InUndegroundComixShowed)
        {
            PressIfOpen(
                LobbyAreas.IsUndergroundOpen,
                LockedIncubatorAndUnder.Dungeon,
                SceneNames.UndergroundMap,
                HighlightUnderground
            );
            return;
        }

        Audio.Play(Audio.ButtonClick);
        LobbyAreas.LeaveEventGames();
        // The flag is stored as the comic opens, so the next press goes to the map even if the
        // comic's own button was not used.
        _objUndergroundComix.Active = Progress.levels.InUndegroundComixShowed = true;
    }

    private void PressIncubator()
    {
        // Checked before the area's lock, so a missing scene is reported as unbuilt even to a
        // player who has not unlocked the incubator.
        if (Scenes.CanLoad(SceneNames.Incubator))
            PressIfOpen(
                LobbyAreas.IsIncubatorOpen,
                LockedIncubatorAndUnder.Incubator,
                SceneNames.Incubator,
                HighlightIncubator
            );
        else
            PressUnbuilt("INCUBATOR", HighlightIncubator);
    }

    private void PressDailyBonus()
    {
        // The two requests are dropped and the click is logged even when the press is then
        // refused.
        Progress.settings.OpenSorry = Progress.settings.OpenRateUs = false;
        LogClick("dailybonus");
        if (isLeaving || Game.currentState != Game.gameState.Menu)
            return;

        Audio.Play(Audio.ButtonClick);
        StartRoutine(DelayEvents(null, _animDailyHighlight, SecondsToOpenWindow, NeedOff: true));
        _dailyBonus.OpensDailyBonus(parent);
    }

    /// <summary>A bonus that is due when the town opens offers itself a second later, if the game is online.</summary>
    private IEnumerator<Wait> OfferDailyBonus()
    {
        if (!IsDailyBonusDue || !Device.IsOnline || Platform.Settings.ConfigHost.Length == 0)
            yield break;

        yield return Wait.Seconds(SecondsToOpenWindow);
        // Asked again after the wait, because the player may have chosen a building or opened a
        // window in that second.
        if (!isLeaving && Game.currentState == Game.gameState.Menu)
            _dailyBonus.OpensDailyBonus(parent);
    }

    private void PressArcade()
    {
        // Runs at once when the bundles are present, otherwise as the callback given to the
        // download window, so the click is logged only then.
        void Open()
        {
            Audio.Play(Audio.ButtonClick);
            LogClick("carcade");
            StartRoutine(DelayEvents(OpenArcade, _animCarcadeHighlight, SecondsToOpenWindow, NeedOff: true));
        }

        if (AssetBundleView.InAllBundlesDownloads())
            Open();
        else
            AssetBundleView.LoadObj(parent, Open);
    }

    private void OpenArcade()
    {
        // This runs a second after the press, so the state is checked here and not when the button
        // was pressed.
        if (isLeaving || Game.currentState != Game.gameState.Menu)
            return;

        // Leaving the Menu state keeps the daily bonus from opening over the arcade.
        Game.OnStateChange(Game.gameState.OpenWindow);
        _objCarcade.Active = true;
    }

    /// <summary>
    /// Shared by the close button, the back key and ChooseGame; restoring Menu lets the other
    /// windows open again.
    /// </summary>
    private void CloseArcade()
    {
        Game.OnStateChange(Game.gameState.Menu);
        _objCarcade.Active = false;
    }

    private void PlayEggCatch()
    {
        EggHarvestRace.HarvestOn = false;
        if (ChooseGame("ruby_hunt", SceneNames.EggCatch, "RUBY HUNT"))
            Game.NewLoadScene(SceneNames.EggCatch, Game.PreloaderState.GarageAndMaps, 2);
    }

    private void PlayBreakout()
    {
        EasterQuestRaces.QuestOn = false;
        if (!ChooseGame("carcanoid", SceneNames.Breakout, "CARCANOID"))
            return;

        // Unlike PlayEggCatch, this game has a state of its own, set before its scene loads.
        Game.OnStateChange(Game.gameState.CarCanoid);
        Game.NewLoadScene(SceneNames.Breakout, Game.PreloaderState.Carcanoid, 2);
    }

    /// <returns>Whether the game can be played.</returns>
    private bool ChooseGame(string label, string scene, string nameKey)
    {
        // Logged before the check, so choices of games that can't be loaded count too.
        AnalyticsManager.LogBoth(EventCategoty.carcade, EventAction.carcade, label);
        if (Scenes.CanLoad(scene))
            return true;

        // The arcade closes first, so the notice appears over the town and the state is Menu
        // again.
        CloseArcade();
        LockedWindow.ShowUnbuilt(nameKey);
        return false;
    }
}
