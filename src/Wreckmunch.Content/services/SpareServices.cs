/*
 * Fills one screen with a grid of buttons that open service windows, play sounds or feed service
 * components. Build defines a local Add and hands it, with a fixed look, to AddControls, AddSounds
 * and AddWindows in turn, so the order of these calls is the order in which buttons join the grid.
 * Some windows are opened through their gameplay classes, while others are built once with the
 * scene and switched on by a click.
 */
namespace Wreckmunch.Content;

/// <summary>The scene "Spare_services": a button for every service window and control that no screen of the game offers.</summary>
internal static class SpareServices
{
    public static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "city/stage");
        var buttons = Kit.Grid(4, 16).In(screen);
        Kit.BackButton().OnClick(screen, static _ => Game.GoToLobby()).In(screen);

        // The name serves as both the caption and the object's name, so names should stay
        // distinct.
        Button Add(string name, Look look = Look.Plain) =>
            Kit.Button(Kit.Text(name, 28), look, 270).Named(name).In(buttons);

        // The lambda is needed: Add has an optional parameter, so it can't be passed directly as a
        // Func<string, Button>.
        AddControls(screen, name => Add(name));
        AddSounds(name => Add(name, Look.Info));
        AddWindows(screen, name => Add(name, Look.Main));
    }

    private static void AddWindows(Box screen, Func<string, Button> add)
    {
        // As in the town, it is offered only while the settings name a page to follow.
        var subscribe = add("Subscribe");
        subscribe.Owner.Active = SubscribePage.Linked.Any();
        // The button turns to 4, over to -4 and back to 0 within the clip's 0.4.
        var nudge = new Clip("nudge", 0.4f).Rotate(subscribe.Owner, [0, 4, -4, 0]);
        subscribe.With(
            new ShowSubs
            {
                show = subscribe,
                parant = screen.Owner,
                anim = subscribe.Animator.OneShot("is_ON", nudge),
            }
        );

        // Opening the template isn't enough, because RatingWindow builds its pane switched off;
        // OpenRateUs has to follow.
        add("Rate")
            .OnClick(
                screen,
                static screen =>
                    Panes
                        .Open(RateUsNewController.TemplatePath, screen.Owner)
                        .Require<RateUsNewController>()
                        .OpenRateUs()
            );
        add("Older rating").OnClick(screen, static _ => RateUsWindow.Show());
        add("No video").OnClick(screen, static _ => NoVideoAvailable.Show());
        add("Download").OnClick(screen, static screen => AssetBundleView.LoadObj(screen.Owner, null));

        // BeatenFriend needs a capture component, so it is made first, on the object of the
        // canvas's camera. The canvas must have a camera by now, or this throws.
        var capture = screen
            .Require<Canvas>()
            .Camera!.Owner.Add(new CameraPrerender { image = Kit.Solid(Rgba.White).Off().In(screen) });
        (string, Component)[] windows =
        [
            ("Consent", ConsentWindow.Build()),
            ("Privacy", PrivacyWindow.Build()),
            ("Connect", SocialWindows.Connect()),
            ("Connect bonus", SocialWindows.ConnectBonus()),
            ("Beaten friend", SocialWindows.BeatenFriend(capture)),
        ];
        // The windows are attached while off, so building the scene opens none of them. In the
        // handler, window is the attached scene object, not the component of the loop, and the
        // same object is reused on later clicks.
        foreach (var (name, window) in windows)
            add(name).OnClick(screen.Owner.Attach(window.Owner.Off()), static window => window.Active = true);
    }

    private static void AddControls(Box screen, Func<string, Button> add)
    {
        var marker = SocialWindows.FriendMarker();
        marker.Owner.Box.Pin(Anchor.TopRight, 30, 20).In(screen);
        // Flips whatever state the marker is in; it is built hidden, so the first click normally
        // shows it.
        add("Friend marker").OnClick(marker.Owner, static marker => marker.Active = !marker.Active);
        // The add calls run as the initialisers are evaluated, so reordering these components also
        // reorders their buttons. No click is bound here; the components receive the buttons.
        screen.With(
            new OpenGPAchievementAndLeaderboard
            {
                Leaderboard = add("Leaderboards"),
                Achievement = add("Achievements"),
            },
            new IronSourceOfferwall { _btnShow = add("Offer wall") },
            new linkWrm2 { _btn_WRM2 = add("Previous game") },
            new FacebookFriendsLevelLogic { containers = [marker] },
            new DataUpdater
            {
                label = Kit.Text().In(Kit.Group("Pack check", 300, 40).Pin(Anchor.Bottom, 0, 20).In(screen)),
            },
            new OpenRateUs { objParant = screen.Owner },
            new OpenSorry { objParant = screen.Owner }
        );
    }

    private static void AddSounds(Func<string, Button> add)
    {
        var fanfare = add("Fanfare");
        // The sound component sits on the button's own object and is also the click's target.
        fanfare.OnClick(fanfare.Owner.Add<InstanceSound>(), static sound => sound.PlaySound("gui_shop_premium_01_sn"));

        var jingle = Source("Jingle", "music_level_end");
        jingle.Owner.Add(new CheckSoundOrMusicOnMute { source = jingle, isMusic = true });
        var roar = Source("Roar", "actor_roar_01_sn");
        roar.Owner.Add(new OffElementForIos { gameObjects = roar });

        // Puts the sound source on the button's own object and returns it. Through its Owner, the
        // extra components for "Jingle" and "Roar" land on that same button.
        SoundSource Source(string name, string clip)
        {
            var button = add(name);
            var source = button.Owner.Add(new SoundSource { Clip = Sounds.Clip(clip) });
            button.OnClick(source, static source => source.Play());
            return source;
        }
    }
}
