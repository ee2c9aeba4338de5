/*
 * Shows at most one lobby hint when the component is enabled, with the view scrolled to its
 * building, and handles presses on the building buttons. OnEnable wires the buttons and calls
 * OpenDueHint, which tests the progress flags in a fixed order and hands the first match to
 * OpenHint. Presses that leave the lobby go through Events, which records the visit, sets the
 * world for the two maps and enters the scene. Settings.OpenTutorial links the two halves:
 * OpenHint sets it and Events clears it.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Points a player to the one building that is new to them, and takes them into it.</summary>
public sealed class LobbyTutorialNew : Component
{
    private const int UndergroundHintLevel = 7;

    [FilledByRecipe]
    public SceneObject _goTutorial,
        _objUndergroundComix;

    [FilledByRecipe]
    public SceneObject _objGarage,
        _objLevels,
        _objUnder,
        _objIncubator,
        _objFrendopedia,
        _objPolicepedia;

    [FilledByRecipe]
    public Button _btnGarage,
        _btnLevels,
        _btnUnder,
        _btnIncubator,
        _btnFrendopedia,
        _btnPolicepedia,
        _btnUndergroundComix;

    [FilledByRecipe]
    public LobbyScrollbarValueController _horizontal,
        _vertical;

    /// <summary>What is hidden while a hint shows.</summary>
    public List<SceneObject> _listObjOff = [];

    private static Progress.Settings Settings => Progress.settings;

    /// <summary>
    /// OnEnable and OnDisable both walk this list, so a button added here is wired and unwired
    /// together.
    /// </summary>
    private (Button Button, Action Press)[] Buttons =>
        [
            (_btnGarage, PressGarage),
            (_btnLevels, PressLevels),
            (_btnUnder, PressUnderground),
            (_btnUndergroundComix, () => Events(SceneNames.UndergroundMap)),
            (_btnIncubator, () => Events(SceneNames.Incubator)),
            (_btnFrendopedia, () => Events(SceneNames.Monstropedia)),
            (_btnPolicepedia, () => Events(SceneNames.Policepedia)),
        ];

    public void Off() => _listObjOff.SetActive(false);

    protected override void OnEnable()
    {
        // Both controllers are switched off before the early return, so they stay off when no hint
        // follows; OpenHint turns them back on.
        _horizontal.Enabled = _vertical.Enabled = false;
        if (Settings.TutorialForLobbyShow)
            return;

        foreach (var (button, press) in Buttons)
            button.Clicked.AddListener(press);
        _goTutorial.Active = false;
        OpenDueHint();
    }

    protected override void OnDisable()
    {
        foreach (var (button, _) in Buttons)
            button.Clicked.RemoveListeners();
    }

    private static void LogClick(string label) =>
        AnalyticsManager.LogBoth(EventCategoty.tutorial, EventAction.tutorial_flow, label);

    private static void PressGarage()
    {
        Progress.shop.carsForMeInGarage = Progress.shop.activeCar;
        LogClick("lobby_click_garage");
        Events(SceneNames.Garage);
    }

    private static void PressLevels()
    {
        LogClick("lobby_click_levels");
        Events(SceneNames.Map);
    }

    private static void Events(string scene)
    {
        LobbyAreas.LeaveEventGames();
        // With |= a flag that is already true stays true, so entering the garage does not undo an
        // earlier incubator visit.
        Settings.TutorialForIncubator |= scene == SceneNames.Incubator;
        Settings.TutorialForFrendopedia |= scene == SceneNames.Monstropedia;
        Settings.TutorialForPolicepedia |= scene == SceneNames.Policepedia;
        if (scene == SceneNames.Map)
        {
            LobbyAreas.SetWorld(WorldKind.Upper);
        }
        else if (scene == SceneNames.UndergroundMap)
        {
            LobbyAreas.SetWorld(WorldKind.Underground);
            // The underground hint counts as done on entry, which is also one of the conditions
            // for the incubator hint in OpenDueHint.
            Settings.TutorialForUnderground = Progress.levels.GoToUnderInlobby = true;
            LobbyAreas.ResumeAtCursor(WorldKind.Underground);
        }

        Settings.OpenTutorial = false;
        LobbyAreas.Enter(scene, scene is SceneNames.Garage or SceneNames.Incubator ? 3 : 2);
    }

    private void PressUnderground()
    {
        _goTutorial.Active = _objUnder.Active = false;
        if (Progress.levels.InSpaceComixShowed)
            Events(SceneNames.UndergroundMap);
        else
            _objUndergroundComix.Active = Progress.levels.InUndegroundComixShowed = true;
    }

    private void OpenDueHint()
    {
        // The first branch that holds wins, so the order is a priority: with TutorialGarage and
        // TutorialLevels both true, the garage hint shows and the levels hint waits for a later
        // OnEnable.
        var shop = Progress.shop;
        if (shop.TutorialGarage)
        {
            OpenHint(_objGarage, 0.5f, 1);
        }
        else if (shop.TutorialLevels)
        {
            OpenHint(_objLevels, 1, 0.5f);
        }
        else if (
            Settings.TutorialForSpecialMission
            && shop.MonstroLocks.Contains(false)
            && !Settings.TutorialForFrendopedia
        )
        {
            // This flag is set as soon as the hint shows, whereas the underground, incubator and
            // policepedia flags are set by Events on entry, so those hints can return until the
            // place is entered.
            Settings.TutorialForFrendopedia = true;
            OpenHint(_objFrendopedia, 0, 1);
        }
        else if (LobbyAreas.IsUpperLevelOpen(1, UndergroundHintLevel) && !Settings.TutorialForUnderground)
        {
            OpenHint(_objUnder, 0.5f, 1);
        }
        else if (
            LobbyAreas.IsIncubatorReached
            && Settings.TutorialForUnderground
            && !Settings.TutorialForIncubator
            && Scenes.CanLoad(SceneNames.Incubator)
        )
        {
            OpenHint(_objIncubator, 0.5f, 1);
        }
        else if (LobbyAreas.IsPolicepediaOpen && !Settings.TutorialForPolicepedia)
        {
            // The first piece is a gift, so that there is something to show.
            shop.CollKill1Car = Math.Max(shop.CollKill1Car, ConfigForPolicePedia.instance.Car1.CollPart1 + 1);
            // Math.Max keeps a higher count and does not add up over visits: with CollPart1 at 10,
            // a count of 4 becomes 11, a second visit leaves 11, and 15 stays 15.
            OpenHint(_objPolicepedia, 0.5f, 0);
        }
    }

    private void OpenHint(SceneObject hint, float horizontal, float vertical)
    {
        Settings.OpenTutorial = _goTutorial.Active = hint.Active = true;
        _horizontal.Enabled = _vertical.Enabled = true;
        (_horizontal.Value, _vertical.Value) = (horizontal, vertical);
        CallLater(0, Off);
    }
}
