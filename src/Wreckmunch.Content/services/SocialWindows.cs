/*
 * Builds the windows for connecting and for a beaten friend, and the friend marker for a map cell.
 * The public methods create the widgets, store them in the fields of a gameplay component and
 * return that component, so a caller reaches the scene object through its Owner. Nothing is placed
 * in a scene here; the caller attaches the result. ShowAndHide supplies the fade clips to
 * ConnectBonus and to OlderRatingWindow.
 */
namespace Wreckmunch.Content;

/// <summary>The windows and the map marker of the social layer. The windows open when they are activated.</summary>
public static class SocialWindows
{
    public static FBConnect Connect()
    {
        // "isON" opens the pane and is started as true below, so the window opens as soon as it is
        // activated.
        var pane = Kit.Window("RACE YOUR FRIENDS", 720, 360, openedBy: "isON");
        var window = new FBConnect
        {
            _btnLogin = Kit.Button("CONNECT", Look.Info, 260).WithSound(),
            _btnTake = Kit.Button("TAKE", Look.Confirm).Off(),
            _btnClose = pane.CloseButton(),
            Anim_Open_Close = pane.Animator.StartWith("isON", true),
            AnimGlobal = pane.Frame.Animator,
            AnimTop = pane.Ribbon.Animator,
        };
        var (invitation, welcome) = (Kit.Paragraph("CONNECT TEXT", 400), Kit.Label("CONNECTED", 34).Off());
        var failure = Kit.Paragraph("CONNECT FAILED", 400).Tinted(Tint.Red).Off();
        // While "isConnected" holds, the welcome replaces the invitation and TAKE replaces
        // CONNECT. The widgets' starting states, with failure, welcome and TAKE off, match both
        // flags being false; keep the two in step.
        window
            .AnimGlobal.ShowWhile("connectionFailed", failure.Owner)
            .ShowWhile("isConnected", welcome.Owner, invitation.Owner)
            .ShowWhile("isConnected", window._btnTake.Owner, window._btnLogin.Owner);
        // This marker follows the ribbon's animator, not the frame's, so "close_isON" has to be
        // set through AnimTop.
        window.AnimTop.ShowWhile("close_isON", Kit.Marker().In(window._btnClose).Off().Owner);
        pane.Lines(Kit.Row(30, Friends(), Kit.Column(10, invitation, welcome, failure)))
            .Buttons(window._btnLogin, window._btnTake);
        return pane.Root.Add(window);
    }

    public static FB_connect_Bonus ConnectBonus()
    {
        // No opening flag is passed, unlike in Connect; the component gets the fade clips of
        // ShowAndHide as anim instead.
        var pane = Kit.Window("RACE YOUR FRIENDS", 620, 400);
        var connect = Kit.Button("CONNECT", Look.Info, 260).WithSound();
        pane.Lines(Friends(), Kit.Paragraph("CONNECT TEXT", 500)).Buttons(connect);
        return pane.Root.Add(
            new FB_connect_Bonus
            {
                FB_connect = connect,
                Close = pane.CloseButton().WithSound(),
                anim = ShowAndHide(pane),
                GO = pane.Root,
            }
        );
    }

    /// <param name="capture">Takes the picture of the screen that would be shared.</param>
    public static FB_beat_friend BeatenFriend(CameraPrerender capture)
    {
        // The capture component is just passed on to Render, so the caller has to create it before
        // calling this method.
        var pane = Kit.Window("FRIEND BEATEN", 700, 420);
        var window = new FB_beat_friend
        {
            MeAvatar = Kit.Picture(ServicesPack.Picture("player"), 190),
            friendAvatar = Kit.Picture(ServicesPack.Picture("stranger"), 140),
            MyName = Kit.Label("YOU").Tinted(Tint.Gold),
            FriendName = Kit.Label("FRIEND"),
            fbShare = Kit.Button("SHARE", Look.Info).WithSound(),
            Close = pane.CloseButton().WithSound(),
            Render = capture,
        };
        // The crown is a child of the player's picture, so it keeps its place at that corner
        // wherever the row puts the picture.
        window.MeAvatar.Holding(Kit.Picture(Icon.Crown, 80).On(Anchor.TopLeft, 10).Turned(24));
        pane.Lines(
                Kit.Row(
                    40,
                    Kit.Column(4, window.MeAvatar, window.MyName),
                    Kit.Picture(Icon.Swords, 90),
                    Kit.Column(4, window.friendAvatar, window.FriendName)
                )
            )
            .Buttons(window.fbShare);
        return pane.Root.Add(window);
    }

    /// <summary>The marker for a map cell. It stays hidden until friends are known.</summary>
    public static MapFriendContainer FriendMarker()
    {
        // The avatar and the unknown picture are alternatives: the avatar starts on and the other
        // off. The whole bubble is off as well, so neither shows until the marker itself is
        // activated.
        var avatar = Kit.Picture(ServicesPack.Picture("stranger"), 52);
        var unknown = Kit.Picture(Icon.Person, 44).Off();
        var badge = Kit.Picture(ServicesPack.Picture("friends"), 30).On(Anchor.TopRight, -4, -4);
        return Kit.Bubble(72, 72)
            .Named("Friend marker")
            .Holding(avatar, unknown, badge)
            .Off()
            .Owner.Add(
                new MapFriendContainer
                {
                    friendAvatar = avatar,
                    playerPlaceLogged = avatar.Owner,
                    playerPlaceUnlogged = unknown.Owner,
                    IcoFB = badge.Owner,
                }
            );
    }

    /// <summary>The two plain clips by which the older windows fade in and out.</summary>
    internal static ClipPlayer ShowAndHide(Pane pane) =>
        pane.Root.Add(
            new ClipPlayer(
                new Clip("rateUs_show", Entrances.Seconds).Fade(pane.Root, (0, 1)),
                new Clip("rateUs_hide", Entrances.Seconds).Fade(pane.Root, (1, 0))
            )
        );

    /// <summary>
    /// Makes a new picture on each call, because Connect and ConnectBonus each place one in a
    /// window of their own.
    /// </summary>
    private static Picture Friends() => Kit.Picture(ServicesPack.Picture("friends"), 170).Sway(4);
}
