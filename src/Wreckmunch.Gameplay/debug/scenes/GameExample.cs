namespace Wreckmunch.Gameplay;

/// <summary>Starts the demo game: its manager, the scene that it passes through between scenes, and where its buttons go.</summary>
public sealed class GameExample : Component
{
    public string preloaderScene = "Preloader";
    public string menuScene = "Menu";
    public string shopScene = "Shop";
    public string levelScene = "Level";

    protected override void OnStart()
    {
        Log.Info("Start");
        GAMEexample.Init();
        var game = GAMEexample.instance;
        game.preloaderSceneName = preloaderScene;
        (game.MenuScene, game.ShopScene, game.LevelScene) = (menuScene, shopScene, levelScene);
    }
}
