/*
 * Registers a scene for trying out the outside services and four scenes of a small demo game. The
 * builders share a pattern: create the example component, make buttons whose handlers call it,
 * give it the objects it has to switch, and attach it to the screen once its fields are filled.
 * Caption makes most of the lettered buttons, and Switch pairs one with a check mark. The demo
 * menu also carries a GameExample that knows the other scenes by their registered names.
 */
namespace Wreckmunch.Content;

/// <summary>
/// The test scenes of the outside services and of the older demo game: the time from the network, the leaderboard,
/// achievements and purchases, and a menu, level gallery and in-race interface that only say what was pressed.
/// </summary>
internal sealed class DebugServiceScenes : IContentPack
{
    public const string Services = "Spare_debug_services";
    public const string DemoMenu = "Spare_demo_menu";
    public const string DemoLevels = "Spare_demo_levels";
    public const string DemoGame = "Spare_demo_game";
    public const string DemoLoading = "Spare_demo_loading";

    private const float Small = 22;

    public void Register(Catalog catalog)
    {
        catalog.Scene(Services, BuildServices);
        catalog.Scene(DemoMenu, BuildMenu);
        catalog.Scene(DemoLevels, BuildLevels);
        catalog.Scene(DemoGame, BuildGame);
        // Needs no component of its own, so the scene is built inline.
        catalog.Scene(DemoLoading, static stage => Kit.Screen(stage, "ui/backdrop").Holding(Kit.Spinner()));
    }

    /// <summary>A button lettered in the words of the code, as the test scenes are.</summary>
    private static Button Caption(string text, Look look = Look.Plain, float width = 220, float height = 60) =>
        Kit.Button(Kit.Text(text, Small), look, width, height).Named(text);

    private static void BuildServices(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "ui/backdrop");
        // The buttons are created inside the component and placed in the layout afterwards, so
        // both refer to the same objects.
        var test = new TestAch
        {
            ConnectButton = Caption("Connect"),
            ShowButton = Caption("Show"),
            ExitButton = Caption("Exit"),
            ResetButton = Caption("Reset"),
            ShowLeaderboardsButton = Caption("Leaderboards"),
            ResetScoreButton = Caption("Reset score"),
            SubmitScoreButton = Caption("Submit score", Look.Confirm),
            AchButton = Caption("Achievements", Look.Main),
            LeaderButton = Caption("Leaders", Look.Main),
        };
        // Makes one button per entry of Ach, numbered from 1, so index 0 reads Achievement 1.
        // AddRange runs the query at once, and the grid below then reuses the stored buttons
        // instead of creating new ones.
        test.AchievementButtons.AddRange(
            TestAch.Ach.Select((_, i) => Caption($"Achievement {i + 1}", width: 190, height: 44))
        );
        // Five buttons of 190 with gaps of 6 take 974 of the 1000 available. Rows of 44 with the
        // same gap leave room for six, 294 of 300; more than 30 achievements would spill over.
        var achievements = Kit.Well(1000, 300)
            .Named("Achievements panel")
            .Holding(Kit.Grid(5, 6, test.AchievementButtons));
        // Lies in the same place as the achievements panel and starts switched off, so that one
        // shows at first. The component receives both owners in order to swap them.
        var leaders = Kit.Well(1000, 300)
            .Named("Leaderboard panel")
            .Holding(
                Kit.Column(
                    12,
                    Kit.Row(12, test.ShowLeaderboardsButton, test.ResetScoreButton, test.SubmitScoreButton),
                    Kit.Text("Leaderboard of the example", 26)
                )
            )
            .Off();
        (test.AchievementsPanel, test.LeaderboardPanel) = (achievements.Owner, leaders.Owner);

        // One line per value of the enumeration, so a new purchase appears here without a change
        // to this scene, though the plate around the list keeps its fixed height.
        var prices = Kit.Column(
            4,
            Enum.GetValues<InAppIDsExample.Purchases>()
                .Select(kind => Kit.Text($"{kind}: {InAppIDsExample.Price(kind)}", 20).Body().AlignLeft().Wide(320))
        );
        screen.Holding(
            Kit.Column(
                    14,
                    Kit.Row(12, test.ConnectButton, test.ShowButton, test.ExitButton, test.ResetButton),
                    Kit.Row(12, test.AchButton, test.LeaderButton),
                    Kit.Group("Panels", 1000, 300).Holding(achievements, leaders)
                )
                .At(-120, -30),
            Kit.Plate(360, 260).Pin(Anchor.TopRight, 20, 20).Holding(prices)
        );
        // Attached last, when every button and panel field of the test is set.
        screen.Owner.With(test, new FBLeaderboardExample(), new TestScriptsForTime());
    }

    private static void BuildMenu(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "ui/backdrop");
        // This one instance is the target of every handler in the scene and is attached to the
        // screen at the end. The handlers are static and get it as their argument.
        var menu = new MenuExample();
        var (play, more, settings) = (Caption("Play", Look.Main), Caption("More games"), Caption("Settings"));
        play.OnClick(menu, static target => target.OnButtonPlayClick());
        more.OnClick(menu, static target => target.OnButtonMoreGamesClick());
        settings.OnClick(menu, static target => target.OnButtonSettingsClick());

        var music = Switch("Music", menu, static target => target.OnButtonButtonMusicClick());
        var sound = Switch("Sound", menu, static target => target.OnButtonButtonSoundClick());
        var credits = Caption("Credits");
        credits.OnClick(menu, static target => target.OnButtonButtonCreditsClick());
        var reset = Caption("Reset", Look.Danger);
        reset.OnClick(menu, static target => target.OnButtonButtonResetClick());
        var close = Kit.CloseButton();
        close.OnClick(menu, static target => target.OnButtonCloseClick());
        // Starts switched off; the menu component holds its owner so that it can be opened and
        // closed.
        var panel = Kit.Plate(520, 380)
            .Named("Settings panel")
            .Holding(Kit.Column(14, music.Row, sound.Row, credits, reset), close)
            .Off();

        (menu.ButtonPlay, menu.ButtonMoreGames, menu.ButtonSettings) = (play.Owner, more.Owner, settings.Owner);
        menu.PanelSettings = panel.Owner;
        // The marks are told apart only by their place in the list: music first, sound second.
        // Keep that order.
        menu.CheckMarks.AddRange([music.Mark, sound.Mark]);
        screen.Holding(Kit.Column(16, play, more, settings).At(0, -20), panel);
        // Maps the demo's scene roles to registered names. There is no separate shop scene, so the
        // shop role leads to the level gallery.
        screen.Owner.With(
            menu,
            new GameExample
            {
                preloaderScene = DemoLoading,
                menuScene = DemoMenu,
                shopScene = DemoLevels,
                levelScene = DemoGame,
            }
        );
    }

    /// <summary>A button with a check mark beside it, shown while what it switches is on.</summary>
    private static (StackLayout Row, SceneObject Mark) Switch(
        string text,
        MenuExample menu,
        Action<MenuExample> pressed
    )
    {
        var button = Caption(text).OnClick(menu, pressed);
        // The mark sits in a group of its own with a fixed size. Switching the mark off leaves
        // that group active, so the row keeps its width and the button stays where it is.
        var mark = Kit.Picture(Icon.Check, 44).Named($"{text} on");
        return (Kit.Row(12, button, Kit.Group($"{text} mark", 44, 44).Holding(mark)), mark.Owner);
    }

    private static void BuildLevels(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "ui/backdrop");
        var gallery = new LevelsExample();
        var back = Kit.BackButton();
        back.OnClick(gallery, static target => target.OnButtonBackClick());
        var shop = Caption("Shop", Look.Confirm);
        shop.OnClick(gallery, static target => target.OnButtonShopClick());
        var more = Caption("More games");
        more.OnClick(gallery, static target => target.OnButtonMoreGamesClick());
        // All eight buttons call the same method and pass no level number, so the gallery learns
        // that a level was pressed but not which one. The query is lazy and is consumed by the
        // grid.
        var levels = Enumerable
            .Range(1, 8)
            .Select(level =>
            {
                return Kit.Button(Kit.Text($"{level}", 34), Look.Main, 110, 110)
                    .Named($"Level {level}")
                    .OnClick(gallery, static target => target.OnButtonLevelClick());
            });
        screen.Holding(back, Kit.Grid(4, 20, levels).At(0, 40), Kit.Row(16, shop, more).Pin(Anchor.Bottom, 0, 30));
        // The handlers already hold this instance; attaching it makes it part of the scene as
        // well.
        screen.Owner.With(gallery);
    }

    private static void BuildGame(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "ui/backdrop");
        var game = new InterfaceExample();
        // Kept in a variable because the component also needs the button's owner, besides its
        // click.
        var pause = Kit.Button(Icon.Pause, Look.Plain).Named("Pause").Pin(Anchor.TopRight, 20, 16);
        pause.OnClick(game, static target => target.OnButtonPauseClick());
        var start = Caption("Start", Look.Main);
        start.OnClick(game, static target => target.OnButtonStartClick());
        var (resume, restart, levels) = (Caption("Resume", Look.Main), Caption("Restart"), Caption("Levels"));
        resume.OnClick(game, static target => target.OnButtonResumeClick());
        restart.OnClick(game, static target => target.OnButtonRestartClick());
        levels.OnClick(game, static target => target.OnButtonLevelsClick());
        // Starts switched off and is handed to the component below, together with the pause
        // button, so that pausing and resuming can switch the two.
        var dialog = Kit.Plate(420, 320).Named("Dialog").Holding(Kit.Column(14, resume, restart, levels)).Off();

        (game.DialogPanel, game.ButtonPause) = (dialog.Owner, pause.Owner);
        // The dialog comes last among the screen's children, after the two buttons it may overlap.
        screen.Holding(pause, start.Pin(Anchor.Bottom, 0, 30), dialog);
        screen.Owner.With(game);
    }
}
