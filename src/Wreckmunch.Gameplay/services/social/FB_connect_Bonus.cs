/*
 * Puts the game in the OpenWindow state and plays the show clip when enabled. The connect button
 * waits for a login result through a static event, and BoxOpen drops that subscription at the
 * answer, whatever it is. The close button and Escape both lead to Hide, which returns the game to
 * Menu.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The smaller window that offers to connect to the social network. It grants nothing.</summary>
public sealed class FB_connect_Bonus : Component
{
    [FilledByRecipe]
    public Button FB_connect;

    [FilledByRecipe]
    public Button Close;

    [FilledByRecipe]
    public ClipPlayer anim;

    [FilledByRecipe]
    public SceneObject GO;

    public void connect()
    {
        FBLeaderboard.LogIn();
        FBLeaderboard.OnUserLoggedIn += BoxOpen;
    }

    public void BoxOpen(bool success) => FBLeaderboard.OnUserLoggedIn -= BoxOpen;

    public void closes()
    {
        StartRoutine(Hide());
        Progress.shop.fb_price_ned = true;
    }

    protected override void OnEnable()
    {
        Game.OnStateChange(Game.gameState.OpenWindow);
        Audio.Play(Audio.WindowSlide);
        FB_connect.Clicked.SetListener(connect);
        Close.Clicked.SetListener(closes);
        anim.Play("rateUs_show");
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            closes();
    }

    private IEnumerator<Wait> Hide()
    {
        anim.Play("rateUs_hide");
        // GO stays active until the clip has run out, since switching it off sooner would cut the
        // animation short.
        yield return Wait.Until(() => !anim.IsPlaying);
        Game.OnStateChange(Game.gameState.Menu);
        Progress.shop.NeedForFB = false;
        GO.Active = false;
    }
}
