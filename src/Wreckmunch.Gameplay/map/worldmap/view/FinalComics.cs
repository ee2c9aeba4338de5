namespace Wreckmunch.Gameplay;

/// <summary>The comic that ends the story of the first three packs. It plays when it is enabled, and then reloads the map.</summary>
public sealed class FinalComics : Component
{
    private const float SecondsBeforePlacing = 0.1f;

    public List<SceneObject> ListObjForOnEnableOn = [];

    /// <summary>Hidden while the comic plays.</summary>
    public List<SceneObject> ListObjForOnEnableOff = [];

    /// <summary>Is put at <see cref="Position"/>.</summary>
    [FilledByRecipe]
    public Box ForPosition;
    public Vector2 Position;

    public float TimeForDelayUpTo1Anim,
        TimeForDelayAfter1Anim,
        TimeForDelayAfter2Anim,
        TimeForDelayAfter3Anim;

    /// <summary>Plays its first clip when it is shown, and later <see cref="Name2anim"/>.</summary>
    [FilledByRecipe]
    public ClipPlayer GloabalAnimatin;

    [FilledByRecipe]
    public string Name2anim;

    [FilledByRecipe]
    public SceneObject EyesOn;

    [FilledByRecipe]
    public SceneObject EyesOff;

    [FilledByRecipe]
    public SceneObject Bloker;

    protected override void OnEnable() => StartRoutine(Play());

    /// <summary>Keeps the rescue mission from drawing attention while the comic plays.</summary>
    private static IEnumerator<Wait> HideMission()
    {
        while (Progress.shop.TutorialFin)
        {
            Progress.shop.ActivCellNum = SpecialMissionsConf.None;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Play()
    {
        var missionCell = Progress.shop.ActivCellNum;
        Game.OnStateChange(Game.gameState.Comics);
        ListObjForOnEnableOff.SetActive(false);
        ListObjForOnEnableOn.SetActive(true);
        StartRoutine(HideMission());
        yield return Wait.Seconds(SecondsBeforePlacing);

        ForPosition.Position = Position;
        yield return Wait.Seconds(TimeForDelayUpTo1Anim);

        GloabalAnimatin.Owner.Active = true;
        yield return Wait.Seconds(TimeForDelayAfter1Anim);

        (EyesOn.Active, EyesOff.Active) = (true, false);
        yield return Wait.Seconds(TimeForDelayAfter2Anim);

        GloabalAnimatin.Play(Name2anim);
        yield return Wait.Seconds(TimeForDelayAfter3Anim);

        ListObjForOnEnableOff.SetActive(true);
        EyesOff.Active = true;
        Bloker.Active = GloabalAnimatin.Owner.Active = false;
        (Progress.shop.TutorialFin, Progress.shop.ActivCellNum) = (false, missionCell);
        Game.NewLoadScene(SceneNames.Map, Game.PreloaderState.GarageAndMaps, 1);
    }
}
