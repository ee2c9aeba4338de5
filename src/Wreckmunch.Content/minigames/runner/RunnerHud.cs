/*
 * Builds what lies over a runner's road: the gauge, the buttons, the tutorial, pause and result
 * windows, and the cover. Build serves the incubator's runner and makes its gauge and pictures,
 * then passes them to Windows and Cover, which take the base types and so can serve another runner
 * too. The widgets are stored in the runner's UI component and in the runner itself, which use
 * them during play. The UI component must exist before the widgets, because they are assigned to
 * its fields as they are made.
 */
namespace Wreckmunch.Content;

/// <summary>A runner's buttons and windows, and the incubator runner's gauge.</summary>
internal static class RunnerHud
{
    private const string Title = "MONSTER RUN";

    public static void Build(SceneObject stage, IncubatorMG_Controller runner)
    {
        var screen = Kit.Overlay("Runner HUD").In(stage);
        // Links both ways: the UI knows its controller through the initializer, and the runner
        // gets the UI.
        var ui = runner.Ui = screen.Owner.Add(new IncubatorMG_UI { controller = runner });

        var warning = Kit.Picture(Icon.Warning, 54).On(Anchor.Right, 44).Pulse(0.12f, 0.6f);
        ui.StarSlider = Kit.Bar(Look.Main, 460, 42)
            .Pin(Anchor.Top, 0, 26)
            .Holding(Kit.Picture(Icon.Star, 76).On(Anchor.Left, -4), ui.StarCount = Kit.Text("", 26), warning);
        // The warning is shown by a flag on its own animator, and that animator is what the runner
        // keeps to raise it.
        runner.WarningForLoseAnim = warning.ShownBy(warning.Animator, RunnerController.WarningShown).Animator;
        screen.Holding(ui.StarSlider);

        // The eggs are 56, 72 and 88 in size for stages 1 to 3 and share one corner of the
        // tutorial, so they are kept as separate handles and one can be shown for the stage being
        // played.
        var eggs = Enumerable
            .Range(1, 3)
            .Select(stage => Kit.Picture(Icon.Egg, 40 + 16 * stage).On(Anchor.BottomLeft, 70, 30))
            .ToList();
        (ui.TutorialEvo1, ui.TutorialEvo2, ui.TutorialEvo3) = (eggs[0].Owner, eggs[1].Owner, eggs[2].Owner);
        var lost = Outcome(
            "runner_lost",
            Tint.Red,
            Kit.Picture(Icon.StarOff, 150),
            Kit.Picture(Icon.Blast, 80).At(60, -40)
        );
        Windows(
            screen,
            ui,
            Title,
            [
                Rule(Kit.Picture(Icon.Star, 108).Sway(), "runner_stars"),
                Rule(Kit.Picture("enemies/nipper", 170, 124), "runner_crashes"),
            ],
            eggs,
            Outcome("runner_won", Tint.Gold, Kit.Rays(250), Kit.Picture(Icon.Key, 150).Sway()),
            lost
        );
        // Added after the windows, the tutorial among them, which is already on when the scene
        // starts.
        Cover(
            screen,
            runner,
            Title,
            Cast.Stage("meadow", Cast.Rival("nipper").Grounded(-330), Cast.Rival("bulldog").Grounded(330))
        );
    }

    /// <summary>The pause, lane and pause buttons, and the tutorial, pause and result windows.</summary>
    public static void Windows(
        Box screen,
        RunnerUI ui,
        string title,
        IEnumerable<Widget> rules,
        IEnumerable<Widget> tutorialPictures,
        Box won,
        Box lost
    )
    {
        // The buttons are assigned to the UI while they are being laid out. W and S also steer,
        // but the caps on the buttons show just the arrow keys.
        screen.Holding(
            ui.PauseBut = Kit.Button(Icon.Pause)
                .Named("Pause")
                .Pin(Anchor.TopRight, 20, 16)
                .WithSound()
                .Holding(Cap(Key.Escape)),
            ui.UpBut = Kit.RoundButton(Icon.Up, size: 112)
                .Named("Up")
                .Pin(Anchor.BottomLeft, 24, 150)
                .HiddenKeys(Key.W)
                .Holding(Cap(Key.Up)),
            ui.DownBut = Kit.RoundButton(Icon.Down, size: 112)
                .Named("Down")
                .Pin(Anchor.BottomLeft, 24, 22)
                .HiddenKeys(Key.S)
                .Holding(Cap(Key.Down))
        );
        // The tutorial is left on while the other two windows start off, so a run opens with its
        // rules.
        ui.TutorialPanel = Tutorial(ui, title, rules, tutorialPictures).In(screen).Root;
        ui.PausePanel = Pause(ui).In(screen).Root.Off();
        ui.resPanel = Result(ui, title, won, lost).In(screen).Root.Off();
    }

    /// <summary>The fireworks of a win, and the picture that covers the road until it has been laid.</summary>
    public static void Cover(Box screen, RunnerController runner, string title, Picture stage)
    {
        // Built ahead and switched off, so a win has only to switch it on.
        runner.WinParticls = Kit.Prop(
                new SceneObject("Fireworks").With(Particles.Twinkles(60, Tint.Gold, speed: 22)),
                40
            )
            .In(screen)
            .Off()
            .Owner;
        runner.PreloaderObj = Kit.Group("Cover")
            .Holding(
                stage.Blocking().Holding(Kit.Picture(Icon.Star, 170).At(0, -20).Bob(14, 0.8f)),
                Kit.Ribbon(title).At(0, 220),
                Kit.Spinner().Pin(Anchor.Bottom, 0, 50)
            )
            .In(screen)
            .Owner;
    }

    /// <summary>A card of the tutorial: a picture over a sentence.</summary>
    public static Widget Rule(Widget picture, string key) =>
        Kit.Well(236, 250).Holding(picture.At(0, 50), Kit.Label(key, 22).Body().Wrapped(208, 96).At(0, -64));

    /// <summary>How a run ended, in a picture over a headline.</summary>
    public static Box Outcome(string key, Rgba color, params IEnumerable<Widget> picture) =>
        Kit.Group(key)
            .Holding(
                Kit.Group("Picture", 0, 0).At(0, 44).Holding(picture),
                Kit.Label(key, 40).Tinted(color).At(0, -90)
            );

    private static Picture Cap(Key key) => Kit.KeyCap(key).On(Anchor.Bottom, 0, -2);

    private static Pane Tutorial(RunnerUI ui, string title, IEnumerable<Widget> rules, IEnumerable<Widget> pictures)
    {
        var pane = Kit.Window(title, 830, 400);
        // The pictures go on the window's frame and not among its contents, so they stay out of
        // the row of cards.
        pane.Frame.Holding(pictures);
        // The steering card is the same for each runner and comes first. With the incubator's two
        // rules that makes three cards, 3 x 236 wide plus two gaps of 14, or 736 in a window of
        // 830.
        return pane.Holding(
                Kit.Row(
                    14,
                    [
                        Rule(Kit.Row(4, Kit.Pad(Icon.Up, size: 84), Kit.Pad(Icon.Down, size: 84)), "runner_steer"),
                        .. rules,
                    ]
                )
            )
            .Buttons(ui.TutoriaBut = Kit.Button(Icon.Flag, "GO", Look.Confirm).Keys(Key.Enter, Key.Space).WithSound());
    }

    /// <summary>
    /// The label is passed by out, which works only while the UI's member is a field, not a
    /// property.
    /// </summary>
    private static Pane Pause(RunnerUI ui) =>
        Kit.Window("PAUSE", 700, 300)
            .Holding(Kit.Picture(Icon.Pause, 120))
            .Buttons(
                ui.PauseLeaveBut = Leave(out ui._textPauseLeaveBut, Look.Info),
                ui.PauseResumeBut = Kit.Button(Icon.Play, "RESUME", Look.Confirm).Keys(Key.Enter).WithSound()
            );

    /// <summary>
    /// Both outcomes go into one window at the same place and neither is switched off here, so the
    /// UI must hide the one that did not happen through winText or loseText.
    /// </summary>
    private static Pane Result(RunnerUI ui, string title, Box won, Box lost)
    {
        (ui.winText, ui.loseText) = (won.Owner, lost.Owner);
        return Kit.Window(title, 620, 420)
            .Holding(won, lost)
            .Buttons(ui.ResLeaveBut = Leave(out ui._textResLeaveBut, Look.Main).Keys(Key.Enter, Key.Escape));
    }

    /// <summary>
    /// The button starts without words, because where it leads is not known here. The caller
    /// receives the label, to be filled in later.
    /// </summary>
    private static Button Leave(out Label destination, Look look) =>
        Kit.Button(destination = Kit.Text(), look, 300).Named("Leave").WithSound();
}
