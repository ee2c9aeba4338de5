/*
 * Steers the player to one button at a time by shading the map and hiding other widgets. Enabling
 * the component decides on the level hint, which then holds the scroll position frame by frame for
 * as long as the component is enabled. The mission hint is started from outside through
 * StartTutorialConvoi, waits a moment, and gives way if the level hint is up. Flags in the save
 * decide whether a hint is still due.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The upper map's two hints, each shown once: how to play a level, and how to take on a rescue mission.</summary>
public sealed class TutorialMap : Component
{
    private const int FramesHidingWidgets = 61;
    private const float SecondsBeforeMissionHint = 0.5f;
    private const int FuelForMission = 10;

    /// <summary>Points at the play button.</summary>
    [FilledByRecipe]
    public SceneObject _objHand;

    [FilledByRecipe]
    public SceneObject _objShadeLvL;

    [FilledByRecipe]
    public SceneObject _objShadeSpecial;

    [FilledByRecipe]
    public SceneObject _objPlay;

    [FilledByRecipe]
    public SceneObject _objHand1ForSpecial;

    /// <summary>Lies over the mission's cell.</summary>
    [FilledByRecipe]
    public Button _btnClic;

    [FilledByRecipe]
    public ScrollView _scroll;

    /// <summary>What is hidden while a hint shows.</summary>
    public List<SceneObject> _objsOff = [];
    public Vector2 lv2TutorialPos;

    /// <summary>The mission's cell.</summary>
    public CellContainer? cell;

    private Routine? _corutTutorialSpecMission;

    public bool IsShowing => _objShadeLvL.Active || _objShadeSpecial.Active;

    /// <param name="poss">The map position that shows the mission's cell.</param>
    public void StartTutorialConvoi(Vector2 poss)
    {
        // A repeated call replaces the pending hint, so two of them never run side by side.
        _corutTutorialSpecMission?.Stop();
        if (!Progress.settings.TutorialForLobbyShow)
            _corutTutorialSpecMission = StartRoutine(ShowMissionHint(poss));
    }

    protected override void OnEnable()
    {
        var shop = Progress.shop;
        var isDue = !Progress.settings.TutorialForLobbyShow && shop.TutorialLevels && !shop.TutorialGarage;
        _objHand.Active = _objShadeLvL.Active = isDue;
        _objShadeSpecial.Active = false;
        if (!isDue)
            return;

        // Cleared as soon as the hint shows, since this flag is what makes it due; ShowMissionHint
        // also gives up while it is set.
        shop.TutorialLevels = false;
        _scroll.Enabled = false;
        StartRoutine(HoldLevelHint());
    }

    protected override void OnDisable() => _btnClic.Clicked.RemoveListeners();

    private IEnumerator<Wait> HoldLevelHint()
    {
        for (var frame = 0; Enabled; frame++)
        {
            _scroll.ShowAt(lv2TutorialPos);
            // Frames 0 to 61 pass this test, so the widgets are switched off 62 times, which also
            // catches one that other code switches on meanwhile.
            if (frame <= FramesHidingWidgets)
                _objsOff.SetActive(false);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ShowMissionHint(Vector2 position)
    {
        yield return Wait.RealSeconds(SecondsBeforeMissionHint);
        if (_objShadeLvL.Active)
            yield break;

        yield return Wait.Frame;
        if (Progress.shop.TutorialLevels || Progress.settings.TutorialForSpecialMission)
            yield break;

        _scroll.ShowAt(position);
        _scroll.Enabled = false;
        // The whole amount is added, not the shortfall: with 4 left, 10 more are asked for.
        if (Progress.gameEnergy is { energy: < FuelForMission, isInfinite: false })
            GameEnergyLogic.AddFuel(FuelForMission);

        (_objPlay.Active, _objShadeSpecial.Active) = (false, true);
        Scenes.FindAll<EventGameObjectOff>().Select(static sign => sign.off).Concat(_objsOff).SetActive(false);
        _btnClic.Clicked.SetListener(Clic);
    }

    private void Clic()
    {
        _objHand1ForSpecial.Active = _btnClic.Owner.Active = false;
        _objHand.Active = _objPlay.Active = true;
        cell.OrNull()?.OnButtonClickGlog();
        // Set only on the click, so a mission hint that was left unanswered can show again.
        Progress.settings.TutorialForSpecialMission = true;
    }
}
