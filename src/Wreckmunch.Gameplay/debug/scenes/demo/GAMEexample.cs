namespace Wreckmunch.Gameplay;

/// <summary>
/// The demo game's manager, which outlives its scenes, with three buttons that load its menu, shop and level through
/// its preloader scene.
/// </summary>
public sealed class GAMEexample : GameBase
{
    public const string ObjectName = "_Game";

    private static readonly Rect ShopArea = new(10, 10, 100, 75);
    private static readonly Rect MenuArea = new(150, 10, 100, 75);
    private static readonly Rect LevelArea = new(310, 10, 100, 75);

    private static GAMEexample? held;

    /// <summary>What the game is doing, which its scene-load handling passes on.</summary>
    public string state = "Level";

    /// <summary>The scenes its buttons load.</summary>
    public string MenuScene = "Menu";
    public string ShopScene = "Shop";
    public string LevelScene = "Level";

    public static GAMEexample instance
    {
        get
        {
            if (held == null)
                Log.Info("create _Game");
            return Singleton.Create(ref held, ObjectName, keep: true);
        }
    }

    /// <summary>Nothing needs setting up; asking for it makes it.</summary>
    public static void Init() => _ = instance;

    protected override void OnInterface()
    {
        if (Gui.Button(MenuArea, "Menu"))
            p_LoadLevel(MenuScene);
        if (Gui.Button(ShopArea, "Shop"))
            p_LoadLevel(ShopScene);
        if (Gui.Button(LevelArea, "Level"))
            p_LoadLevel(LevelScene);
    }

    protected override void OnSceneLoaded(Scene scene)
    {
        base.OnSceneLoaded(scene);
        OnState(state);
    }

    // The demo's states lead nowhere of their own.
    private static void OnState(string state) { }
}
