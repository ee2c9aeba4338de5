/*
 * Registers one gallery scene and three small loading or logo scenes. Opening the gallery runs
 * Build, which stacks the rows that Buttons, Counters, Motions, Lettering and Windows return; each
 * helper creates its widgets and attaches the component to be tried out on them. Motions and
 * Windows also take the screen, because they hang an extra object or whole windows on it outside
 * their row. No state is static, so a scene that is built again gets fresh objects.
 */
namespace Wreckmunch.Content;

/// <summary>Spare scenes for the small shared components, and for the windows that a desktop never opens.</summary>
public static class SpareCore
{
    public const string Scene = "Spare_Core";

    public static void Register(Catalog catalog)
    {
        catalog.Scene(Scene, Build);
        // The lambda receives the player that LogoScene has just made, so the script has its anim
        // set before it is attached. The comic variant below differs only in the script it
        // creates.
        catalog.Scene(
            "Spare_LogoToGame",
            stage => SplashScreen.LogoScene(stage, logo => new logicForStartPreloader { anim = logo })
        );
        catalog.Scene("Spare_LogoToComic", stage => SplashScreen.LogoScene(stage, logo => new ForMenu { anim = logo }));
        catalog.Scene("Preloader", OlderLoadingScreen);
    }

    private static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "ui/backdrop");
        LeaveWindow.Offer(screen);
        screen.Holding(
            Kit.Column(26, Buttons(), Counters(), Motions(screen), Lettering(), Windows(screen)),
            SettingsWindow.Button(screen).Pin(Anchor.TopRight, 20, 16),
            Kit.BackButton().With(new GOTOLOBBY()).OnClick(screen, static _ => Game.GoToLobby())
        );
    }

    private static void OlderLoadingScreen(SceneObject stage)
    {
        // Made before the layout because the same text goes both into the column and into the
        // script. It starts empty, so nothing but the spinner shows until something writes to it.
        var level = Kit.Text("", 64);
        Kit.Screen(stage, "ui/backdrop")
            .Holding(Kit.Column(24, level, Kit.Spinner()))
            .With(new PreloaderGUIAnimation { levelLable = level });
    }

    private static StackLayout Buttons()
    {
        // One instance is both the component on the last button and the argument of its click
        // handler. The handler can then be static and capture nothing, and the press reaches the
        // very component that is in the scene.
        var push = new ButtonPush();
        return Kit.Row(
            24,
            Kit.Pad(Icon.Heart, Look.Danger, 90)
                .With(new ButtonAnimatorController { isAnimation = true, Curve = [1, 1.15f, 1] }),
            Kit.Pad(Icon.Bolt, Look.Info, 90).With(new ButtonPressTween()),
            Kit.Pad(Icon.Bomb, Look.Main, 90).With(new ButtonClickEvent()),
            Kit.RoundButton(Icon.Speaker, Look.Confirm, 90).With(push).OnClick(push, static push => push.OnClick())
        );
    }

    private static StackLayout Counters()
    {
        // The rubies take the default row and a fixed text. The seconds take four slots with one
        // decimal and have Test set instead of a count.
        var (rubies, seconds) = (Digits.Row(), Digits.Row(slots: 4, decimals: 1));
        (rubies.count, seconds.Test) = ("12345", true);
        return Kit.Row(50, Kit.Counter(Icon.Ruby, rubies.Owner.Box), Kit.Counter(Icon.Clock, seconds.Owner.Box));
    }

    private static StackLayout Motions(Box screen)
    {
        // Gives a picture a half-second clip that swells it from 1 to 1.4 and back to 1, so it
        // ends at the size it started with. The picture must exist first, since the clip is bound
        // to its owner. The player comes back through the out parameter for components that need a
        // reference to it; callers that don't discard it.
        static Picture Popping(Sprite icon, out ClipPlayer player)
        {
            var picture = Kit.Picture(icon, 70);
            return picture.With(player = new(new Clip("pop", 0.5f).Scale(picture.Owner, [1, 1.4f, 1])));
        }

        var glint = Popping(Icon.Star, out _)
            .With(
                new AnimationDelayForTUVIKK
                {
                    StaticDelayWithoutAnim = 1,
                    OffsetX = 12,
                    OffsetY = 12,
                }
            );
        var cup = Popping(Icon.Cup, out var cupPlayer).With(new AnimScale0 { anim = cupPlayer });
        var (plain, green) = (Kit.Picture(Icon.Cross, 70), Kit.Picture(Icon.Check, 70));
        // Cross and check share one 70 by 70 group, so one takes the other's place instead of
        // standing beside it. ShowWhile takes the check first and the cross second, so swapping
        // the arguments would reverse what isGreen shows.
        var bonus = Kit.Group("Bonus", 70, 70).Holding(plain, green);
        bonus.With(
            new contronllerAnimatorBonus
            {
                anim = bonus.Animator.ShowWhile("isGreen", green.Owner, plain.Owner),
                Green = true,
            }
        );
        // At 240 by 70 the belt is much wider than one arrow, and the Tile fit repeats the arrow
        // along it instead of stretching it. TilingMaterial gets this same picture as Img.
        var belt = Kit.Picture(Icon.Right, 240, 70);
        belt.Fit = PictureFit.Tile;
        // The gift starts switched off. The component that lists it in Objs therefore sits on a
        // separate child of the screen, which does not share the gift's inactive state.
        var late = Kit.Picture(Icon.Gift, 70).Off();
        screen.Owner.Child("Late").Add(new LoadSceneFIX { Objs = [late.Owner] });
        return Kit.Row(
            24,
            glint,
            cup,
            Popping(Icon.Bell, out _).With(new UnTimedAnimation()),
            bonus,
            belt.With(new TilingMaterial { Img = belt, Speed = -0.01f }),
            late,
            Kit.Picture(Icon.Book, 70).With(new ForComixOff())
        );
    }

    private static StackLayout Lettering()
    {
        // This query is lazy, and the spread in the returned row runs it once. Enumerating it a
        // second time would create another set of flag pictures with their own components.
        var flags = new[] { "en-US", "ja-JP", "ko-KR", "fa-IR" }.Select(code =>
            Kit.Picture(LanguagePage.Flag(code)).With(new SetLanguageButton())
        );
        var (usual, japanese, korean) = (
            Kit.Picture(Icon.Globe, 56),
            Kit.Picture(Icon.Flame, 56),
            Kit.Picture(Icon.Snowflake, 56)
        );
        // The three icons lie on top of each other in one group, and each list of the component
        // names exactly one of them. An icon added to the group but to no list would be out of the
        // component's reach.
        var emblem = Kit.Group("Emblem", 56, 56)
            .Holding(usual, japanese, korean)
            .With(
                new ChangeImageForLocalization
                {
                    objsNormal = [usual.Owner],
                    objsJapanes = [japanese.Owner],
                    objsKorea = [korean.Owner],
                }
            );
        var (first, second) = (
            Kit.Label("MUSIC").Wide(160).With(new ForPersian()),
            Kit.Label("SOUND").Wide(160).With(new ForPersian2())
        );
        // The star in the label is the character given as DoChange, so the two have to be changed
        // together.
        var level = Kit.Label("LEVEL *");
        level.With(
            new ChangeCharInLocalization
            {
                txt = level,
                DoChange = "*",
                ChangeOn = "1",
                TimeDelay = 0.1f,
            }
        );
        // The swap component sits on the row but refers to the two labels inside it, which is why
        // they are kept in variables rather than built inline.
        return Kit.Row(16, [.. flags, emblem, first, second, level])
            .With(new ForPersianSwap { txt1 = first, txt2 = second });
    }

    private static StackLayout Windows(Box screen)
    {
        // The settings window is built once along with the scene, and its button only switches it
        // on. The video offer is also built once, but as a template: every press instantiates a
        // new copy of it under the screen.
        var full = EveryRowSettings(screen);
        return Kit.Row(
            20,
            Kit.Button(Icon.Cloud, "CLOUD SAVE", Look.Info)
                .Named("Cloud question")
                .OnClick(screen, static _ => CloudGameSave.ShowWithText("12", 3400)),
            Kit.Button(Icon.Cloud, "SAVE", Look.Info)
                .Named("Cloud dialogs")
                .OnClick(screen, static screen => Panes.Open(CloudWindows.DialogsTemplate, screen.Owner)),
            Kit.Button(Icon.Video, Look.Info)
                .Named("Video offer")
                .OnClick(
                    screen,
                    VideoOffer(screen),
                    static (screen, offer) => offer.Instantiate(screen.Owner).Active = true
                ),
            Kit.Button(Icon.Cog, "SETTINGS", Look.Info)
                .Named("All settings")
                .OnClick(full, static window => window.On())
        );
    }

    /// <summary>
    /// Builds the template that the video button copies. Its root is switched off, so the template
    /// itself stays hidden and the button has to activate each copy it makes.
    /// </summary>
    private static SceneObject VideoOffer(Box screen)
    {
        var pane = Kit.Window("REWARD", 480, 320, openedBy: "isON")
            .Overlaid(100)
            .In(screen)
            .Lines(Kit.Picture(Icon.Video, 130));
        // The name isON has to match the openedBy of the window above, since both address the same
        // flag of the pane's animator. Starting it as true makes a copy open without a further
        // call.
        var offer = new CloseVideo { an = pane.Animator.StartWith("isON", true) };
        pane.CloseButton().OnClick(offer, static offer => offer.Close());
        return pane.Root.Off().With(offer, new Canva { canvaNeedForCamera = pane.Root.Require<Canvas>() });
    }

    /// <summary>The settings window with the rows for accounts and stores along its lower edge.</summary>
    private static SettingController EveryRowSettings(Box screen)
    {
        // The window component comes back through the out parameter while the pane is still being
        // placed. The rest of the method fills that component's fields and returns it, so the
        // caller can open the window with On.
        var pane = SettingsWindow.Window(out var window).In(screen);
        var (signedIn, signedOut) = (Kit.Picture(Icon.Check, 30), Kit.Picture(Icon.Cloud, 34));
        (window.LogInOut_PlayG_But_Active, window.LogInOut_PlayG_But_InActive) = (signedIn.Owner, signedOut.Owner);
        // Both icons and the text share one button. The text is assigned to the window inside the
        // expression, so the window and the button hold the same object.
        var account = Kit.Button(
                Kit.Row(8, signedIn, signedOut, window.LogInOut_PlayG_But_Text = Kit.Text("", 24)),
                Look.Info,
                190,
                58
            )
            .OnClick(window, static w => w.PlayGamesPress());
        var restore = Kit.Button(Icon.Restart, Look.Plain, 58).OnClick(window, static w => w.restoreClic());
        (window.FbLogin, window.FbLogout) = (
            Kit.Button(Icon.Person, Look.Info, 58),
            Kit.Button(Icon.Exit, Look.Plain, 58)
        );
        // Login and logout occupy the same 58 by 58 spot. The animator shows logout while SignedIn
        // is set and login otherwise, so only one of them is offered at a time.
        var social = Kit.Group("Social", 58, 58).Holding(window.FbLogin, window.FbLogout);
        window.FBanim = social.Animator.ShowWhile(
            SettingController.SignedIn,
            window.FbLogout.Owner,
            window.FbLogin.Owner
        );

        Box[] rows = [account.Box, social, restore.Box];
        var edge = Kit.Group("Service rows", 420, 58).On(Anchor.Bottom, 0, -6).Holding(rows).In(pane.Frame);
        // AndroidObjPos and AndroidVector run in parallel: the account button goes with (-40, 0)
        // and the social group with (100, 0). Keep both arrays the same length and in the same
        // order. The restore button is listed for iOS alone, and AndroidHeight repeats the 58 that
        // the edge group is built with.
        edge.With(
            new ForSettingsAndroidIos
            {
                AndroidObjPos = [account.Box, social],
                AndroidVector = [new(-40, 0), new(100, 0)],
                IosObjPos = [restore.Box],
                ObjHeight = [edge],
                AndroidHeight = 58,
            }
        );
        return window;
    }
}
