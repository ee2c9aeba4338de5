/*
 * Puts the game in the OpenWindow state when enabled and returns it to Menu on closing. The close
 * button and Escape call Closes at once, while the share button reaches it through a delayed
 * routine. PaclAtlas is a separate path that keeps the avatars once Atlas has them.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The window that boasts of having passed a friend. Sharing posts nothing.</summary>
public sealed class FB_beat_friend : Component
{
    private const float SharingSeconds = 1;

    [FilledByRecipe]
    public Picture friendAvatar;

    [FilledByRecipe]
    public Picture MeAvatar;

    [FilledByRecipe]
    public Label MyName;

    [FilledByRecipe]
    public Label FriendName;

    [FilledByRecipe]
    public Button fbShare;

    [FilledByRecipe]
    public Button Close;

    [FilledByRecipe]
    public CameraPrerender Render;
    public Sprite[][]? atlases;

    public void PaclAtlas() => StartRoutine(Atlas.WhenPacked(packed => atlases = packed));

    public void Closes()
    {
        fbShare.Interactable = false;
        Game.OnStateChange(Game.gameState.Menu);
        Owner.Active = false;
    }

    public void Share()
    {
        // Blocked first, so that a second press during the delay cannot start another closing.
        fbShare.Interactable = false;
        Render.disable = true;
        StartRoutine(Utilities.RunAction(SharingSeconds, Closes));
    }

    protected override void OnEnable()
    {
        Game.OnStateChange(Game.gameState.OpenWindow);
        Close.Clicked.SetListener(Closes);
        fbShare.Clicked.SetListener(Share);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            Closes();
    }
}
