namespace Wreckmunch.Gameplay;

/// <summary>The root of the HUD. The race reaches every part of it through here.</summary>
public sealed partial class GuiContainer : Component
{
    private const float SirenSeconds = 3;
    private const float BossLightSeconds = 1;

    /// <summary>The HUD of the race under way, for whatever only runs once the race is set up.</summary>
    public static GuiContainer Current => RaceLogic.instance.Hud;

    [FilledByRecipe]
    public GUIStartCouner interface_StartCouner;

    [FilledByRecipe]
    public GUIControllsMessenger interface_Controlls;

    [FilledByRecipe]
    public GUIPositionBar interface_PositionBar;

    [FilledByRecipe]
    public GUICarInfoFields interface_CarInfoBars;

    [FilledByRecipe]
    public GUIBoosters interface_Boosters;

    [FilledByRecipe]
    public GUIColorTint interface_ColorTint;

    [FilledByRecipe]
    public BoostTimer interface_BoostTimer;

    [FilledByRecipe]
    public GUIInterfaceMessage interface_messanger;

    [FilledByRecipe]
    public Results_Glogal_controller interface_R_G_C;

    [FilledByRecipe]
    public GUIPause windows_pause;

    [FilledByRecipe]
    public TutorialsHUD THUD;
    public Avalanche_Controller? Snegopad;

    /// <summary>The older lesson's overlay, where the HUD holds one.</summary>
    public TutorialGUI? olderTutorial;

    /// <summary>The older lesson, when the older layout is chosen: the one place where the race picks its lesson's generation.</summary>
    public TutorialGUI? OlderTutorial => Platform.Settings.OlderLayout ? olderTutorial : null;

    [FilledByRecipe]
    public Animator PoliceLights;

    [FilledByRecipe]
    public Animator UndegroundLights;

    [FilledByRecipe]
    public Animator SpaceWorldLight;

    [FilledByRecipe]
    public SceneObject BadgesObj;

    [FilledByRecipe]
    public BadgeRows Badges;

    /// <summary>Nudges the bomb button when an enemy bites.</summary>
    [FilledByRecipe]
    public Animator AnimButnPushing;

    /// <summary>Shown for two frames before the race, so that nothing in it is first drawn in mid-race.</summary>
    public List<SceneObject> markersss = [];

    // The HUD's groups, by the edge of the screen that they hold on to.
    [FilledByRecipe]
    public SceneObject Tleft;

    [FilledByRecipe]
    public SceneObject Tcenter;

    [FilledByRecipe]
    public SceneObject Tright;

    [FilledByRecipe]
    public SceneObject Bleft;

    [FilledByRecipe]
    public SceneObject Bcenter;

    [FilledByRecipe]
    public SceneObject Bright;

    [FilledByRecipe]
    public SceneObject Bcenter_cell_game;

    [FilledByRecipe]
    public SceneObject Bright_cell_game;

    [FilledByRecipe]
    public SceneObject policeLight;

    private Animator Light => RaceMode.ByWorld(PoliceLights, UndegroundLights, SpaceWorldLight);

    public void ShowHUD() => ShowGroups(driving: true, caged: false);

    public void HideHUD() => ShowGroups(driving: false, caged: false);

    public void StartPoliceLight() => StartRoutine(TimePoliceLightPlay());

    public void StrtCorutFunc() => StartRoutine(TimePoliceLightPlayBoss());

    /// <summary>Fills the badges by the kills so far. Each one that is earned sets the sirens off.</summary>
    public void SetToken()
    {
        var isGift = RaceMode.Kind.KillFillsAllBadges && RaceScore.Current.Kills > 0;
        if (Badges.Current.ShowKills(fillAll: isGift))
            StartPoliceLight();
    }

    public void RestartOn()
    {
        Badges.Empty();
        Badges.Show(RaceMode.Kind.HudShowsBadgesOnRestart);
        Light.SetBool("isON", false);
        interface_StartCouner.StopCounting();
        CageBut.Clicked.RemoveListeners();
        cageControl = null;
    }

    protected override void OnEnable()
    {
        Badges.Show(RaceMode.Kind.HudShowsBadges);
        if (Avalanche_Controller.Chases && Snegopad != null)
            Snegopad.Owner.Active = true;
    }

    protected override void OnFrame() => PointAtConvoy();

    private void ShowGroups(bool driving, bool caged)
    {
        Bleft.Active = Bcenter.Active = Bright.Active = Tcenter.Active = policeLight.Active = driving;
        Bcenter_cell_game.Active = Bright_cell_game.Active = caged;
        Tleft.Active = Tright.Active = driving || caged;
    }

    private IEnumerator<Wait> TimePoliceLightPlay()
    {
        foreach (var light in new[] { PoliceLights, UndegroundLights, SpaceWorldLight })
            light.Owner.Active = light == Light;
        Audio.Play("siren_police");
        return Flash(SirenSeconds);
    }

    private IEnumerator<Wait> TimePoliceLightPlayBoss()
    {
        yield return StartRoutine(Flash(BossLightSeconds));
    }

    private IEnumerator<Wait> Flash(float seconds)
    {
        Light.SetBool("isON", true);
        yield return Wait.Seconds(seconds);
        Light.SetBool("isON", false);
    }
}
