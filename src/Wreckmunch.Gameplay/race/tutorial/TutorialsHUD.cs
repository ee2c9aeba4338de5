/*
 * Holds the hint objects that TutorialsForGamePlay shows and the frame count that locks the
 * controls during a lesson. The stretch resets i to zero and disables the buttons; OnFrame counts
 * up and enables them again at LockFrames. Lessons close through clic, which also restores the
 * clock, or through clices, which also sets the flag that lets the race go. The two result buttons
 * lead to Next and Next2.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The tutorial's hints over the HUD, and the two buttons that lead on from its first two races.</summary>
public sealed class TutorialsHUD : Component
{
    private const int LockFrames = 60;

    [FilledByRecipe]
    public SceneObject Shade;

    [FilledByRecipe]
    public ControlHint Turbo;

    [FilledByRecipe]
    public ControlHint FlipB;

    [FilledByRecipe]
    public ControlHint Bomb;

    [FilledByRecipe]
    public SceneObject Health;

    [FilledByRecipe]
    public SceneObject Bonus;

    [FilledByRecipe]
    public SceneObject Badge;

    [FilledByRecipe]
    public SceneObject controlls;

    [FilledByRecipe]
    public SceneObject tapToCont;

    [FilledByRecipe]
    public SceneObject results;

    [FilledByRecipe]
    public SceneObject resultsLvl1;

    [FilledByRecipe]
    public Button clicForContrls;

    [FilledByRecipe]
    public Button badges;

    [FilledByRecipe]
    public Button bonuses;

    [FilledByRecipe]
    public Button Results_next;

    [FilledByRecipe]
    public Button Results_nextLvl1;

    [FilledByRecipe]
    public GUIControllsButton turbos;

    [FilledByRecipe]
    public GUIControllsButton bombs;

    [FilledByRecipe]
    public GUIControllsButton flips;

    [FilledByRecipe]
    public GUIControllsButton flipsb;

    /// <summary>Frames since a lesson began. The controls come back after a second.</summary>
    public int i;

    /// <summary>
    /// Locked at 59, open from 60 on.
    /// </summary>
    public bool IsLocked => i < LockFrames;

    /// <summary>Ends the lesson and its slow motion.</summary>
    public void clic()
    {
        HideHints();

        // A key may be let go in the pause, which must stay frozen.
        if (Game.currentState != Game.gameState.PausedRace)
            Clock.Scale = 1;
        // The slowdown shortened the step along with the scale, so it is put back even when the
        // pause keeps the scale at zero.
        Clock.StepLength = Clock.DefaultStepLength;
    }

    /// <summary>Closes the hints and lets the race start without the wheel.</summary>
    public void clices()
    {
        HideHints();
        controlls.Active = false;
        // The wheel sets the same flag when it closes, so either route releases the start.
        Progress.fortune.GOGOGOGOGOGO = true;
    }

    public void ShowShaded(SceneObject hint)
    {
        Shade.Active = hint.Active = true;
        badges.Interactable = bonuses.Interactable = false;
    }

    public void SetControlsEnabled(bool enabled) =>
        turbos.Enabled = bombs.Enabled = flips.Enabled = flipsb.Enabled = enabled;

    public void Next()
    {
        // Must be set before the race loads. Pack 1, level 1 is also the pair for which
        // TutorialRace considers its own lesson due.
        Progress.levels.active_pack = Progress.levels.active_level = 1;
        RaceAnalytics.TutorialStep("level1_start");
        Progress.settings.TutorialLevel2Go3 = true;
        RaceScenes.LoadRace();
    }

    public void Next2()
    {
        Progress.shop.StartComixShow = true;
        Game.GoToLobby();
    }

    protected override void OnEnable()
    {
        badges.Clicked.AddListener(clices);
        bonuses.Clicked.AddListener(clices);
        Results_next.Clicked.AddListener(Next);
        Results_nextLvl1.Clicked.AddListener(Next2);
    }

    protected override void OnDisable()
    {
        // Pairs with OnEnable. Without it, a second enabling would leave two listeners on a
        // button, and one tap would run Next twice.
        foreach (var button in new[] { badges, bonuses, Results_next, Results_nextLvl1 })
            button.Clicked.RemoveListeners();
    }

    protected override void OnFrame()
    {
        // Only the exact frame unlocks; after it, i runs on and this block stays idle. Code that
        // disables the controls therefore has to see that i starts again from below 60, or nothing
        // here will enable them.
        if (++i != LockFrames)
            return;

        badges.Interactable = bonuses.Interactable = clicForContrls.Interactable = true;
        SetControlsEnabled(true);
        tapToCont.Active = true;
    }

    private void HideHints()
    {
        // The control panel, tap prompt and result windows are not hints and keep their state
        // here.
        Shade.Active = Health.Active = Bonus.Active = Badge.Active = false;
        Turbo.Hide();
        FlipB.Hide();
        Bomb.Hide();
    }
}
