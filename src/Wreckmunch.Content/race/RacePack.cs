namespace Wreckmunch.Content;

/// <summary>The scenes of a race, and the parts of a level that belong to the race rather than to a location.</summary>
internal sealed class RacePack : IContentPack
{
    /// <summary>
    /// Half the height of the view of a car at speed. Wider than the camera's own default, so that the player sees more
    /// of the road ahead.
    /// </summary>
    private const float ZoomOnSpeed = 18.5f;

    public void Register(Catalog catalog)
    {
        catalog.Scene(SceneNames.RacePreloader, static stage => stage.Child("Loader").Add<RaceLoadFromPreloader>());
        catalog.Scene(SceneNames.Race, static stage => Level(stage, new EntranceScript()));
        catalog.Scene(SceneNames.Tutorial, static stage => Level(stage, new EntranceScriptForTutorials()));
        catalog.Scene(SceneNames.Results, Results);
        catalog.Scene(SceneNames.FortuneWheel, FortuneWheel.Build);

        catalog.Template("finish", FinishGate.Build);
        catalog.Template("Cage", static () => CageTrap.Build("Cage"));
        catalog.Template("Cage_Rusty", CageTrap.Rusty);
        catalog.Template(CANT_PASS_A_LEVEL_script2.Template, RetryWindow.Build);
        TutorialZones.Register(catalog);
        catalog.Add(ResultBoxesConfig.AssetName, RewardBoxTable.Build);
        PromotionPanel.RegisterFilms(catalog);
    }

    /// <summary>A race's own scene: its camera and its boot.</summary>
    public static void Level(SceneObject stage, RaceBoot boot)
    {
        var camera = stage.Child("Main Camera").With(new Camera { HalfHeight = 12, Background = Rgba.Hex(0x9fe0ee) });
        camera.Tag = Camera.MainTag;
        camera.Add(new CarFollow()).zoom.ZoomOnSpeed = ZoomOnSpeed;
        stage.Child("Entrance").Add(boot);
    }

    /// <summary>The results and the tutorial's hints lie beside the HUD, which is switched off before they are shown.</summary>
    private static void Results(SceneObject stage)
    {
        var root = stage.Child("HUD_Pause_Results");
        var hud = Hud.Build(root);
        hud.THUD = hud.interface_Controlls.THUD = TutorialOverlay.Build(root, hud.interface_Controlls);
        hud.olderTutorial = OlderLessonOverlay.Build(root, hud);
        hud.interface_R_G_C = hud.windows_pause.RGC = ResultsArea.Build(root, hud.THUD);
    }
}
