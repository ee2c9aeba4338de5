/*
 * Assembles the settings window and wires its widgets into a SettingController, which is created
 * early so that the helper methods can fill its fields. A main page and three others for codes,
 * credits and languages lie in one body. ByPage builds the animators that swap pages, titles,
 * emblems and the back button, all keyed on the same page flags. The controller has to set a flag
 * on those animators together for the window to change as a whole. The reset question is a second
 * window inside the first, with its own animator.
 */
namespace Wreckmunch.Content;

/// <summary>The settings window with its pages, and the button that opens it.</summary>
public static class SettingsWindow
{
    /// <summary>
    /// Below the leave window at 300, the comic at 500 and the loading overlay at 1000.
    /// </summary>
    private const int Order = 200;
    /// <summary>
    /// The size of a page, not of the window: the frame adds 68 and 114, which makes the window 940
    /// by 540.
    /// </summary>
    private const float PageWidth = 872;
    private const float PageHeight = 426;
    private const float ConfirmationRise = 40;

    /// <summary>
    /// The order must match the codes, credits and languages parameters of ByPage, which pairs the
    /// two by position. A swap here would show the wrong page for a flag.
    /// </summary>
    private static readonly string[] Pages =
    [
        SettingController.CodesShown,
        SettingController.CreditsShown,
        SettingController.LanguagesShown,
    ];

    /// <summary>A cog button, for the caller to place, that opens the window over a screen.</summary>
    public static Button Button(Widget screen)
    {
        // The button is handed to SettingsLoad along with the screen that is to be the window's
        // parent; no window is built at this point.
        var button = Kit.Button(Icon.Cog, Look.Info).Named("Settings");
        return button.With(new SettingsLoad { OpenSettings = button, SettingsParent = screen.Owner });
    }

    /// <summary>
    /// Wraps the window's box in a named group, which becomes the template's root. The controller
    /// is not needed here, as it already sits on the pane's root.
    /// </summary>
    public static SceneObject Build() => Kit.Group("pane_Settings").Holding(Window(out _).Box).Owner;

    /// <summary>The window as a desktop has it, switched off, with the controller on its root.</summary>
    internal static Pane Window(out SettingController window)
    {
        var pane = Kit.Window(
                "SETTINGS",
                PageWidth + 68,
                PageHeight + 114,
                SettingController.Shown,
                off: SettingController.HiddenState
            )
            .Overlaid(Order);
        // The root is switched off before the controller is added, so the controller joins an
        // inactive object whose fields are still being filled.
        window = pane.Root.Off().Add(new SettingController { Setting = pane.Root, global = pane.Animator });
        // MainPage and CodesPage write into the controller's fields as they build, so this must
        // come after the controller exists.
        var (main, codes, credits, languages) = (
            MainPage(window),
            CodesPage.Build(PageWidth, PageHeight, out window.CodesPane),
            CreditsPage.Build(PageWidth, PageHeight),
            LanguagePage.Build()
        );
        // The main page enters from the left and the others from the right, so going in and coming
        // back seem to move in opposite directions. Only the main page starts switched on.
        pane.Holding(
            main.Enters(Entrance.FromLeft),
            codes.Enters(Entrance.FromRight).Off(),
            credits.Enters(Entrance.FromRight).Off(),
            languages.Enters(Entrance.FromRight).Off()
        );
        // Clipping the body hides the parts of a page that slide beyond its edges.
        window.language_credits = ByPage(pane.Body.Clipped(), main, codes, credits, languages);
        window.Exit = pane.CloseButton().Named("Close settings");
        AddHeading(pane, window);
        AddCogs(pane, window);
        AddConfirmation(pane, window);
        return pane;
    }

    /// <summary>
    /// Builds the page and assigns the controls to the controller within the same expression, so
    /// moving a button in the layout does not affect its wiring.
    /// </summary>
    private static Box MainPage(SettingController window) =>
        Kit.Group("Main page")
            .Holding(
                Kit.Column(
                        22,
                        Kit.Row(
                            22,
                            Switch(Icon.Music, "MUSIC", out window.Music),
                            Switch(Icon.Speaker, "SOUND", out window.Sound)
                        ),
                        Kit.Row(
                            22,
                            window.language = Kit.Button(Icon.Globe, "LANGUAGE", Look.Info, 400, 88),
                            window.credits = Kit.Button(Icon.Star, "CREDITS", Look.Main, 400, 88)
                        ),
                        Kit.Row(
                            22,
                            window.CodesBut = Kit.Button(Icon.Gift, "CODES", Look.Premium, 400, 68),
                            window.resetProgres = Kit.Button(Icon.Trash, "RESET PROGRESS", Look.Danger, 400, 68)
                        )
                    )
                    .At(0, 22),
                Kit.Row(
                        8,
                        Kit.Label("VERSION", 20).Tinted(Tint.Pale),
                        window.Version = Kit.Text("", 20).Tinted(Tint.Pale)
                    )
                    .Named("Version")
                    .Pin(Anchor.Bottom)
            );

    /// <summary>
    /// The key serves both as the label's text and as the toggle's name.
    /// </summary>
    private static Picture Switch(Sprite icon, string key, out Toggle toggle) =>
        Kit.Well(400, 120)
            .Holding(
                Kit.Picture(icon, 68).On(Anchor.Left, 56),
                Kit.Label(key, 34).Wide(150).AlignLeft().Pin(Anchor.Left, 104),
                toggle = Kit.Toggle(key, inverted: true).Pin(Anchor.Right, 22)
            );

    private static void AddHeading(Pane pane, SettingController window)
    {
        // The pane's own title serves the main page. These extra ones copy its font size, lie in
        // the same ribbon and start switched off until ByPage shows them.
        Label Title(string key) => Kit.Label(key, pane.Title.FontSize).Stretch(60, 6, 60, 22).In(pane.Ribbon).Off();
        window.TopName = ByPage(pane.Ribbon, pane.Title, Title("CODES"), Title("CREDITS"), Title("LANGUAGE"));

        var emblem = Kit.Group("Emblem", 0, 0).On(Anchor.Left, 100, 8).In(pane.Ribbon);
        Picture Emblem(Sprite icon) => Kit.Picture(icon, 52).In(emblem).Enters();
        // The wrench answers presses without looking like a button: fifteen of them open the debug tools.
        var wrench = Emblem(Icon.Wrench).Named("Cheats");
        // The picture gets a bare button component with no button artwork, and that is what the
        // controller listens to.
        window.Cheats = wrench.Owner.Add<Button>();
        window.TopIcons = ByPage(
            emblem,
            wrench,
            Emblem(Icon.Gift).Off(),
            Emblem(Icon.Star).Off(),
            Emblem(Icon.Globe).Off()
        );

        window.Back = Kit.RoundButton(Icon.Back, Look.Main, 68).Named("Back").Enters().Off();
        var corner = Kit.Group("Corner", 0, 0).On(Anchor.TopLeft, 18, -18).Holding(window.Back).In(pane.Frame);
        // The main page has no back button, hence the null: its clip hides the button. The other
        // pages share one button, and ByPage removes the repeats.
        window.topPanel = ByPage(corner, null, window.Back, window.Back, window.Back);
    }

    /// <summary>The cogs on the frame's corner, which seem to drive the pages.</summary>
    private static void AddCogs(Pane pane, SettingController window)
    {
        // Turns from 0 to the given angle in half a second, with OutBack easing that overshoots a
        // little before it settles.
        static Clip Turn(Widget cog, float degrees) =>
            new Clip("turn", 0.5f).Rotate(cog.Owner, (0, degrees, Ease.OutBack));
        Picture Cog(float size, Vector2 corner, float x, float y) =>
            Kit.Picture(Icon.Cog, size).On(corner, x, y).In(pane.Frame);

        var (large, small) = (Cog(120, Anchor.BottomLeft, 14, 14), Cog(74, Anchor.BottomLeft, 98, -2));
        // Credits and languages turn the large cog opposite ways, 135 and -135 degrees, by
        // separate switches on its own animator.
        window.language_creditsCog = large
            .Animator.Switch(SettingController.CreditsShown, Turn(large, 135))
            .Switch(SettingController.LanguagesShown, Turn(large, -135));
        window.resetCog = small.Animator.Switch(SettingController.ConfirmationShown, Turn(small, 180));
        // The greeting swells the cog to 1.2 and back. It animates scale only, so it does not
        // disturb the rotation driven by the switches above.
        pane.Animator.OneShot(SettingController.Greeting, new Clip("greet", 0.6f).Scale(large.Owner, [1, 1.2f, 1]));
    }

    private static void AddConfirmation(Pane pane, SettingController window)
    {
        // Opens on ConfirmationShown, the parameter that also turns the small cog. The controller
        // keeps the two animators separately, in reset and resetCog, so both must be set.
        var question = Kit.Window("RESET PROGRESS?", 680, 400, SettingController.ConfirmationShown)
            .In(pane.Box)
            .Lines(Kit.Picture(Icon.Warning, 110), Kit.Paragraph("reset_warning", 560))
            .Buttons(
                window.resetProgresYes = Kit.Button(Icon.Trash, "RESET", Look.Danger, 230),
                window.resetProgresNo = Kit.Button("KEEP IT", Look.Confirm, 230)
            );
        // Raised clear of the version line, which would otherwise peek out between the two buttons.
        question.Frame.At(0, ConfirmationRise);
        window.reset = question.Animator;
    }

    /// <summary>An animator that shows the one widget which belongs to the page that is up.</summary>
    private static Animator ByPage(Widget holder, Widget? main, Widget codes, Widget credits, Widget languages)
    {
        // Main is kept apart because it belongs to the resting state, not to a flag.
        Widget[] onPages = [codes, credits, languages];
        // OfType drops a null main, and Distinct reduces a widget used on several pages to one
        // entry.
        var all = onPages.Append(main).OfType<Widget>().Distinct().ToList();
        // A clip of no length that shows one widget and hides the rest, so a state fully defines
        // what is visible whatever came before. With null it hides them all.
        Clip Only(string name, Widget? shown) =>
            all.Aggregate(
                new Clip(name, 0),
                (clip, widget) => widget == shown ? clip.Show(widget.Owner) : clip.Hide(widget.Owner)
            );

        // The states form a star around home. When CreditsShown turns true, home gives way to the
        // credits state; when it turns false, that state returns home. Pages have no direct links,
        // so going from one to another passes through home, and the old flag must be cleared
        // first.
        var layer = holder.Animator.AddLayer();
        var home = layer.Add(Only("main", main));
        foreach (var (page, shown) in Pages.Zip(onPages))
            home.GoTo(layer.Add(Only(page, shown)).GoTo(home, When.False(page)), When.True(page));
        return holder.Animator;
    }
}
