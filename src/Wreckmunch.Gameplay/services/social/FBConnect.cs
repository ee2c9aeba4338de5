/*
 * Runs the connect window through its three animators. Enabling it puts the game in the OpenWindow
 * state and wires the login and close buttons. The login button subscribes BoxOpen to a static
 * event, so OnDisable has to take it off again, or the event would keep calling a closed window.
 * Closing plays the animation out before the game goes back to Menu.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The window that offers to connect to the social network.</summary>
public sealed class FBConnect : Component
{
    private const float ClosingSeconds = 1;

    [FilledByRecipe]
    public Button _btnLogin;

    [FilledByRecipe]
    public Button _btnClose;

    /// <summary>Shown once connected. There is no reward behind it.</summary>
    [FilledByRecipe]
    public Button _btnTake;

    [FilledByRecipe]
    public Animator AnimGlobal;

    [FilledByRecipe]
    public Animator AnimTop;

    [FilledByRecipe]
    public Animator Anim_Open_Close;

    public void connect()
    {
        FBLeaderboard.LogIn();
        FBLeaderboard.OnUserLoggedIn += BoxOpen;
    }

    public void BoxOpen(bool success)
    {
        AnimGlobal.SetBool("connectionFailed", !success);
        if (!success)
            return;

        GameCenter.OnConnectFB(1);
        AnimGlobal.SetBool("isConnected", true);
        AnimTop.SetBool("close_isON", !Progress.shop.forFB);
    }

    public void closes()
    {
        Audio.PlayAsync(Audio.ButtonClick);
        Progress.shop.fb_price_ned = true;
        StartRoutine(Close());
    }

    public IEnumerator<Wait> for_close_after_take()
    {
        yield return Wait.Seconds(ClosingSeconds);
        closes();
    }

    protected override void OnEnable()
    {
        Game.OnStateChange(Game.gameState.OpenWindow);
        Audio.Play(Audio.WindowSlide);
        _btnLogin.Clicked.SetListener(connect);
        _btnClose.Clicked.SetListener(closes);
    }

    protected override void OnDisable() => FBLeaderboard.OnUserLoggedIn -= BoxOpen;

    private IEnumerator<Wait> Close()
    {
        // The flag must drop before the wait, because the animation needs the second in which the
        // window is still active; switching the owner off comes last.
        Anim_Open_Close.SetBool("isON", false);
        yield return Wait.Seconds(ClosingSeconds);
        Progress.shop.NeedForFB = false;
        Game.OnStateChange(Game.gameState.Menu);
        Owner.Active = false;
    }
}
