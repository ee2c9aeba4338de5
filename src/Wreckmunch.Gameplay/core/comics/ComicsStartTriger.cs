namespace Wreckmunch.Gameplay;

/// <summary>The comic over the first map. Its pages lead to a glide across the map, and its end to the tutorial race.</summary>
public sealed class ComicsStartTriger : Component
{
    public const string Next = "is_NEXT";
    public const string GlideEnded = "EndMap";

    public Animator Anim;

    /// <summary>Ends the comic.</summary>
    public Button But;

    /// <summary>Turns the page.</summary>
    public Button ButSkipScene;

    /// <summary>Switched on by the comic when the map should start to glide.</summary>
    public SceneObject Flag;

    /// <summary>Switched on when the comic is over.</summary>
    public SceneObject FlagEnd;

    private NewBehaviourScript? map;
    private bool startMap;
    private bool loadScene;

    /// <summary>The map's glide is over.</summary>
    public void SetPlay() => Anim.SetBool(GlideEnded, true);

    protected override void OnStart()
    {
        map = Scenes.Find<NewBehaviourScript>();
        Audio.PlayBackgroundMusic(Game.InterfaceMusic);
        But.Clicked.AddListener(() => FlagEnd.Active = true);
        ButSkipScene.Clicked.AddListener(() => Anim.SetTrigger(Next));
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
            map?.OffAll();
            Game.NewLoadScene(SceneNames.Tutorial, Game.PreloaderState.Levels, 10);
        }
    }
}
