namespace Wreckmunch.Gameplay;

/// <summary>The Christmas comic, which tells how the map came to be and then hands over to it, once.</summary>
public sealed class ComicsChristmasController : Component
{
    public const string Next = "is_NEXT";
    public const string EndMap = "EndMap";

    public Animator Anim;

    /// <summary>Skips to the end of the comic.</summary>
    public Button But;

    /// <summary>Turns the page.</summary>
    public Button ButSkipScene;

    /// <summary>Switched on when the comic is over.</summary>
    public SceneObject FlagEnd;

    private bool isLeaving;

    /// <summary>The last page's clip calls it.</summary>
    public void SetPlay() => Anim.SetBool(EndMap, true);

    protected override void OnStart()
    {
        Audio.PlayBackgroundMusic("music_interface");
        But.Clicked.SetListener(() => FlagEnd.Active = true);
        ButSkipScene.Clicked.SetListener(() => Anim.SetTrigger(Next));
    }

    protected override void OnFrame()
    {
        if (!FlagEnd.Active || isLeaving)
            return;
        isLeaving = true;
        Progress.packInfoChristmas.ShowComics = true;
        Game.NewLoadScene(ControllerChristmasLobby.Scene);
    }
}
