/*
 * Handles the settings rows for the cloud account, the social network, promo codes, subscriptions
 * and restored purchases, along with the hidden way into the debug tools. ConnectServiceRows hooks
 * the buttons up once, from OnCreate, and passes over fields left empty, so a window may lack any
 * of these rows. Sign-in state is polled rather than pushed: CheckButState calls ShowSignIn again
 * and again after the window opens. The codes page shares its animators with the credits and
 * language pages, and BackClic closes all three.
 */
namespace Wreckmunch.Gameplay;

// The rows that need an account, a store or a server. A window leaves out those that its platform cannot serve.
public sealed partial class SettingController
{
    public const string SideButtonShown = "is_ON";
    public const string SignedIn = "isLogedIn";

    private const float SecondsBetweenSignInChecks = 0.5f;
    private const float SecondsBeforeFriendPictures = 1;
    private const int SubscriptionReward = 500;

    // The cloud account.
    public Label? LogInOut_PlayG_But_Text;
    public SceneObject? LogInOut_PlayG_But_Active;
    public SceneObject? LogInOut_PlayG_But_InActive;

    // The social network.
    public Button? FbLogin;
    public Button? FbLogout;
    public Animator? FBanim;
    public SceneObject? FBConect;
    public FacebookFriendsLevelLogic? FFLL;

    // Promo codes and subscriptions.
    public Button? CodesBut;
    public Settings_code? CodesPane;
    public Button? SubsYouTubeBtn;
    public ShowSubs? showSubs;
    public Animator? CodesButAnim;
    public Animator? SubsButAnim;

    // The outcome of restoring purchases.
    public SceneObject? msgBox;
    public Label? CaptionMsg;
    public Label? TextMsg;

    public Button? btnPPAndroid;
    public Button? btnTOUAndroid;

    /// <summary>A hidden control, whose fifteenth press opens the debug tools and closes the window.</summary>
    public Button? Cheats;

    /// <summary>
    /// Counts down over the life of the controller and is not set back when the window closes. Only
    /// the press that brings it from 1 to 0 opens the tools; later ones go negative and do nothing.
    /// </summary>
    private int tapsToDebug = 15;
    /// <summary>
    /// Set by ActionsForrestore and never cleared, so OnFrame ignores Escape for as long as this
    /// controller lives.
    /// </summary>
    private bool isRestoreShown;

    public void PP() => Links.Open(PriceConfig.instance.PrivasyPolicy.PrivacyPolicy);

    public void TOU() => Links.Open(PriceConfig.instance.PrivasyPolicy.TempOfUse);

    /// <summary>
    /// BackClic must come first: it clears whichever page was up, but also brings the side buttons
    /// back, which are then hidden again here. The top panel is given the credits flag for this
    /// page, and BackClic clears that flag along with the others.
    /// </summary>
    public void CodesPress()
    {
        BackClic();
        Array.ForEach(PageAnimators, animator => animator.SetBool(CodesShown, true));
        topPanel.SetBool(CreditsShown, true);
        ShowSideButtons(false);
        CodesPane.OrNull()?.ShowOpt();
    }

    /// <summary>
    /// Works as a switch between signing in and out. The row is not updated here; CheckButState
    /// picks up the new state at its next check.
    /// </summary>
    public void PlayGamesPress()
    {
        Log.Info("GooglePlayGames.PlayGamesPlatform.IsAuthenticated_Check() " + GameCenterWrapper.isLoggedIn);
        if (GameCenterWrapper.isLoggedIn)
            GameCenterWrapper.logOut();
        else
            GameCenterWrapper.Init();
    }

    public void FbLoginClic()
    {
        Audio.PlayAsync(Audio.ButtonClick);
        // With this flag set, the press only shows the FBConect object and starts no login.
        if (Progress.shop.forFB)
        {
            FBConect.OrNull()?.Active = true;
            return;
        }

        FBLeaderboard.LogIn();
        // The pictures are requested a fixed second after the login call, whether or not the login
        // has finished by then. FFLL is looked up when the second is over, not now.
        StartRoutine(Utilities.RunAction(SecondsBeforeFriendPictures, () => FFLL.OrNull()?.SetAvatars()));
    }

    public void FbLogoutClic()
    {
        Audio.PlayAsync(Audio.ButtonClick);
        SignOutOfSocialNetwork();
    }

    public void restoreClic()
    {
        Audio.PlayAsync(Audio.ButtonClick);
        Purchaser.RestorAndroidPurcasers();
    }

    /// <summary>Tells how a restore of purchases ended. From then on only a restart leaves the window.</summary>
    public void ActionsForrestore(bool sucsess)
    {
        // OnEnable hands this method to Purchaser.ForRestoreIos. Each part of the message box is
        // optional, so a window without one still records that the restore has ended.
        msgBox.OrNull()?.Active = true;
        CaptionMsg.OrNull()?.Text = Loc.Text("RESTORE PURCHASES");
        TextMsg
            .OrNull()
            ?.Text = Loc.Text(
                sucsess ? "YOUR PREVIOUSLY PURCHASD PRODUCTS HAVE BEEN RESTORED" : "CAN'T FIND PURCHASED PRODUCTS"
            );
        isRestoreShown = true;
    }

    public void CloseMSG() => Game.NewLoadScene(SceneNames.Splash);

    public void OnButtonCheatClick()
    {
        if (--tapsToDebug != 0)
            return;

        OpenDebug();
    }

    /// <summary>Makes the debug panel, whose CUSTOM button opens the cheats from then on, and closes the window.</summary>
    public void OpenDebug()
    {
        var cheats = SceneObject.Create("_cheats").Add(new GameCheats());
        DebugFacade.Init();
        DebugFacade.CustomAction = cheats.Show;
        // Turns back to the main page before closing, so that no page flag is still set when the
        // window is next opened.
        BackClic();
        Off();
    }

    private static void SubscribeToVideos()
    {
        Audio.Play(Audio.ButtonClick);
        // The flag is tested before it is set below, so the 500 is added only at the first press
        // on a save. Later presses still log the event and open the channel.
        if (!Progress.settings.SubsYouTube)
            Counts.Add(ref Progress.shop.currency, SubscriptionReward);
        Progress.settings.SubsYouTube = true;
        AnalyticsManager.LogBoth(EventCategoty.subscribed, EventAction.subscribed, "youtube");
        Links.Open(Platform.Settings.VideoChannel);
    }

    private void ConnectServiceRows()
    {
        FbLogin.OrNull()?.Clicked.AddListener(FbLoginClic);
        FbLogout.OrNull()?.Clicked.AddListener(FbLogoutClic);
        CodesBut.OrNull()?.Clicked.AddListener(CodesPress);
        SubsYouTubeBtn.OrNull()?.Clicked.AddListener(SubscribeToVideos);
        btnPPAndroid.OrNull()?.Clicked.AddListener(PP);
        btnTOUAndroid.OrNull()?.Clicked.AddListener(TOU);
        Cheats.OrNull()?.Clicked.AddListener(OnButtonCheatClick);
    }

    private void ShowSideButtons(bool areShown)
    {
        CodesButAnim.OrNull()?.SetBool(SideButtonShown, areShown);
        SubsButAnim.OrNull()?.SetBool(SideButtonShown, areShown);
    }

    /// <summary>
    /// Also called by the reset, where the window may have no social rows; the logout itself runs
    /// regardless of them.
    /// </summary>
    private void SignOutOfSocialNetwork()
    {
        FBanim.OrNull()?.SetBool(SignedIn, false);
        FFLL.OrNull()?.containers.ForEach(marker => marker.Off());
        FBLeaderboard.LogOut();
    }

    /// <summary>
    /// The two objects are always in opposite states, one for signed in and the other for signed
    /// out.
    /// </summary>
    private void ShowSignIn()
    {
        var isSignedIn = GameCenterWrapper.isLoggedIn;
        LogInOut_PlayG_But_Text.OrNull()?.Text = Loc.Text(isSignedIn ? "LOGOUT" : "LOGIN");
        LogInOut_PlayG_But_Active.OrNull()?.Active = isSignedIn;
        LogInOut_PlayG_But_InActive.OrNull()?.Active = !isSignedIn;
    }

    /// <summary>
    /// Has no end of its own. It waits before its first check, which leaves the first showing to
    /// OnEnable; after that a change of sign-in appears within about half a second.
    /// </summary>
    private IEnumerator<Wait> CheckButState()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenSignInChecks);
            ShowSignIn();
        }
    }
}
