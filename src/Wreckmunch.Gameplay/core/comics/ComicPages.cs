namespace Wreckmunch.Gameplay;

/// <summary>
/// A comic told page by page under the interface song: one button turns the page, the other ends the comic by
/// switching <see cref="FlagEnd"/> on. What happens at the end is the comic's own.
/// </summary>
public abstract class ComicPages : Component
{
    public const string Next = "is_NEXT";
    public const string EndMap = "EndMap";

    [FilledByRecipe]
    public Animator Anim;

    /// <summary>Ends the comic.</summary>
    [FilledByRecipe]
    public Button But;

    /// <summary>Turns the page.</summary>
    [FilledByRecipe]
    public Button ButSkipScene;

    /// <summary>Switched on when the comic is over.</summary>
    [FilledByRecipe]
    public SceneObject FlagEnd;

    /// <summary>The last clip calls it.</summary>
    public void SetPlay() => Anim.SetBool(EndMap, true);

    protected override void OnStart()
    {
        Audio.PlayBackgroundMusic(Game.InterfaceMusic);
        But.Clicked.AddListener(() => FlagEnd.Active = true);
        ButSkipScene.Clicked.AddListener(() => Anim.SetTrigger(Next));
    }
}
