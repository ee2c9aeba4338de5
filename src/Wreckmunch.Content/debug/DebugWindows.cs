namespace Wreckmunch.Content;

/// <summary>The windows of the debug tools, on canvases above all of the game's.</summary>
public static class DebugWindows
{
    private const int ConsoleOrder = 900;
    private const int DialogOrder = 1000;
    private const int PopUpOrder = 1100;
    private const float PopUpWidth = 760;
    private const float PopUpHeight = 110;
    private const float ConsoleWidth = 1160;
    private const float ConsoleHeight = 560;
    private const float ConsoleLetters = 18;
    private const float DialogWidth = 1230;
    private const float DialogHeight = 470;
    private const int DialogColumns = 8;
    private const float ButtonWidth = 140;
    private const float ButtonHeight = 50;
    private const float Gap = 8;

    /// <summary>The caught log in a list that scrolls, below the panel's strip.</summary>
    public static SceneObject Console()
    {
        var root = Kit.Overlay("Console", ConsoleOrder);
        var text = Kit.Text("", ConsoleLetters).Body().AlignLeft().Wrapped(ConsoleWidth - 80).Named("Log");
        root.Holding(
            Kit.Frame(ConsoleWidth, ConsoleHeight)
                .At(0, -50)
                .Holding(
                    Kit.Ribbon("CONSOLE", 360).On(Anchor.Top, 0, -6),
                    Kit.Well(ConsoleWidth - 40, ConsoleHeight - 90)
                        .At(0, -28)
                        .Holding(Kit.List(ConsoleWidth - 60, ConsoleHeight - 110, Kit.Column(0, text)))
                )
        );
        root.Owner.Add(new Gameplay.Console { text = text });
        return root.Owner;
    }

    /// <summary>The dialog window's own canvas, with the shade that stands behind every dialog.</summary>
    public static SceneObject DialogCanvas()
    {
        var root = Kit.Overlay(ModalWindow.Template, DialogOrder);
        var panel = Kit.Shade().Named("Panel").In(root).Off();
        root.Owner.Add(new ModalWindow { panel = panel.Owner, inputHandler = panel.Owner.Add(new InputHandler()) });
        return root.Owner;
    }

    /// <summary>The timed notes' canvas, above the dialogs'. Its panel has no picture, so presses go through it.</summary>
    public static SceneObject PopUpCanvas()
    {
        var root = Kit.Overlay(PopUpWindow.Template, PopUpOrder);
        var panel = Kit.Group("Panel").In(root).Off();
        root.Owner.Add(new PopUpWindow { panel = panel.Owner, inputHandler = panel.Owner.Add(new InputHandler()) });
        return root.Owner;
    }

    /// <summary>One line on a plate near the foot of the screen, clear of the dialogs above it.</summary>
    public static SceneObject PopUp() =>
        Kit.Plate(PopUpWidth, PopUpHeight)
            .Named("PopUp")
            .Pin(Anchor.Bottom, 0, 60)
            .Holding(Kit.Text("", 30).Tinted(Tint.Gold).Named(PopUpWindow.QuestionChild))
            .Owner;

    /// <summary>A question over a grid of buttons. Its grid sets its own columns.</summary>
    public static SceneObject Dialog() =>
        Kit.Frame(DialogWidth, DialogHeight)
            .Named("Dialog")
            .Holding(
                Kit.Text("", 34).Tinted(Tint.Gold).Named(ModalWindow.QuestionChild).Pin(Anchor.Top, 0, 22),
                Kit.Grid(DialogColumns, Gap).Named(ModalWindow.ButtonsChild).Pin(Anchor.Top, 0, 84)
            )
            .Owner;

    public static SceneObject DialogButton() =>
        Kit.Button(Kit.Text("", 17).Named(ModalWindow.ButtonTextChild), Look.Plain, ButtonWidth, ButtonHeight)
            .Named("DialogButton")
            .WithSound()
            .Owner;
}
