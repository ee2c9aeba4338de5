namespace Wreckmunch.Gameplay;

/// <summary>The comic over the first map. Its pages lead to a glide across the map, and its end to the tutorial race.</summary>
public sealed class ComicsStartTriger : ComicPages
{
    /// <summary>Switched on by the comic when the map should start to glide.</summary>
    [FilledByRecipe]
    public SceneObject Flag;

    private NewBehaviourScript? map;
    private bool startMap;
    private bool loadScene;

    protected override void OnStart()
    {
        map = Scenes.Find<NewBehaviourScript>();
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (!startMap && Flag.Active)
        {
            startMap = true;
            if (map != null)
                map.goMap(this);
            else
                SetPlay();
        }

        if (!loadScene && FlagEnd.Active)
        {
            loadScene = true;
            map.OrNull()?.OffAll();
            Game.NewLoadScene(SceneNames.Tutorial, Game.PreloaderState.Levels, 10);
        }
    }
}
